namespace Silkmere.Engine.Dialogue;

/// <summary>A conversation that is being held, and the steps that it still has to take.</summary>
internal sealed class Talk
{
    private readonly List<Step> ahead = [];

    public Talk(Conversation conversation, Node conversant)
    {
        (Conversation, Conversant) = (conversation, conversant);
        Enter(conversation.Steps);
    }

    public Conversation Conversation { get; private set; }

    public Node Conversant { get; }

    /// <summary>The latest line of <see cref="Conversation"/> that was reached.</summary>
    public Speech? Speech { get; set; }

    /// <summary>Whether a line has been said and the player has yet to go on.</summary>
    public bool IsWaiting { get; set; }

    public Step? TakeStep()
    {
        if (ahead is not [var step, ..])
            return null;

        ahead.RemoveAt(0);
        return step;
    }

    public void Enter(Step[] branch) => ahead.InsertRange(0, branch);

    public void JumpTo(Conversation conversation)
    {
        (Conversation, Speech) = (conversation, null);
        ahead.Clear();
        Enter(conversation.Steps);
    }
}
