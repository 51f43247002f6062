namespace Silkmere.Engine.Dialogue;

/// <summary>How far a quest, or one of its entries, has come.</summary>
public enum QuestState
{
    Unassigned,
    Active,
    Success,
}

/// <summary>Something to do, and the steps that it takes. The texts are in English; entries count from 1.</summary>
public sealed record Quest(string Name, string Title, IReadOnlyList<string> Entries)
{
    internal Place Place { get; init; }
}
