/*
 * Lists what the HUD shows as tasks and what the quests give. The quest constants from Tutorial
 * tie each task to its lesson, and Rewards uses the same constants as keys. Rewards names the
 * cosmetics that the tasks for Swing and Fan carry, so a cosmetic added to a task needs an entry
 * there too.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Game.Interaction;
using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The shed's task list: one task for each lesson, each named by its quest's title.</summary>
public static class TutorialTasks
{
    public static IReadOnlyList<TaskDataSo> All { get; } =
    [
        Task("Climb", Tutorial.Climb, "Climb up to Marigold", coins: 5),
        Task("Jump", Tutorial.Jump, "Jump over the trough", coins: 5),
        Task("Swing", Tutorial.Swing, "Swing over the heat mat", coins: 10, Cosmetics.GreenWeb),
        Task("Door", Tutorial.Door, "Open the seed chest", coins: 10),
        Task("Bridge", Tutorial.Bridge, "Lift the wooden gate", coins: 10),
        Task("Fan", Tutorial.Fan, "Stop the fan", coins: 15, Cosmetics.FlowerPot),
        Task("Emote", Tutorial.Emote, "Greet Marigold", coins: 5),
    ];

    /// <summary>The tasks' rewards, by quest, for whoever lists what the shed gives.</summary>
    public static QuestRewardDictionarySO Rewards { get; } = new(new Dictionary<string, QuestRewardSO>
    {
        [Tutorial.Swing] = new("Green web", "Grünes Netz"),
        [Tutorial.Fan] = new("Flower-pot hat", "Blumentopfhut"),
    });

    /// <summary>
    /// Prefixes the name, so "Climb" becomes "TutorialClimb". A call without rewards stores an
    /// empty array, not null.
    /// </summary>
    private static TaskDataSo Task(
        string name, string quest, string text, int coins, params Game.Core.CosmeticItemSo[] rewards) => new()
        {
            name = $"Tutorial{name}",
            questName = quest,
            text = text,
            coinAmount = coins,
            CosmeticItemSos = rewards,
        };
}
