/*
 * Supplies the emotes with their props and particle effects. The two models are shared by all
 * spiders, while each call of a particle method builds a new system, so that every spider gets its
 * own when EmoteDances.Attach hangs them on its body or cup. The motions in Dance decide when a
 * prop shows and when an effect plays. Effects with only a Burst are played again for each puff,
 * but those with a Rate are stopped by their motion.
 */
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Emotes;

/// <summary>What the emotes bring out: a biscuit, a cup, and puffs of hearts, crumbs, paper and z's.</summary>
internal static class EmoteProps
{
    /// <summary>
    /// Static fields are set from top to bottom, so this and Coffee have to stay above the models
    /// that use them.
    /// </summary>
    private static readonly Color Chocolate = Color.Hex(0x5A3424);
    private static readonly Color Coffee = Color.Hex(0x6B3F2A);
    /// <summary>
    /// Over a particle's life, opacity climbs from nothing to full in the first fifth, then fades
    /// to nothing at the end. A snore of 2.4 s is at its clearest after 0.48 s.
    /// </summary>
    private static readonly Curve InAndOut = new((0, 0), (0.2f, 1), (1, 0));

    private static readonly Material Cutout =
        new(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true };

    /// <summary>A biscuit with chocolate chips, face on to whoever holds it up to its mouth.</summary>
    public static readonly Model Biscuit = new("Biscuit")
    {
        { Cylinder(0.42f, 0.12f, 0.05f).Turned(x: 90), Oak },
        {
            Together([.. new (float X, float Y)[] { (0.15f, 0.1f), (-0.18f, 0.16f), (0.02f, -0.2f), (-0.2f, -0.12f) }
                .Select(chip => Ball(0.06f).At(chip.X, chip.Y, 0.07f))]).Trim(),
            Chocolate
        },
    };

    /// <summary>A tiny cup, the size of a dewdrop, with its handle toward the spider's right.</summary>
    public static readonly Model Cup = new("Cup")
    {
        { Lathe(0.05f, (0, 0), (0.2f, 0), (0.26f, 0.42f), (0.22f, 0.42f), (0.18f, 0.08f), (0, 0.08f)), Cream },
        { Tube(0.035f, (0.24f, 0.34f, 0), (0.38f, 0.3f, 0), (0.36f, 0.14f, 0), (0.21f, 0.12f, 0)), Cream },
        { Lathe(0, (0.22f, 0.36f), (0, 0.36f)).Trim(), Coffee },
        { Ring(0.245f, 0.03f).At(0, 0.3f, 0).Trim(), Tomato },
    };

    public static ParticleSystem Hearts() => new()
    {
        Material = new(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true, Texture = Heart() },
        Burst = 7,
        Area = new(1.4f, 0.4f, 0.4f),
        Spread = 35,
        Speed = (1.2f, 2.2f),
        Size = (0.8f, 1.3f),
        Lifetime = (1.2f, 1.8f),
        Drag = 0.8f,
        SizeOverLife = Curve.Linear(0.5f, 1),
        AlphaOverLife = InAndOut,
        Colors = (Color.Hex(0xFF6F9A), Color.Hex(0xFFB0C8)),
    };

    /// <summary>
    /// The strong downward pull makes crumbs drop rather than drift: in 0.6 s, the shortest life,
    /// it alone accounts for 0.5 * 12 * 0.36, or about 2.2 units.
    /// </summary>
    public static ParticleSystem Crumbs() => new()
    {
        Burst = 6,
        Area = new(0.3f, 0.1f, 0.1f),
        Spread = 70,
        Speed = (0.8f, 1.6f),
        Size = (0.07f, 0.13f),
        Lifetime = (0.6f, 0.9f),
        Acceleration = Vector3.Down * 12,
        Colors = (Oak, Walnut),
    };

    /// <summary>Paper bits in the house's colours, thrown up and fluttering down.</summary>
    public static ParticleSystem Confetti() => new()
    {
        Material = new(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true, Texture = Snip() },
        Burst = 60,
        Area = new(0.6f, 0.2f, 0.6f),
        Spread = 40,
        Speed = (5, 9),
        Size = (0.16f, 0.26f),
        Spin = (-400, 400),
        Lifetime = (1.6f, 2.4f),
        Drag = 2.2f,
        Acceleration = Vector3.Down * 5,
        SizeOverLife = Curve.Linear(1, 1),
        Colors = (Color.Hex(0xFF5F7E), Color.Hex(0x6FD6FF)),
    };

    /// <summary>
    /// One z comes at once and more follow at 1.4 a second, so Doze has to stop them when the
    /// spider wakes. Each grows from 1.2 * 0.4 = 0.48 to 1.2 * 1.2 = 1.44 in size.
    /// </summary>
    public static ParticleSystem Snores() => new()
    {
        Material = new(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true, Texture = LetterZ() },
        Burst = 1,
        Rate = 1.4f,
        Lifetime = 2.4f,
        Spread = 15,
        Speed = 1.3f,
        Size = 1.2f,
        SizeOverLife = Curve.Linear(0.4f, 1.2f),
        AlphaOverLife = InAndOut,
        Acceleration = Vector3.Right * 0.3f,
        Colors = (Cornflower.Lighter(0.3f), Cream),
    };

    /// <summary>
    /// With a Rate and no Burst, steam flows from the cup until DrinkCoffee stops it, just before
    /// the sip. At 7 a second and at most 1.3 s each, about nine puffs are in the air at once.
    /// </summary>
    public static ParticleSystem Steam() => new()
    {
        Material = Cutout,
        Rate = 7,
        Lifetime = (0.9f, 1.3f),
        Spread = 10,
        Speed = (0.5f, 0.8f),
        Size = (0.25f, 0.4f),
        SizeOverLife = Curve.Linear(0.4f, 1.4f),
        AlphaOverLife = InAndOut,
        Colors = (Color.White with { A = 0.55f }, Color.White with { A = 0.75f }),
    };

    private static Texture Heart() => Brush.Paint(new(10), 64, brush =>
    {
        // The lobes sit 1.8 to either side of the middle, x = 5, and the triangle below closes
        // them to a point at (5, 9); y counts downward here.
        brush.Dot(Color.White, 3.2f, 3.8f, 2.3f);
        brush.Dot(Color.White, 6.8f, 3.8f, 2.3f);
        brush.Polygon(Color.White, 0.4f, (1, 4.6f), (9, 4.6f), (5, 9));
    });

    private static Texture Snip() => Brush.Paint(new(10, 6), 32, brush => brush.Box(Color.White, 0, 0, 10, 6, 1));

    private static Texture LetterZ() => Brush.Paint(new(10), 64, brush =>
    {
        // Each stroke starts where the last one ended, which keeps the corners closed; move a
        // shared point in both lines. The bars slope by 0.4, so the letter looks drawn by hand.
        brush.Line(Color.White, 1.6f, (2, 2.4f), (7.6f, 2));
        brush.Line(Color.White, 1.6f, (7.6f, 2), (2.4f, 8));
        brush.Line(Color.White, 1.6f, (2.4f, 8), (8, 7.6f));
    });
}
