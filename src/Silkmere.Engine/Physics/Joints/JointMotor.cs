namespace Silkmere.Engine.Physics;

/// <summary>Turns a hinge at a speed in degrees a second, with no more than a given torque.</summary>
public readonly record struct JointMotor(float Speed, float Torque, bool IsOn = true)
{
    internal bool IsValid => float.IsFinite(Speed) && Valid.IsAmount(Torque);
}
