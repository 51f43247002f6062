namespace Silkmere.Game.Shared;

/// <summary>A dictionary that is stored as two lists, one of its keys and one of its values.</summary>
public class PairedListDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keyData { get; } = [];

    public List<TValue> valueData { get; } = [];

    /// <summary>Fills the lists from the dictionary, before they are written.</summary>
    public void Pack()
    {
        keyData.Clear();
        keyData.AddRange(Keys);
        valueData.Clear();
        valueData.AddRange(Values);
    }

    /// <summary>Fills the dictionary from the lists, as far as both reach. Of equal keys the last wins.</summary>
    public void Unpack()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
