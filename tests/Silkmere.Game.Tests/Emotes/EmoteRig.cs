using Silkmere.Engine.Input;
using Silkmere.Game.Emotes;
using Silkmere.Game.Tests.Player;
using Silkmere.Game.Touch;
using Silkmere.Game.Wheels;

namespace Silkmere.Game.Tests.Emotes;

/// <summary>The Workshop, with hands for the wheels: keys, the pointer, a pad and fingers.</summary>
public abstract class EmoteRig : WebRig
{
    protected static readonly Key[] WheelKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    protected static EmoteController Wheels => EmoteController.Required;

    protected static MobileControls Touch => MobileControls.Required;

    protected SpiderEmotes Emotes => Pip.Node.FindBelow<SpiderEmotes>()!;

    protected Vector2 Middle => Host.Display.Size / 2;

    /// <summary>A point on the screen toward a slice, at a share of half the screen's height from the middle.</summary>
    protected Vector2 Toward(int slice, float reach = 0.5f) =>
        Middle + new Vector2(Scalar.Cos(45 * slice), -Scalar.Sin(45 * slice)) * reach * Middle.Y;

    /// <summary>Holds a wheel's key, points the mouse at a slice and lets go.</summary>
    protected void Choose(int wheel, int slice, float reach = 0.5f)
    {
        Press(WheelKeys[wheel - 1]);
        MoveMouseTo(Toward(slice, reach));
        Release(WheelKeys[wheel - 1]);
    }

    protected void UntilTheEmoteEnds() => Until(() => !Emotes.IsPerforming, within: 10);

    /// <summary>Turns the camera with a thumb on the look area until its view passes through a point.</summary>
    protected void AimByFinger(Vector3 point, int finger = 3)
    {
        // A stroke across the whole width turns the view by 200 times the touch sensitivity's factor, 0.85 at first.
        var degreesPerPixel = 200 * 0.85f / Host.Display.Size.X;
        var start = new Vector2(Middle.X, Middle.Y * 0.45f);
        for (var turn = 0; turn < 8; turn++)
        {
            var eye = Host.Graphics.MainCamera!.Node;
            var (wantYaw, wantPitch) = Angles(point - eye.Position);
            var (yaw, pitch) = Angles(eye.Forward);
            var stroke = new Vector2(Scalar.SignedAngle(wantYaw - yaw), wantPitch - pitch) / degreesPerPixel;
            if (stroke.Length() < 1)
                break;
            FingerDown(start, finger);
            MoveFinger(start + stroke.LimitedTo(500), finger);
            FingerUp(finger);
            Frames(15);
        }
    }

    /// <summary>Puts a finger on a node's middle and lifts it.</summary>
    protected void TapOn(Node node, int finger = 0) => TapScreen(ScreenPositionOf(node), finger);

    private static (float Yaw, float Pitch) Angles(Vector3 direction)
    {
        var way = direction.Normalized;
        return (MathF.Atan2(way.X, way.Z) * Scalar.DegreesPerRadian, -MathF.Asin(way.Y) * Scalar.DegreesPerRadian);
    }
}
