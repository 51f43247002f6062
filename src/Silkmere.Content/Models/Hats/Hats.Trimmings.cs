using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

// The shapes that many hats share. The flat ones face along z.
public static partial class Hats
{
    /// <summary>The top half of an ellipsoid, standing on the origin.</summary>
    private static Shape Dome(float radius, float height) =>
        Lathe(Smooth, [.. Arc(radius, height, 0, 12, 38, 62, 82, 90)]);

    /// <summary>A cord over the top of a dome, from its front to its back.</summary>
    private static Shape Rib(float thickness, float radius, float height) => Tube(
        thickness,
        [.. Arc(radius * 1.05f, height * 1.05f, 0, 25, 68, 112, 155, 180).Select(on => new Point(0, on.Y, on.X))]);

    private static IEnumerable<(float X, float Y)> Arc(float radius, float height, params int[] angles) =>
        angles.Select(angle => (radius * Scalar.Cos(angle), height * Scalar.Sin(angle)));

    private static Shape Cone(float radius, float height, float top = 0.02f) =>
        Lathe(0.02f, (radius, 0), (top, height), (0, height + 0.01f));

    private static Shape Band(float radius, float bottom, float top) =>
        Lathe(0.05f, (radius - 0.15f, bottom), (radius, bottom), (radius, top), (radius - 0.15f, top));

    /// <summary>A skin to lay just over a round surface.</summary>
    private static Shape Stripe((float Radius, float Y) from, (float Radius, float Y) to) => Lathe(0, from, to);

    private static Shape Diamond(float size) =>
        Extrusion(0.08f, 0.01f, (0, -size), (size * 0.8f, 0), (0, size), (-size * 0.8f, 0));

    /// <summary>A leaf or a feather that stands on the origin.</summary>
    private static Shape Blade(float length, float width) =>
        Extrusion(0.04f, length / 4, (0, -0.1f), (width * 0.65f, length * 0.6f), (0, length * 1.1f),
            (-width * 0.65f, length * 0.6f));

    /// <summary>A flower without its heart, lying flat.</summary>
    private static Shape Petals(float radius) =>
        Ball(radius * 0.3f).Stretched(y: 0.4f, z: 1.4f).At(0, 0, radius * 0.6f).Around(6);

    private static Shape Bow(float reach) => Ball(reach * 0.24f)
        + Extrusion(0.12f, 0.02f, (-0.05f, 0), (reach, -reach * 0.55f), (reach, reach * 0.55f)).BothSides();

    private static Shape Buckle(float half) => Pipe(
        0.04f, 0.04f, (0, half, 0), (half, half, 0), (half, -half, 0), (-half, -half, 0), (-half, half, 0),
        (0, half, 0));
}
