using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>What a small spider had better not walk into.</summary>
public static class Hazards
{
    /// <summary>The height of the water in a tub, above its foot.</summary>
    public const float TubWater = 11;

    /// <summary>How far the tub's rim reaches from its middle.</summary>
    public const float TubRadius = 13.3f;

    /// <summary>A wooden wash tub, 26 across, whose inside can be climbed out of.</summary>
    public static Model Tub() => new("Wash tub")
    {
        { Lathe(0.5f, (11.4f, 0), (12.3f, 1), (12.9f, 16), (13.3f, 17), (12.6f, 18), (11.8f, 17), (11.2f, 2.2f),
            (0, 2.2f)).Hollow(), Patterns.Planks.In(Oak) },
        { Ring(12.95f, 0.7f).At(0, 5, 0) + Ring(13.2f, 0.7f).At(0, 13, 0), Paint.Glossy(Iron) },
    };

    /// <summary>The surface of the water in a tub: clear, and firm only to a spider that may walk on water.</summary>
    public static Model TubWaterSurface() => new Model("Water") { CastsShadow = false }
        .With(Cylinder(11.3f, 0.4f, 0.1f), Paint.Glass(Color.Hex(0x7CC6E8), 0.55f));

    /// <summary>An electric warming plate, its coil glowing hot.</summary>
    public static Model HotPlate() => new("Hot plate")
    {
        { Cylinder(11, 3.2f, 0.8f), Paint.Glossy(Iron) },
        { Ring(7.5f, 0.7f).At(0, 3.2f, 0) + Ring(4.6f, 0.7f).At(0, 3.2f, 0) + Ring(1.8f, 0.6f).At(0, 3.2f, 0),
            Paint.Glowing(Color.Hex(0xFF6A2E)) },
        { Cylinder(1.8f, 1.6f, 0.5f).Turned(x: 90).At(0, 1.6f, -11.4f).Trim(), Paint.Glossy(Tomato) },
        { Tube(0.5f, (11, 1.2f, 0), (18, 0.5f, 3), (26, 0.5f, -4)).Trim(), Iron },
    };
}
