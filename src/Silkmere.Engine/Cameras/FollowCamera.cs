namespace Silkmere.Engine.Cameras;

/// <summary>A third-person camera: it faces as its target does, from behind, and trails after it.</summary>
public sealed class FollowCamera : ArmCamera
{
    private Vector3 lastPosition;
    private Vector3 lag;

    /// <summary>For each of the target's axes, the seconds that it takes to all but catch up; 0 is rigid.</summary>
    public Vector3 CatchUpTime { get; set; }

    private protected override Pose Pivot(Pose target, float seconds)
    {
        var gap = target.Rotation.Inverted * lag;
        var move = target.Rotation.Inverted * (target.Position - lastPosition);
        for (var axis = 0; axis < 3; axis++)
            gap[axis] = IsSnapping ? 0 : Damping.Remainder(gap[axis], move[axis], CatchUpTime[axis], seconds);

        (lag, lastPosition) = (target.Rotation * gap, target.Position);
        return target with { Position = target.Position - lag };
    }
}
