/*
 * Wraps a grid round a sphere and moves each point in or out by noise.
 */
namespace Silkmere.Content.Kit;

/// <summary>A ball, or with some lumpiness a potato, a stone or a bush.</summary>
internal sealed class BlobForm(float radius, float lumpiness, int seed) : Form
{
    /// <summary>
    /// A sphere fits only a smooth ball that the stretch leaves round; others take the base form's
    /// colliders.
    /// </summary>
    public override IEnumerable<Collider> Colliders(Vector3 stretch) =>
        lumpiness == 0 && KeepsItsShape(stretch) ? [new SphereCollider(radius)] : base.Colliders(stretch);

    protected override void Build(MeshBuilder builder, float tolerance)
    {
        // Lumps bend more tightly than the ball, so they get more sides: a lumpiness of 0.1 counts
        // as 1.4 times the radius.
        var sides = SidesFor(radius * (1 + 4 * lumpiness), tolerance);
        var rings = (sides + 1) / 2;
        builder.Grid(sides + 1, rings + 1, (column, row) =>
        {
            var latitude = 180f * row / rings - 90;
            var direction = Around(360f * column / sides) * Scalar.Cos(latitude) + Vector3.Up * Scalar.Sin(latitude);
            var across = direction.Perpendicular * 0.02f;
            var along = direction.Cross(across);
            // The lumps tilt the surface, so the normal comes from two short steps across it.
            var normal = (Surface(direction + across) - Surface(direction - across)).Normalized
                .Cross((Surface(direction + along) - Surface(direction - along)).Normalized);
            return VertexAt(Surface(direction), normal);
        });
    }

    private Vector3 Surface(Vector3 toward) =>
        toward.Normalized * radius * (1 + lumpiness * Noise.At(toward.Normalized * 1.6f + new Vector3(seed * 7.3f)));
}
