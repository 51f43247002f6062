namespace Silkmere.Engine.Scenes;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private (Matrix4x4 Matrix, Quaternion Rotation, Vector3 Scale) world;
    private bool isWorldStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => LocalPose = new(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => LocalPose = new(localPosition, value);
    }

    /// <summary>
    /// The pose within the parent. One that is not finite is refused with an error, so it cannot spread.
    /// </summary>
    public Pose LocalPose
    {
        get => new(localPosition, localRotation);
        set
        {
            if (value == LocalPose)
                return;

            var rotation = value.Rotation == localRotation ? localRotation : Quaternion.Normalize(value.Rotation);
            if (!value.Position.AllFinite || !rotation.AllFinite)
            {
                Log.Error($"{this} was given a pose that is not finite.");
                return;
            }

            NoteMove(value.Position != localPosition, rotation != localRotation);
            (localPosition, localRotation) = (value.Position, rotation);
            Changed(NodeChange.Moved);
        }
    }

    /// <summary>Keep it uniform on whatever collides or is stood on; only looks may squash and stretch.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (!value.AllFinite)
            {
                Log.Error($"{this} was given a scale that is not finite.");
            }
            else if (value != localScale)
            {
                localScale = value;
                Changed(NodeChange.Scaled);
            }
        }
    }

    public Vector3 Position
    {
        get => World.Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => LocalPose = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The scale in the world: the product of the local scales from the top down.</summary>
    public Vector3 Scale => World.Scale;

    /// <summary>Takes points from the node's own space to the world.</summary>
    public Matrix4x4 Matrix => World.Matrix;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    private ref readonly (Matrix4x4 Matrix, Quaternion Rotation, Vector3 Scale) World
    {
        get
        {
            if (isWorldStale)
            {
                var local = LocalPose.ToMatrix(localScale);
                world = Parent is null
                    ? (local, localRotation, localScale)
                    : (local * Parent.Matrix, Parent.Rotation * localRotation, Parent.Scale * localScale);
                isWorldStale = false;
            }

            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World.Matrix);

    /// <summary>A world point in the node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(World.Matrix with { Translation = default }, out var inverse)
            ? Vector3.TransformNormal(worldPoint - Position, inverse)
            : Vector3.Zero;

    public Pose ToLocal(Pose worldPose) => new(ToLocal(worldPose.Position), Rotation.Inverted * worldPose.Rotation);

    /// <summary>Turns the node about a world axis through its own position.</summary>
    public void Turn(Vector3 axis, float degrees) => Rotation = Quaternion.About(axis, degrees) * Rotation;

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    /// <summary>Faces a world point; nothing happens when the node is at that very point.</summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Looking(point - Position, up);
    }

    private void Changed(NodeChange change)
    {
        isWorldStale = true;
        NoteChangeAbove();
        TellComponents(change);
        foreach (var child in children)
            child.Changed(change);
    }
}
