using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Interaction;

/// <summary>
/// A ball of water, carried on the web, that waters a cactus it hits while its quest runs or is done. It hits
/// anything else, or anything at all while the quest waits, and stays as it is.
/// </summary>
public sealed class WaterOrb : Component
{
    public required string questName { get; init; }

    public Func<Node>? waterSplashEffect { get; init; }

    protected override void OnContactBegan(Contact contact)
    {
        var quest = Host.Dialogue.Quests.StateOf(questName);
        if (quest is not (QuestState.Active or QuestState.Success) || contact.Node.Tag != CactusWateringQuest.Tag)
            return;

        contact.Node.FindAbove<CactusWateringQuest>()?.WaterCactus();
        Level.WaterOrb.Burst(Node, waterSplashEffect);
    }
}
