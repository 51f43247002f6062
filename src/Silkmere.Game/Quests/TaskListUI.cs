using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Level.Seasons;

namespace Silkmere.Game.Quests;

/// <summary>
/// The level's to-do list. It ticks a task off when its quest succeeds, and announces it, open or closed: the wallet
/// pays, the counter counts and a pop-up shows. A task that was done before the level began is never announced.
/// </summary>
public sealed partial class TaskListUI : Singleton<TaskListUI>
{
    private readonly List<TaskEntry> taskEntriesList = [];

    public event EventHandler<OnTaskCompletedEventArgs>? OnTaskCompleted;

    /// <summary>All of the list, which a pause hides.</summary>
    public required Node taskListParent { get; init; }

    /// <summary>The panel that slides in and out.</summary>
    public required Element taskListGfx { get; init; }

    /// <summary>Where the rows go, in order. Whatever stands there when the list is made holds a place only.</summary>
    public required Node taskEntryContainer { get; init; }

    /// <summary>Adds a row to the container and returns it.</summary>
    public required Func<Node, TaskEntry> taskEntryTemplate { get; init; }

    public IReadOnlyList<TaskDataSo> taskList { get; init; } = [];

    /// <summary>Shown, and its tasks added after the level's own, while it is Christmas in the house.</summary>
    public Node? christmasOverlay { get; init; }

    public IReadOnlyList<TaskDataSo> christmasTaskList { get; init; } = [];

    public IReadOnlyList<TaskEntry> Entries => taskEntriesList;

    /// <summary>Puts up the Christmas decorations and adds the Christmas tasks, each of them once.</summary>
    public void EnableChristmasOverlay()
    {
        christmasOverlay?.Active = true;
        foreach (var task in christmasTaskList.Where(task => !taskEntriesList.Exists(row => row.GetTaskData() == task)))
            AddEntry(task);
    }

    protected override void OnStarted()
    {
        foreach (var placeholder in taskEntryContainer.Children.ToList())
            placeholder.DestroyNow();
        foreach (var task in taskList)
            AddEntry(task);

        Host.Dialogue.TrackerUpdated.Add(this, OnTrackerUpdated);
        Host.Dialogue.Texts.LanguageChanged.Add(this, Relocalize);
        ChristmasController.Instance?.OnActivateChristmasEffects += EnableChristmasOverlay;
        if (GameController.Instance is { } game)
        {
            game.OnToggleTaskList += GameController_OnToggleTaskList;
            game.OnPauseGame += GameController_OnPauseGame;
            game.OnContinueGame += GameController_OnContinueGame;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ChristmasController.Instance?.OnActivateChristmasEffects -= EnableChristmasOverlay;
        if (GameController.Instance is not { } game)
            return;

        game.OnToggleTaskList -= GameController_OnToggleTaskList;
        game.OnPauseGame -= GameController_OnPauseGame;
        game.OnContinueGame -= GameController_OnContinueGame;
    }

    private void AddEntry(TaskDataSo task)
    {
        var entry = taskEntryTemplate(taskEntryContainer);
        entry.Setup(task);
        taskEntriesList.Add(entry);
    }

    private void OnTrackerUpdated()
    {
        foreach (var entry in taskEntriesList)
        {
            entry.CheckIfDone(out var justCompleted);
            if (!justCompleted)
                continue;

            var task = entry.GetTaskData();
            Log.Info($"Task {task.name} finished!");
            OnTaskCompleted?.Invoke(this, new() { taskDataSO = task });
            if (CosmeticItemsController.Instance is { } catalogue)
            {
                foreach (var item in task.CosmeticItemSos)
                    catalogue.Unlock(item);
            }
        }
    }

    private void Relocalize()
    {
        foreach (var entry in taskEntriesList)
            entry.TranslateText();
    }

    private void GameController_OnPauseGame(object? sender, EventArgs e) => taskListParent.Active = false;

    private void GameController_OnContinueGame(object? sender, EventArgs e) => taskListParent.Active = true;

    /// <summary>The task that has just been done.</summary>
    public sealed class OnTaskCompletedEventArgs : EventArgs
    {
        public required TaskDataSo taskDataSO { get; init; }
    }
}
