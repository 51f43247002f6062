using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Engine.Splines;
using Silkmere.Game.Interaction;

namespace Silkmere.Game.Characters;

/// <summary>
/// The mind of a flying character, such as a bee or a fly: it steers an invisible point through the room, which the
/// character's body (<see cref="FlyingNPC"/>) chases. It hovers over its place or flies a route, and when the
/// player's own body touches it, it may tag along behind the player without joining the chain of followers.
/// </summary>
public sealed class FlyingNPCHolder : Component, INPC
{
    /// <summary>How near its waypoint the point must come back before the route goes on.</summary>
    private const float BackOnPath = 3;

    private Node? followTarget;
    private RigidBody? pointRB;
    private bool canSayWaitForMe;
    private Vector3[] points = [];
    private Node? waypointTransform;
    private Spline? splineComputer;
    private bool isReturningToPath;
    private Node? lookAtTarget;
    private Tween? hoverSequence;
    private Routine? exitRoutine;

    public bool canFollow { get; set; }

    /// <summary>Once it follows, it follows for good, however far the player goes.</summary>
    public bool followInfinitely { get; set; }

    /// <summary>The point it steers; found among its children at start when not set.</summary>
    public FlyingPoint? point { get; set; }

    /// <summary>Units a second.</summary>
    public float moveSpeed { get; init; } = 10;

    public FlyingNPCType type { get; init; }

    /// <summary>Goes round the route of a <see cref="FlyingNPCType.FLYING"/> character.</summary>
    public SplineFollower? splineFollower { get; init; }

    /// <summary>Seconds after the player has gone before a flying character goes back to its route.</summary>
    public float waitingDuration { get; init; } = 1;

    public FlyingNPCMode mode { get; set; } = FlyingNPCMode.IDLE;

    public WalkingNPC.InteractionType interactionType { get; set; }

    /// <summary>How near it keeps to what it follows.</summary>
    public float distanceToTarget { get; init; } = 10;

    /// <summary>Farther from its target than this, the point watches whether it is stuck.</summary>
    public float allowedDistanceBeforeStuck { get; init; } = 10;

    /// <summary>Half the height of a hover: it bobs from its place up by twice this.</summary>
    public float hoveringAmplitude { get; init; } = 1;

    /// <summary>Seconds for one way up or down.</summary>
    public float hoverDuration { get; init; } = 0.5f;

    public SoundEmitter? waitForMeSound { get; init; }

    /// <summary>Falling behind by more than this after having been nearer calls out once.</summary>
    public float waitForMeActivateDistance { get; init; } = 40;

    /// <summary>The height it hovers up from.</summary>
    public float initialYPosition { get; set; }

    public Node? PointTransform => point?.Node;

    public Node? PointLookAtTarget => lookAtTarget ?? followTarget;

    public bool IsFollowing => followTarget is not null;

    public Node? FollowTarget => followTarget;

    public FlyingNPCMode Mode => mode;

    public FlyingNPCType Type => type;

    public bool IsReturningToPath => isReturningToPath;

    public bool CanSayWaitForMe => canSayWaitForMe;

    /// <summary>The top of a hover.</summary>
    public float HoverTop => initialYPosition + 2 * hoveringAmplitude;

    public IReadOnlyList<Vector3> Points => points;

    public bool IsHovering => hoverSequence is { IsPlaying: true };

    public void StartFollowing(Node target)
    {
        if (type == FlyingNPCType.STATIC)
            hoverSequence?.IsPaused = true;
        followTarget = target;
    }

    public void StopFollowing(Collider? other = null)
    {
        followTarget = null;
        if (type == FlyingNPCType.STATIC)
        {
            FlyOnPoint();
            return;
        }

        exitRoutine?.Stop();
        exitRoutine = After(waitingDuration, () =>
        {
            if (interactionType == WalkingNPC.InteractionType.DIALOGUE)
                lookAtTarget = null;
            FindClosestPointOnPath();
            exitRoutine = null;
        });
    }

    public void StartLookingAtPlayer(Node player) => lookAtTarget = player;

    public void StopLookingAtPlayer() => lookAtTarget = null;

    public void SetFollowTarget(Node? target) => followTarget = target;

    /// <summary>Plays the hover: the point rising and sinking over its place, for ever.</summary>
    public void FlyOnPoint()
    {
        if (hoverSequence is { IsOver: false })
        {
            hoverSequence.IsPaused = false;
            return;
        }

        if (point is not { } flyer)
            return;

        var node = flyer.Node;
        hoverSequence = Tween.Over(this, hoverDuration,
                share => node.Position = node.Position with { Y = initialYPosition + 2 * hoveringAmplitude * share })
            .Eased(Ease.InOutSine).Looped(Tween.Forever, LoopStyle.PingPong).InPhysicsSteps();
    }

