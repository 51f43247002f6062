/*
 * Checks the task list, the pop-ups and the control hints while the game runs, talks or pauses.
 * Quests are finished directly, and the tests then compare coins, count and save with their values
 * from before. List, Coins and Counted read the live controllers on each use, so a value from
 * before has to be copied first.
 */
using Silkmere.Content.Levels;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Hud;
using Silkmere.Game.Quests;

namespace Silkmere.Game.Tests.Quests;

public sealed class TaskListTests() : GameRig(SceneController.TutorialScene, story: true)
{
    private static TaskListUI List => TaskListUI.Required;

    private static int Coins => CoinController.Required.GetCoins();

    private static int Counted => QuestController.Required.completedQuests;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_task_is_paid_counted_and_shown_whether_the_list_is_open_or_not(bool listIsOpen)
    {
        if (listIsOpen)
        {
            Tap(Key.Tab);
            Until(() => List.toDoListActive, within: 2);
        }

        // Copied before the quest is finished, because the properties of the same names change
        // with it.
        var (coins, counted, task) = (Coins, Counted, TutorialTasks.All[0]);
        Host.Dialogue.Quests.Finish(task.questName);
        Frames(2);

        Assert.True(List.Entries[0].isDone);
        Assert.Equal(coins + task.coinAmount, Coins);
        Assert.Equal(counted + 1, Counted);
        Assert.Equal(counted + 1, SaveController.Load("CompletedQuests", 0, SaveData.Game));
        Assert.True(PopUpController.Required.popUPIsActive);
    }

    [Fact]
    public void Two_tasks_done_at_once_pop_up_one_after_the_other_and_a_pause_only_hides_them()
    {
        Host.Dialogue.Quests.Finish(TutorialTasks.All[0].questName);
        Host.Dialogue.Quests.Finish(TutorialTasks.All[1].questName);
        Frames(2);
        var popUps = PopUpController.Required;
        // The first pop-up is on show, so only the second one waits.
        Assert.Equal(1, popUps.Waiting);

        Tap(Key.Escape);
        Assert.Equal(0, popUps.popUpContainer.Alpha);
        // The queue runs on during the pause: the second pop-up takes its turn although nothing
        // can be seen.
        Until(() => popUps.Waiting == 0, within: 5);
        Tap(Key.Escape);
        Until(() => popUps.popUpContainer.Alpha == 1, within: 1);
        Until(() => !popUps.popUPIsActive, within: 5);
    }

    [Fact]
    public void The_list_opens_and_closes_only_while_the_game_runs()
    {
        Game.StartDialogue();
        Tap(Key.Tab);
        Seconds(1);
        Assert.False(List.toDoListActive);

        Game.EndDialogue();
        Tap(Key.Tab);
        // This press follows at once, before the list is known to be open, and must not keep it
        // from opening.
        Tap(Key.Tab);
        Until(() => List.toDoListActive, within: 2);
        Tap(Key.Tab);
        Until(() => !List.toDoListActive, within: 2);
    }

    [Fact]
    public void The_hints_give_way_to_a_conversation_and_come_back_after_it()
    {
        var hints = HUDController.Required.controlsHUD;
        Assert.True(hints.Active);
        Game.StartDialogue();
        Assert.False(hints.Active);
        Game.EndDialogue();
        Assert.True(hints.Active);
        Tap(Key.H);
        Assert.False(hints.Active);
    }
}
