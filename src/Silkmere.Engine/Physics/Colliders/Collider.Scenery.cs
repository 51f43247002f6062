using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Silkmere.Engine.Physics;

// A collider without a body. Code may move it in every step, as it does each thread of a web.
public abstract partial class Collider
{
    // A move this small keeps nothing awake, or a web and the prop that lies in it would never let each other sleep.
    private const float Tremor = 0.01f;

    private const int StepsToRest = 10;

    private bool isWatched;

    /// <summary>Scenery that has just been moved or resized wakes what it comes near.</summary>
    internal bool IsMovingScenery => isWatched && Carrier is null && !IsStill;

    /// <summary>Stops the solver watching the scenery if it has not moved for a while.</summary>
    internal bool ComesToRest()
    {
        if (Holder is not null && Carrier is null)
        {
            if (world.StepNumber - changedIn < StepsToRest)
                return false;

            foreach (var shape in shapes)
                world.Solver.DynamicTree.DeactivateProxy(shape);
        }

        isWatched = false;
        return true;
    }

    private SolverBody NewSceneryHolder()
    {
        var holder = world.Solver.CreateRigidBody();
        holder.MotionType = MotionType.Static;
        world.Solver.ForceSleepIsland(holder.Island);
        return holder;
    }

    private void PlaceScenery()
    {
        var pose = new Pose(Node.ToWorld(Offset.Position), Node.Rotation * Offset.Rotation);
        if (!isMisfit && pose == Holder!.Pose)
            return;

        var isFirst = shapes is [];
        var before = Holder!.Contacts.Count > 0 ? ShapeBounds() : (Bounds?)null;
        if (!isFirst)
            LeaveBed();

        (Holder.Data.Position, Holder.Data.Orientation, changedIn) = (pose.Position, pose.Rotation, world.StepNumber);
        if (isMisfit)
            Fit(Pose.Identity);
        else
            UpdateBounds();

        if (before is { } bounds)
            UnsettleContacts(bounds);
        if (!isFirst)
            Watch();
    }

    private void UnsettleContacts(Bounds before)
    {
        Holder!.ClearContactCache();
        var after = ShapeBounds();
        if (before.Min.DistanceTo(after.Min) + before.Max.DistanceTo(after.Max) > Tremor)
            WakeContacts();
    }

    private void Watch()
    {
        foreach (var shape in shapes)
            world.Solver.DynamicTree.ActivateProxy(shape);
        if (!isWatched)
            world.MovingScenery.Add(this);
        isWatched = true;
    }
}
