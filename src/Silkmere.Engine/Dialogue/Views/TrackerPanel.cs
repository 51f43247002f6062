namespace Silkmere.Engine.Dialogue;

/// <summary>Lists the active quests, each with the entries that have been reached.</summary>
public class TrackerPanel : Component
{
    private readonly List<Node> rows = [];

    /// <summary>A node below this one, which is active only while there is something to list.</summary>
    public required Node Panel { get; init; }

    /// <summary>Adds the row for a quest's title to the panel.</summary>
    public required Func<string, Node> AddTitle { get; init; }

    /// <summary>Adds the row for an entry to the panel, given whether it is done.</summary>
    public required Func<string, bool, Node> AddEntry { get; init; }

    protected override void OnCreated()
    {
        Host.Dialogue.TrackerUpdated.Add(OnTrackerUpdated);
        Host.Dialogue.Texts.LanguageChanged.Add(List);
    }

    protected override void OnStarted() => List();

    protected virtual void OnTrackerUpdated() => List();

    private void List()
    {
        rows.ForEach(row => row.DestroyNow());
        rows.Clear();

        var dialogue = Host.Dialogue;
        foreach (var quest in dialogue.Quests.All.Where(quest => dialogue.Quests.IsActive(quest.Name)))
        {
            rows.Add(AddTitle(dialogue.Compose(quest.Title, quest.Place)));
            foreach (var (index, entry) in quest.Entries.Index())
            {
                if (dialogue.Quests.StateOf(quest.Name, index + 1) is not QuestState.Unassigned and var state)
                    rows.Add(AddEntry(dialogue.Compose(entry, quest.Place), state == QuestState.Success));
            }
        }

        Panel.Active = rows.Count > 0;
    }
}
