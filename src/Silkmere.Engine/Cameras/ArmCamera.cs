using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Cameras;

/// <summary>
/// A camera on an arm from a target. The arm shortens at once for whatever is in its way, so that not even a corner of
/// the picture is in a wall, and eases out again.
/// </summary>
public abstract class ArmCamera : VirtualCamera
{
    private float extension = 1;

    /// <summary>Where the arm begins. Without one the camera stays where it is.</summary>
    public Node? Target
    {
        get;
        set
        {
            if (field is null)
                Snap();
            field = value;
        }
    }

    /// <summary>
    /// Something that is always in the open, for a target that hovers beside it and may end up in a wall: the arm
    /// then begins as near the target as can be reached from here.
    /// </summary>
    public Node? Anchor { get; set; }

    /// <summary>The length of the arm when nothing is in its way.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>A shift along the camera's own axes.</summary>
    public Vector3 Offset { get; set; }

    public LayerMask Obstacles { get; set; } = Layer.Default;

    /// <summary>The seconds that the arm takes to come all but fully out again.</summary>
    public float EaseOutTime { get; set; } = 1;

    private protected sealed override Pose Place(float seconds, Camera camera)
    {
        if (Target is not { IsAlive: true })
            return Node.Pose;

        var target = Seen(Target);
        var pivot = Pivot(target, seconds);
        var wanted = pivot * (Offset + Vector3.Back * Distance);

        var ball = new Clearance(Host.Physics, Obstacles, PictureRadius(camera));
        var start = ball.Freed(Anchor is { IsAlive: true } ? Seen(Anchor).Position : target.Position);
        if (Anchor is { IsAlive: true })
            start = ball.Freed(start.Mix(target.Position, ball.OpenShare(start, target.Position)));

        var eased = IsSnapping ? 1 : 1 - Damping.Remainder(1 - extension, 0, EaseOutTime, seconds);
        extension = MathF.Min(eased, ball.OpenShare(start, wanted));
        return Node.Pose = pivot with { Position = ball.Freed(start.Mix(wanted, extension)) };
    }

    /// <summary>The point that the camera would be at with no distance, and the way that it faces.</summary>
    private protected abstract Pose Pivot(Pose target, float seconds);

    /// <summary>A ball of this size round the eye holds the near plane, whichever way it is turned.</summary>
    private float PictureRadius(Camera camera)
    {
        var corner = camera.PictureSize / camera.PictureSize.Y * Scalar.Tan(FieldOfView / 2);
        return camera.Near * new Vector3(corner, 1).Length();
    }
}
