using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The kitchen's task list, each named by its quest's title.</summary>
public static class KitchenTasks
{
    public static IReadOnlyList<TaskDataSo> All { get; } =
    [
        new() { name = "KitchenToast", questName = Kitchen.Toasted, text = "Make toast", coinAmount = 5 },
    ];
}
