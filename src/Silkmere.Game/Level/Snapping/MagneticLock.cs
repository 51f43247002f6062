using Silkmere.Engine.Animation;
using Silkmere.Engine.Physics;
using static Silkmere.Game.Level.MagneticLock.LockState;

namespace Silkmere.Game.Level;

/// <summary>
/// A socket that a piece clicks into: the toast into the toaster, the plug into the wall, a roof onto a doll's house.
/// A piece brought near enough by an anchor, and turned near enough the socket's way, is pulled into place and then
/// held by a joint, which may break. Its trigger collider tells which pieces are near.
/// </summary>
public sealed class MagneticLock : Component
{
    public enum LockState
    {
        Disabled = 0,
        Free = 1,
        Locking = 2,
        Locked = 3,
        Cooldown = 4,
    }

    private readonly List<MagneticObject> objectsInRange = [];
    private List<MagneticObject> lockable = [];
    private float cooldownTimer;
    private float lockTimer;
    private bool enabled;
    private bool isKinematic;
    private FixedJoint? joint;

    public MagneticObjectType objectType { get; init; }

    /// <summary>The pieces that fit, for a socket of no kind; those of a kind find each other.</summary>
    public IReadOnlyList<MagneticObject> lockableObjects { get => lockable; init => lockable = [.. value]; }

    public LockState initialLockState { get; init; } = Free;

    /// <summary>How near an anchor must come, in units.</summary>
    public float distanceThreshold { get; init; } = 4;

    /// <summary>How near the socket's way an anchor must be turned, in degrees.</summary>
    public float angleThreshold { get; init; } = 40;

    public float breakForce { get; init; } = float.PositiveInfinity;

    public float breakTorque { get; init; } = float.PositiveInfinity;

    public float cooldownDuration { get; init; } = 1;

    /// <summary>Seconds that a piece takes to be pulled into place.</summary>
    public float lockDuration { get; init; } = 0.2f;

    /// <summary>Whether the socket and the piece that it holds still collide.</summary>
    public bool enableCollision { get; init; }

    public EventList onMagneticLockActivated { get; } = [];

    public EventList onMagneticLockDeactivated { get; } = [];

    public MagneticObjectType ObjectType => objectType;

    public LockState lockState { get; private set; }

    public MagneticObject? connectedObject { get; private set; }

    public RigidBody? connectedRigidBody { get; private set; }

    public RigidBody rb { get; private set; } = null!;

    public Vector3 lockedPosition { get; private set; }

    public Quaternion lockedRotation { get; private set; }

    public void EnableMagneticLock() => (enabled, lockState) = (true, Free);

