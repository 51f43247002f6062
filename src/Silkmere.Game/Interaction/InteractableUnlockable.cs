namespace Silkmere.Game.Interaction;

/// <summary>
/// Something that the player can use where it stands once it is offered: a lid that opens, a lock that gives. The
/// nearest candidate of the player's reach shows its prompt, kept upright however the thing turns, and the interact
/// control invokes <see cref="Interactable.onInteractEvent"/>.
/// </summary>
public class InteractableUnlockable : Interactable
{
    public InteractableUnlockable() => canInteract = true;

    /// <summary>Only when it has turned: setting a pose, even the same, moves the node and what hangs on it.</summary>
    protected override void OnFrame()
    {
        if (interactionPrompt is { } prompt && prompt.Rotation != Quaternion.Identity)
            prompt.Rotation = Quaternion.Identity;
    }
}
