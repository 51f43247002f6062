namespace Silkmere.Game.Interaction;

/// <summary>What a collectible is, by the name that the player reads.</summary>
public sealed record CollectibleSO(string displayName);
