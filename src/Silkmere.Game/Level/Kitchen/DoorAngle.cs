namespace Silkmere.Game.Level;

/// <summary>
/// How far a hinged door stands from shut: the signed angle about its hinge, in degrees, from the turn that it had
/// when it was shut. A shut door that rests a hair past shut reads a hair below 0, never nearly a full turn, so it
/// counts as shut; past the open threshold it is open, and only back below the shut threshold is it shut again.
/// </summary>
public sealed class DoorAngle
{
    private readonly Node door;
    private readonly Vector3 axis;
    private readonly Quaternion shut;
    private readonly Threshold degrees;

    /// <param name="door">A door that is shut now.</param>
    /// <param name="axis">The hinge, in the door's own axes, turned about which the door opens.</param>
    /// <param name="shutBelow">Degrees of opening below which an open door is shut again.</param>
    /// <param name="openAbove">Degrees of opening above which a shut door is open.</param>
    public DoorAngle(Node door, Vector3 axis, float shutBelow, float openAbove)
    {
        (this.door, this.axis, shut) = (door, axis.Normalized, door.LocalRotation);
        degrees = new(shutBelow, openAbove);
    }

    /// <summary>In -180..180: positive the way the door opens.</summary>
    public float Angle => About(Quaternion.Inverse(shut) * door.LocalRotation, axis);

    public bool IsOpen { get; private set; }

    /// <summary>Reads the door; true when it has just opened or just shut.</summary>
    public bool Swung()
    {
        var open = degrees.Next(IsOpen, Angle);
        if (open == IsOpen)
            return false;

        IsOpen = open;
        return true;
    }

    /// <summary>How far apart two angles of a door are, the short way round: 359 and 1 are two degrees apart.</summary>
    public static float Apart(float angle, float other) => MathF.Abs(Scalar.SignedAngle(angle - other));

    /// <summary>How far a turn goes about an axis, in -180..180 degrees, whatever it does about the others.</summary>
    public static float About(Quaternion turn, Vector3 axis)
    {
        var side = axis.Perpendicular;
        return side.SignedAngleTo(turn * side, axis);
    }

    /// <summary>Counts it as shut again, whatever it reads, as a door does when its device starts.</summary>
    public void Reset() => IsOpen = false;
}
