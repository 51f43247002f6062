namespace Silkmere.Game.Core;

public sealed partial class CosmeticItemsController
{
    private readonly Table unlockedItems = new("UnlockedItems", item => item.unlockedByDefault);
    private readonly Table visibleItems = new("VisibleItems", item => item.visibleInDemo);

    /// <summary>An item was won for the first time. It is still locked while this is heard.</summary>
    public event EventHandler<OnCosmeticItemUnlockedEventArgs>? OnCosmeticItemUnlocked;

    public bool IsItemUnlocked(CosmeticItemSo item) => unlockedItems.Read(cosmeticItemsSo)[GetItemIndex(item)];

    public bool IsItemVisible(CosmeticItemSo item) => visibleItems.Read(cosmeticItemsSo)[GetItemIndex(item)];

    /// <summary>Unlocks an item, and announces it if it is new.</summary>
    public void Unlock(CosmeticItemSo item)
    {
        if (!IsItemUnlocked(item))
            OnCosmeticItemUnlocked?.Invoke(this, new() { cosmeticItemSo = item });
        UnlockItem(item);
    }

    /// <summary>Unlocks an item quietly.</summary>
    public void UnlockItem(CosmeticItemSo item) => unlockedItems.Tick(cosmeticItemsSo, GetItemIndex(item));

    public void MakeItemVisible(CosmeticItemSo item) => visibleItems.Tick(cosmeticItemsSo, GetItemIndex(item));

    [ConsoleCommand]
    public void UnlockAllHats() => UnlockAll(CosmeticItemType.Hat);

    [ConsoleCommand]
    public void UnlockAllWebs() => UnlockAll(CosmeticItemType.Web);

    [ConsoleCommand]
    public void UnlockAllCosmeticItems()
    {
        UnlockAllHats();
        UnlockAllWebs();
    }

    private void UnlockAll(CosmeticItemType type)
    {
        foreach (var item in Items.Where(item => item.Type == type))
            UnlockItem(item);
    }

    /// <summary>The item that was won.</summary>
    public sealed class OnCosmeticItemUnlockedEventArgs : EventArgs
    {
        public required CosmeticItemSo cosmeticItemSo { get; init; }
    }

    /// <summary>
    /// A flag for each key of the catalogue, in the current profile's wardrobe file. No copy is kept, so nothing of one
    /// profile can leak into another, or outlive its deletion.
    /// </summary>
    private sealed class Table(string saveKey, Func<CosmeticItemSo, bool> byDefault)
    {
        public Dictionary<int, bool> Read(CosmeticItemsSo catalogue)
        {
            var defaults = catalogue.dictionary.ToDictionary(
                entry => entry.Key, entry => entry.Value is { } item && byDefault(item));
            var flags = SaveController.Load(saveKey, defaults, SaveData.Wardrobe);

            // The catalogue may have grown since the file was written.
            foreach (var (key, flag) in defaults)
                flags.TryAdd(key, flag);
            return flags;
        }

        public void Tick(CosmeticItemsSo catalogue, int key)
        {
            var flags = Read(catalogue);
            flags[key] = true;
            SaveController.Save(saveKey, flags, SaveData.Wardrobe);
        }
    }
}
