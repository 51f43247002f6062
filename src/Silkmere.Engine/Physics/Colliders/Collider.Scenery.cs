using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Silkmere.Engine.Physics;

// A collider without a body. Code may move it in every step, as it does each thread of a web.
public abstract partial class Collider
{
    private bool isWatched;

    /// <summary>Scenery that has just been moved or resized wakes what it comes near.</summary>
    internal bool IsMovingScenery => isWatched && Carrier is null && !IsStill;

    /// <summary>Stops the solver watching the scenery if it has not moved for a while.</summary>
    internal bool ComesToRest()
    {
        if (Holder is not null && Carrier is null)
        {
            if (world.StepNumber - changedIn < 10)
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

        if (shapes is not [])
            Disturb();

        (Holder!.Data.Position, Holder.Data.Orientation, changedIn) = (pose.Position, pose.Rotation, world.StepNumber);
        if (isMisfit)
            Fit(Pose.Identity);
        else
            UpdateBounds();
    }

    private void Disturb()
    {
        LeaveBed();
        foreach (var arbiter in Holder!.Contacts)
            ((arbiter.Body1.Tag ?? arbiter.Body2.Tag) as RigidBody)?.Nudge();
        Holder.ClearContactCache();

        foreach (var shape in shapes)
            world.Solver.DynamicTree.ActivateProxy(shape);
        if (!isWatched)
            world.MovingScenery.Add(this);
        isWatched = true;
    }
}
