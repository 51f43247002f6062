namespace Silkmere.Content.Kit;

/// <summary>A point on a path, with the direction in which the path runs there.</summary>
internal readonly record struct PathPoint(Vector3 Position, Vector3 Heading)
{
    /// <summary>For a path in the x-y plane, the direction to its right: outward, if it runs anticlockwise.</summary>
    public Vector3 Outward => new(Heading.Y, -Heading.X, 0);
}

/// <summary>
/// Rounds the corners of a path. Rounded far enough, corners run into each other as one smooth curve.
/// </summary>
internal static class Corners
{
    /// <param name="rounding">How far before each corner the path begins to bend.</param>
    public static List<PathPoint> Round(IReadOnlyList<Vector3> corners, float rounding, bool closed, float tolerance)
    {
        var path = new List<PathPoint>();
        var last = corners.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var corner = corners[i];
            var (before, after) = (corners[i == 0 ? last : i - 1], corners[i == last ? 0 : i + 1]);
            if (!closed && (i == 0 || i == last))
                path.Add(new(corner, (i == 0 ? after - corner : corner - before).Normalized));
            else
                Bend(path, corner, Cut(before - corner), Cut(after - corner), tolerance);
        }

        return path;

        Vector3 Cut(Vector3 edge) => (edge / 2).LimitedTo(MathF.Max(rounding, 1e-3f));
    }

    private static void Bend(List<PathPoint> path, Vector3 corner, Vector3 back, Vector3 ahead, float tolerance)
    {
        var bulge = (back + ahead).Length() / 4;
        var pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(bulge / tolerance)));
        for (var i = 0; i <= pieces; i++)
        {
            var t = (float)i / pieces;
            var position = corner + back * (1 - t) * (1 - t) + ahead * t * t;
            if (path.Count == 0 || path[^1].Position.DistanceTo(position) > 1e-4f)
                path.Add(new(position, (ahead * t - back * (1 - t)).Normalized));
        }
    }
}
