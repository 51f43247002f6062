/*
 * Turns the solver's arbiters into contacts between pairs of colliders that begin, stay and end.
 * Begin notes a new arbiter during a step, AddUpImpulses runs after each substep, and Report tells
 * the components once the step is over. All three find a pair's entry through Owners, which must
 * therefore know both shapes of an arbiter for as long as it is in use here.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Silkmere.Engine.Physics;

/// <summary>Which colliders touch. The solver has an arbiter for each pair of shapes, so many for one mesh.</summary>
internal sealed class Touches
{
    private readonly Dictionary<ColliderPair, Touch> current = [];
    private readonly List<Arbiter> fresh = [];

    /// <summary>The collider of each shape in the solver, by the shape's id.</summary>
    public Dictionary<ulong, Collider> Owners { get; } = [];

    /// <summary>Hears of a new arbiter, before the solver has acted on it.</summary>
    public void Begin(Arbiter arbiter)
    {
        var pair = PairOf(arbiter);
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(current, pair, out var isKnown);
        (touch.Arbiter, touch.Key) = (arbiter, arbiter.Handle.Data.Key);
        // A further arbiter of a known pair, such as the next triangle of a mesh, does not begin a
        // new contact. The impulse starts at 0 because AddUpImpulses adds that of each substep.
        if (!isKnown)
            touch.First = Describe(arbiter, pair) with { Impulse = 0 };
        // While the beginning is unreported, each new arbiter of the pair counts toward its
        // impulse.
        if (touch.First is not null)
            fresh.Add(arbiter);
    }

    public void AddUpImpulses()
    {
        foreach (var arbiter in fresh)
        {
            ref var touch = ref CollectionsMarshal.GetValueRefOrNullRef(current, PairOf(arbiter));
            if (touch.First is { } first)
                touch.First = first with { Impulse = first.Impulse + Measure(arbiter).Impulse };
        }
    }

    public void Report()
    {
        fresh.Clear();
        // Entries may be removed or changed in place during this loop, but adding one would break
        // it.
        foreach (var (pair, touch) in current)
        {
            // This comes before the check for an end, so a touch that is over within one step is
            // still reported as begun, and as ended one step later.
            if (touch.First is { } first)
            {
                CollectionsMarshal.GetValueRefOrNullRef(current, pair).First = null;
                Tell(static (to, contact) => to.OnContactBegan(contact), first);
            }
            else if ((touch.IsCurrent ? touch.Arbiter : FindArbiter(pair)) is not { } arbiter)
            {
                // The contact is over only if the pair has no other arbiter either, as when a body
                // slides from one triangle to the next.
                current.Remove(pair);
                pair.Tell(static (to, other) => to.OnContactEnded(other));
            }
            else if ((arbiter.Body1.IsActive || arbiter.Body2.IsActive) && Measure(arbiter).Count > 0)
            {
                // Two sleeping bodies, or an arbiter without points in use, send nothing, yet the
                // contact lasts.
                Tell(static (to, contact) => to.OnContactStayed(contact), Describe(arbiter, pair));
            }
        }
    }

    private static void Tell(Action<Component, Contact> call, Contact contact)
    {
        contact.OwnCollider.Tell(call, contact);
        contact.Collider.Tell(call, contact.Reversed);
    }

    private static Contact Describe(Arbiter arbiter, ColliderPair pair)
    {
        var (count, offsets, normal, impulse) = Measure(arbiter);
        // The offsets are relative to the first body, so their mean is too. With no points, the
        // divisor of 1 leaves that body's position.
        var point = arbiter.Body1.Pose.Position + offsets / Math.Max(count, 1);
        var velocity = arbiter.Body2.VelocityAt(point) - arbiter.Body1.VelocityAt(point);
        // The pair may hold its colliders in the opposite order to the arbiter, whose bodies
        // decide the signs of normal and velocity.
        var (first, second) = pair.A.Holder == arbiter.Body1 ? (pair.A, pair.B) : (pair.B, pair.A);
        // The last substep stands for the whole step: 0.5 there becomes 2 over 4 substeps.
        return new(first, second, point, -normal, velocity, impulse * PhysicsWorld.Substeps);
    }

    /// <summary>Sums up an arbiter's points. The impulse is that of the last substep.</summary>
    private static (int Count, Vector3 Offsets, Vector3 Normal, float Impulse) Measure(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        (int Count, Vector3 Offsets, Vector3 Normal, float Impulse) sum = default;
        Add(data.Contact0, data.UsageMask & 1);
        Add(data.Contact1, data.UsageMask & 2);
        Add(data.Contact2, data.UsageMask & 4);
        Add(data.Contact3, data.UsageMask & 8);
        return sum;

        void Add(in ContactData.Contact point, uint isUsed)
        {
            if (isUsed == 0)
                return;

            Vector3 offset = point.RelativePosition1;
            // Offsets and impulses add up, but the normal is that of the last point in use.
            sum = (sum.Count + 1, sum.Offsets + offset, point.Normal, sum.Impulse + point.Impulse);
        }
    }

    private ColliderPair PairOf(Arbiter arbiter) =>
        new(Owners[arbiter.Handle.Data.Key.Key1], Owners[arbiter.Handle.Data.Key.Key2]);

    private Arbiter? FindArbiter(ColliderPair pair)
    {
        if (pair is not { A.Holder: { } a, B.Holder: { } b })
            return null;

        // An arbiter between the two is in both sets, so the smaller one is enough.
        foreach (var arbiter in a.Contacts.Count < b.Contacts.Count ? a.Contacts : b.Contacts)
        {
            if (PairOf(arbiter) == pair)
                return arbiter;
        }

        return null;
    }

    /// <param name="First">How the contact began, until that has been reported.</param>
    private record struct Touch(Arbiter Arbiter, ArbiterKey Key, Contact? First)
    {
        // The solver drops arbiters without a word, and reuses them.
        public readonly bool IsCurrent => !Arbiter.Handle.IsZero && Arbiter.Handle.Data.Key.Equals(Key);
    }
}
