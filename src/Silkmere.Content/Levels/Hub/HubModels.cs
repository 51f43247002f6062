using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>The attic village's houses and fittings, each standing on its origin with its front toward -z.</summary>
public static partial class HubModels
{
    private static readonly Color Plum = Color.Hex(0x6B3F78);
    private static readonly Color Night = Color.Hex(0x2E1A38);
    private static readonly Color Lamplight = Color.Hex(0xFFD98A);

    /// <summary>A teapot as big as a cottage: a door in its belly, round windows, its lid for a roof.</summary>
    public static Model TeapotHouse(Color glaze) => new("Teapot house")
    {
        { Lathe(Smooth, (0, 0), (20, 0), (23, 1), (36, 18), (25, 42), (0, 44)), Paint.Glossy(glaze) },
        { Tube(5, (-26, 14, 0), (-40, 16, 0), (-42, 34, 0), (-50, 40, 0)), Paint.Glossy(glaze) },
        { Tube(3.2f, (28, 32, 0), (48, 38, 0), (46, 12, 0), (32, 13, 0)), Paint.Glossy(Cream) },
        { Ball(17).Stretched(y: 0.4f).At(0, 43, 0), Paint.Glossy(Cream) },
        { Cylinder(3, 12, 0.6f).At(8, 52, 4) + Cylinder(3.8f, 2, 0.6f).At(8, 58, 4), Terracotta },
        { Box(13, 20, 3, 1.2f).At(0, 10, -29.5f), Oak },
        { Ball(0.9f).At(4, 10, -31.4f).Trim(), Paint.Glossy(Brass) },
        { Ball(4.2f).Stretched(z: 0.2f).At(-17, 27, -26).BothSides().Trim(), Paint.Glowing(Lamplight) },
        { Ring(4.4f, 1).Turned(x: 90, y: 33).At(-17, 27, -26.5f).Trim(), Cream },
        { Ring(4.4f, 1).Turned(x: 90, y: -33).At(17, 27, -26.5f).Trim(), Cream },
        { Ball(1.6f).Stretched(z: 0.3f).At(0, 34, 0).Around(12).Trim(), Paint.Glossy(Cream) },
        { Box(18, 1.6f, 8, 0.6f).At(0, 0.8f, -36), Patterns.Weave.In(Rose) },
    };

    /// <summary>Three great books stacked askew, a door in the bottom one and an open book for a roof.</summary>
    public static Model BookHouse(Color a, Color b, Color c) => new("Book house")
    {
        { Box(74, 16, 52, 1.5f).At(0, 8, 0), a },
        { Box(70, 14, 48, 0.3f).At(1.5f, 8, -0.8f), Cream },
        { Box(66, 15, 48, 1.5f).Turned(y: 7).At(-2, 23.5f, 1), b },
        { Box(62, 13, 44, 0.3f).Turned(y: 7).At(-0.5f, 23.5f, 0.2f), Cream },
        { Box(58, 3, 44, 1).Turned(y: -5).At(2, 32.5f, 0), c },
        { Box(34, 2.4f, 44, 0.8f).Turned(z: 28).At(-13, 42, 0), c },
        { Box(34, 2.4f, 44, 0.8f).Turned(z: -28).At(17, 42, 0), c },
        { Box(30, 1.2f, 42, 0.4f).Turned(z: 24).At(-12, 41, 0), Cream },
        { Box(30, 1.2f, 42, 0.4f).Turned(z: -24).At(16, 41, 0), Cream },
        { Box(11, 12, 2, 1).At(-14, 6, -26), Walnut },
        { Ball(0.7f).At(-10.5f, 6, -27.4f).Trim(), Paint.Glossy(Brass) },
        { Box(9, 7, 1, 0.8f).At(14, 24, -25.5f).Turned(y: 7).Repeated(2, (-26, 0, 3)).Trim(),
            Paint.Glowing(Lamplight) },
        { Box(2, 16.4f, 1, 0.4f).At(36, 8, -26.2f).Repeated(3, (-6, 0, 0)).Trim(), Honey },
    };

