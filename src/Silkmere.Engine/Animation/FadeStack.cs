namespace Silkmere.Engine.Animation;

/// <summary>
/// Things that fade in over one another, oldest first. A fade that is interrupted goes on beneath the new one, so
/// nothing jumps or jerks; whatever is fully covered drops out.
/// </summary>
internal sealed class FadeStack<T> where T : class
{
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public T? Top => entries.Count > 0 ? entries[^1].Item : null;

    public T this[int index] => entries[index].Item;

    /// <summary>How much an item covers all that is beneath it, in 0..1.</summary>
    public float ShareOf(int index) =>
        index == 0 ? 1 : entries[index].Ease.Evaluate(entries[index].Elapsed / entries[index].Seconds);

    /// <summary>The lowest place of an item, or -1.</summary>
    public int IndexOf(T item)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Item == item)
                return i;
        }

        return -1;
    }

    public void Push(T item, float seconds, Ease ease)
    {
        entries.Add(new(item, seconds, ease, 0));
        Advance(0);
    }

    public void Advance(float seconds)
    {
        for (var i = entries.Count - 1; i > 0; i--)
        {
            entries[i] = entries[i] with { Elapsed = entries[i].Elapsed + seconds };
            if (entries[i].Elapsed >= entries[i].Seconds)
            {
                entries.RemoveRange(0, i);
                return;
            }
        }
    }

    public void Clear() => entries.Clear();

    private readonly record struct Entry(T Item, float Seconds, Ease Ease, float Elapsed);
}
