using Silkmere.Engine.Graphics;
namespace Silkmere.Game.Level;

/// <summary>
/// The rings of a race, in the order of the children of their container; children that are not rings are skipped.
/// Both kinds of race start, reset and stop their rings through it.
/// </summary>
public sealed class RaceRings(Node container)
{
    private readonly List<RaceCheckpoint> rings = Collect(container);

    public IReadOnlyList<RaceCheckpoint> All => rings;

    /// <summary>How many passes make a lap: the rings, and not whatever else the container holds.</summary>
    public int Length => rings.Count;

    /// <summary>The start ring alone, as the ring to pass, in a look of its own or none.</summary>
    public void Reset(Material? current)
    {
        for (var i = 0; i < rings.Count; i++)
        {
            if (i > 0)
                rings[i].Deactivate();
            else if (current is not null)
                rings[i].MakeCurrentCheckpoint(current);
            else
                rings[i].Show();
        }
    }

    public void DeactivateAll()
    {
        for (var i = 0; i < rings.Count; i++)
            rings[i].Deactivate();
    }

    private static List<RaceCheckpoint> Collect(Node container)
    {
        var found = new List<RaceCheckpoint>();
        foreach (var child in container.Children)
        {
            if (child.Find<RaceCheckpoint>() is { } ring)
                found.Add(ring);
        }

        return found;
    }
}
