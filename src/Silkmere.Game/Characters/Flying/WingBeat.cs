namespace Silkmere.Game.Characters;

/// <summary>Flaps a wing about its node's own forward axis, up and down, as fast as a small insect's.</summary>
public sealed class WingBeat : Component
{
    private Quaternion rest;

    /// <summary>Beats a second.</summary>
    public float rate { get; init; } = 12;

    /// <summary>Degrees either way of where it rests.</summary>
    public float sweep { get; init; } = 35;

    protected override void OnStarted() => rest = Node.LocalRotation;

    protected override void OnFrame() => Node.LocalRotation =
        rest * Quaternion.Euler(0, 0, sweep * Scalar.Sin((float)(Time.Now * rate * 360)));
}
