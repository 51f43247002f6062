/*
 * Rounds the corner points into a path, then sets a ring of vertices at each path point for the
 * mesh and a capsule along each straight stretch for collision. Both go through PathWithin, the
 * colliders with a coarser tolerance of half the radius.
 */
namespace Silkmere.Content.Kit;

/// <summary>A round rod that follows a path, with domed ends unless the path is closed.</summary>
internal sealed class TubeForm(Vector3[] corners, float radius, float rounding, bool closed) : Form
{
    public override IEnumerable<Collider> Colliders(Vector3 stretch)
    {
        var points = PathWithin(radius / 2).Select(point => point.Position * stretch).ToList();
        // The added two radii put the centres of a capsule's caps on the path points, so
        // neighbours overlap at bends.
        return points.Zip(points.Skip(1), (from, to) => new CapsuleCollider(radius, from.DistanceTo(to) + 2 * radius)
        {
            Offset = new((from + to) / 2, Quaternion.Between(Vector3.Up, to - from)),
        });
    }

    protected override void Build(MeshBuilder builder, float tolerance)
    {
        var path = PathWithin(tolerance);
        var sides = SidesFor(radius, tolerance, least: 4);
        var domeRings = closed ? 0 : (sides + 3) / 4;

        // Each ring is the last one, turned as little as can be, so that the tube never twists.
        var frames = new List<Quaternion> { Quaternion.Between(Vector3.Up, path[0].Heading) };
        for (var i = 1; i < path.Count; i++)
            frames.Add(Quaternion.Between(path[i - 1].Heading, path[i].Heading) * frames[^1]);

        builder.Grid(sides + 1, path.Count + 2 * domeRings, (column, row) =>
        {
            // With 2 dome rings and 5 path points, rows 0 to 2 share point 0 at latitudes -90, -45
            // and 0, and rows 6 to 8 share point 4 at 0, 45 and 90. A closed path has no dome
            // rings, so its latitude must skip the division.
            var index = Math.Clamp(row - domeRings, 0, path.Count - 1);
            var latitude = closed ? 0 : 90f * (row - domeRings - index) / domeRings;
            var normal = frames[index]
                * (Around(360f * column / sides) * Scalar.Cos(latitude) + Vector3.Up * Scalar.Sin(latitude));
            return VertexAt(path[index].Position + normal * radius, normal);
        });
    }

    private List<PathPoint> PathWithin(float tolerance)
    {
        var path = Corners.Round(corners, rounding, closed, tolerance);
        // A closed path ends on its first point again, so that the last ring meets the first.
        return closed && path[^1].Position.DistanceTo(path[0].Position) > 1e-3f ? [.. path, path[0]] : path;
    }
}