    /// <summary>Off, it takes nothing, and lets go of what it holds; a snap under way finishes first.</summary>
    public void DisableMagneticLock()
    {
        enabled = false;
        switch (lockState)
        {
            case Free or Cooldown:
                lockState = Disabled;
                break;
            case Locked:
                DeactivateMagneticLock();
                break;
            case Disabled or Locking:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(lockState), lockState, null);
        }
    }

    public void AutoAssignMagneticObject(MagneticObject piece)
    {
        if (!lockable.Contains(piece))
            lockable.Add(piece);
    }

    public void SetLockableObjects(IEnumerable<MagneticObject> pieces) => lockable = [.. pieces];

    /// <summary>Lets go of the piece, if any, and waits before it takes another.</summary>
    public void DeactivateMagneticLock()
    {
        joint?.Destroy();
        joint = null;
        if (connectedObject.Exists())
            connectedObject.DeactivateMagneticLock();
        (connectedObject, connectedRigidBody) = (null, null);
        lockState = enabled ? Cooldown : Disabled;
        cooldownTimer = cooldownDuration;
        onMagneticLockDeactivated.Invoke();
    }

    /// <summary>Runs the end of a snap: sets the piece in place, and holds it from the next frame on.</summary>
    public void ActivateMagneticLock() => Run(Activating());

    /// <summary>Puts the piece in at once, by its first anchor, as a socket that begins full does.</summary>
    public void ManualLock(MagneticObject piece)
    {
        connectedObject = piece;
        piece.LockImmediately();
        connectedRigidBody = piece.rb;
        lockTimer = lockDuration;
        (rb.IsKinematic, piece.rb.IsKinematic) = (true, true);
        var anchor = piece.MagneticAnchors[0];
        (lockedPosition, lockedRotation) = SnapPose(anchor, anchor.Scale.X);
        var body = piece.rb;
        var (move, turn) = PullInto(body, lockedPosition, lockedRotation, 0.1f);
        move.Then(() => body.Node.Position = lockedPosition);
        turn.Then(() =>
        {
            body.Node.Rotation = lockedRotation;
            ActivateMagneticLock();
        });
    }

    protected override void OnCreated()
    {
        // The socket may sit on a part of a body, such as the plate in a toaster's slot.
        rb = Node.FindAbove<RigidBody>() ?? throw new InvalidOperationException($"{Node.Path} has no body above it.");
        isKinematic = rb.IsKinematic;
        if (rb.Node != Node)
            rb.Node.Add(new OnMagneticLockBreak { magneticLock = this });
        if (objectType != MagneticObjectType.None)
            lockable = [];
    }

    protected override void OnStarted()
    {
        lockState = initialLockState;
        enabled = initialLockState != Disabled;
        if (objectType != MagneticObjectType.None)
        {
            foreach (var piece in Host.Stage.All<MagneticObject>())
            {
                if (piece.objectType == objectType)
                    AutoAssignMagneticObject(piece);
            }
        }

        if (initialLockState == Locked && lockable is [var only])
            ManualLock(only);
    }

    protected override void OnPhysicsStep()
    {
        if (lockState is Locking or Locked && !connectedObject.Exists())
        {
            LetGoOfLostPiece();
            return;
        }

        switch (lockState)
        {
            case Free:
                objectsInRange.RemoveAll(static piece => !piece.Exists());
                TryToSnap();
                break;
            case Locking:
                lockTimer -= Time.Delta;
                if (lockTimer <= 0)
                {
                    lockTimer = float.PositiveInfinity;
                    ActivateMagneticLock();
                }

                break;
            case Cooldown:
                cooldownTimer -= Time.Delta;
                if (cooldownTimer <= 0)
                    lockState = Free;
                break;
            case Disabled or Locked:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(lockState), lockState, null);
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.FindAbove<MagneticObject>() is { } piece && lockable.Contains(piece))
            objectsInRange.Add(piece);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.FindAbove<MagneticObject>() is { } piece)
            objectsInRange.Remove(piece);
    }

    protected override void OnJointBroke(Joint broken) => JointBroke(broken);

    /// <summary>The holding joint gave way, here or on the body that the socket is part of.</summary>
    internal void JointBroke(Joint broken)
    {
        if (broken == joint)
        {
            joint = null;
            DeactivateMagneticLock();
        }
    }

    /// <summary>Moves the body into place step by step, pushing what is in the way; it ends with the body.</summary>
    private static (Tween Move, Tween Turn) PullInto(
        RigidBody body, Vector3 position, Quaternion rotation, float seconds)
    {
        var node = body.Node;
        return (Tween.To(body, () => node.Position, body.MoveTo, position, seconds).InPhysicsSteps(),
            Tween.To(body, () => node.Rotation, body.TurnTo, rotation, seconds).InPhysicsSteps());
    }

    private void TryToSnap()
    {
        foreach (var piece in objectsInRange)
        {
            if (piece.magneticObjectState != MagneticObject.MagneticObjectState.Free)
                continue;

            var anchors = piece.MagneticAnchors;
            for (var i = 0; i < anchors.Count; i++)
            {
                var anchor = anchors[i];
                if (!anchor.Exists())
                    continue;

                var (distance, angle) = (Node.Position.DistanceTo(anchor.Position),
                    Node.Rotation.AngleTo(anchor.Rotation));
                if (distance < distanceThreshold && angle < angleThreshold)
                {
                    StartSnap(piece, anchor);
                    return;
                }
            }
        }
    }

    private void StartSnap(MagneticObject piece, Node anchor)
    {
        connectedObject = piece;
        piece.StartLocking();
        var body = connectedRigidBody = piece.rb;
        (rb.IsKinematic, body.IsKinematic) = (true, true);
        (lockedPosition, lockedRotation) = SnapPose(anchor, piece.Node.Scale.X);
        PullInto(body, lockedPosition, lockedRotation, lockDuration);
        lockState = Locking;
        lockTimer = lockDuration;
    }

    /// <summary>The pose of the piece that puts the anchor on the socket, turned the socket's way.</summary>
    private (Vector3 Position, Quaternion Rotation) SnapPose(Node anchor, float scale)
    {
        var turn = Node.Rotation * Quaternion.Inverse(Quaternion.Normalize(anchor.LocalRotation));
        return (Node.Position - Vector3.Transform(anchor.LocalPosition, turn) * scale, turn);
    }

    private IEnumerable<Wait> Activating()
    {
        var (piece, body) = (connectedObject, connectedRigidBody);
        if (!piece.Exists() || body is null)
            yield break;

        body.Node.Position = lockedPosition;
        body.Node.Rotation = lockedRotation;
        piece.ActivateMagneticLock(this);
        if (enabled)
        {
            lockState = Locked;
            onMagneticLockActivated.Invoke();
        }
        else
        {
            DeactivateMagneticLock();
        }

        yield return Wait.Frame;
        if (lockState == Locked && piece.Exists())
        {
            joint = rb.Node.Add(new FixedJoint
            {
                ConnectedBody = body,
                BreakForce = breakForce,
                BreakTorque = breakTorque,
                BodiesCollide = enableCollision,
            });
        }

        if (body.Exists())
            body.IsKinematic = false;
        rb.IsKinematic = isKinematic;
    }

    /// <summary>A piece that was taken away while it clicked in or was held leaves the socket free.</summary>
    private void LetGoOfLostPiece()
    {
        joint?.Destroy();
        joint = null;
        rb.IsKinematic = isKinematic;
        (connectedObject, connectedRigidBody) = (null, null);
        lockState = enabled ? Cooldown : Disabled;
        cooldownTimer = cooldownDuration;
        onMagneticLockDeactivated.Invoke();
    }
}
