using System.Collections;

namespace Silkmere.Engine.Scenes;

/// <summary>
/// The listeners of an event list. One whose owner is destroyed drops out by itself, and one that throws is logged
/// without keeping the rest from their turn.
/// </summary>
public abstract class Listeners<TListener> : IEnumerable<TListener> where TListener : Delegate
{
    // Replaced, never changed in place, so that a listener may add or remove listeners.
    private Entry[] entries = [];

    public int Count => entries.Count(entry => entry.IsWanted);

    /// <summary>Adds a listener. A method of a component or a node is owned by it.</summary>
    public void Add(TListener listener) => Add(listener.Target as IMortal, listener);

    public void Add(IMortal? owner, TListener listener) =>
        entries = [.. entries.Where(entry => entry.IsWanted), new(owner, listener)];

    public void Remove(TListener listener)
    {
        if (Array.FindLast(entries, entry => !entry.Removed && entry.Listener == listener) is { } found)
            found.Removed = true;
    }

    public void Clear()
    {
        foreach (var entry in entries)
            entry.Removed = true;
    }

    public IEnumerator<TListener> GetEnumerator() =>
        entries.Where(entry => entry.IsWanted).Select(entry => entry.Listener).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected void CallEach<T>(Action<TListener, T> call, T value)
    {
        var stale = false;
        foreach (var entry in entries)
        {
            if (entry.IsWanted)
                Guarded.Call(entry.Owner, call, entry.Listener, value);
            else
                stale = true;
        }

        if (stale)
            entries = Array.FindAll(entries, entry => entry.IsWanted);
    }

    private sealed record Entry(IMortal? Owner, TListener Listener)
    {
        public bool Removed { get; set; }
        public bool IsWanted => !Removed && Owner is null or { IsAlive: true };
    }
}
