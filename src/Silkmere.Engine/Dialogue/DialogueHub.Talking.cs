namespace Silkmere.Engine.Dialogue;

public sealed partial class DialogueHub
{
    private const int MostStepsBetweenLines = 1000;

    private Talk? talk;

    public bool IsTalking => talk is not null;

    public Conversation? Conversation => talk?.Conversation;

    /// <summary>The character that the running conversation is held with.</summary>
    public Node? Conversant => talk?.Conversant;

    /// <summary>The line that is being said. Its own script already finds it here.</summary>
    public Line? Line => talk?.Speech?.Line;

    /// <summary>That line as the player reads it: translated, and with its placeholders filled in.</summary>
    public string Subtitle { get; private set; } = "";

    /// <summary>Before the first step of a conversation.</summary>
    public EventList Started { get; } = [];

    public EventList<Line> LineSaid { get; } = [];

    /// <summary>Once for each start: after the last line, on a fault, or when the conversant is gone.</summary>
    public EventList Ended { get; } = [];

    /// <summary>Ends any running conversation, and plays another up to its first line.</summary>
    public void Start(string title, Node conversant)
    {
        Stop();
        if (!Storybook.Conversations.TryGetValue(title, out var conversation))
        {
            Log.Error($"There is no conversation \"{title}\".");
            return;
        }

        var begun = talk = new(conversation, conversant);
        Started.Invoke();
        Play(begun);
    }

    /// <summary>Goes on to the next line, or to the end.</summary>
    public void Continue()
    {
        if (talk is { IsWaiting: true })
            Play(talk);
    }

    public void Stop()
    {
        if (talk is null)
            return;

        (talk, Subtitle) = (null, "");
        Ended.Invoke();
    }

    // Any script or listener may stop the conversation or start another, hence the looks at whether it is still on.
    private void Play(Talk played)
    {
        played.IsWaiting = false;
        try
        {
            for (var count = 0; played == talk && played.TakeStep() is { } step; count++)
            {
                if (count == MostStepsBetweenLines)
                    throw step.Place.Fault("The conversation goes round in circles.");
                if (Take(played, step))
                    return;
            }
        }
        catch (DialogueException fault)
        {
            Log.Error($"{fault.Message.TrimEnd('.')}. That ends \"{played.Conversation.Title}\".");
        }

        if (played == talk)
            Stop();
    }

    /// <returns>Whether a line was said.</returns>
    private bool Take(Talk played, Step step)
    {
        if (step.Condition is not null && Sandbox.Run(step.Condition) is null or false)
        {
            played.Enter((step as Fork)?.Else ?? []);
            return false;
        }

        if (StoryCheck.UnknownName(Storybook, step) is { } fault)
            throw step.Place.Fault(fault);

        played.Speech = step as Speech ?? played.Speech;
        if (step.Script is not null)
            Sandbox.Run(step.Script);

        if (step is Fork fork)
            played.Enter(fork.Then);
        else if (step is QuestFork byQuest)
            played.Enter(byQuest.Branches[(int)Quests.StateOf(byQuest.Quest)]);
        else if (step is Jump jump)
            played.JumpTo(Storybook.Conversations[jump.Target]);
        else if (step is Speech speech && played == talk)
            Say(played, speech);
        return step is Speech;
    }

    private void Say(Talk played, Speech speech)
    {
        Subtitle = Fill(Texts[speech.Line.Text], speech.Place);
        played.IsWaiting = true;
        LineSaid.Invoke(speech.Line);
    }

    private void TranslateSubtitle()
    {
        if (talk?.Speech is { } speech)
            Subtitle = Compose(speech.Line.Text, speech.Place);
    }
}
