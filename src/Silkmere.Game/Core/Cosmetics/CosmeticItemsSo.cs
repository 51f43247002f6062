namespace Silkmere.Game.Core;

/// <summary>The catalogue. Save files know an item only by its key, so a key never changes.</summary>
public sealed class CosmeticItemsSo
{
    public SortedDictionary<int, CosmeticItemSo?> dictionary { get; } = [];

    /// <summary>Adds an empty entry after the last.</summary>
    /// <returns>Its key.</returns>
    public int AddDictionaryEntry()
    {
        var key = dictionary.Keys.LastOrDefault(-1) + 1;
        dictionary.Add(key, null);
        return key;
    }
}
