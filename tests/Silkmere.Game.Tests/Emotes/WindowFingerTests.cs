/*
 * Sends SDL finger events through a dummy window, so the path from window event to input device to
 * on-screen control is tested as a whole. Each call to Pump delivers its events, plays a frame and
 * syncs the devices, and a press or lift takes effect only through such a turn. The window is
 * built on the rig's host with the display's size and has to be disposed before it.
 */
using SDL;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Emotes;

/// <summary>Fingers as the window reports them, through the desktop's own handling of its events.</summary>
public sealed class WindowFingerTests : EmoteRig
{
    private const SDL_TouchID Screen = (SDL_TouchID)1;

    private readonly DummyWindow window;

    public WindowFingerTests() =>
        window = new(Host, "Fingers", (int)Host.Display.Size.X, (int)Host.Display.Size.Y);

    public override void Dispose()
    {
        // The window uses the host, so it goes before the base class tears the host down.
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Two_real_fingers_walk_Pip_and_jump_at_once_and_the_left_one_lifting_stops_it()
    {
        var stick = ScreenPositionOf(Touch.moveJoystick.Node);
        // A short tap by a third finger brings the controls up before the stick is used.
        Pump(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, Middle));
        Pump(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 7, Middle));
        Assert.True(Touch.showButtons);

        var from = Pip.Node.Position;
        Pump(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, stick));
        Pump(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 1, stick + new Vector2(0, -90)));
        for (var frame = 0; frame < 30; frame++)
            Pump();
        Assert.True(Pip.Node.Position.DistanceTo(from) > 4, "A real thumb walks.");

        var jump = ScreenPositionOf(Touch.jumpButton.Node);
        Pump(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, jump));
        Pump(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 2, jump));
        Until(() => Pip.State == BodyMovement.MovementState.Jumping, within: 0.5f);
        // The jumping finger has lifted by now, and that must not release the stick held by finger
        // 1.
        Assert.True(Touch.moveJoystick.IsPressed);

        Pump(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 1, stick + new Vector2(0, -90)));
        Assert.False(Touch.moveJoystick.IsPressed);
        Assert.Equal(Vector2.Zero, Touch.moveJoystick.Value);
    }

    /// <summary>
    /// SDL reports finger positions as fractions of the window, so pixels are divided by the
    /// display's size: a point halfway across becomes 0.5. The event is a union, so the type set
    /// inside tfinger is also the event's own type.
    /// </summary>
    private SDL_Event Finger(SDL_EventType type, ulong finger, Vector2 at) => new()
    {
        tfinger = new()
        {
            type = type,
            touchID = Screen,
            fingerID = (SDL_FingerID)finger,
            x = at.X / Host.Display.Size.X,
            y = at.Y / Host.Display.Size.Y,
        },
    };

    /// <summary>One turn of the desktop's loop, with these events waiting.</summary>
    private void Pump(params SDL_Event[] events)
    {
        // Events go in before the frame so that it can act on them, and the devices sync after it.
        window.Deliver(events);
        Frames();
        window.Devices.Sync();
    }
}
