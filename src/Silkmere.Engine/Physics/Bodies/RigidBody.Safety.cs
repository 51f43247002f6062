namespace Silkmere.Engine.Physics;

// Mends what the solver gets wrong at its limits.
public sealed partial class RigidBody
{
    // The solver's pose at the start of this step.
    private Pose before;

    /// <summary>
    /// Takes a fast body back to where it ran into something that it would have passed through. It keeps its speed, so
    /// the next step finds an ordinary contact with the full bounce and impulse.
    /// </summary>
    internal void StopAtObstacles()
    {
        if (IsKinematic)
            return;

        var move = Solver!.Pose.Position - before.Position;
        var share = 1f;
        foreach (var collider in colliders)
            share = MathF.Min(share, (collider as VolumeCollider)?.FreeShareOf(move, world.Probe) ?? 1);

        if (share < 1)
            Solver!.Position = before.Position + move * share;
    }

    /// <summary>Joints that contradict each other can make numbers grow without bound: undoes such a step.</summary>
    internal void RecoverFromBlowUp()
    {
        ref var data = ref Solver!.Data;
        var growth = data.Velocity.LengthSquared() + data.AngularVelocity.LengthSquared()
            + before.Position.DistanceTo(data.Position) + data.Orientation.LengthSquared();
        if (IsKinematic || growth < 100 * TopSpeed * TopSpeed)
            return;

        Log.Warning($"The {this} was torn out of control and has been put back.");
        (data.Position, data.Orientation) = (before.Position, before.Rotation);
        Stop();
        Solver.ClearContactCache();
        foreach (var constraint in Solver.Constraints)
            constraint.ResetWarmStart();
    }
}
