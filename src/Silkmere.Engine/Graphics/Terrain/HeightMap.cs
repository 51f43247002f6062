namespace Silkmere.Engine.Graphics;

/// <summary>
/// The heights of a square of ground, sampled on a grid of points that runs from one corner to the other: point (0, 0)
/// lies at (-size / 2, -size / 2) and point (resolution - 1, resolution - 1) at the opposite corner.
/// </summary>
public sealed class HeightMap
{
    private readonly float[] heights;

    /// <summary>Samples a height for every grid point from a function of x and z.</summary>
    public HeightMap(int resolution, float size, Func<float, float, float> height)
    {
        if (resolution < 2 || !(size > 0))
        {
            throw new ArgumentOutOfRangeException(
                nameof(resolution), "A height map needs two points a side, and a size.");
        }

        (Resolution, Size, heights) = (resolution, size, new float[resolution * resolution]);
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
                heights[z * resolution + x] = height(Coordinate(x), Coordinate(z));
        }
    }

    public int Resolution { get; }

    public float Size { get; }

    /// <summary>The distance between two neighbouring grid points.</summary>
    public float Spacing => Size / (Resolution - 1);

    public float this[int x, int z] => heights[Math.Clamp(z, 0, Resolution - 1) * Resolution
        + Math.Clamp(x, 0, Resolution - 1)];

    /// <summary>Where along x (or z) a grid column (or row) lies.</summary>
    public float Coordinate(int index) => -Size / 2 + index * Spacing;

    /// <summary>Where a grid point lies, at its height.</summary>
    public Vector3 Point(int x, int z) => new(Coordinate(x), this[x, z], Coordinate(z));

    /// <summary>The height anywhere, between grid points as the two triangles of each cell have it.</summary>
    public float HeightAt(float x, float z)
    {
        var (u, v) = ((x + Size / 2) / Spacing, (z + Size / 2) / Spacing);
        var (column, row) = ((int)Math.Clamp(MathF.Floor(u), 0, Resolution - 2),
            (int)Math.Clamp(MathF.Floor(v), 0, Resolution - 2));
        var (s, t) = (Math.Clamp(u - column, 0, 1), Math.Clamp(v - row, 0, 1));

        return Across(this[column, row], this[column + 1, row], this[column, row + 1], this[column + 1, row + 1], s, t);
    }

    /// <summary>
    /// The height at (s, t) of a cell with these corners' heights, cut from its (0, 0) corner to its (1, 1) corner
    /// into two flat triangles.
    /// </summary>
    internal static float Across(float h00, float h10, float h01, float h11, float s, float t) =>
        s >= t ? h00 + s * (h10 - h00) + t * (h11 - h10) : h00 + t * (h01 - h00) + s * (h11 - h01);

    /// <summary>Which way the ground faces at a grid point, from its neighbours' heights.</summary>
    public Vector3 NormalAt(int x, int z) =>
        new Vector3(this[x - 1, z] - this[x + 1, z], 2 * Spacing, this[x, z - 1] - this[x, z + 1]).Normalized;
}
