namespace Silkmere.Engine.Cameras;

/// <summary>A camera that is steered round its target, whichever way that faces.</summary>
public sealed class OrbitCamera : ArmCamera
{
    /// <summary>The heading of the view: 0 is along the world's z, and more is to the right.</summary>
    public float Yaw { get; set; }

    /// <summary>How steeply it looks down.</summary>
    public float Pitch { get; set; } = 20;

    public Interval PitchRange { get; set; } = (-80, 80);

    /// <summary>Asked while the camera is in the picture: x turns the view to the right and y turns it up.</summary>
    public Func<Vector2>? Steering { get; set; }

    /// <summary>Degrees a second at a steering of 1.</summary>
    public Vector2 TurnSpeed { get; set; } = new(120, 80);

    private protected override Pose Pivot(Pose target, float seconds)
    {
        var turn = (Steering?.Invoke() ?? default) * TurnSpeed * seconds;
        Yaw = Scalar.SignedAngle(Yaw + turn.X);
        Pitch = Math.Clamp(Pitch - turn.Y, PitchRange.Min, PitchRange.Max);
        return target with { Rotation = Quaternion.Euler(Pitch, Yaw, 0) };
    }
}
