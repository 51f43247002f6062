namespace Silkmere.Engine;

/// <summary>Keeps short lists in order.</summary>
internal static class SortedLists
{
    /// <summary>Inserts an item behind all whose rank is not above its own.</summary>
    public static void InsertBy<T>(this List<T> list, T item, Func<T, int> rank)
    {
        var index = list.Count;
        while (index > 0 && rank(list[index - 1]) > rank(item))
            index--;
        list.Insert(index, item);
    }
}
