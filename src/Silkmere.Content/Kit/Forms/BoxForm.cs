/*
 * Builds a box sharp or rounded, depending on whether its bevel is large enough to be seen at the
 * given tolerance.
 */
namespace Silkmere.Content.Kit;

/// <summary>A box with rounded edges: a ball, cut into eighths that are pushed out to the corners.</summary>
internal sealed class BoxForm(Vector3 size, float bevel) : Form
{
    private static readonly Vector3[] Faces =
        [Vector3.Left, Vector3.Right, Vector3.Down, Vector3.Up, Vector3.Back, Vector3.Forward];

    /// <summary>
    /// The collider ignores the bevel, and a mirroring stretch still gives a positive size.
    /// </summary>
    public override IEnumerable<Collider> Colliders(Vector3 stretch) => [new BoxCollider(size * Vector3.Abs(stretch))];

    protected override void Build(MeshBuilder builder, float tolerance)
    {
        // At most half the smallest side, or the rounded corners would overlap.
        var radius = MathF.Min(bevel, size.Smallest / 2);
        if (radius < 1.5f * tolerance)
            BuildSharp(builder);
        else
            BuildRounded(builder, radius, tolerance);
    }

    private void BuildSharp(MeshBuilder builder)
    {
        // Each face has its own four points, so that normals are not shared across an edge.
        foreach (var normal in Faces)
        {
            var (across, along) = (normal.Perpendicular, normal.Cross(normal.Perpendicular));
            builder.Grid(2, 2, (column, row) =>
                VertexAt(size * (normal / 2 + across * (column - 0.5f) + along * (row - 0.5f)), normal));
        }
    }

    private void BuildRounded(MeshBuilder builder, float radius, float tolerance)
    {
        var inner = size / 2 - new Vector3(radius);
        // Steps for a quarter turn, rounded up: 9 sides give 3.
        var steps = (SidesFor(radius, tolerance, least: 4) + 3) / 4;
        var (columns, rows) = (4 * (steps + 1) + 1, 2 * (steps + 1));

        builder.Grid(columns, rows, (column, row) =>
        {
            // Each quarter has both its ends, so the cells between quarters form the flat sides.
            // The last column repeats the first to close the ring.
            var (quarter, turn) = Math.DivRem(column, steps + 1);
            var (half, rise) = Math.DivRem(row, steps + 1);
            var latitude = 90f * (half - 1 + (float)rise / steps);
            var normal = Around(90f * (quarter + (float)turn / steps)) * Scalar.Cos(latitude);
            normal.Y = Scalar.Sin(latitude);
            // Picks the corner whose eighth of the ball this point belongs to.
            var eighth = Vector3.CopySign(inner, Around(90 * quarter + 45) with { Y = half - 0.5f });
            return VertexAt(eighth + normal * radius, normal);
        });

        // The grid leaves the bottom and top open. The first column of each quarter gives their
        // corners, in opposite orders so that both face outward.
        var (side, top) = (steps + 1, (rows - 1) * columns);
        builder.Quad(3 * side, 2 * side, side, 0);
        builder.Quad(top, top + side, top + 2 * side, top + 3 * side);
    }
}
