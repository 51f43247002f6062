namespace Silkmere.Game.Shared;

/// <summary>Something that turns steadily about an axis through its own position.</summary>
public abstract class Spinner : Component
{
    /// <summary>Whose axes are meant: the world's or the node's own.</summary>
    public enum RotationType
    {
        Global,
        Local,
    }

    /// <summary>Degrees a second.</summary>
    public float speed { get; set; }

    /// <summary><see cref="Axis.XYZ"/> turns nothing.</summary>
    public Axis axis { get; init; }

    public RotationType rotationType { get; init; }

    protected Vector3 WorldAxis => rotationType switch
    {
        RotationType.Global => axis.Direction,
        RotationType.Local => Node.Rotation * axis.Direction,
        _ => throw new ArgumentOutOfRangeException(nameof(rotationType)),
    };
}
