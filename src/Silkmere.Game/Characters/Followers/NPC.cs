using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Interaction;
using Silkmere.Game.Player;

namespace Silkmere.Game.Characters;

/// <summary>
/// A spider of the level's own that notices the player's reach. One that may follow joins the player's chain when the
/// reach touches it, and leaves when the reach does, unless it follows for good. It sits on a child of the spider
/// with a trigger of its own, whose size says how near the player must come.
/// </summary>
public class NPC : Component, INPC
{
    private BodyMovement? bodyMovement;

    /// <summary>Once in the chain it stays there, however far the player goes.</summary>
    public bool followInfinitely { get; init; }

    /// <summary>After the player's respawn has taken it out of the chain.</summary>
    public EventList onPlayerRespawn { get; } = [];

    public FollowerManager? followerManager { get; private set; }

    /// <summary>The spider that this character steers; found above it at start.</summary>
    public BodyMovement? BodyMovement => bodyMovement;

    public bool IsFollowing => bodyMovement?.FollowTarget is { IsAlive: true };

    /// <summary>Stops to face the player while it is near.</summary>
    public virtual void StartLookingAtPlayer() => bodyMovement?.SetPlayerInteractionToLookAt();

    /// <summary>Goes back to what it does when nobody is about.</summary>
    public virtual void ContinueDailyRoutine() { }

    /// <summary>Joins the end of the chain; a character already in it stays where it is.</summary>
    public virtual void StartFollowing()
    {
        if (followerManager is not { } chain || chain.Contains(Node))
            return;

        bodyMovement?.SetPlayerInteraction(Player.BodyMovement.PlayerInteraction.Follow);
        SetFollowTarget(chain.GetNextFollowTarget());
        chain.AddFollower(Node);
    }

    public virtual void StopFollowing()
    {
        followerManager?.RemoveFollower(Node);
        SetFollowTarget(null);
    }

    public void SetFollowTarget(Node? target) => bodyMovement?.FollowTarget = target;

    public void OnPlayerRespawned()
    {
        SetFollowTarget(null);
        ContinueDailyRoutine();
        onPlayerRespawn.Invoke();
    }

    /// <summary>Only the player's reach counts: its body and everything else pass unnoticed.</summary>
    public static bool IgnoreCollision(Collider other) =>
        other.Owner.Tag != "Player" || other.Node.Name != SpiderInteraction.NodeName;

    protected override void OnStarted()
    {
        bodyMovement = Node.FindAbove<BodyMovement>();
        followerManager = GameController.Instance?.Player?.Node.Find<FollowerManager>();
        if (followerManager is null)
            Log.Error($"{Node.Path} has no player with a chain of followers to join.");
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IgnoreCollision(other) && bodyMovement?.CanFollow == true)
            StartFollowing();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (!IgnoreCollision(other) && !followInfinitely && bodyMovement?.CanFollow == true)
            StopFollowing();
    }
}
