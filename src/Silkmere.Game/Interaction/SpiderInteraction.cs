using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using Silkmere.Game.Touch;

namespace Silkmere.Game.Interaction;

/// <summary>
/// The player's reach: the interactables within its trigger, of which the nearest usable one shows its prompt and is
/// used on the interact button. It sits on a node named "SpiderInteraction" below the spider, and does nothing on a
/// spider that is not the player's.
/// </summary>
public sealed class SpiderInteraction : Component
{
    /// <summary>The name that tells the sensor's trigger from the spider's body.</summary>
    public const string NodeName = "SpiderInteraction";

    private readonly List<IInteractable> interactables = [];
    private BodyMovement? bodyMovement;
    private float interactionUpdateTimer;
    private bool canInteract = true;

    /// <summary>In seconds between two searches for the nearest candidate.</summary>
    public float interactionUpdateInterval { get; init; } = 0.2f;

    /// <summary>In seconds after a conversation in which the interact button does nothing.</summary>
    public float cooldownTime { get; init; } = 0.5f;

    public ButtonAction? interactInputAction { get; init; }

    public BodyMovement? Movement => bodyMovement;

    /// <summary>The candidates in the order in which they came.</summary>
    public IReadOnlyList<IInteractable> Interactables => interactables;

    public bool CanInteractNow => canInteract;

    private bool IsPlayer => bodyMovement?.IsPlayer == true;

    /// <summary>The nearest usable candidate; every candidate is told whether its prompt shows.</summary>
    public IInteractable? GetClosestInteractable()
    {
        DropGone();
        IInteractable? closest = null;
        var (here, best) = (Node.Position, float.PositiveInfinity);
        foreach (var candidate in interactables)
        {
            if (!candidate.CanInteract)
                continue;
            var distance = here.DistanceTo(candidate.Position);
            if (distance < best)
                (closest, best) = (candidate, distance);
        }

        foreach (var candidate in interactables)
            candidate.ShowInteractionPrompt(this, candidate == closest);
        MobileControls.Instance?.ShowInteractButton(closest is not null);
        return closest;
    }

    /// <summary>Forgets a candidate without touching its prompt, as a coin does when it is collected.</summary>
    public void RemoveInteractable(IInteractable interactable) => interactables.Remove(interactable);

    /// <summary>Each call has its own cooldown; the last to end lets the button work again.</summary>
    public void StartInteractionCooldown() => Run(Cooldown());

    /// <summary>The touch button, which also turns the spider toward whoever it talks to.</summary>
    public void MobileInteract() => Interact(turnToSpeaker: true);

    protected override void OnCreated() => bodyMovement = Node.FindAbove<BodyMovement>();

    protected override void OnEnabled()
    {
        if (IsPlayer)
            interactInputAction?.Pressed.Add(this, OnInteractPressed);
    }

    protected override void OnDisabled() => interactInputAction?.Pressed.Remove(OnInteractPressed);

    protected override void OnStarted()
    {
        canInteract = true;
        interactionUpdateTimer = interactionUpdateInterval;
    }

    protected override void OnFrame()
    {
        if (!IsPlayer || !canInteract)
            return;

        interactionUpdateTimer -= Time.Delta;
        if (interactionUpdateTimer > 0)
            return;

        interactionUpdateTimer += interactionUpdateInterval;
        GetClosestInteractable();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsPlayer || other.Node.Find<IInteractable>() is not { } interactable)
            return;

        interactable.OnPlayerEnter(this);
        DropGone();
        if (interactables.Count == 0)
            interactable.ShowInteractionPrompt(this, true);
        if (!interactables.Contains(interactable))
            interactables.Add(interactable);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (!IsPlayer || other.Node.Find<IInteractable>() is not { } interactable)
            return;

        interactable.ShowInteractionPrompt(this, false);
        interactables.Remove(interactable);
    }

    // A candidate that is destroyed or switched off inside the trigger is gone, even before its exit is heard.
    private void DropGone() =>
        interactables.RemoveAll(candidate => !candidate.Node.IsRunning || candidate.Node.IsDoomed);

    private void OnInteractPressed() => Interact(turnToSpeaker: false);

    private void Interact(bool turnToSpeaker)
    {
        if (GameController.Instance is not { State: GameController.GameState.Running } game || !canInteract
            || bodyMovement?.State != BodyMovement.MovementState.Walking)
        {
            return;
        }

        if (GetClosestInteractable() is not { CanInteract: true } chosen)
            return;

        if (turnToSpeaker && chosen is ITalker)
            bodyMovement.OnStartDialogue(chosen.Position);
        game.IsMonolog = false;
        chosen.OnInteract(this);
    }

    private IEnumerable<Wait> Cooldown()
    {
        canInteract = false;
        yield return Wait.Seconds(cooldownTime);
        canInteract = true;
    }
}

/// <summary>An interactable that starts a conversation, toward which the spider turns on a touch screen.</summary>
public interface ITalker : IInteractable;
