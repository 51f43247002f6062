using Silkmere.Game.Core;

namespace Silkmere.Game.Interaction;

/// <summary>
/// Something used with the interact control while it is offered. The nearest candidate of the player's reach shows its
/// prompt, whose icon follows the device in hand, and the control invokes <see cref="onInteractEvent"/>.
/// </summary>
public abstract class Interactable : Component, IInteractable
{
    public bool canInteract { get; set; }

    /// <summary>Shows what to press.</summary>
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
        if (!canInteract || GameController.Instance?.State != GameController.GameState.Running)
            return;

        interactionPrompt?.Active = show;
        PromptShown(sensor);
    }

    public virtual void OnInteract(SpiderInteraction sensor)
    {
        if (!canInteract)
            return;

        interactionPrompt?.Active = false;
        onInteractEvent.Invoke();
    }

    /// <summary>The reach that has shown or hidden the prompt.</summary>
    protected virtual void PromptShown(SpiderInteraction sensor)
    {
    }

    protected override void OnStarted()
    {
        interactionPrompt?.Active = false;
        defaultButton?.Active = false;
        mobileButton?.Active = true;
    }
}
