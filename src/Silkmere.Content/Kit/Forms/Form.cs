namespace Silkmere.Content.Kit;

/// <summary>A kind of solid that can be cut into triangles as finely as is wanted, and knows how it collides.</summary>
internal abstract class Form
{
    private const float HullTolerance = 0.07f;

    private Vector3[]? corners;

    /// <summary>The form in triangles that stray from its true surface by at most a tolerance.</summary>
    public Mesh Tessellate(float tolerance)
    {
        var builder = new MeshBuilder();
        Build(builder, tolerance);
        return builder.Build();
    }

    /// <summary>
    /// Colliders for the form, stretched along its own axes. Without a better fit, one that wraps it.
    /// </summary>
    public virtual IEnumerable<Collider> Colliders(Vector3 stretch)
    {
        corners ??= [.. Tessellate(HullTolerance).Vertices.ToArray().Select(vertex => vertex.Position).Distinct()];
        return [new ConvexCollider(corners.Select(corner => corner * stretch))];
    }

    protected abstract void Build(MeshBuilder builder, float tolerance);

    /// <summary>How many straight pieces a circle needs to stay within a tolerance.</summary>
    protected static int SidesFor(float radius, float tolerance, int least = 5) =>
        Math.Clamp((int)MathF.Ceiling(180 / Scalar.Acos(1 - MathF.Min(tolerance / radius, 1))), least, 64);

    protected static bool KeepsItsShape(Vector3 stretch) => Vector3.Abs(stretch) == Vector3.One;

    protected static Vertex VertexAt(Vector3 position, Vector3 normal) =>
        new(position, normal.Normalized, default, Color.White);

    /// <summary>A level direction. A grid whose columns go round this way and whose rows go up faces outward.</summary>
    protected static Vector3 Around(float degrees) => new(Scalar.Cos(degrees), 0, -Scalar.Sin(degrees));
}
