/*
 * Describes the attic's tasks as data, tying a quest title held in Hub to the line the player
 * reads and the reward it pays. The tasks sit in two separate lists, and nothing here joins them
 * or checks for Christmas, so the calling code decides when the second applies.
 */
using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The attic village's task list, each named by its quest's title.</summary>
public static class HubTasks
{
    /// <summary>
    /// Built once, when the class is initialised, so later reads return the same list. Its four
    /// tasks pay 10 coins each, 40 in all; the Christmas list adds 10 + 5 + 15 = 30.
    /// </summary>
    public static IReadOnlyList<TaskDataSo> All { get; } =
    [
        new()
        {
            // The questName comes from Hub, so retitling the quest there carries over, while name
            // is a separate literal that stays as it is. With CosmeticItemSos left unset, this
            // task names coins alone as its reward.
            name = "HubSpiderlings", questName = Hub.Spiderlings, text = "Lead the lost spiderlings home",
            coinAmount = 10,
        },
        new()
        {
            name = "HubBumble", questName = Hub.Bumbled, text = "Guide Bumble to the window box", coinAmount = 10,
            CosmeticItemSos = [Catalogue.Cosmetics.GoldenWeb],
        },
        new()
        {
            name = "HubHalloween", questName = Hub.Haunted, text = "Turn the clock to midnight", coinAmount = 10,
            CosmeticItemSos = [Catalogue.Cosmetics.WitchHat],
        },
        new() { name = "HubChristmas", questName = Hub.Pealed, text = "Ring the bells in tune", coinAmount = 10 },
    ];

    /// <summary>Added to the list once Christmas has come to the attic.</summary>
    public static IReadOnlyList<TaskDataSo> Christmas { get; } =
    [
        new() { name = "HubOrnaments", questName = Hub.Dressed, text = "Hang the ornaments", coinAmount = 10 },
        new()
        {
            name = "HubStar", questName = Hub.Starred, text = "Set the star on the fir", coinAmount = 5,
            CosmeticItemSos = [Catalogue.Cosmetics.BlueWeb],
        },
        new() { name = "HubSnowball", questName = Hub.Rolled, text = "Roll a big snowball", coinAmount = 15 },
    ];
}
