using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Physics;

/// <summary>
/// The triangles that a mesh has now, solid from the front only. For scenery and kinematic bodies; scaling it, or
/// moving it within a body, builds it anew.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private readonly ReadOnlyMemory<Vertex> vertices = mesh.Vertices;
    private readonly ReadOnlyMemory<int> indices = mesh.Indices;

    private protected override Bulk BulkAt(Pose at, float scaledBy)
    {
        if (!Carrier!.IsKinematic)
            Log.Error($"The {this} is part of a body that is not kinematic.");
        return default;
    }

    private protected override RigidBodyShape[] ShapesAt(Pose at, float scaledBy)
    {
        var soup = new JTriangle[indices.Length / 3];
        var isFinite = true;
        for (var i = 0; i < soup.Length; i++)
            soup[i] = new(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        if (!Valid.Is(isFinite, this, nameof(mesh)) || soup is [])
            return [];

        var joined = new TriangleMesh(soup.AsSpan(), ignoreDegenerated: true);
        return [.. Enumerable.Range(0, joined.Indices.Length).Select(index => new MeshTriangle(this, joined, index))];

        JVector Corner(int index)
        {
            var corner = at * (vertices.Span[indices.Span[index]].Position * scaledBy);
            isFinite &= corner.AllFinite;
            return corner;
        }
    }
}
