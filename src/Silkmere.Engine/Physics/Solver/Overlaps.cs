using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;

namespace Silkmere.Engine.Physics;

/// <summary>
/// What is inside which trigger. Newcomers turn up in the solver's own search for pairs, at the start of a step, so a
/// trigger that nothing is near costs nothing.
/// </summary>
internal sealed class Overlaps
{
    private readonly Dictionary<ColliderPair, Overlap> current = [];

    /// <summary>Before a step, finds out which of the known overlaps still hold.</summary>
    public void Recheck()
    {
        foreach (var (pair, overlap) in current)
        {
            var (a, b) = pair;
            CollectionsMarshal.GetValueRefOrNullRef(current, pair).Holds =
                overlap is { A.RigidBody: not null, B.RigidBody: not null }
                && (a.IsTrigger || b.IsTrigger) && a.Meets(b)
                && ((a.IsStill && b.IsStill) || overlap.A.Overlaps(overlap.B));
        }
    }

    public void Consider(RigidBodyShape a, RigidBodyShape b)
    {
        var pair = new ColliderPair(a.Collider, b.Collider);
        var isKnown = current.TryGetValue(pair, out var known);
        if (!known.Holds && a.Overlaps(b))
            current[pair] = new(a, b, Holds: true, IsNew: !isKnown);
    }

    /// <summary>Exits come first, so that what passes from one trigger to the next ends up inside.</summary>
    public void Report()
    {
        foreach (var (pair, overlap) in current)
        {
            if (!overlap.Holds && current.Remove(pair))
                pair.Tell(static (to, other) => to.OnTriggerExited(other));
        }

        foreach (var (pair, overlap) in current)
        {
            if (overlap.IsNew)
            {
                CollectionsMarshal.GetValueRefOrNullRef(current, pair).IsNew = false;
                pair.Tell(static (to, other) => to.OnTriggerEntered(other));
            }
            else if (pair.A.IsRunning && pair.B.IsRunning)
            {
                pair.Tell(static (to, other) => to.OnTriggerStayed(other));
            }
        }
    }

    private record struct Overlap(RigidBodyShape A, RigidBodyShape B, bool Holds, bool IsNew);
}
