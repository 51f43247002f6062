using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A lever that slides along a rail: on past one distance, off when pushed back past a nearer one.</summary>
public sealed class TranslationLever : Lever
{
    public required ConfigurableJoint lever { get; init; }

    /// <summary>Units along the rail from where it rests.</summary>
    public float activationThreshold { get; init; } = 5.8f;

    public float deactivationThreshold { get; init; } = 5.5f;

    protected override void OnStarted() => SetActivated(false);

    protected override RigidBody? Body => lever.Node.Find<RigidBody>();

    protected override void OnFrame()
    {
        Follow(lever.Travel, activationThreshold, deactivationThreshold);
        base.OnFrame();
    }
}
