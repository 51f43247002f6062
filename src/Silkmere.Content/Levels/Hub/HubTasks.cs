using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The attic village's task list, each named by its quest's title.</summary>
public static class HubTasks
{
    public static IReadOnlyList<TaskDataSo> All { get; } =
    [
        new()
        {
            name = "HubSpiderlings", questName = Hub.Spiderlings, text = "Lead the lost spiderlings home",
            coinAmount = 10,
        },
        new()
        {
            name = "HubBumble", questName = Hub.Bumbled, text = "Guide Bumble to the window box", coinAmount = 10,
            CosmeticItemSos = [Catalogue.Cosmetics.GoldenWeb],
        },
    ];
}
