using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Silkmere.Engine.Physics;

// The mass is spread evenly through the solid colliders. The solver's body has its origin at the centre of mass.
public sealed partial class RigidBody
{
    private readonly List<Collider> colliders = [];
    private Vector3? chosenCenter;
    private bool mustReweigh;

    // The centre of mass along the node's axes, in the world's units.
    private Vector3 center;

    /// <summary>In the node's own space. Unless it is set, it follows from the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenter ?? Node.ToLocal(WorldCenterOfMass);
        set
        {
            if (Valid.Is(value, this) && Valid.Set(ref chosenCenter, value, true, this))
                Reshape(reweigh: true);
        }
    }

    public Vector3 WorldCenterOfMass
    {
        get
        {
            if (Solver is null)
                return Node.ToWorld(chosenCenter ?? Vector3.Zero);

            world.Sync();
            return Solver.Position;
        }
    }

    internal SolverBody Add(Collider collider)
    {
        colliders.Add(collider);
        return Solver!;
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Reshape(reweigh: true);
    }

    internal void Reshape(bool reweigh)
    {
        mustReweigh |= reweigh;
        MarkStale();
        Wake();
    }

    /// <summary>A point of the node's own space as the solver's body has it.</summary>
    internal Vector3 FromCenter(Vector3 localPoint) => localPoint * Node.Scale - center;

    private Bulk TotalBulk()
    {
        var bulk = default(Bulk);
        foreach (var collider in colliders)
            bulk += collider.Bulk;
        return bulk;
    }

    /// <returns>Whether the centre of mass moved.</returns>
    private bool Reweigh()
    {
        mustReweigh = false;
        var bulk = TotalBulk();
        Solver!.SetMassInertia(bulk.InverseInertia(Mass, SteadyingInertia()), 1 / Mass, setAsInverse: true);

        var newCenter = chosenCenter * Node.Scale ?? bulk.Center;
        if (newCenter.DistanceTo(center) < 1e-4f)
            return false;

        center = newCenter;
        return true;
    }
}
