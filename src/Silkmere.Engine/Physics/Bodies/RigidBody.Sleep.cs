namespace Silkmere.Engine.Physics;

public sealed partial class RigidBody
{
    // Woken since the last step, which is when the solver will take notice.
    private bool isRoused;

    /// <summary>A body falls asleep after a second at rest, with all that it touches or is joined to.</summary>
    public bool IsSleeping => !isRoused && Solver is not { IsActive: true };

    public void Wake()
    {
        if (Solver is null || isRoused)
            return;

        // The solver keeps the last creep of a body that fell asleep.
        if (IsSleeping)
            Stop();
        isRoused = true;

        // The solver ignores the call for a body that is awake, even one that it has resolved to put to sleep next.
        var wasActive = Solver.IsActive;
        Solver.Data.IsActive = false;
        Solver.SetActivationState(true);
        Solver.Data.IsActive = wasActive;
    }

    /// <summary>Stops the body where it is, with all that it touches or is joined to.</summary>
    public void Sleep()
    {
        if (Solver is null)
            return;

        world.Sync();
        world.Solver.ForceSleepIsland(Solver.Island);
        foreach (var member in Solver.Island.Bodies)
        {
            if (member.Tag is RigidBody body)
                (body.isRoused, body.force, body.torque) = (false, default, default);
        }
    }

    /// <summary>Wakes a loose body that sleeps, but does not keep one that is awake from falling asleep.</summary>
    internal void Nudge()
    {
        if (IsSleeping && !IsKinematic)
            Wake();
    }

    private void Stop() => Solver!.Data.Velocity = Solver.Data.AngularVelocity = Vector3.Zero;

    /// <returns>Whether the body is awake. A push of nothing lets it sleep.</returns>
    private bool WakeFor(Vector3 push)
    {
        if (push != Vector3.Zero)
            Wake();
        return !IsSleeping;
    }

    private void SleepUnlessPushed()
    {
        if (Velocity == default && AngularVelocity == default && force == default && torque == default)
            Sleep();
    }
}
