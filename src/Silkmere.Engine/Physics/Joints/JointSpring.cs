namespace Silkmere.Engine.Physics;

/// <summary>Draws a joint toward a target: an angle in degrees for a hinge, a distance for a slider.</summary>
/// <param name="Strength">The force for each unit, or torque for each radian, that it is off target.</param>
/// <param name="Damper">The same for each unit or radian a second of its speed.</param>
public readonly record struct JointSpring(float Strength, float Damper = 0, float Target = 0)
{
    internal bool IsValid => Valid.IsAmount(Strength) && Valid.IsAmount(Damper) && float.IsFinite(Target);

    internal bool Acts => Resistance > 1e-9f;

    // With these two a soft constraint of the solver is exactly this spring.
    internal float Softness => Acts ? 1 / Resistance : 0;
    internal float Bias => Clock.Step * Strength * Softness;

    private float Resistance => Damper + PhysicsWorld.Substep * Strength;
}
