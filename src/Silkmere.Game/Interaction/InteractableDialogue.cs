namespace Silkmere.Game.Interaction;

/// <summary>
/// What starts a conversation with a character: the nearest candidate of the player's reach shows its prompt, and the
/// interact control invokes <see cref="Interactable.onInteractEvent"/>, which the character wires to its
/// conversation. It begins not to be offered, unless the level says so, and conversations switch it.
/// </summary>
public sealed class InteractableDialogue : Interactable, ITalker
{
    private SpiderInteraction? spiderInteraction;

    /// <summary>The story's actor of this character.</summary>
    public string? dialogueActor { get; init; }

    /// <summary>Leaves the reach that last showed its prompt, and hides the prompt.</summary>
    public void Reset()
    {
        spiderInteraction?.RemoveInteractable(this);
        interactionPrompt?.Active = false;
    }

    protected override void PromptShown(SpiderInteraction sensor) => spiderInteraction = sensor;
}
