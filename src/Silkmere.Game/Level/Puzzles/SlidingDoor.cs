using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;

namespace Silkmere.Game.Level;

/// <summary>A door that slides open when its switches are set as it wants them, and shut when they are not.</summary>
public sealed class SlidingDoor : Component
{
    /// <summary>Where it is and which way it goes.</summary>
    public enum DoorState
    {
        Opening,
        Open,
        Closing,
        Closed,
    }

    private bool canMove;

    public required Node door { get; init; }

    public Vector3 closedPosition { get; init; }

    public Vector3 openPosition { get; init; }

    /// <summary>Units a second.</summary>
    public float speed { get; init; } = 20;

    /// <summary>Once open, it listens no more.</summary>
    public bool stayOpen { get; init; }

    /// <summary>All of these must be on, and all of <see cref="activatorsFalse"/> off.</summary>
    public IReadOnlyList<Activator> activatorsTrue { get; init; } = [];

    public IReadOnlyList<Activator> activatorsFalse { get; init; } = [];

    /// <summary>Failing the rule above, any one of these that is on opens the door.</summary>
    public IReadOnlyList<Activator> activatorsTrueOR { get; init; } = [];

    public SoundEmitter? doorMoveSound { get; init; }

    public SoundEmitter? doorOpenSound { get; init; }

    public SoundEmitter? doorClosedSound { get; init; }

    public DoorState state { get; private set; } = DoorState.Closed;

    public void OnActivatorsChanged()
    {
        if (!canMove)
            return;

        var allSet = activatorsTrue.All(on => on.Activated) && !activatorsFalse.Any(on => on.Activated);
        if (allSet || activatorsTrueOR.Any(on => on.Activated))
            OpenDoor();
        else
            CloseDoor();
    }

    public void OpenDoor()
    {
        if (state is DoorState.Opening or DoorState.Open)
            return;

        state = DoorState.Opening;
        Slide(openPosition, FinishDoorOpening);
    }

    public void CloseDoor()
    {
        if (state is DoorState.Closing or DoorState.Closed || stayOpen)
            return;

        state = DoorState.Closing;
        Slide(closedPosition, FinishDoorClosing);
    }

    /// <summary>Opens it where it stands, for a door that was opened in an earlier visit.</summary>
    public void SetOpen()
    {
        door.KillTweens();
        (state, door.LocalPosition) = (DoorState.Open, openPosition);
        canMove &= !stayOpen;
    }

    protected override void OnStarted()
    {
        if (state == DoorState.Closed)
            door.LocalPosition = closedPosition;
        foreach (var activator in activatorsTrue.Concat(activatorsFalse).Concat(activatorsTrueOR))
            activator.StateChangedEvent.Add(this, OnActivatorsChanged);

        // The switches tell of their first state at start, and that must not move the door.
        Run(AfterAFrame());
    }

    protected override void OnDestroyed() => door.IfAlive()?.KillTweens();

    private IEnumerable<Wait> AfterAFrame()
    {
        yield return Wait.Frame;
        canMove = state != DoorState.Open || !stayOpen;
    }

    private void FinishDoorOpening()
    {
        state = DoorState.Open;
        doorMoveSound?.Stop();
        doorOpenSound?.Play();
        canMove &= !stayOpen;
    }

    private void FinishDoorClosing()
    {
        state = DoorState.Closed;
        doorMoveSound?.Stop();
        doorClosedSound?.Play();
    }

    // A door that turns back on its way starts again from where it is.
    private void Slide(Vector3 to, Action then)
    {
        doorMoveSound?.Play();
        door.KillTweens();
        var seconds = door.LocalPosition.DistanceTo(to) / speed;
        door.MoveLocallyTo(to, seconds).Eased(Ease.InSine).Then(then);
    }
}
