/*
 * Checks that progress in the tutorial survives leaving the game and that its checkpoints can be
 * stood on. The resume test finishes five quests, starts the next, relaunches and enters the level
 * again. It then compares quests, doors, abilities, display, coins and positions with what that
 * progress implies. Values needed for the comparison are read before the relaunch.
 */
using Silkmere.Game.Core;
using Silkmere.Game.Hud;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Quests;
using static Silkmere.Content.Levels.Tutorial;

namespace Silkmere.Game.Tests.Tutorial;

public sealed class ResumeTests() : GameRig(SceneController.TutorialScene, story: true)
{
    /// <summary>
    /// These come before Fan in the shed's order, so finishing them and starting Fan imitates a
    /// player who stopped partway.
    /// </summary>
    private static readonly string[] Finished = [Climb, Jump, Swing, Door, Bridge];

    [Fact]
    public void Every_checkpoint_is_a_place_to_stand()
    {
        foreach (var lesson in Host.Stage.Find<Lessons>()!.lessons)
        {
            var checkpoint = Lessons.Checkpoint(lesson);
            Game.Player!.Respawn(checkpoint);
            // Time to fall or slide off a bad spot: the spider must end up walking, within one
            // unit of where it was put.
            Seconds(1.5f);
            Assert.Equal(BodyMovement.MovementState.Walking, Game.Player.State);
            Assert.InRange(Game.Player.Node.Position.DistanceTo(checkpoint.Position), 0, 1);
        }
    }

    [Fact]
    public void A_shed_left_and_entered_again_keeps_its_lessons_doors_and_abilities_and_pays_nothing_twice()
    {
        foreach (var quest in Finished)
            Host.Dialogue.Quests.Finish(quest);
        Host.Dialogue.Quests.Start(Fan);
        // The coins and the quest count are read only after these frames, so that the reactions to
        // the finished quests are included.
        Frames(2);
        var (coins, counted) = (CoinController.Required.GetCoins(), QuestController.Required.completedQuests);
        Assert.Equal(Finished.Length, counted);

        Relaunch();
        SkipTo(SceneController.TutorialScene, story: true);
        Seconds(2);

        Assert.All(Finished, quest => Assert.True(Host.Dialogue.Quests.IsDone(quest), quest));
        Assert.True(Host.Dialogue.Quests.IsActive(Fan));
        Assert.Equal(SlidingDoor.DoorState.Open, Host.Stage.Find<SlidingDoor>()!.state);
        Assert.InRange(Host.Stage.Find<WoodenGate>()!.Height, 16, 17);
        Assert.True(WebController.Required.CanShootWebs && WebController.Required.CanBuildWebs);
        Assert.True(HUDController.Required.shootWebControls[0].Active);
        // The emote lesson comes after Fan, so its controls must stay hidden although those for
        // shooting webs are back.
        Assert.False(HUDController.Required.emoteControls[0].Active);
        // Restoring finished quests must not reward them again: a second payment would raise the
        // coins, and a second count would exceed five.
        Assert.Equal((coins, counted), (CoinController.Required.GetCoins(), QuestController.Required.completedQuests));
        Assert.Equal(Finished.Length, TaskListUI.Required.Entries.Count(entry => entry.isDone));
        Assert.False(PopUpController.Required.popUPIsActive);
        Assert.InRange(Game.Player!.Node.Position.DistanceTo(InThePen), 6, 12);
        // The player resumes at the checkpoint of Bridge, the last finished lesson, and the camera
        // must look along it to within 20 degrees, ignoring pitch.
        var onward = Lessons.Checkpoint(Host.Stage.Find<Lessons>()!.lessons.Single(lesson => lesson.quest == Bridge));
        Assert.InRange((Host.Graphics.MainCamera!.Node.Forward with { Y = 0 }).AngleTo(onward.Forward), 0, 20);
        // Marigold must already wait at the ledge, where the unfinished Fan lesson leads.
        Assert.InRange(Host.Stage.FindNamed("Marigold")!.Position.DistanceTo(Ledge), 0, 0.1f);
    }
}
