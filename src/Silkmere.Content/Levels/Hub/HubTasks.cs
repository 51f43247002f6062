using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The attic village's task list, each named by its quest's title.</summary>
public static class HubTasks
{
    public static IReadOnlyList<TaskDataSo> All { get; } = [];
}
