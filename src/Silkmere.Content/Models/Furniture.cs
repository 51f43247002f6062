using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>What stands on the floor or hangs on a wall, and carries other things.</summary>
public static class Furniture
{
    public const float TableHeight = 36;
    public const float StoolHeight = 22;
    public const float BenchHeight = 42;

    public static Model Table(Color legs) => new("Table")
    {
        { Box(70, 2.6f, 44, 1).At(0, TableHeight - 1.3f, 0), Patterns.Wood.In(Pine) },
        { Box(58, 4.5f, 1.4f).At(0, 31.2f, 17).BothEnds() + Box(1.4f, 4.5f, 32).At(30, 31.2f, 0).BothSides(), legs },
        { (TurnedLeg(27, 2) + Box(4, 7, 4, 0.5f).At(0, 30, 0)).At(30, 0, 17).BothSides().BothEnds(), legs },
    };

    public static Model Stool(Color seat) => new("Stool")
    {
        { Cylinder(9, 2.6f, 1).At(0, StoolHeight - 1.3f, 0), Paint.Glossy(seat) },
        { Tube(1, (0, 1, 8.5f), (0, 19.5f, 5)).Around(3), Pine },
        { Tube(0.6f, (0, 8, 7.2f), (6.2f, 8, -3.6f)).Around(3), Oak },
    };

    /// <summary>Has a slot under its top for a <see cref="Drawer"/> at x = 22 and y = 30.</summary>
    public static Model Workbench(Color frame) => new("Workbench")
    {
        { Box(100, 4, 32, 0.9f).At(0, BenchHeight - 2, 0), Patterns.Wood.In(Oak) },
        { Box(88, 1.6f, 26).At(0, 9, 0), Patterns.Wood.In(Pine) },
        { Box(5, 38, 5, 0.7f).At(44, 19, 12).BothSides().BothEnds(), frame },
        { Box(2, 9, 22).At(44, 33.5f, 0).BothSides() + Box(86, 9, 2).At(0, 33.5f, 13), frame },
        { Box(50, 9, 2).At(-17, 33.5f, -13) + Box(6, 9, 2).At(39, 33.5f, -13), frame },
        { Box(30, 1, 26).At(22, 29.2f, 0), frame.Darker(0.2f) },
        { Ball(0.7f).At(44, 35, -14.3f).Repeated(2, (0, -3, 0)).BothSides().Trim(), Paint.Glossy(Brass) },
    };

    public static Model Drawer(Color front) => new("Drawer")
    {
        { Box(27.4f, 7.6f, 1.6f, 0.6f).At(0, 3.9f, -13.4f), front },
        { Box(26, 0.8f, 24).At(0, 0.4f, -0.8f) + Box(26, 6.5f, 0.8f).At(0, 3.4f, 10.8f), Pine },
        { Box(0.8f, 6.5f, 24).At(12.6f, 3.4f, -0.8f).BothSides(), Pine },
        { Knob().At(0, 3.9f, -14.2f), Paint.Glossy(Brass) },
    };

    /// <summary>Open at the front, for a <see cref="CupboardDoor"/> hinged at x = -17; shelves at 7 and 34.</summary>
    public static Model Cupboard(Color paint) => new("Cupboard")
    {
        { Box(2.4f, 60, 22, 0.6f).At(18, 34, 0).BothSides() + Box(40, 3.4f, 23, 0.8f).At(0, 5.3f, 0), paint },
        { Box(36, 60, 1.2f).At(0, 34, 10), Patterns.Panelling.In(Cream, 0.7f) },
        { Box(35, 1.4f, 18).At(0, 33.3f, 1), Pine },
        { Box(43, 3, 26, 1).At(0, 64.5f, -0.5f), Patterns.Wood.In(Oak) },
        { Ball(2.4f).At(16, 2.2f, 8).BothSides().BothEnds(), Oak },
    };

    /// <summary>Its origin is the foot of its hinged edge.</summary>
    public static Model CupboardDoor(Color paint) => new("Cupboard door")
    {
        { Box(33.5f, 55, 1.4f, 0.5f).At(16.75f, 27.5f, 0), paint },
        { Box(23, 19, 1, 0.5f).At(16.75f, 15, -0.6f).Repeated(2, (0, 25, 0)).Trim(), paint.Lighter(0.3f) },
        { Heart(4.4f).At(16.75f, 40, -1.2f).Trim(), Tomato },
        { Knob().At(30.8f, 27.5f, -0.7f), Paint.Glossy(Brass) },
        { Cylinder(0.7f, 5).At(0, 9, -0.7f).Repeated(2, (0, 37, 0)).Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>Hangs on a wall; things stand on it at y = 0, z = -6.</summary>
    public static Model Shelf(float length) => new("Shelf")
    {
        { Box(length, 1.8f, 13, 0.6f).At(0, -0.9f, -6.5f), Patterns.Wood.In(Oak) },
        {
            Extrusion(1.6f, 1.5f, (0, -1.5f), (10, -1.5f), (10, -4), (4, -5.5f), (2.5f, -12), (0, -12))
                .Turned(y: 90).At(length / 2 - 7, 0, 0).BothSides(),
            Cream
        },
    };

    /// <summary>A round plaited rug, 0.5 thick, with one ring for each colour from the middle out.</summary>
    public static Model Rug(float radius, params Color[] rings)
    {
        var rug = new Model("Rug") { { Cylinder(radius, 0.5f).At(0, 0.24f, 0), Patterns.Weave.In(rings[^1]) } };
        for (var i = 0; i < rings.Length - 1; i++)
        {
            // Each ring tucks under the one within it, so that no crack opens between them.
            var (inner, outer) = (MathF.Max(radius * i / rings.Length - 0.5f, 0), radius * (i + 1) / rings.Length);
            rug.Add(Lathe(0, (outer, 0.54f), (inner, 0.52f)).Trim(), Patterns.Weave.In(rings[i]));
        }

        return rug;
    }

    public static Model Crate(float size) => new("Crate")
    {
        { Box(size - 1, size - 1, size - 1).At(0, size / 2, 0), Patterns.Panelling.In(Oak, size / 24) },
        { Box(size, size / 6, size, 0.35f).At(0, size / 12, 0).Repeated(2, (0, size * 5 / 6, 0)), Pine },
        { Box(size / 6, size * 0.7f, size / 6).At(size * 0.41f, size / 2, size * 0.41f).Around(4).Trim(), Pine },
        { Box(size / 7, size, 0.7f).Turned(z: 45).At(0, size / 2, size / 2 - 0.45f).Around(4).Trim(), Pine },
    };

    /// <summary>A round knob on a stalk that comes out along -z.</summary>
    internal static Shape Knob() =>
        Lathe(0.7f, (0.9f, 0), (0.5f, 0.9f), (1.7f, 1.5f), (1.4f, 2.8f), (0, 2.9f)).Turned(x: -90);

    private static Shape Heart(float size) => Extrusion(
        0.6f, Smooth,
        (0, -1.3f), (1.2f, 0.1f), (0.9f, 1), (0.15f, 0.9f), (0, 0.2f), (-0.15f, 0.9f), (-0.9f, 1), (-1.2f, 0.1f))
        .Stretched(size, size);

    private static Shape TurnedLeg(float height, float radius) => Lathe(
        1, (0, 0), (radius * 0.55f, 0), (radius * 0.75f, 2), (radius * 0.5f, 3.5f), (radius, height - 6),
        (radius * 0.55f, height - 4), (radius * 1.1f, height - 2), (radius * 0.6f, height));
}
