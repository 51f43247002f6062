/*
 * Finishes one task in the story and one in a replay, and checks that only the story raises the
 * count.
 */
using Silkmere.Content.Levels;
using Silkmere.Game.Core;
using Silkmere.Game.Quests;

namespace Silkmere.Game.Tests.Quests;

public sealed class QuestCounterTests : GameRig
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_the_story_counts_a_task_so_a_replay_never_passes_the_total(bool story, int counted)
    {
        SkipTo(SceneController.TutorialScene, story);
        foreach (var task in TutorialTasks.All.Take(1))
            Host.Dialogue.Quests.Finish(task.questName);
        Frames(2);

        Assert.Equal(counted, QuestController.Required.completedQuests);
        // The count must agree in memory and in the save, so that a reload does not bring back
        // another number.
        Assert.Equal(counted, SaveController.Load("CompletedQuests", 0, SaveData.Game));
        Assert.InRange(QuestController.Required.completedQuests, 0, QuestController.Required.TotalQuests);
    }
}
