namespace Silkmere.Content.Kit;

/// <summary>How a shape collides.</summary>
internal enum Collision
{
    Solid,
    Hollow,
    None,
}

/// <summary>One form of a shape: stretched along its own axes, then put in its place.</summary>
internal sealed record Piece(Form Form, Pose Pose, Vector3 Stretch, Collision Collision)
{
    private const float HollowTolerance = 0.1f;

    public bool IsSeen { get; init; } = true;

    public Matrix4x4 Matrix => Pose.ToMatrix(Stretch);

    /// <summary>The piece as seen in a mirror that stands across the x axis.</summary>
    public Piece Mirrored
    {
        get
        {
            var (flip, turn) = (new Vector3(-1, 1, 1), Pose.Rotation);
            return this with
            {
                Pose = new(Pose.Position * flip, new(turn.X, -turn.Y, -turn.Z, turn.W)),
                Stretch = Stretch * flip,
            };
        }
    }

    public IEnumerable<Collider> Colliders()
    {
        foreach (var collider in Collision switch
        {
            Collision.Solid => Form.Colliders(Stretch),
            Collision.Hollow => [new MeshCollider(Stretched(Form.Tessellate(HollowTolerance)))],
            _ => [],
        })
        {
            collider.Offset = Pose * collider.Offset;
            yield return collider;
        }
    }

    private Mesh Stretched(Mesh mesh)
    {
        var builder = new MeshBuilder();
        builder.Append(mesh, mesh.Sections[0], Matrix4x4.CreateScale(Stretch), Color.White);
        return builder.Build();
    }
}
