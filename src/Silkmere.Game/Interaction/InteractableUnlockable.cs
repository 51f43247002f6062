using Silkmere.Game.Core;

namespace Silkmere.Game.Interaction;

/// <summary>
/// Something that the player can use where it stands once it is offered: a lid that opens, a lock that gives. The
/// nearest candidate of the player's reach shows its prompt, kept upright however the thing turns, and the interact
/// control invokes <see cref="onInteractEvent"/>.
/// </summary>
public class InteractableUnlockable : Component, IInteractable
{
    public bool canInteract { get; set; } = true;

    public Node? interactionPrompt { get; init; }

    /// <summary>The key's and the touch button's own icons, for a prompt that has one of each.</summary>
    public Node? defaultButton { get; init; }

    public Node? mobileButton { get; init; }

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
        if (canInteract && GameController.Instance?.State == GameController.GameState.Running)
            interactionPrompt?.Active = show;
    }

    public void OnInteract(SpiderInteraction sensor)
    {
        if (!canInteract)
            return;

        interactionPrompt?.Active = false;
        onInteractEvent.Invoke();
    }

    protected override void OnStarted()
    {
        interactionPrompt?.Active = false;
        defaultButton?.Active = false;
        mobileButton?.Active = true;
    }

    /// <summary>Only when it has turned: setting a pose, even the same, moves the node and what hangs on it.</summary>
    protected override void OnFrame()
    {
        if (interactionPrompt is { } prompt && prompt.Rotation != Quaternion.Identity)
            prompt.Rotation = Quaternion.Identity;
    }
}
