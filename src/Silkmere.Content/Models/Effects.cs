namespace Silkmere.Content.Models;

/// <summary>Particles that any room may have.</summary>
public static class Effects
{
    private static readonly Curve InAndOut = new((0, 0), (0.25f, 1), (1, 0));

    private static readonly Material Haze =
        new Material(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true }.With("_Softness", 0.8f);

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
}
