namespace Silkmere.Engine.Dialogue;

/// <summary>How far the player has come in each quest. To name a quest or an entry that is not there throws.</summary>
public sealed class QuestLog
{
    private readonly DialogueHub dialogue;
    private bool changed;

    internal QuestLog(DialogueHub dialogue) => this.dialogue = dialogue;

    /// <summary>Every quest, in the order in which they are written.</summary>
    public IEnumerable<Quest> All => dialogue.Storybook.Quests.Values;

    /// <summary>At the end of a frame in which play, not a load, changed a state: the time to save.</summary>
    public EventList Changed { get; } = [];

    /// <summary>For each quest that has been touched, its own state and then those of its entries.</summary>
    internal Dictionary<string, QuestState[]> States { get; } = [];

    /// <summary>The state of an entry, counted from 1, or else of the quest itself.</summary>
    public QuestState StateOf(string quest, int entry = 0)
    {
        Require(quest, entry);
        return States.TryGetValue(quest, out var states) ? states[entry] : QuestState.Unassigned;
    }

    public bool IsActive(string quest, int entry = 0) => StateOf(quest, entry) == QuestState.Active;

    public bool IsDone(string quest, int entry = 0) => StateOf(quest, entry) == QuestState.Success;

    public void Set(string quest, QuestState state) => Set(quest, 0, state);

    public void Set(string quest, int entry, QuestState state)
    {
        if (StateOf(quest, entry) == state)
            return;

        States.TryAdd(quest, new QuestState[Require(quest).Entries.Count + 1]);
        States[quest][entry] = state;
        changed = true;
        dialogue.UpdateTracker();
    }

    /// <summary>Hands out a quest with its first entry, unless it has been handed out before.</summary>
    public void Start(string quest)
    {
        if (Open(quest, 0))
            Open(quest, 1);
    }

    /// <summary>Ticks an entry off and opens the next.</summary>
    public void FinishEntry(string quest, int entry)
    {
        Set(quest, entry, QuestState.Success);
        Open(quest, entry + 1);
    }

    public void Finish(string quest) => Set(quest, QuestState.Success);

    internal void AnnounceChanges()
    {
        if (!changed)
            return;

        changed = false;
        Changed.Invoke();
    }

    /// <summary>Takes over saved states, as far as their quests and entries are still in the story.</summary>
    internal void Restore(Dictionary<string, QuestState[]> saved)
    {
        States.Clear();
        changed = false;
        foreach (var (name, states) in saved)
        {
            if (dialogue.Storybook.Quests.TryGetValue(name, out var quest))
                States[name] = [.. Enumerable.Range(0, quest.Entries.Count + 1).Select(states.ElementAtOrDefault)];
        }
    }

    internal Quest Require(string name, int entry = 0)
    {
        if (!dialogue.Storybook.Quests.TryGetValue(name, out var quest))
            throw new DialogueException($"There is no quest \"{name}\".");
        return entry >= 0 && entry <= quest.Entries.Count
            ? quest
            : throw new DialogueException(FormattableString.Invariant($"\"{name}\" has no entry {entry}."));
    }

    private bool Open(string quest, int entry)
    {
        var opens = entry <= Require(quest).Entries.Count && StateOf(quest, entry) == QuestState.Unassigned;
        if (opens)
            Set(quest, entry, QuestState.Active);
        return opens;
    }
}
