using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Tutorial;

/// <summary>A player's hands in a level: the mouse turns the view, W walks; nothing else moves the spider.</summary>
public abstract class Hands(string scene = SceneController.TutorialScene) : GameRig(scene, story: true)
{
    private const float DegreesPerPixel = 0.11f;

    protected BodyMovement Pip => Game.Player!;

    protected Vector3 At => Pip.Root.Position;

    private Node Eye => Host.Graphics.MainCamera!.Node;

    /// <summary>Walks with W, turning the view toward a point on the way, until a thing is so.</summary>
    protected void WalkToward(Vector3 point, Func<bool> until, float within = 20, bool goOn = false)
    {
        Host.Input.Devices.Set(Key.W, 1);
        for (var frames = 0; !until(); frames++)
        {
            if (frames * FrameTime > within)
                Assert.Fail($"Walking toward {point}, Pip got stuck at {At}.");
            var error = (Eye.Forward with { Y = 0 }).SignedAngleTo((point - At) with { Y = 0 }, Vector3.Up);
            Host.Input.Devices.MoveMouse(Host.Input.Pointers.MousePosition, new(Math.Clamp(error, -20, 20) * 2, 0));
            Frames();
        }

        if (!goOn)
            Release(Key.W);
    }

    protected void WalkTo(Vector3 point, float near = 3, float within = 20) =>
        WalkToward(point, () => At.DistanceTo(point) < near, within);

    /// <summary>Turns the view with the mouse until it looks through a point.</summary>
    protected void AimAt(Vector3 point)
    {
        for (var turn = 0; turn < 10; turn++)
        {
            var (wantYaw, wantPitch) = Angles(point - Eye.Position);
            var (yaw, pitch) = Angles(Eye.Forward);
            var motion = new Vector2(Scalar.SignedAngle(wantYaw - yaw), wantPitch - pitch) / DegreesPerPixel;
            if (motion.Length() < 1)
                break;
            MoveMouseBy(motion);
            Frames(12);
        }

        Frames(3);
    }

    /// <summary>Talks to whoever is near, and reads every line to the end.</summary>
    protected void TalkItThrough()
    {
        Tap(Key.E);
        Assert.True(Host.Dialogue.IsTalking, $"Nobody to talk to at {At}.");
        for (var presses = 0; Host.Dialogue.IsTalking; presses++)
        {
            Assert.True(presses < 30, "The conversation goes on and on.");
            Seconds(1.5f);
            Tap(Key.E);
        }

        Seconds(1);
    }

    /// <summary>Jumps toward a point with W held, and keeps steering until it has landed.</summary>
    protected void HopToward(Vector3 point)
    {
        Host.Input.Devices.Set(Key.W, 1);
        Tap(Key.Space);
        Frames(5);
        WalkToward(point, () => Pip.State == BodyMovement.MovementState.Walking, within: 3);
        Seconds(0.5f);
    }

    /// <summary>Holds the web on a point and walks backwards until a thing is so, then lets go.</summary>
    protected void Pull(Vector3 point, Func<bool> until, float within = 6)
    {
        AimAt(point);
        Press(Mouse.Left);
        Assert.True(WebController.Required.WebActive, $"The web found nothing at {point} from {At}.");
        Host.Input.Devices.Set(Key.S, 1);
        Until(until, within);
        Release(Key.S);
        Release(Mouse.Left);
    }

    /// <summary>
    /// The web on a knob's pointer from where Pip stands, and a walk along <paramref name="way"/> (or back, to turn it
    /// down) until the knob reads near <paramref name="to"/>.
    /// </summary>
    protected void TurnKnob(Node knob, Vector3 standAt, Vector3 way, Func<float> value, float to, float near)
    {
        WalkTo(standAt with { Y = At.Y }, near: 1.5f);
        AimAt(knob.ToWorld(new(0, 1.4f, -1.1f)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(knob, WebController.Required.WebTargetObject);
        var start = value();
        WalkToward(At + (to > start ? way : -way) * 40, () => Math.Abs(value() - to) < near, within: 6);
        Release(Mouse.Left);
        Frames(10);
    }

    /// <summary>Holds the first wheel's key, points the mouse straight up at its top slice and lets go.</summary>
    protected void Greet()
    {
        Press(Key.Digit1);
        MoveMouseTo(Host.Display.Size / 2 - new Vector2(0, Host.Display.Size.Y / 4));
        Release(Key.Digit1);
    }

    private static (float Yaw, float Pitch) Angles(Vector3 direction)
    {
        var way = direction.Normalized;
        return (MathF.Atan2(way.X, way.Z) * Scalar.DegreesPerRadian, -MathF.Asin(way.Y) * Scalar.DegreesPerRadian);
    }
}
