using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>On the body of a socket that sits on a part of it: tells the socket when its joint breaks.</summary>
public sealed class OnMagneticLockBreak : Component
{
    public required MagneticLock magneticLock { get; init; }

    protected override void OnJointBroke(Joint joint) => magneticLock.IfAlive()?.JointBroke(joint);
}
