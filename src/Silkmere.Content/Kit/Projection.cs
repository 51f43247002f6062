namespace Silkmere.Content.Kit;

/// <summary>Lays textures onto meshes, so that no form has to know about them.</summary>
internal static class Projection
{
    /// <summary>The whole texture once across the mesh, as seen along z.</summary>
    public static Mesh Fitted(Mesh mesh)
    {
        var (corner, size) = (new Vector2(mesh.Bounds.Min.X, mesh.Bounds.Max.Y), mesh.Bounds.Size);
        var vertices = mesh.Vertices.ToArray().Select(vertex =>
            vertex with { Uv = (vertex.Position.AsVector2() - corner) / new Vector2(size.X, -size.Y) });
        return new([.. vertices], mesh.Indices.ToArray());
    }

    /// <summary>
    /// Each triangle takes the pattern from the axis that it faces most, in the space of the model, so that the pattern
    /// runs on from one shape to the next.
    /// </summary>
    public static Mesh Tiled(Mesh mesh, Matrix4x4 toModel, Vector2 tile)
    {
        var (builder, vertices) = (new MeshBuilder(), mesh.Vertices.ToArray());
        var copies = new Dictionary<(int Index, int Axis), int>();
        foreach (var corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (Placed(corners[0]), Placed(corners[1]), Placed(corners[2]));
            var facing = Vector3.Abs((b - a).Cross(c - a));
            var axis = facing.Y == facing.Largest ? 1 : facing.X > facing.Z ? 0 : 2;
            builder.Triangle(Copy(corners[0], axis), Copy(corners[1], axis), Copy(corners[2], axis));
        }

        return builder.Build();

        Vector3 Placed(int index) => Vector3.Transform(vertices[index].Position, toModel);

        int Copy(int index, int axis)
        {
            if (copies.TryGetValue((index, axis), out var copy))
                return copy;

            var point = Placed(index);
            var flat = axis == 1 ? new Vector2(point.X, point.Z) : new(axis == 0 ? point.Z : point.X, -point.Y);
            return copies[(index, axis)] = builder.Add(vertices[index] with { Uv = flat / tile });
        }
    }
}
