/*
 * Follows pop-ups from a finished quest through the queue to the screen. Finishing a task queues
 * its own pop-up and then any prize, and PopUpController shows them one at a time. A notification
 * can exist in the stage before its turn, so the tests wait for an active node rather than for the
 * object alone. The last test builds a small level of its own to try the Christmas tasks.
 */
using Silkmere.Content;
using Silkmere.Content.Catalogue;
using Silkmere.Content.Hud;
using Silkmere.Content.Levels;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Hud;
using Silkmere.Game.Quests;

namespace Silkmere.Game.Tests.Quests;

public sealed class PopUpTests() : GameRig(SceneController.TutorialScene, story: true)
{
    private static PopUpController PopUps => PopUpController.Required;

    /// <summary>
    /// Single throws if no task or more than one has the name, so a misspelt name fails at once.
    /// </summary>
    private static TaskDataSo Task(string name) => TutorialTasks.All.Single(task => task.name == name);

    [Theory]
    [InlineData("TutorialFan", "New Hat unlocked!", "Flower Pot", false)]
    [InlineData("TutorialSwing", "New Web Color unlocked!", "Green Web", true)]
    public void A_task_that_pays_a_prize_shows_its_own_pop_up_and_then_the_prize(
        string name, string message, string title, bool isWeb)
    {
        var task = Task(name);
        Host.Dialogue.Quests.Finish(task.questName);
        Frames(2);
        Assert.NotNull(Host.Stage.Find<TaskCompleteNotification>());
        // Waiting leaves out the pop-up on show, so the 1 is the prize.
        Assert.Equal(1, PopUps.Waiting);
        // The item is unlocked as soon as the task is done, not when its pop-up comes up.
        Assert.True(CosmeticItemsController.Required.IsItemUnlocked(task.CosmeticItemSos[0]));

        Until(() => Host.Stage.Find<ItemUnlockedNotification>() is { Node.Active: true }, within: 5);
        var prize = Host.Stage.Find<ItemUnlockedNotification>()!;
        Assert.Null(Host.Stage.Find<TaskCompleteNotification>());
        Assert.Equal((message, title), (prize.messageText.Text, prize.titleText.Text));
        Assert.Equal(isWeb, prize.iconColor.Node.Active);
        Assert.Equal(!isWeb, prize.hatSprite is { Node.Active: true, Texture: not null });
        Seconds(1.5f);
        // Only a web colour brings the hint, and it is looked for 1.5 s into the pop-up.
        Assert.Equal(isWeb, prize.hint.Active);
        Assert.Contains(Host.Audio.Playing, sound => sound.Path == "event:/ui/item_unlocked");

        Until(() => !PopUps.popUPIsActive, within: 5);
        Assert.Null(Host.Stage.Find<ItemUnlockedNotification>());
    }

    [Fact]
    public void A_prize_in_German_is_announced_in_German()
    {
        // The language is set before the quest is finished, so that the prize is announced under
        // the new setting.
        Settings.SetLanguage(SystemLanguage.German);
        Host.Dialogue.Quests.Finish(Task("TutorialFan").questName);
        Until(() => Host.Stage.Find<ItemUnlockedNotification>() is { Node.Active: true }, within: 6);
        Assert.Equal("Neuer Hut freigeschaltet!", Host.Stage.Find<ItemUnlockedNotification>()!.messageText.Text);
    }

    [Fact]
    public void Every_pop_up_and_the_open_list_fit_their_words_in_every_language()
    {
        // The list is opened first, so its words are measured along with those of the pop-ups.
        Tap(Key.Tab);
        for (var language = 0; language < 9; language++)
        {
            Settings.SetLanguage(language);
            PopUps.AddTaskCompletedPopUpToQueue(TutorialTasks.All[^1]);
            PopUps.AddWebColorUnlockedPopUpToQueue(Cosmetics.GreenWeb);
            PopUps.AddHatUnlockedPopUpToQueue(Cosmetics.FlowerPot);
            PopUps.AddWishlistPopUpToQueue();
            // The queue is started once, with all four pop-ups in it, and then runs on by itself.
            // The text is measured every half second until none is active.
            for (PopUps.ShowNextPopUp(); PopUps.popUPIsActive; Seconds(0.5f))
                AssertAllTextFits();
        }
    }

    [Fact]
    public void A_wish_waits_for_the_next_pop_up_and_then_takes_its_turn()
    {
        PopUps.AddWishlistPopUpToQueue();
        Seconds(1);
        // A wish does not start the queue: after a second it still waits and nothing is shown.
        Assert.Equal((1, false), (PopUps.Waiting, PopUps.popUPIsActive));

        Host.Dialogue.Quests.Finish(Task("TutorialClimb").questName);
        Frames(2);
        // The wish is already in the stage here but has to wait for the task's pop-up, hence the
        // wait for an active node below.
        Assert.NotNull(Host.Stage.Find<WishlistNotification>());
        Until(() => Host.Stage.Find<WishlistNotification>() is { Node.Active: true }, within: 6);
        Until(() => !PopUps.popUPIsActive, within: 11);
        Assert.Equal(0, PopUps.Waiting);
    }

    [Fact]
    public void At_Christmas_the_holly_goes_up_and_its_tasks_follow_the_level_s_own_and_are_paid_like_them()
    {
        // Four tutorial tasks stand in for both kinds: the first two as the level's own, the next
        // two as the Christmas ones.
        var (own, christmas) = (TutorialTasks.All.Take(2).ToList(), TutorialTasks.All.Skip(2).Take(2).ToList());
        Host.Stage.Register(new("Christmas shed", scene =>
        {
            scene.Root.Add(Managers.ForLevel(LevelMusic.Tutorial));
            scene.Root.Add(LevelHud.Build(own, christmas));
        }));
        SkipTo("Christmas shed", story: true);
        var list = TaskListUI.Required;
        Assert.False(list.christmasOverlay!.Active);

        list.EnableChristmasOverlay();
        // The second call must add nothing; otherwise the list would hold six entries instead of
        // four.
        list.EnableChristmasOverlay();
        Assert.True(list.christmasOverlay.Active);
        Assert.Equal([.. own, .. christmas], list.Entries.Select(entry => entry.GetTaskData()));
        // The entries must also stand in the same order as their nodes on the screen.
        Assert.Equal(list.Entries.Select(entry => entry.Node), list.taskEntryContainer.Children);

        var coins = CoinController.Required.GetCoins();
        Host.Dialogue.Quests.Finish(christmas[1].questName);
        Frames(2);
        // The two own tasks come first, so christmas[1] is entry 2 + 1 = 3.
        Assert.True(list.Entries[3].isDone);
        Assert.Equal(coins + christmas[1].coinAmount, CoinController.Required.GetCoins());
        Tap(Key.Tab);
        Until(() => list.toDoListActive, within: 2);
    }
}
