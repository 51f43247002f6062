namespace Silkmere.Engine.Physics;

public sealed partial class RigidBody
{
    private Vector3? targetPosition;
    private Quaternion? targetRotation;
    private bool isNew;
    private bool isPreparing;
    private bool isSteered;

    /// <summary>
    /// Has a kinematic body travel to a position during the next physics step, pushing what is in its way and carrying
    /// what lies on it. Any other body is simply put there.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        if (!Valid.Is(position, this))
            return;

        if (BeginMove())
            targetPosition = position;
        else
            Node.Position = position;
    }

    /// <summary>Like <see cref="MoveTo"/>, for the rotation.</summary>
    public void TurnTo(Quaternion rotation)
    {
        if (!Valid.Is(Quaternion.Normalize(rotation).AllFinite, this))
            return;

        if (BeginMove())
            targetRotation = Quaternion.Normalize(rotation);
        else
            Node.Rotation = rotation;
    }

    /// <returns>Whether the body wants to be prepared for the step after this one too.</returns>
    internal bool Prepare()
    {
        if (Solver is null)
            return isPreparing = isSteered = false;

        if (isSteered)
            Stop();
        isSteered = targetPosition is not null || targetRotation is not null;
        if (isSteered)
            Steer();
        else if (isNew && StartsAsleep)
            SleepUnlessPushed();

        isNew = false;
        return isPreparing = isSteered;
    }

    private void RequestPreparation()
    {
        if (!isPreparing)
            world.Preparing.Add(this);
        isPreparing = true;
    }

    private bool BeginMove()
    {
        if (Solver is null || !IsKinematic)
            return false;

        world.Sync();
        RequestPreparation();
        return true;
    }

    private Pose TakeTarget()
    {
        var target = new Pose(targetPosition ?? Node.Position, targetRotation ?? Node.Rotation);
        (targetPosition, targetRotation) = (null, null);
        return target;
    }

    private void Steer()
    {
        var (from, to) = (Solver!.Pose, TakeTarget());
        var turn = to.Rotation * from.Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        var radians = 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));

        Wake();
        Solver!.Velocity = (to * center - from.Position) / Clock.Step;
        Solver.AngularVelocity = axis.Normalized * radians / Clock.Step;
    }

    /// <summary>Stops the body, at the end of any move that it was still to make.</summary>
    private void EndMove()
    {
        world.Sync();
        if (targetPosition is not null || targetRotation is not null)
            Node.Pose = TakeTarget();
        isSteered = false;
        Stop();
    }
}
