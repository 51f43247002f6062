namespace Silkmere.Engine.Maths;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position) : this(position, Quaternion.Identity)
    {
    }

    public static Pose Identity => new(Vector3.Zero);

    public Pose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    /// <summary>A point given relative to the pose, seen from outside it.</summary>
    public static Vector3 operator *(Pose pose, Vector3 point) => pose.Position + pose.Rotation * point;

    public static Pose operator *(Pose outer, Pose inner) =>
        new(outer * inner.Position, outer.Rotation * inner.Rotation);

    public Pose Mix(Pose to, float share) => new(Position.Mix(to.Position, share), Rotation.Mix(to.Rotation, share));

    // Written out, or the record would print its own inverse, and that its inverse, without end.
    public override string ToString() => FormattableString.Invariant($"{Position} turned {Rotation}");

    public Matrix4x4 ToMatrix(Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = Position;
        return matrix;
    }
}
