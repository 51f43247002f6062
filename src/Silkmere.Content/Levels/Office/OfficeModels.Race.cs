using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The ring race's flag and its rings.
public static partial class OfficeModels
{
    /// <summary>The inside radius of a race ring, which a running spider passes through with room to spare.</summary>
    public const float RingRadius = 11;

    /// <summary>A chequered flag on a weighted foot that marks where the ring race starts.</summary>
    public static Model StartFlag() => new("Start flag")
    {
        { Cylinder(3, 1.2f, 0.4f).At(0, 0.6f, 0), Paint.Glossy(Teal) },
        { Cylinder(0.35f, 22).At(0, 1, 0), Paint.Glossy(Brass) },
        { Ball(0.8f).At(0, 23.4f, 0).Trim(), Paint.Glossy(Brass) },
        { Box(9, 6, 0.3f, 0.1f).At(4.9f, 19, 0).Trim(), Paper },
        { Box(3, 3, 0.5f, 0.05f).At(1.9f, 20.5f, 0).Repeated(2, (6, 0, 0)).Trim() + Box(3, 3, 0.5f, 0.05f)
            .At(4.9f, 17.5f, 0).Trim(), Ink },
    };

    /// <summary>
    /// A race ring's hoop, upright and facing along z, its middle on the origin; painted white so that the race's
    /// own looks colour it. One paint, so that the race can swap it.
    /// </summary>
    public static Model RaceHoop() => new("Race hoop")
    {
        { Ring(RingRadius + 1, 1.6f).Turned(x: 90) + Ring(RingRadius + 1, 0.5f).Turned(x: 90).At(0, 0, -1.2f)
            + Ring(RingRadius + 1, 0.5f).Turned(x: 90).At(0, 0, 1.2f), Color.White },
    };
}