    /// <summary>An old boot with a door in its toe, laces up its front and a stovepipe out of its shaft.</summary>
    public static Model BootHouse(Color leather) => new("Boot house")
    {
        { Box(34, 4, 62, 2).At(0, 2, -10), Night },
        { Ball(1).Stretched(17, 14, 30).At(0, 12, -14), leather },
        { Cylinder(17, 46, 4).At(0, 27, 6), leather },
        { Ring(17.5f, 2).At(0, 50, 6).Trim(), leather.Darker(0.25f) },
        { Together(Enumerable.Range(0, 4).Select(i => Tube(0.8f, (-9, 16 + i * 7, -5 - i), (9, 20 + i * 7, -5 - i))
            + Tube(0.8f, (9, 16 + i * 7, -5 - i), (-9, 20 + i * 7, -5 - i)))).Trim(), Cream },
        { Box(10, 11, 2, 1).Turned(x: -10).At(0, 8, -42), Oak },
        { Ball(0.7f).At(3, 8, -43.4f).Trim(), Paint.Glossy(Brass) },
        { Ball(4).Stretched(z: 0.2f).At(0, 36, -11).Trim(), Paint.Glowing(Lamplight) },
        { Ring(4.2f, 1).Turned(x: 90).At(0, 36, -11.5f).Trim(), Cream },
        { Cylinder(2.6f, 18, 0.5f).At(8, 56, 10), Iron },
    };

    /// <summary>The hatch in the floor down to the kitchen: a frame round a dark drop, the lid propped open.</summary>
    public static Model Hatch() => new("Hatch")
    {
        { Box(36, 2, 4, 0.8f).At(0, 1, 16).BothEnds() + Box(4, 2, 28, 0.8f).At(16, 1, 0).BothSides(), Oak },
        { Box(28, 0.2f, 28, 0).At(0, 0.15f, 0).Trim(), Night },
        { Box(28, 28, 1.6f, 0.5f).Turned(x: -70).At(0, 13, 21), Patterns.Planks.In(Oak) },
        { Tube(0.5f, (-12, 1, 18), (-12, 16, 24)).BothSides().Trim(), Iron },
    };

    /// <summary>The grate at the top of the duct from the potting shed.</summary>
    public static Model DuctGrate() => new("Duct grate")
    {
        { Box(28, 1.6f, 3, 0.5f).At(0, 0.8f, 12.5f).BothEnds() + Box(3, 1.6f, 22, 0.5f).At(12.5f, 0.8f, 0).BothSides(),
            Steel },
        { Box(22, 0.2f, 22, 0).At(0, 0.1f, 0).Trim(), Night },
        { Box(22, 1.4f, 0.5f, 0.2f).At(0, 1, -9).Repeated(7, (0, 0, 3)), Steel.Darker(0.1f) },
    };

    /// <summary>A mouse hole in a skirting board, the way up to the attic: a dark arch in a worn wooden rim.</summary>
    public static Model MouseHole() => new("Mouse hole")
    {
        { Extrusion(0.4f, 0.3f, Arch(9, 12)).At(0, 0, -0.1f).Trim(), Night },
        { Extrusion(1.4f, 0.5f, [.. Arch(11.5f, 14.5f), .. Arch(9, 12).Reverse()]).At(0, 0, -0.6f), Oak },
    };

    private static (float X, float Y)[] Arch(float halfWidth, float height) =>
    [
        (-halfWidth, 0),
        .. Enumerable.Range(0, 9).Select(i => (-halfWidth * Scalar.Cos(i * 22.5f),
            height - halfWidth + halfWidth * Scalar.Sin(i * 22.5f))),
        (halfWidth, 0),
    ];

    /// <summary>A round window in the gable, shut, with the island's sunset beyond it.</summary>
    public static Model RoundWindow() => new("Round window")
    {
        { Ring(22, 3).Turned(x: 90).At(0, 0, -1), Oak },
        { Cylinder(21, 0.6f, 0).Turned(x: 90).At(0, 0, 0.2f).Trim(), Paint.Glass(Color.Hex(0xFFD9B0), 0.18f) },
        { Box(2, 42, 2, 0.6f).At(0, 0, -1) + Box(42, 2, 2, 0.6f).At(0, 0, -1), Oak },
    };

    /// <summary>The night sky's colour, for the attic's dark corners.</summary>
    public static Color Shadow => Night.Mix(Plum, 0.5f);
}
