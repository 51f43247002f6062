using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Silkmere.Engine.Physics;

// The collider's shapes in the solver.
public abstract partial class Collider
{
    // Moving a shape in the solver's tree is dear, so one that keeps moving is given this much room.
    private const float Leeway = 2;

    private RigidBodyShape[] shapes = [];
    private long changedIn;

    // Where the collider was put, until it leaves. What starts asleep there has no contact that would wake it.
    private Bounds? bed;

    /// <summary>A box in the world around the collider; empty while it is not running.</summary>
    public Bounds Bounds
    {
        get
        {
            if (IsRunning)
                world.Sync();
            return ShapeBounds();
        }
    }

    /// <summary>The solver's body that holds the shapes: the carrier's, or one of the scenery's own.</summary>
    internal SolverBody? Holder { get; private set; }

    internal bool IsStill => changedIn != world.StepNumber && Carrier is null or { IsSleeping: true };

    internal void Detach()
    {
        if (Holder is null)
            return;

        LeaveBed();
        WakeContacts();
        RemoveShapes();
        if (Carrier is null)
            world.Solver.Remove(Holder);
        else
            Carrier.Remove(this);
        (Holder, Carrier) = (null, null);
    }

    internal void LeaveBed()
    {
        if (bed is not { } bounds)
            return;

        bed = null;
        foreach (var proxy in world.Probe.Near(bounds.Grown(0.1f)))
            proxy.Collider.Carrier?.Nudge();
    }

    /// <summary>The shapes at a place in their holder: the same array as before, or one to replace it.</summary>
    private protected abstract RigidBodyShape[] ShapesAt(Pose at, float scaledBy);

    private void Attach()
    {
        Detach();
        (Carrier, Layer, isMisfit) = (RunningBody(), Node.Layer, true);
        Holder = Carrier?.Add(this) ?? NewSceneryHolder();
    }

    private void Fit(Pose at)
    {
        (isMisfit, changedIn) = (false, world.StepNumber);
        var fitted = ShapesAt(at, scale);
        if (fitted == shapes)
        {
            // The solver remembers where things touched, and would go on holding them there.
            if (!IsTrigger)
                Holder!.ClearContactCache();
            UpdateBounds();
            return;
        }

        RemoveShapes();
        shapes = fitted;
        foreach (var shape in shapes)
            world.Touches.Owners.Add(shape.ShapeId, this);
        Holder!.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        bed = IsTrigger || shapes is [] ? null : ShapeBounds();
    }

    private void WakeContacts()
    {
        foreach (var arbiter in Holder!.Contacts)
        {
            (arbiter.Body1.Tag as RigidBody)?.Wake();
            (arbiter.Body2.Tag as RigidBody)?.Wake();
        }
    }

    private void RemoveShapes()
    {
        if (shapes is [])
            return;

        Holder!.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in shapes)
            world.Touches.Owners.Remove(shape.ShapeId);
        shapes = [];
    }

    private void UpdateBounds()
    {
        var tree = world.Solver.DynamicTree;
        foreach (var shape in shapes)
        {
            shape.UpdateWorldBoundingBox();
            if (tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Contains(shape.WorldBoundingBox))
                continue;

            (shape as PlacedShape)?.Margin = Leeway;
            tree.Update(shape);
            (shape as PlacedShape)?.Margin = 0;
            shape.UpdateWorldBoundingBox();
        }
    }

    private Bounds ShapeBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var shape in shapes)
            bounds = bounds.Including(shape.Bounds);
        return bounds;
    }
}
