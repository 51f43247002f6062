/*
 * Keeps a piece's side of a snap as a state machine that a MagneticLock drives. A socket's search
 * takes a piece only in state Free, then calls StartLocking as the pull begins,
 * ActivateMagneticLock once the piece is in place and DeactivateMagneticLock on letting go. The
 * socket moves the body and makes the joint, while OnFrame here counts down the snap's time limit
 * and the cooldown.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// A piece that clicks into a <see cref="MagneticLock"/> by one of its anchors: the points of it, each a child of it,
/// that can sit on a socket.
/// </summary>
public sealed class MagneticObject : Component
{
    public enum MagneticObjectState
    {
        Disabled = 0,
        Free = 1,
        Locking = 2,
        Locked = 3,
        Cooldown = 4,
    }

    private float cooldownTimer;
    private float lockingMaxTimer;
    private bool enabled;

    /// <summary>
    /// A socket tries these in order and takes the first that is near and turned enough; ManualLock
    /// uses index 0, so it needs at least one.
    /// </summary>
    public required IReadOnlyList<Node> magneticAnchors { get; init; }

    public MagneticObjectType objectType { get; init; }

    public MagneticObjectState initialMagneticObjectState { get; init; } = MagneticObjectState.Free;

    /// <summary>Seconds after it comes out before it may click in again.</summary>
    public float cooldownDuration { get; init; } = 1;

    /// <summary>Seconds after which a snap that never finished lets go.</summary>
    public float lockingMaxDuration { get; init; } = 2;

    /// <summary>Whether the spider's web lets go of it the moment that it begins to click in.</summary>
    public bool releaseMainWebOnLocking { get; init; }

    public EventList onLockingProcessStartedEvent { get; } = [];

    public EventList OnMagenticLockActivated { get; } = [];

    public EventList OnMagenticLockDeactivated { get; } = [];

    public IReadOnlyList<Node> MagneticAnchors => magneticAnchors;

    public MagneticLock? connectedMagneticLock { get; private set; }

    /// <summary>
    /// Follows the socket reference, not the state: after LockImmediately the state is Locked, yet
    /// this stays false until ActivateMagneticLock.
    /// </summary>
    public bool IsLocked => connectedMagneticLock is not null;

    public MagneticObjectState magneticObjectState { get; private set; }

    public RigidBody rb { get; private set; } = null!;

    public RigidBody GetRigidbody() => rb;

    public MagneticObjectState GetMagneticObjectState() => magneticObjectState;

    public void EnableMagneticObject() => (enabled, magneticObjectState) = (true, MagneticObjectState.Free);

    /// <summary>Off, it clicks into nothing; one that is held stays held, but counts as let go.</summary>
    public void DisableMagneticObject()
    {
        enabled = false;
        // Locking is left alone: the snap runs on, and ActivateMagneticLock then reads the cleared
        // flag and ends in Disabled.
        switch (magneticObjectState)
        {
            case MagneticObjectState.Free or MagneticObjectState.Cooldown:
                magneticObjectState = MagneticObjectState.Disabled;
                break;
            case MagneticObjectState.Locked:
                DeactivateMagneticLock();
                break;
        }
    }

    public void StartLocking()
    {
        if (magneticObjectState == MagneticObjectState.Locking)
            return;

        if (releaseMainWebOnLocking)
            WebController.Instance?.ReleaseWeb(playAnimation: false);
        magneticObjectState = MagneticObjectState.Locking;
        lockingMaxTimer = lockingMaxDuration;
        onLockingProcessStartedEvent.Invoke();
    }

    /// <summary>
    /// ManualLock calls this before its short pull, so that no socket's search takes the piece
    /// meanwhile; the socket reference and the event follow with ActivateMagneticLock.
    /// </summary>
    public void LockImmediately() => magneticObjectState = MagneticObjectState.Locked;

    public void ActivateMagneticLock(MagneticLock socket)
    {
        connectedMagneticLock = socket;
        magneticObjectState = enabled ? MagneticObjectState.Locked : MagneticObjectState.Disabled;
        OnMagenticLockActivated.Invoke();
    }

    public void DeactivateMagneticLock()
    {
        connectedMagneticLock = null;
        magneticObjectState = enabled ? MagneticObjectState.Cooldown : MagneticObjectState.Disabled;
        cooldownTimer = cooldownDuration;
        OnMagenticLockDeactivated.Invoke();
    }

    protected override void OnCreated() => rb = Node.Get<RigidBody>();

    protected override void OnStarted()
    {
        (enabled, magneticObjectState) = (true, initialMagneticObjectState);
        if (objectType == MagneticObjectType.None)
            return;

        // Sockets look for pieces in the same way, so a pair meets whichever starts first;
        // AutoAssignMagneticObject ignores a repeat.
        foreach (var socket in Host.Stage.All<MagneticLock>())
        {
            if (socket.ObjectType == objectType)
                socket.AutoAssignMagneticObject(this);
        }
    }

    protected override void OnFrame()
    {
        switch (magneticObjectState)
        {
            case MagneticObjectState.Locking:
                lockingMaxTimer -= Time.Delta;
                if (lockingMaxTimer <= 0)
                {
                    // The socket made the body kinematic for the pull, so an overdue snap must
                    // hand it back to physics. By default the limit is 2 seconds against a pull of
                    // 0.2.
                    rb.IsKinematic = false;
                    magneticObjectState = enabled ? MagneticObjectState.Free : MagneticObjectState.Disabled;
                }

                break;
            case MagneticObjectState.Cooldown:
                cooldownTimer -= Time.Delta;
                // No check of enabled is needed, since disabling turns Cooldown into Disabled and
                // a disabled piece that is let go skips Cooldown.
                if (cooldownTimer <= 0)
                    magneticObjectState = MagneticObjectState.Free;
                break;
            case MagneticObjectState.Disabled or MagneticObjectState.Free or MagneticObjectState.Locked:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(magneticObjectState), magneticObjectState, null);
        }
    }
}
