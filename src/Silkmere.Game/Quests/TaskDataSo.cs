using Silkmere.Game.Core;

namespace Silkmere.Game.Quests;

/// <summary>One task of a level's list: the quest that it waits for, and what finishing it pays.</summary>
public sealed class TaskDataSo
{
    /// <summary>What the log calls it.</summary>
    public required string name { get; init; }

    /// <summary>The row's words, in English: the key of their translations.</summary>
    public required string text { get; init; }

    public required string questName { get; init; }

    public IReadOnlyList<CosmeticItemSo> CosmeticItemSos { get; init; } = [];

    public int coinAmount { get; init; }

    /// <summary>Every task counts toward the total, whatever this says.</summary>
    public bool partOfTotalQuests { get; init; } = true;

    public override string ToString() => name;
}
