namespace Silkmere.Engine.Graphics;

/// <summary>A corner of a triangle. Its colour multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>A run of a mesh's indices that is drawn in one material.</summary>
public readonly record struct MeshSection(int FirstIndex, int IndexCount);

/// <summary>Triangles. The front of the triangle a, b, c is the side that (b - a) x (c - a) points to.</summary>
public sealed class Mesh
{
    /// <inheritdoc cref="Replace"/>
    public Mesh(Vertex[] vertices, int[] indices, MeshSection[]? sections = null) =>
        Replace(vertices, indices, sections);

    public static Mesh Empty { get; } = new([], []);

    /// <summary>
    /// A square of side 1 around the origin that faces back, toward a camera looking forward; v runs down.
    /// </summary>
    public static Mesh Quad { get; } = new(
        [QuadCorner(0, 0), QuadCorner(1, 0), QuadCorner(1, 1), QuadCorner(0, 1)], [0, 1, 2, 0, 2, 3]);

    public ReadOnlyMemory<Vertex> Vertices { get; private set; }

    public ReadOnlyMemory<int> Indices { get; private set; }

    public IReadOnlyList<MeshSection> Sections { get; private set; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Goes up whenever the geometry is replaced.</summary>
    public int Version { get; private set; }

    /// <summary>Gives the mesh its geometry; the arrays are kept, not copied. Without sections it is all one.</summary>
    public void Replace(Vertex[] vertices, int[] indices, MeshSection[]? sections = null)
    {
        (Vertices, Indices, Sections) = (vertices, indices, sections ?? [new(0, indices.Length)]);
        Bounds = Bounds.Empty;
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
        Version++;
    }

    private static Vertex QuadCorner(float u, float v) =>
        new(new(u - 0.5f, 0.5f - v, 0), Vector3.Back, new(u, v), Color.White);
}
