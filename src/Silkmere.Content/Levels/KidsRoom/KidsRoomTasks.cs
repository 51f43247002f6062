using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The kids' room's task list, each named by its quest's title, in the order that Bobbin hands them out.
/// </summary>
public static class KidsRoomTasks
{
    public static IReadOnlyList<TaskDataSo> All { get; } = [];
}
