using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A lever that turns on a hinge: on past one angle, off past the other.</summary>
public sealed class RotationLever : Lever
{
    public required HingeJoint joint { get; init; }

    public bool initialState { get; init; }

    /// <summary>Degrees about the hinge.</summary>
    public float activationAngleThreshold { get; init; } = 30;

    public float deactivationAngleThreshold { get; init; } = -30;

    /// <summary>Its events fire once at the start, which no door hears.</summary>
    protected override void OnStarted() => SetActivated(initialState);

    protected override RigidBody? Body => joint.Node.Find<RigidBody>();

    protected override void OnFrame()
    {
        Follow(Scalar.SignedAngle(joint.Angle), activationAngleThreshold, deactivationAngleThreshold);
        base.OnFrame();
    }
}
