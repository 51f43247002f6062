/*
 * Sweeps a flat profile, with x as radius and y as height, round the y axis into a grid with one
 * row per point of the rounded profile. CylinderForm supplies a four-point profile, and gives up
 * its exact collider for the base hull once a stretch differs from 1 or -1 on some axis.
 */
namespace Silkmere.Content.Kit;

/// <summary>A profile, turned about the y axis.</summary>
internal class LatheForm(Vector3[] profile, float rounding) : Form
{
    protected override void Build(MeshBuilder builder, float tolerance)
    {
        var path = Corners.Round(profile, rounding, closed: false, tolerance);
        var sides = SidesFor(profile.Max(point => point.X), tolerance);
        // The extra column falls at 360 degrees, on top of the first, and closes the seam.
        builder.Grid(sides + 1, path.Count, (column, row) =>
        {
            var around = Around(360f * column / sides);
            return VertexAt(Swept(path[row].Position), Swept(path[row].Outward));

            Vector3 Swept(Vector3 flat) => around * flat.X + Vector3.Up * flat.Y;
        });
    }
}

/// <summary>A cylinder with rounded rims, which rolls as a true one.</summary>
internal sealed class CylinderForm(float radius, float height, float bevel) : LatheForm(
    [new(0, -height / 2, 0), new(radius, -height / 2, 0), new(radius, height / 2, 0), new(0, height / 2, 0)], bevel)
{
    public override IEnumerable<Collider> Colliders(Vector3 stretch) =>
        KeepsItsShape(stretch) ? [new CylinderCollider(radius, height)] : base.Colliders(stretch);
}
