using Silkmere.Game.Core;

namespace Silkmere.Game.Interaction;

/// <summary>
/// What starts a conversation with a character: the nearest candidate of the player's reach shows its prompt, and the
/// interact control invokes <see cref="onInteractEvent"/>, which the character wires to its conversation. It begins
/// not to be offered, unless the level says so, and conversations switch it.
/// </summary>
public sealed class InteractableDialogue : Component, ITalker
{
    private SpiderInteraction? spiderInteraction;

    public bool canInteract { get; set; }

    /// <summary>Shows what to press; its icon follows the device in hand.</summary>
    public Node? interactionPrompt { get; init; }

    /// <summary>The key's and the touch button's own icons, for a prompt that has one of each.</summary>
    public Node? defaultButton { get; init; }

    public Node? mobileButton { get; init; }

    /// <summary>The story's actor of this character.</summary>
    public string? dialogueActor { get; init; }

    public EventList onInteractEvent { get; } = [];

    public Vector3 Position => Node.Position;

    public bool CanInteract => canInteract;

    public void SetCanInteract(bool value) => canInteract = value;

    public void OnPlayerEnter(SpiderInteraction sensor)
    {
    }

    /// <summary>Only while it is offered and the game runs: in a pause or a conversation the prompt stays.</summary>
    public void ShowInteractionPrompt(SpiderInteraction sensor, bool show)
    {
        if (!canInteract || GameController.Instance?.State != GameController.GameState.Running)
            return;

        interactionPrompt?.Active = show;
        spiderInteraction = sensor;
    }

    public void OnInteract(SpiderInteraction sensor)
    {
        if (!canInteract)
            return;

        interactionPrompt?.Active = false;
        onInteractEvent.Invoke();
    }

    /// <summary>Leaves the reach that last showed its prompt, and hides the prompt.</summary>
    public void Reset()
    {
        spiderInteraction?.RemoveInteractable(this);
        interactionPrompt?.Active = false;
    }

    protected override void OnStarted()
    {
        interactionPrompt?.Active = false;
        defaultButton?.Active = false;
        mobileButton?.Active = true;
    }
}
