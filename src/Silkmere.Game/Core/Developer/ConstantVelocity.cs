using Silkmere.Engine.Physics;

namespace Silkmere.Game.Core;

/// <summary>Keeps its rigid body going at one velocity, whatever it meets.</summary>
public sealed class ConstantVelocity : Component
{
    public required Vector3 constantVelocity { get; set; }

    protected override void OnPhysicsStep() => Node.Get<RigidBody>().Velocity = constantVelocity;
}
