/*
 * Pairs each office quest with the text and coin amount of its task, and for three of them a
 * cosmetic as well, as one fixed table that is only data: the quests themselves are reached
 * through the titles held in Office.
 */
using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The office's task list, each named by its quest's title, in the order that Quill hands them out.</summary>
public static class OfficeTasks
{
    /// <summary>
    /// Built once, when the class is first initialised, so every reader shares the same nine
    /// TaskDataSo objects. Position carries the order, so a new task belongs where its turn comes,
    /// not simply at the end. The coin amounts add up to 88, and entries without CosmeticItemSos
    /// keep that member's default.
    /// </summary>
    public static IReadOnlyList<TaskDataSo> All { get; } =
    [
        new() { name = "OfficeComputer", questName = Office.Repaired, text = "Repair the computer", coinAmount = 10 },
        new() { name = "OfficePrinter", questName = Office.Printed, text = "Print the invitations", coinAmount = 10 },
        new()
        {
            name = "OfficeHologram", questName = Office.Projected, text = "Build the hologram", coinAmount = 10,
            CosmeticItemSos = [Catalogue.Cosmetics.InkWeb],
        },
        new() { name = "OfficeWebs", questName = Office.Swept, text = "Clear the dusty old webs", coinAmount = 8 },
        new() { name = "OfficeDarts", questName = Office.Aimed, text = "Beat the dart gun's score", coinAmount = 10 },
        new()
        {
            name = "OfficeSafe", questName = Office.Cracked, text = "Open the safe", coinAmount = 10,
            CosmeticItemSos = [Catalogue.Cosmetics.Crown],
        },
        new() { name = "OfficePuzzle", questName = Office.Slid, text = "Solve the sliding puzzle", coinAmount = 10 },
        new()
        {
            name = "OfficeRace", questName = Office.Raced, text = "Win the ring race", coinAmount = 15,
            CosmeticItemSos = [Catalogue.Cosmetics.GreenWeb],
        },
        new() { name = "OfficeBin", questName = Office.Binned, text = "Land a paper ball in the bin", coinAmount = 5 },
    ];
}
