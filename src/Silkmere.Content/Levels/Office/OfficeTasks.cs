using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The office's task list, each named by its quest's title, in the order that Quill hands them out.</summary>
public static class OfficeTasks
{
    public static IReadOnlyList<TaskDataSo> All { get; } =
    [
        new() { name = "OfficeComputer", questName = Office.Repaired, text = "Repair the computer", coinAmount = 10 },
        new()
        {
            name = "OfficeSafe", questName = Office.Cracked, text = "Open the safe", coinAmount = 10,
            CosmeticItemSos = [Catalogue.Cosmetics.Crown],
        },
        new() { name = "OfficePuzzle", questName = Office.Slid, text = "Solve the sliding puzzle", coinAmount = 10 },
    ];
}
