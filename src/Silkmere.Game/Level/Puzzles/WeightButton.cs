using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A button on a spring that something heavy enough holds down. It begins off, without a word.</summary>
public sealed class WeightButton : Activator
{
    /// <summary>The button's slide along its own up, from its rest height: below 0 is pressed down.</summary>
    public required ConfigurableJoint button { get; init; }

    public float activationThreshold { get; init; } = -0.15f;

    public float deactivationThreshold { get; init; } = -0.1f;

    protected override void OnFrame() =>
        Follow(-button.Travel, on: -activationThreshold, off: -deactivationThreshold);
}
