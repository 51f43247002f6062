namespace Silkmere.Game.Level;

/// <summary>How far apart two angles of a door are, the short way round: 359 and 1 are two degrees apart.</summary>
public static class DoorAngle
{
    public static float Apart(float angle, float other) => MathF.Abs(Scalar.SignedAngle(angle - other));
}
