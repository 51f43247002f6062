using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The dart gun on its tripod, its foam darts, and the cork board with its targets.
public static partial class OfficeModels
{
    /// <summary>The height of the turntable on the gun's tripod, and of the gun's pivot over it.</summary>
    public const float GunStandHeight = 11, GunPivot = 9;

    /// <summary>From the gun's pivot to the mouth of its barrel, along -z before it is tilted.</summary>
    public const float GunMuzzle = 15.6f;

    /// <summary>How far in front of the board's face a target's middle sits.</summary>
    public const float BoardFace = 1.6f;

    private static readonly Color Cork = Color.Hex(0xC99A64);

    /// <summary>A cork board in a walnut frame, pinned with notes, for the dart gun's targets.</summary>
    public static Model CorkBoard(float width, float height) => new("Cork board")
    {
        { Box(width, height, BoardFace, 0.6f).At(0, 0, -BoardFace / 2), Patterns.Weave.In(Cork) },
        { Box(width + 3, 2.4f, 2.6f, 0.7f).At(0, height / 2 + 0.6f, -1.3f).BothEnds(), Walnut },
        { Box(2.4f, height + 4.2f, 2.6f, 0.7f).At(width / 2 + 0.6f, 0, -1.3f).BothSides(), Walnut },
        { Box(7, 5, 0.2f, 0.05f).At(-width / 2 + 6, height / 2 - 5, -1.7f).Turned(z: 6).Trim(), Paper },
        { Box(6, 7, 0.2f, 0.05f).At(width / 2 - 6, -height / 2 + 6, -1.7f).Turned(z: -4).Trim(), Honey.Lighter(0.4f) },
        { Ball(0.7f).At(-width / 2 + 6, height / 2 - 3, -2).Trim(), Paint.Glossy(Tomato) },
        { Ball(0.7f).At(width / 2 - 6, -height / 2 + 9, -2).Trim(), Paint.Glossy(Teal) },
    };

    /// <summary>A round target of red and cream rings, 3.5 across its radius, its face toward -z.</summary>
    public static Model DartTarget() => new("Dart target")
    {
        { Cylinder(3.5f, 0.6f, 0.2f).Turned(x: 90).At(0, 0, -0.3f), Paint.Glossy(Cream) },
        { Cylinder(2.7f, 0.2f, 0.05f).Turned(x: 90).At(0, 0, -0.65f).Trim(), Paint.Glossy(Tomato) },
        { Cylinder(1.8f, 0.2f, 0.05f).Turned(x: 90).At(0, 0, -0.8f).Trim(), Paint.Glossy(Cream) },
        { Cylinder(0.85f, 0.2f, 0.05f).Turned(x: 90).At(0, 0, -0.95f).Trim(), Paint.Glossy(Tomato) },
        { Ring(3.5f, 0.28f).Turned(x: 90).At(0, 0, -0.4f).Trim(), Paint.Glossy(Walnut) },
    };

    /// <summary>A foam dart with a red suction tip and three fins, pointing toward -z.</summary>
    public static Model Dart() => new("Dart")
    {
        { Cylinder(0.45f, 4.4f, 0.15f).Turned(x: 90), Teal.Lighter(0.2f) },
        { Cylinder(0.75f, 0.7f, 0.25f).Turned(x: 90).At(0, 0, -2.5f), Paint.Glossy(Tomato) },
        { Box(1.8f, 0.15f, 1.4f, 0.05f).At(0, 0, 1.7f).Trim() + Box(0.15f, 1.8f, 1.4f, 0.05f).At(0, 0, 1.7f).Trim(),
            Honey },
    };

    /// <summary>The gun's tripod: three legs, a post and the turntable that the gun turns on.</summary>
    public static Model GunStand() => new("Dart gun stand")
    {
        { Tube(0.55f, (0, GunStandHeight - 3, 0), (6.5f, 0, 0)).Around(3), Paint.Glossy(Iron) },
        { Cylinder(1.1f, GunStandHeight).At(0, GunStandHeight / 2, 0), Paint.Glossy(Iron) },
        { Ball(0.9f).At(6.5f, 0.5f, 0).Around(3).Trim(), Iron.Darker(0.3f) },
        { Cylinder(3.4f, 1.2f, 0.4f).At(0, GunStandHeight - 0.6f, 0), Paint.Glossy(Steel) },
    };

    /// <summary>The fork that holds the gun on the turntable, its origin on the pivot; it turns with the gun.</summary>
    public static Model GunMount() => new("Dart gun mount")
    {
        { Cylinder(2.4f, 1.6f, 0.4f).At(0, -GunPivot + 0.8f, 0).Trim(), Paint.Glossy(Iron.Lighter(0.2f)) },
        { Cylinder(0.9f, GunPivot - 3).At(0, -GunPivot / 2 - 1, 0).Trim(), Paint.Glossy(Iron.Lighter(0.2f)) },
        { Box(6.3f, 1, 2.6f, 0.3f).At(0, -3.3f, 0).Trim(), Paint.Glossy(Iron.Lighter(0.2f)) },
        { Box(0.8f, 4.4f, 2.6f, 0.3f).At(2.75f, -1.4f, 0).BothSides().Trim(), Paint.Glossy(Iron.Lighter(0.2f)) },
        { Cylinder(0.8f, 0.5f, 0.15f).Turned(z: 90).At(3.3f, 0, 0).BothSides().Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>
    /// The toy gun itself, its origin on its pivot: a red body and barrel, a honey grip, a sight, and behind it the
    /// honey knob on a stalk that the web takes to turn it.
    /// </summary>
    public static Model DartGun() => new("Toy gun")
    {
        { Box(4.6f, 4.8f, 12, 1.5f).At(0, 0, 1), Paint.Glossy(Tomato) },
        { Cylinder(1.5f, 9.5f, 0.3f).Turned(x: 90).At(0, 0.6f, -9.5f), Paint.Glossy(Tomato) },
        { Cylinder(1.95f, 1.4f, 0.5f).Turned(x: 90).At(0, 0.6f, -GunMuzzle + 0.7f), Paint.Glossy(Honey) },
        { Box(3.2f, 1.1f, 6, 0.45f).At(0, 2.7f, 1.5f).Trim(), Paint.Glossy(Teal) },
        { Box(0.6f, 1.6f, 1.4f, 0.25f).At(0, 2.5f, -12).Trim(), Iron },
        { Box(2.6f, 5.6f, 3.2f, 0.9f).Turned(x: 18).At(0, -4.2f, 4.6f).Trim(), Paint.Glossy(Ink) },
        { Box(0.7f, 2, 0.7f, 0.2f).At(0, -3, 1.6f).Trim(), Iron },
        { Cylinder(0.7f, 3.4f, 0.2f).Turned(x: 90).At(0, 0.5f, 8.5f), Paint.Glossy(Iron) },
        { Ball(1.6f).At(0, 0.5f, 10.8f), Paint.Glossy(Honey) },
        { Ring(1.45f, 0.3f).Turned(x: 90).At(0, 0.5f, 10.8f).Trim(), Paint.Glossy(Teal) },
    };
}
