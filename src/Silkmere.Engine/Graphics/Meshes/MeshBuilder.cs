using System.Runtime.InteropServices;

namespace Silkmere.Engine.Graphics;

/// <summary>Collects triangles for a mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<MeshSection> sections = [];

    /// <summary>The vertices so far, which may still be changed.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <returns>The index of the vertex.</returns>
    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle, unless two of its corners are at one point.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (p != q && q != r && r != p)
            indices.AddRange(a, b, c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// Adds a sheet of vertices, each joined to its neighbours. It faces the side that (along a row) x (from row to
    /// row) points to.
    /// </summary>
    public void Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var index = Add(vertexAt(column, row));
                if (row > 0 && column > 0)
                    Quad(index - columns - 1, index - columns, index, index - 1);
            }
        }
    }

    /// <summary>Adds a moved and tinted copy of one section of a mesh. A mirrored copy still faces outward.</summary>
    public void Append(Mesh mesh, MeshSection section, in Matrix4x4 matrix, Color tint)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var source = mesh.Indices.Span.Slice(section.FirstIndex, section.IndexCount);
        var copies = new int[mesh.Vertices.Length];
        var first = indices.Count;
        foreach (var index in source)
        {
            if (copies[index] == 0)
            {
                var (position, normal, uv, color) = mesh.Vertices.Span[index];
                normal = Vector3.TransformNormal(normal, forNormals).Normalized;
                copies[index] = 1 + Add(new(Vector3.Transform(position, matrix), normal, uv, color * tint));
            }

            indices.Add(copies[index] - 1);
        }

        if (matrix.GetDeterminant() < 0)
            indices.Reverse(first, source.Length);
    }

    /// <summary>Closes the section that holds all triangles since the last one.</summary>
    public void EndSection()
    {
        var first = sections.Sum(section => section.IndexCount);
        sections.Add(new(first, indices.Count - first));
    }

    public Mesh Build() => new([.. vertices], [.. indices], sections.Count > 0 ? [.. sections] : null);
}
