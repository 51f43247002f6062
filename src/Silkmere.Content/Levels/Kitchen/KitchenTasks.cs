/*
 * Supplies the task entries of the kitchen level as ready-made data, with no logic of its own.
 * Each entry is tied to a quest through questName, taken from a member of Kitchen rather than
 * typed here, and carries the text and the coin amount. Three entries also carry a cosmetic from
 * the catalogue.
 */
using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The kitchen's task list, each named by its quest's title.</summary>
public static class KitchenTasks
{
    /// <summary>
    /// Built once, when the class is initialised, so every reader gets the same task objects.
    /// Entries without CosmeticItemSos keep that property's own default. The coin amounts add up to
    /// 110 over the eleven tasks.
    /// </summary>
    public static IReadOnlyList<TaskDataSo> All { get; } =
    [
        new() { name = "KitchenToast", questName = Kitchen.Toasted, text = "Make toast", coinAmount = 5 },
        new() { name = "KitchenEgg", questName = Kitchen.Fried, text = "Fry an egg", coinAmount = 10 },
        new()
        {
            name = "KitchenEggCooker", questName = Kitchen.Boiled, text = "Boil eggs", coinAmount = 10,
            CosmeticItemSos = [Catalogue.Cosmetics.FriedEgg],
        },
        new() { name = "KitchenOven", questName = Kitchen.Baked, text = "Bake a bun", coinAmount = 10 },
        new() { name = "KitchenPopcorn", questName = Kitchen.Popped, text = "Make popcorn", coinAmount = 15 },
        new()
        {
            name = "KitchenBlender", questName = Kitchen.Blended, text = "Blend three fruits", coinAmount = 10,
            CosmeticItemSos = [Catalogue.Cosmetics.RedWeb],
        },
        new() { name = "KitchenDishwasher", questName = Kitchen.Dishes, text = "Wash the plates", coinAmount = 10 },
        new()
        {
            name = "KitchenScrub",
            questName = Kitchen.Scrubbed,
            text = "Clean up and water the plants",
            coinAmount = 10,
        },
        new()
        {
            name = "KitchenFlood", questName = Kitchen.Flooded, text = "Flood the kitchen", coinAmount = 15,
            CosmeticItemSos = [Catalogue.Cosmetics.PaperBoat],
        },
        new() { name = "KitchenRadio", questName = Kitchen.Tuned, text = "Find Silkmere's own tune", coinAmount = 10 },
        new() { name = "KitchenJar", questName = Kitchen.Smashed, text = "Smash the biscuit jar", coinAmount = 5 },
    ];
}
