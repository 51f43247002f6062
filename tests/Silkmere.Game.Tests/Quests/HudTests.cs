/*
 * Checks in the tutorial, played as story, when the cross hairs show and how the quest tracker's
 * card bounces. Quests are started and finished directly through Host.Dialogue.Quests, and the
 * tests then read the state of the HUD nodes.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Hud;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Quests;

public sealed class HudTests() : GameRig(SceneController.TutorialScene, story: true)
{
    private GameplayUI Hairs => Host.Stage.Find<GameplayUI>()!;

    [Fact]
    public void The_cross_hairs_wait_for_the_web_to_be_taught_and_light_up_on_what_can_be_webbed()
    {
        Frames(2);
        // Two switches are at work: the node is active from the start, while its image stays off
        // until the swing quest begins.
        Assert.True(Hairs.crossHairs.Active);
        Assert.False(Hairs.crossHairsImage.Enabled);

        foreach (var done in new[] { Content.Levels.Tutorial.Climb, Content.Levels.Tutorial.Jump })
            Host.Dialogue.Quests.Finish(done);
        Host.Dialogue.Quests.Start(Content.Levels.Tutorial.Swing);
        Frames(2);
        Assert.True(Hairs.crossHairsImage.Enabled);
        Until(() => WebController.Required.WebTargetActive, within: 1);
        Frames();
        Assert.Equal(Hairs.webTargetActiveColor, Hairs.crossHairsImage.Color);
    }

    [Fact]
    public void The_cross_hairs_are_gone_in_a_conversation_and_in_the_pause_and_come_back_in_play()
    {
        Game.StartDialogue();
        // No frame is run in between, so the cross hairs must go within the call itself.
        Assert.False(Hairs.crossHairs.Active);
        Game.EndDialogue();
        Assert.True(Hairs.crossHairs.Active);
        Tap(Key.Escape);
        Assert.False(Hairs.crossHairs.Active);
        Seconds(1);
        Tap(Key.Escape);
        Until(() => Hairs.crossHairs.Active, within: 1);
    }

    [Fact]
    public void The_tracker_bounces_once_for_a_burst_of_news_and_comes_to_rest_at_its_own_size()
    {
        var card = Host.Stage.Find<QuestTracker>()!.punchScaleTransform;
        Seconds(1); // the first lesson was given as the shed opened
        Assert.Equal(Vector3.One, card.LocalScale);

        Host.Dialogue.Quests.FinishEntry(Content.Levels.Tutorial.Climb, 1);
        // A quarter of the way through the bounce, where the size must differ from 1.
        Seconds(0.15f);
        var bounced = card.LocalScale.X;
        Assert.NotEqual(1, bounced, tolerance: 0.01f);
        // A bounce lasts 0.6 s: one that began again at this news would not be over by the end.
        Host.Dialogue.Quests.Finish(Content.Levels.Tutorial.Climb);
        // This reaches 0.65 s after the first news. A bounce begun again at 0.15 s would last
        // until 0.75 s and still show here.
        Seconds(0.5f);
        Assert.Equal(Vector3.One, card.LocalScale);
    }
}
