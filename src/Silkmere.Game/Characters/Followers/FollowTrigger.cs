using Silkmere.Engine.Physics;
using Silkmere.Game.Interaction;

namespace Silkmere.Game.Characters;

/// <summary>
/// A trigger round a character that the player's own body sets off, not its reach, while the character is not
/// following: a greeting, or a conversation that asks the player to lead the way.
/// </summary>
public sealed class FollowTrigger : Component
{
    private INPC? npc;

    public EventList OnFollow { get; } = [];

    /// <summary>The character among the children of the trigger's parent.</summary>
    public INPC? Npc => npc;

    protected override void OnStarted()
    {
        npc = Node.Parent?.FindBelow<INPC>();
        if (npc is null)
            Log.Error($"{Node.Path} has no character beside it to follow.");
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == "Player" && other.Node.Name != SpiderInteraction.NodeName && npc?.IsFollowing == false)
            OnFollow.Invoke();
    }
}
