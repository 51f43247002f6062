/*
 * Drives Marigold's interaction component directly, without walking up to her or pressing a key.
 * Her prompt obeys show and hide calls only while the game is running, and a separate switch turns
 * off both the prompt and the conversation. The player's own SpiderInteraction is passed in as the
 * one who reaches for her.
 */
using Silkmere.Game.Core;
using Silkmere.Game.Interaction;
using State = Silkmere.Game.Core.GameController.GameState;

namespace Silkmere.Game.Tests.Tutorial;

public sealed class ConversationStarterTests() : GameRig(SceneController.TutorialScene, story: true)
{
    private static InteractableDialogue Marigold =>
        Host.Current.Stage.FindNamed("Marigold")!.Get<InteractableDialogue>();

    private static Node Prompt => Marigold.interactionPrompt!;

    private SpiderInteraction Reach => Game.Player!.Node.FindBelow<SpiderInteraction>()!;

    [Fact]
    public void Her_prompt_shows_only_in_play_and_a_pause_or_a_conversation_leaves_it_as_it_was()
    {
        // The prompt has to be visible first, or the hide calls ignored below would leave no
        // trace.
        Marigold.ShowInteractionPrompt(Reach, true);
        Assert.True(Prompt.Active);

        foreach (var state in new[] { State.Paused, State.Dialogue })
        {
            Game.State = state;
            Marigold.ShowInteractionPrompt(Reach, false);
            Assert.True(Prompt.Active, state.ToString());
        }

        Game.State = State.Running;
        Marigold.ShowInteractionPrompt(Reach, false);
        Assert.False(Prompt.Active);
    }

    [Fact]
    public void Switched_off_she_starts_no_conversation_and_offers_no_prompt()
    {
        Marigold.SetCanInteract(false);
        Marigold.ShowInteractionPrompt(Reach, true);
        Assert.False(Prompt.Active);
        Marigold.OnInteract(Reach);
        Frames();
        Assert.False(Host.Dialogue.IsTalking);

        // The same call now starts a conversation, which shows that the silence before came from
        // the switch and not from a broken setup.
        Marigold.SetCanInteract(true);
        Marigold.OnInteract(Reach);
        Frames();
        Assert.True(Host.Dialogue.IsTalking);
    }
}
