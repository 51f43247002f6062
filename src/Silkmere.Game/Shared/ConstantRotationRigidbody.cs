using Silkmere.Engine.Physics;

namespace Silkmere.Game.Shared;

/// <summary>Spins a prop through its rigid body, so that it carries along what lies on it.</summary>
public sealed class ConstantRotationRigidbody : Spinner
{
    private RigidBody Body => field ??= Node.Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (axis != Axis.XYZ)
            Body.AngularVelocity = WorldAxis * speed;
    }
}
