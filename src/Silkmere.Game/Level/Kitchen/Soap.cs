namespace Silkmere.Game.Level;

/// <summary>A bar of soap: pushed over a splat, it scrubs it off.</summary>
public sealed class Soap : Component
{
    /// <summary>Dirt scrubbed off a splat each second.</summary>
    public float cleaningAmount { get; init; } = 0.5f;

    public float CleaningAmount => cleaningAmount;
}
