using Silkmere.Engine.Input;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

/// <summary>The Workshop with Pip, and hands that aim the camera and work the web as a player does.</summary>
public abstract class WebRig : GameRig
{
    /// <summary>Tock is parked, so that nothing but Pip moves the props.</summary>
    protected WebRig()
        : base("Workshop") => Host.Stage.Find<Silkmere.Content.Levels.Tock>()!.Node.Active = false;

    private const float DegreesPerPixel = 0.11f;

    protected BodyMovement Pip => Game.Player!;

    protected static WebController Web => WebController.Required;

    protected Node Named(string name) => Host.Stage.FindNamed(name)!;

    /// <summary>Puts Pip somewhere, facing a way; from there on, only the controls move it.</summary>
    protected void Put(Vector3 at, Vector3 facing)
    {
        Pip.Respawn(at, Quaternion.Looking((facing - at).OnPlane(Vector3.Up)));
        Frames(5);
    }

    /// <summary>Turns the camera with the mouse until its view passes through a point.</summary>
    protected void AimAt(Vector3 point)
    {
        for (var turn = 0; turn < 8; turn++)
        {
            var eye = Host.Graphics.MainCamera!.Node;
            var (wantYaw, wantPitch) = Angles(point - eye.Position);
            var (yaw, pitch) = Angles(eye.Forward);
            var motion = new Vector2(Scalar.SignedAngle(wantYaw - yaw), wantPitch - pitch) / DegreesPerPixel;
            if (motion.Length() < 1)
                break;
            MoveMouseBy(motion);
            Frames(15);
        }
    }

    /// <summary>Turns the camera with the pad's right stick until its view passes through a point.</summary>
    protected void AimWithStickAt(Vector3 point)
    {
        for (var frame = 0; frame < 300; frame++)
        {
            var eye = Host.Graphics.MainCamera!.Node;
            var (wantYaw, wantPitch) = Angles(point - eye.Position);
            var (yaw, pitch) = Angles(eye.Forward);
            var error = new Vector2(Scalar.SignedAngle(wantYaw - yaw), pitch - wantPitch);
            if (error.Length() < 0.5f)
                break;
            var tilt = error / 20;
            Tilt(Pad.RightStick, Math.Clamp(tilt.X, -1, 1), Math.Clamp(tilt.Y, -1, 1));
        }

        Tilt(Pad.RightStick, 0, 0);
        Frames(3);
    }

    /// <summary>Aims at a point and waits for the marker to settle there.</summary>
    protected void AimAndWait(Vector3 point)
    {
        AimAt(point);
        Frames(3);
    }

    protected void Shoot() => Press(Mouse.Left);

    protected void LetGo() => Release(Mouse.Left);

    protected IEnumerable<WebThread> Threads =>
        Web.webContainer.Children.Select(node => node.Get<WebThread>()).Where(thread => !thread.IsCut);

    protected IEnumerable<WebJoint> Joints => Web.webJointContainer.Children.Select(node => node.Get<WebJoint>());

    private static (float Yaw, float Pitch) Angles(Vector3 direction)
    {
        var way = direction.Normalized;
        return (MathF.Atan2(way.X, way.Z) * Scalar.DegreesPerRadian, -MathF.Asin(way.Y) * Scalar.DegreesPerRadian);
    }
}
