using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Splines;

/// <summary>
/// Draws the spline on its node as a round cord. When the points change, the mesh is bent to match in place, and no
/// more than once a frame.
/// </summary>
public sealed class SplineTube(float radius, Material material) : Component
{
    private const int Sides = 8;
    private const int Columns = Sides + 1;

    private Spline spline = null!;
    private Pose[] rings = [];
    private Vertex[] vertices = [];
    private int[] indices = [];
    private MeshSection[] sections = [];
    private int shownVersion = -1;

    /// <summary>The straight pieces that the cord has for each of the spline's points.</summary>
    public int PiecesPerPoint { get; init; } = 3;

    public MeshRenderer Renderer { get; } = new(new([], []), material);

    protected internal override int Order => RunOrder.Late;

    protected override void OnCreated()
    {
        spline = Node.Get<Spline>();
        Node.Add(Renderer);
    }

    protected internal override void OnAfterFrame()
    {
        if (shownVersion == spline.Version || spline.Count == 0)
            return;

        shownVersion = spline.Version;
        var ringCount = spline.Count * PiecesPerPoint + 1;
        if (ringCount != rings.Length)
            Weave(ringCount);

        PlaceRings();
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = VertexAt(i % Columns, i / Columns);
        Renderer.Mesh.Replace(vertices, indices, sections);
    }

    /// <summary>Joins up a row of vertices for each ring, and one more at either end to close it.</summary>
    private void Weave(int ringCount)
    {
        var builder = new MeshBuilder();
        builder.Grid(Columns, ringCount + 2, (column, row) => new() { Position = new(column, row, 0) });
        var sheet = builder.Build();
        (rings, vertices) = (new Pose[ringCount], sheet.Vertices.ToArray());
        (indices, sections) = (sheet.Indices.ToArray(), [.. sheet.Sections]);
    }

    // Each ring is the last one, turned as little as can be, so that the cord never twists.
    private void PlaceRings()
    {
        var rotation = Quaternion.Identity;
        for (var i = 0; i < rings.Length; i++)
        {
            var (position, heading) = spline.LocalAt(spline.LocalLength * i / (rings.Length - 1));
            rotation = Quaternion.Normalize(Quaternion.Between(rotation * Vector3.Forward, heading) * rotation);
            rings[i] = new(position, rotation);
        }

        if (spline.IsClosed)
            MatchEnds();
    }

    /// <summary>A loop that is not flat comes back to its start rolled over, so each ring undoes a share.</summary>
    private void MatchEnds()
    {
        var (first, last) = (rings[0].Rotation, rings[^1].Rotation);
        var roll = (last * Vector3.Right).SignedAngleTo(first * Vector3.Right, first * Vector3.Forward);
        for (var i = 0; i < rings.Length; i++)
            rings[i] *= new Pose(Vector3.Zero, Quaternion.Euler(0, 0, roll * i / (rings.Length - 1)));
    }

    private Vertex VertexAt(int column, int row)
    {
        var index = Math.Clamp(row - 1, 0, rings.Length - 1);
        var (ring, pastEnd) = (rings[index], row - 1 - index);
        var uv = new Vector2((float)column / Sides, (float)index / (rings.Length - 1));
        var normal = ring.Rotation
            * (pastEnd == 0 ? new(Scalar.Cos(360 * uv.X), Scalar.Sin(360 * uv.X), 0) : Vector3.Forward * pastEnd);
        return new(ring.Position + normal * (pastEnd == 0 ? radius : 0), normal, uv, Color.White);
    }
}
