using Silkmere.Content.Catalogue;
using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The kitchen's task list, each named by its quest's title.</summary>
public static class KitchenTasks
{
    public static IReadOnlyList<TaskDataSo> All { get; } =
    [
        new() { name = "KitchenToast", questName = Kitchen.Toasted, text = "Make toast", coinAmount = 5 },
        new() { name = "KitchenEgg", questName = Kitchen.Fried, text = "Fry an egg", coinAmount = 10 },
        new()
        {
            name = "KitchenEggCooker", questName = Kitchen.Boiled, text = "Boil eggs", coinAmount = 10,
            CosmeticItemSos = [Cosmetics.FriedEgg],
        },
        new() { name = "KitchenOven", questName = Kitchen.Baked, text = "Bake a bun", coinAmount = 10 },
        new() { name = "KitchenPopcorn", questName = Kitchen.Popped, text = "Make popcorn", coinAmount = 15 },
    ];
}
