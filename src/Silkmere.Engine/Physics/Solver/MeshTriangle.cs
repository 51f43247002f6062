using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Silkmere.Engine.Physics;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class MeshTriangle(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    // Neighbours overlap by this share of their size, or a ray along their common edge could miss both.
    private const float Seam = 1e-4f;

    public Collider Owner => owner;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var triangle = Mesh.Indices[Index];
        Vector3 corner = Mesh.Vertices[triangle.IndexA];
        var (side1, side2) =
            ((Vector3)Mesh.Vertices[triangle.IndexB] - corner, (Vector3)Mesh.Vertices[triangle.IndexC] - corner);

        var front = side1.Cross(side2);
        var offset = (Vector3)origin - corner;
        var approach = -front.Dot(direction);
        var across = offset.Cross(direction) / approach;
        var (u, v) = (side2.Dot(across), -side1.Dot(across));

        (normal, lambda) = (triangle.Normal, offset.Dot(front) / approach);
        return approach > 0 && lambda >= 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam;
    }
}
