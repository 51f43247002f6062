namespace Silkmere.Game.Level.Seasons;

/// <summary>
/// Listens to a row of bells: when the last bells rung, oldest first, are the tune's, Christmas begins.
/// </summary>
public sealed class ChristmasBells : Component
{
    private readonly Queue<int> bellQueue = new();

    /// <summary>The bells' numbers in the order of the tune.</summary>
    public IReadOnlyList<int> correctSequence { get; init; } = [];

    /// <summary>The last bells rung, oldest first, as many as the tune has; -1 for none yet.</summary>
    public IReadOnlyCollection<int> Played => bellQueue;

    public void BellPlayed(int value)
    {
        if (bellQueue.Count > 0)
            bellQueue.Dequeue();
        bellQueue.Enqueue(value);

        var i = 0;
        foreach (var bell in bellQueue)
        {
            if (bell != correctSequence[i++])
                return;
        }

        ChristmasController.Instance?.StartChristmas();
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < correctSequence.Count; i++)
            bellQueue.Enqueue(-1);
    }
}
