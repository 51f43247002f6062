using Silkmere.Game.Core;

namespace Silkmere.Game.Quests;

/// <summary>How many tasks the current profile has finished in the story, over every level.</summary>
public sealed class QuestController : Singleton<QuestController>
{
    private const string SaveKey = "CompletedQuests";

    private TaskListUI? list;

    /// <summary>Every task of every level.</summary>
    public int totalQuests { get; init; }

    public int TotalQuests => totalQuests;

    public int completedQuests { get; private set; }

    /// <summary>Counts one more and saves it. Only the story counts, so that a replay never passes the total.</summary>
    public void CompleteQuest()
    {
        if (SceneController.Instance is not { IsStoryLevel: true })
            return;

        completedQuests++;
        SaveQuestData();
    }

    public void LoadQuestData() => completedQuests = SaveController.Load(SaveKey, 0, SaveData.Game);

    public void SaveQuestData() => SaveController.Save(SaveKey, completedQuests, SaveData.Game);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsKept)
            return;

        LoadQuestData();
        Host.Stage.SceneLoaded.Add(this, _ => ListenToLevel());
    }

    // The profile may have changed since the last level, and the list is the new level's.
    private void ListenToLevel()
    {
        LoadQuestData();
        list?.OnTaskCompleted -= TaskListUI_OnTaskCompleted;
        list = TaskListUI.Instance;
        list?.OnTaskCompleted += TaskListUI_OnTaskCompleted;
    }

    private void TaskListUI_OnTaskCompleted(object? sender, TaskListUI.OnTaskCompletedEventArgs e) => CompleteQuest();
}
