using Silkmere.Game.Player;

namespace Silkmere.Game.Characters;

/// <summary>
/// The player's chain of followers, in order: the first walks after the player, and each of the others after the
/// one before it. A follower is the node of its <see cref="NPC"/>.
/// </summary>
public sealed class FollowerManager : Component
{
    private readonly List<Node> followers = [];

    public IReadOnlyList<Node> Followers => followers;

    public void AddFollower(Node follower)
    {
        if (!followers.Contains(follower))
            followers.Add(follower);
    }

    public bool Contains(Node follower) => followers.Contains(follower);

    /// <summary>Takes one out of the chain, and those behind it close up.</summary>
    public void RemoveFollower(Node follower)
    {
        var gap = followers.IndexOf(follower);
        if (gap < 0)
            return;

        followers.RemoveAt(gap);
        if (gap == 0 && followers.Count > 0)
        {
            Link(followers[0], Node);
            gap = 1;
        }

        for (var i = gap; i < followers.Count; i++)
            Link(followers[i], followers[i - 1]);
    }

    /// <summary>The player respawns: every follower goes back to its own day, in the order of the chain.</summary>
    public void ForceRemoveAllFollowers()
    {
        for (var i = 0; i < followers.Count; i++)
            followers[i].Find<NPC>()?.OnPlayerRespawned();
        followers.Clear();
    }

    /// <summary>Whom a newcomer follows: the last in the chain, or the player.</summary>
    public Node GetNextFollowTarget() => followers.Count > 0 ? followers[^1] : Node;

    private static void Link(Node follower, Node leader) => follower.FindAbove<BodyMovement>()?.FollowTarget = leader;
}