    public void StopSplineFollower() => splineFollower?.IsPaused = true;

    public void ResumeSplineFollower() => splineFollower?.IsPaused = false;

    /// <summary>
    /// Sends the route's follower to the point of the route nearest where the character has flown, and the character
    /// after it.
    /// </summary>
    public void FindClosestPointOnPath()
    {
        if (points.Length == 0 || splineComputer is not { } route || splineFollower is not { } follower)
            return;

        var at = point?.Node.Position ?? Node.Position;
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < points.Length; i++)
        {
            var distance = points[i].DistanceTo(at);
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        follower.Distance = route.DistanceOf(nearest);
        follower.Node.Position = points[nearest];
        followTarget = waypointTransform;
        isReturningToPath = true;
    }

    /// <summary>Whether a contact is anything but the player's own body: its reach, say, or somebody else.</summary>
    public static bool IgnoreCollision(Collider other) =>
        other.Owner.Tag != "Player" || other.Node.Name == SpiderInteraction.NodeName;

    /// <summary>Something has come into one of its triggers.</summary>
    public void ContactEntered(Collider other)
    {
        pointRB?.Velocity = Vector3.Zero;
        if (IgnoreCollision(other) || !canFollow)
            return;

        if (type == FlyingNPCType.FLYING)
        {
            if (interactionType == WalkingNPC.InteractionType.DIALOGUE)
            {
                lookAtTarget = other.Owner;
                followTarget = null;
            }
            else
            {
                exitRoutine?.Stop();
                exitRoutine = null;
                StartFollowing(other.Owner);
            }

            StopSplineFollower();
        }
        else if (followTarget is null)
        {
            StartFollowing(other.Owner);
        }
    }

    /// <summary>Something has left one of its triggers.</summary>
    public void ContactExited(Collider other)
    {
        pointRB?.Velocity = Vector3.Zero;
        if (IgnoreCollision(other) || followInfinitely)
            return;

        if (interactionType == WalkingNPC.InteractionType.DIALOGUE)
        {
            lookAtTarget = null;
            followTarget = splineFollower?.Node;
            ResumeSplineFollower();
        }
        else if (canFollow)
        {
            StopFollowing(other);
        }
    }

    protected override void OnStarted()
    {
        point ??= Node.FindBelow<FlyingPoint>();
        pointRB = point?.Node.Find<RigidBody>();
        if (type == FlyingNPCType.STATIC)
        {
            initialYPosition = Node.Position.Y;
            FlyOnPoint();
        }
        else if (splineFollower is { } follower)
        {
            splineComputer = follower.Spline;
            points = new Vector3[splineComputer.Count];
            for (var i = 0; i < points.Length; i++)
                points[i] = splineComputer[i];
            waypointTransform = follower.Node;
            followTarget ??= waypointTransform;
        }
    }

    protected override void OnTriggerEntered(Collider other) => ContactEntered(other);

    protected override void OnTriggerExited(Collider other) => ContactExited(other);

    protected override void OnPhysicsStep()
    {
        if (mode != FlyingNPCMode.FOLLOW || point is null || pointRB is null)
            return;

        var at = point.Node.Position;
        if (followTarget is not { IsAlive: true } target || isReturningToPath)
        {
            if (isReturningToPath && waypointTransform is { } waypoint)
            {
                if (at.DistanceTo(waypoint.Position) <= BackOnPath)
                {
                    isReturningToPath = false;
                    ResumeSplineFollower();
                }
                else
                {
                    Toward(waypoint.Position);
                }
            }
            else
            {
                pointRB.Velocity = Vector3.Zero;
            }

            return;
        }

        var distance = at.DistanceTo(target.Position);
        if (distance > distanceToTarget)
        {
            Toward(target.Position);
            if (distance > allowedDistanceBeforeStuck)
                point.TriggerStuckCheck();
            else
                point.TryReset();
        }
        else
        {
            pointRB.Velocity = Vector3.Zero;
        }

        if (distance > waitForMeActivateDistance && canSayWaitForMe)
        {
            canSayWaitForMe = false;
            waitForMeSound?.Play();
        }
        else if (distance < waitForMeActivateDistance)
        {
            canSayWaitForMe = true;
        }
    }

    /// <summary>Moves the point straight at a place by one step's worth of its speed, or onto it when nearer.</summary>
    private void Toward(Vector3 place)
    {
        var away = place - point!.Node.Position;
        var most = moveSpeed * Time.Delta;
        pointRB!.Velocity = away.Length() > most ? away.Normalized * moveSpeed : away / Time.Delta;
    }
}
