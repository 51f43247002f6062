using Silkmere.Engine.UI;

namespace Silkmere.Engine.Dialogue;

/// <summary>Shows a panel while somebody speaks, and types their line into it.</summary>
public class SubtitlePanel : Component
{
    private float typed;
    private long shownInFrame;

    /// <summary>A node below this one, which is active only while there is a line.</summary>
    public required Node Panel { get; init; }

    public required Label SpeakerName { get; init; }

    public required Label Words { get; init; }

    public required Button ContinueButton { get; init; }

    public float CharactersPerSecond { get; init; } = 50;

    public bool IsTyping { get; private set; }

    /// <summary>A line has begun to be typed, by this speaker.</summary>
    public EventList<Actor> Began { get; } = [];

    /// <summary>All of the line can be read, or it has been taken away.</summary>
    public EventList Finished { get; } = [];

    /// <summary>Shows the rest of the line at once, or else goes on to the next.</summary>
    public void Continue()
    {
        // One key both starts a conversation and continues it, and one press should not do both.
        if (Time.FrameCount == shownInFrame)
            return;

        if (IsTyping)
            FinishTyping();
        else
            Host.Dialogue.Continue();
    }

    protected override void OnCreated()
    {
        ContinueButton.Clicked.Add(Continue);
        Host.Dialogue.LineSaid.Add(Show);
        Host.Dialogue.Ended.Add(HideIfSilent);
        Host.Dialogue.Texts.LanguageChanged.Add(Translate);
    }

    protected override void OnEnabled()
    {
        if (Host.Dialogue.Line is { } line)
            Show(line);
        else
            HideIfSilent();
    }

    protected internal override void OnFrame()
    {
        if (!IsTyping)
            return;

        typed += CharactersPerSecond * Time.Delta;
        Words.VisibleCharacters = (int)typed;
        if (typed >= Words.CharacterCount)
            FinishTyping();
    }

    /// <summary>Writes the labels, for each line and again when the language changes: the speaker by name.</summary>
    protected virtual void SetContent(Actor speaker, string subtitle)
    {
        SpeakerName.Text = speaker.Name;
        Words.Text = subtitle;
    }

    private static Actor SpeakerOf(Line line) => Host.Dialogue.Storybook.Actors[line.Speaker];

    private void Show(Line line)
    {
        // An earlier listener may have gone on already.
        if (line != Host.Dialogue.Line)
            return;

        FinishTyping();
        (typed, Words.VisibleCharacters, IsTyping, shownInFrame) = (0, 0, true, Time.FrameCount);
        Panel.Active = true;
        Translate();
        Began.Invoke(SpeakerOf(line));
    }

    private void HideIfSilent()
    {
        // The end of one conversation may have started the next.
        if (Host.Dialogue.Line is not null)
            return;

        FinishTyping();
        Panel.Active = false;
    }

    private void Translate()
    {
        if (Host.Dialogue.Line is { } line)
            SetContent(SpeakerOf(line), Host.Dialogue.Subtitle);
    }

    private void FinishTyping()
    {
        if (!IsTyping)
            return;

        (IsTyping, Words.VisibleCharacters) = (false, int.MaxValue);
        Finished.Invoke();
    }
}
