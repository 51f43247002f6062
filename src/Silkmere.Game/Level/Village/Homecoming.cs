using Silkmere.Engine.Physics;
using Silkmere.Game.Characters;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// The doorstep of a home that some of the player's followers belong to: each that is brought to it leaves the
/// chain and goes in to stay, and when the last of them is in, the quest is done.
/// </summary>
public sealed class Homecoming : Component
{
    private readonly List<NPC> home = [];

    /// <summary>Those who live here.</summary>
    public required IReadOnlyList<NPC> family { get; init; }

    /// <summary>Where they gather once they are in.</summary>
    public required Node hearth { get; init; }

    public string questToFinish { get; init; } = "";

    public IReadOnlyList<NPC> Home => home;

    public bool IsEveryoneHome => home.Count == family.Count;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.FindBelow<NPC>() is not { IsFollowing: true } npc || !IsFamily(npc) || home.Contains(npc))
            return;

        npc.StopFollowing();
        npc.Enabled = false;
        npc.BodyMovement?.SetPlayerInteraction(BodyMovement.PlayerInteraction.Follow);
        npc.SetFollowTarget(hearth);
        home.Add(npc);
        if (IsEveryoneHome && questToFinish != "")
            Host.Dialogue.Quests.Set(questToFinish, Engine.Dialogue.QuestState.Success);
    }

    private bool IsFamily(NPC npc)
    {
        for (var i = 0; i < family.Count; i++)
        {
            if (family[i] == npc)
                return true;
        }

        return false;
    }
}
