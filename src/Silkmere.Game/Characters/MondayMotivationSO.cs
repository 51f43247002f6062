namespace Silkmere.Game.Characters;

/// <summary>A character's sayings for a slow morning: lines that a conversation may pick from.</summary>
public sealed record MondayMotivationSO(IReadOnlyList<string> messages);
