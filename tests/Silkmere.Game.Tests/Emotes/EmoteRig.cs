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

    /// <summary>Puts a finger on a node's middle and lifts it.</summary>
    protected void TapOn(Node node, int finger = 0) => TapScreen(ScreenPositionOf(node), finger);
}
