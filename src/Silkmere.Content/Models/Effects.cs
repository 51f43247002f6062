/*
 * Sets up particle systems that start when they are enabled, one new system per call. The fade
 * curve and the two materials are static and shared, so a change to one of them shows in each
 * effect that uses it. Dust names no material and keeps the system's own.
 */
namespace Silkmere.Content.Models;

/// <summary>Particles that any room may have.</summary>
public static class Effects
{
    /// <summary>
    /// Points are time and value as shares of a life. A snore, which lives for 4, is at full
    /// strength at 1 and gone at 4.
    /// </summary>
    private static readonly Curve InAndOut = new((0, 0), (0.25f, 1), (1, 0));

    private static readonly Material Haze =
        new Material(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true }.With("_Softness", 0.8f);

    private static readonly Material Sparks =
        new Material(Shader.Particle) { Blend = Blend.Glow, TwoSided = true }.With("_Softness", 0.9f);

    /// <summary>Specks that hang in the air of a room.</summary>
    public static ParticleSystem Dust(Point area) => new()
    {
        PlaysWhenEnabled = true,
        Area = area,
        Rate = 25,
        Lifetime = (6, 10),
        Spread = 180,
        Speed = (0.3f, 1),
        Size = (0.15f, 0.3f),
        Colors = (Colors.Cream, Color.White with { A = 0.5f }),
    };

    /// <summary>
    /// The burst puts twelve in the air at once, so that the area does not start empty while the
    /// slow rate builds up.
    /// </summary>
    public static ParticleSystem Fireflies(Point area) => new()
    {
        PlaysWhenEnabled = true,
        Material = Sparks,
        Area = area,
        Burst = 12,
        Rate = 6,
        Lifetime = (3, 6),
        Spread = 180,
        Speed = (0.5f, 1.5f),
        Size = (0.7f, 1.1f),
        Colors = (Colors.Honey, Color.Hex(0xE6FF9A)),
    };

    /// <summary>The letter z, again and again.</summary>
    public static ParticleSystem Snores() => new()
    {
        PlaysWhenEnabled = true,
        Material = new(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true, Texture = LetterZ() },
        Rate = 0.8f,
        Lifetime = 4,
        Spread = 12,
        Speed = 1.3f,
        Size = 1.9f,
        SizeOverLife = Curve.Linear(0.4f, 1),
        AlphaOverLife = InAndOut,
        Acceleration = Vector3.Left * 0.25f,
    };

    public static ParticleSystem Steam() => new()
    {
        PlaysWhenEnabled = true,
        Material = Haze,
        Rate = 5,
        Lifetime = (2, 3),
        Spread = 14,
        Speed = (3, 4.5f),
        Size = (3, 4.5f),
        SizeOverLife = Curve.Linear(0.25f, 1),
        AlphaOverLife = InAndOut,
        Colors = (Color.White with { A = 0.6f }, Color.White with { A = 0.8f }),
    };

    /// <summary>
    /// Drawn on a square 10 units wide with y running down. Each stroke starts where the last one
    /// ended, so the letter has no gaps.
    /// </summary>
    private static Texture LetterZ() => Brush.Paint(new(10), 64, brush =>
    {
        brush.Line(Colors.Cream, 1.5f, (2, 2.4f), (7.6f, 2));
        brush.Line(Colors.Cream, 1.5f, (7.6f, 2), (2.4f, 8));
        brush.Line(Colors.Cream, 1.5f, (2.4f, 8), (8, 7.6f));
    });
}
