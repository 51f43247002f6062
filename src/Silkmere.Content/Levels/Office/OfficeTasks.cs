using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The office's task list, each named by its quest's title, in the order that Quill hands them out.</summary>
public static class OfficeTasks
{
    public static IReadOnlyList<TaskDataSo> All { get; } =
    [
        new() { name = "OfficeComputer", questName = Office.Repaired, text = "Repair the computer", coinAmount = 10 },
        new() { name = "OfficeDarts", questName = Office.Aimed, text = "Beat the dart gun's score", coinAmount = 10 },
    ];
}
