using Silkmere.Engine.UI;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Quests;

/// <summary>A row of the task list: a box that is ticked, and words that are struck through, once it is done.</summary>
public sealed class TaskEntry : Component
{
    private TaskDataSo? taskDataSo;

    public required Label label { get; init; }

    /// <summary>Its fill is the tick.</summary>
    public required Image checkboxChecked { get; init; }

    public string questName { get; private set; } = "";

    public bool isDone { get; private set; }

    public TaskDataSo GetTaskData() => taskDataSo ?? throw new InvalidOperationException("The row has no task yet.");

    public void Setup(TaskDataSo task)
    {
        (taskDataSo, questName) = (task, task.questName);
        TranslateText();
        isDone = Host.Dialogue.Quests.IsDone(questName);
        checkboxChecked.Fill = isDone ? 1 : 0;
        label.Struck = isDone;
    }

    /// <returns>Whether the task is done; and whether it has only now been done.</returns>
    public bool CheckIfDone(out bool justCompleted)
    {
        justCompleted = !isDone && Host.Dialogue.Quests.IsDone(questName);
        if (justCompleted)
            SetTaskToDone();
        return isDone;
    }

    /// <summary>Ticks the box over half a second, then strikes the words.</summary>
    public void SetTaskToDone()
    {
        isDone = true;
        UIAnimation.AnimateFillAmount(checkboxChecked, 1, 0.5f).Then(() => label.Struck = true);
    }

    public void TranslateText() => label.Text = Host.Dialogue.Texts[GetTaskData().text];
}
