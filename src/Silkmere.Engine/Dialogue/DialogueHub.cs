using System.Globalization;

namespace Silkmere.Engine.Dialogue;

/// <summary>The story: its conversations, quests and variables, and every text in the player's language.</summary>
public sealed partial class DialogueHub
{
    private Sandbox? sandbox;
    private bool trackerIsStale;

    internal DialogueHub()
    {
        Quests = new(this);
        Variables = new(this);
        Texts.LanguageChanged.Add(TranslateSubtitle);
        Functions.Register("IsActive", Quests.IsActive);
        Functions.Register("IsDone", Quests.IsDone);
        Functions.Register("StartQuest", Quests.Start);
        Functions.Register("FinishEntry", Quests.FinishEntry);
        Functions.Register("FinishQuest", Quests.Finish);
        Functions.Register("UpdateTracker", UpdateTracker);
    }

    /// <summary>The game's own, read when first needed, unless another is set before play.</summary>
    public Storybook Storybook
    {
        get => field ?? (Storybook = Storybook.Shipped);
        set
        {
            field = value;
            foreach (var fault in value.Faults)
                Log.Error(fault);
        }
    }

    public QuestLog Quests { get; }

    public Variables Variables { get; }

    public ScriptFunctions Functions { get; } = new();

    public Texts Texts { get; } = new();

    /// <summary>At the end of a frame in which a quest changed or an update was asked for.</summary>
    public EventList TrackerUpdated { get; } = [];

    internal Sandbox Sandbox => sandbox ??= new(Variables, Functions);

    public void UpdateTracker() => trackerIsStale = true;

    /// <summary>Translates a text and fills in its placeholders. If one of them fails, that is logged.</summary>
    internal string Compose(string english, Place place)
    {
        try
        {
            return Fill(Texts[english], place);
        }
        catch (DialogueException fault)
        {
            Log.Error(fault.Message);
            return Texts[english];
        }
    }

    internal void Advance()
    {
        if (Conversant is { IsAlive: false })
            Stop();

        if (trackerIsStale)
        {
            trackerIsStale = false;
            TrackerUpdated.Invoke();
        }

        Quests.AnnounceChanges();
    }

    internal void Close() => sandbox?.Dispose();

    private string Fill(string text, Place place) => Script.Placeholders.Replace(
        text, match => Sandbox.Run(Script.Placeholder(match, place)) switch
        {
            double number => number.ToString("0.##", CultureInfo.InvariantCulture),
            string words => Texts[words],
            _ => throw place.Fault($"{match} is neither a number nor a text."),
        });
}
