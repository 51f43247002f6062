using Silkmere.Engine.Physics;
using Silkmere.Engine.Splines;
using Silkmere.Game.Player;

namespace Silkmere.Game.Characters;

/// <summary>
/// A character who walks a route all day, after an invisible follower that goes round it. When the player's reach
/// touches it, it stops: to look at the player, or to tag along. A while after the player has gone it walks on, from
/// the nearest point of its route.
/// </summary>
public sealed class WalkingNPC : NPC
{
    /// <summary>How near the spider must come back to its route before it walks on along it.</summary>
    private const float BackOnPath = 3;

    private Vector3[] points = [];
    private Node? waypointTransform;
    private Vector3 followerPosition;
    private bool isReturningToPath;
    private Routine? exitRoutine;

    public enum InteractionType
    {
        NONE,
        DIALOGUE,
    }

    /// <summary>Goes round the route; the spider walks after it.</summary>
    public required SplineFollower splineFollower { get; init; }

    public InteractionType interactionType { get; set; }

    /// <summary>In seconds after the player's reach has left before it walks on.</summary>
    public float waitingDuration { get; init; } = 1;

    public Spline? splineComputer { get; private set; }

    /// <summary>The route's points, in the world.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public bool IsReturningToPath => isReturningToPath;

    /// <summary>Walking after its follower, with nobody met: neither looking at the player nor in its chain.</summary>
    public bool IsOnItsRound => BodyMovement is { CanFollow: true } spider && spider.FollowTarget == waypointTransform;

    /// <summary>Whether the walk is stopped: at an encounter, for a pause or for an emote.</summary>
    public bool IsStopped => splineFollower.IsPaused;

    public void PauseRoaming(float seconds)
    {
        StopSplineFollower();
        After(seconds, ResumeSplineFollower);
    }

    public void StopSplineFollower() => splineFollower.IsPaused = true;

    public void ResumeSplineFollower() => splineFollower.IsPaused = false;

    public void UpdateInteractionType(InteractionType value) => interactionType = value;

    public override void ContinueDailyRoutine()
    {
        BodyMovement?.SetPlayerInteraction(BodyMovement.PlayerInteraction.Follow);
        ResumeSplineFollower();
    }

    /// <summary>Sends the follower to the point of the route nearest the spider, and the spider after it.</summary>
    public void FindClosestPointOnPath()
    {
        if (points.Length == 0 || splineComputer is not { } route || BodyMovement is not { } spider)
            return;

        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < points.Length; i++)
        {
            var distance = points[i].DistanceTo(spider.Node.Position);
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        splineFollower.Distance = route.DistanceOf(nearest);
        splineFollower.Node.Position = points[nearest];
        SetFollowTarget(waypointTransform);
        followerPosition = splineFollower.Node.Position;
        isReturningToPath = true;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        splineComputer = splineFollower.Spline;
        points = new Vector3[splineComputer.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = splineComputer[i];
        waypointTransform = splineFollower.Node;
        SetFollowTarget(waypointTransform);
    }

    protected override void OnFrame()
    {
        if (isReturningToPath && BodyMovement is { } spider
            && spider.Node.Position.DistanceTo(followerPosition) < BackOnPath)
        {
            isReturningToPath = false;
            ResumeSplineFollower();
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IgnoreCollision(other))
            return;

        exitRoutine?.Stop();
        exitRoutine = null;
        if (interactionType == InteractionType.DIALOGUE)
            StartLookingAtPlayer();
        else
            base.OnTriggerEntered(other);
        StopSplineFollower();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (IgnoreCollision(other) || followInfinitely || exitRoutine is { IsRunning: true })
            return;

        exitRoutine = After(waitingDuration, () =>
        {
            if (interactionType == InteractionType.DIALOGUE)
            {
                ContinueDailyRoutine();
            }
            else
            {
                base.OnTriggerExited(other);
                FindClosestPointOnPath();
            }

            exitRoutine = null;
        });
    }
}
