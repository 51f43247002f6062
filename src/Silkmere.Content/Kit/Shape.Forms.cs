namespace Silkmere.Content.Kit;

// Boxes, balls, cylinders and rings are centred on the origin; the others are where their points put them.
public sealed partial class Shape
{
    /// <summary>A rounding so large that a path becomes one smooth curve.</summary>
    public const float Smooth = 1000;

    public static Shape Box(float width, float height, float depth, float bevel = 0.3f) =>
        new(new BoxForm(new(width, height, depth), bevel));

    public static Shape Ball(float radius) => Blob(radius, lumpiness: 0);

    /// <param name="lumpiness">By what share of the radius the surface rises and sinks.</param>
    public static Shape Blob(float radius, float lumpiness = 0.2f, int seed = 0) =>
        new(new BlobForm(radius, lumpiness, seed));

    /// <summary>An upright cylinder.</summary>
    public static Shape Cylinder(float radius, float height, float bevel = 0.2f) =>
        new(new CylinderForm(radius, height, bevel));

    /// <summary>A profile turned about the y axis. Go up the outside, then down the inside if there is one.</summary>
    /// <param name="rounding">How far before each corner the profile begins to bend.</param>
    public static Shape Lathe(float rounding, params (float Radius, float Y)[] profile) =>
        new(new LatheForm(Flat(profile), rounding));

    /// <summary>An outline in the x-y plane with a depth along z, like a biscuit from its cutter.</summary>
    /// <param name="rounding">How far before each corner the outline begins to bend.</param>
    public static Shape Extrusion(float depth, float rounding, params (float X, float Y)[] outline) =>
        new(new ExtrusionForm(Flat(outline), depth, rounding));

    /// <summary>A flat star that faces along z, with one point up.</summary>
    public static Shape Star(float radius, float depth, int points = 5, float waist = 0.5f) => Extrusion(
        depth, radius / 6, [.. Circle(2 * points).Select((way, i) => way * radius * (i % 2 == 0 ? 1 : waist))
            .Select(corner => (corner.X, corner.Z))]);

    /// <summary>A round rod that curves smoothly past some points, from the first to the last.</summary>
    public static Shape Tube(float radius, params Point[] path) => Pipe(radius, Smooth, path);

    /// <summary>A round rod that runs straight between some points and bends at them.</summary>
    public static Shape Pipe(float radius, float rounding, params Point[] path) =>
        new(new TubeForm([.. path.Select(point => (Vector3)point)], radius, rounding, closed: false));

    /// <summary>A hoop that lies flat.</summary>
    public static Shape Ring(float radius, float thickness) => new(new TubeForm(
        [.. Circle(8).Select(way => way * radius / Scalar.Cos(22.5f))], thickness / 2, Smooth, closed: true));

    private static Vector3[] Flat((float X, float Y)[] points) =>
        [.. points.Select(point => new Vector3(point.X, point.Y, 0))];

    private static IEnumerable<Vector3> Circle(int count) =>
        Enumerable.Range(0, count).Select(i => Quaternion.Euler(0, 360f * i / count, 0) * Vector3.Forward);
}
