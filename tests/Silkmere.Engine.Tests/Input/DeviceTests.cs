/*
 * Checks how raw device input becomes the control scheme, the actions and the pointer events. Some
 * tests call Input.Devices several times before a frame runs, which fixes the order of events
 * inside that frame; the rig's helpers and Frames then let actions and pointers catch up. Actions
 * are judged by the rig's notes, pointers by AssertPointers, which reads the latest frame's
 * events.
 */
using Silkmere.Engine.Input;

namespace Silkmere.Engine.Tests.Input;

public sealed class DeviceTests : InputRig
{
    [Fact]
    public void The_scheme_follows_what_the_player_means_to_use()
    {
        Input.SchemeChanged.Add(scheme => Note($"{scheme}"));
        Press(Key.W);
        // A tilt of 0.2 is too slight to change the scheme, as is the mouse move of 1 below, where
        // a move of 20 is enough.
        Tilt(Pad.LeftStick, 0.2f, 0);
        AssertHeard("");

        Tap(Pad.South);
        Release(Key.W);
        MoveMouseBy(new(1, 0));
        AssertHeard("Gamepad +Jump -Jump");

        TapScreen(new(10, 10));
        MoveMouseBy(new(20, 0));
        AssertHeard("Touch KeyboardAndMouse");
    }

    [Fact]
    public void One_action_carries_the_pointer_or_the_stick_whichever_is_in_use()
    {
        var choose = Play.Vector("Choose", Mouse.Position, Pad.RightStick);
        MoveMouseTo(new(300, 200));
        Assert.Equal(new(300, 200), choose.Value);

        // The stick's length of 1 replaces a position hundreds of units long, so use decides and
        // not size.
        Tilt(Pad.RightStick, 0, 1);
        Assert.Equal(Vector2.UnitY, choose.Value);
    }

    [Fact]
    public void Unplugging_a_pad_releases_only_what_that_pad_held()
    {
        Input.Devices.Set(Pad.LeftStick, Vector2.UnitX, pad: 1);
        Input.Devices.Set(Pad.South, 1, pad: 2);
        // One pad is gone before a frame has run, so its stick does not show, while the other
        // pad's button does.
        Input.Devices.Unplug(1);
        Frames();
        Assert.Equal((Vector2.Zero, true, ControlScheme.Gamepad), (Move.Value, Jump.IsHeld, Input.Scheme));

        Input.Devices.Unplug(2);
        Frames();
        AssertHeard("+Jump -Jump");
        Assert.Equal(ControlScheme.KeyboardAndMouse, Input.Scheme);
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything_without_a_click()
    {
        Press(Key.W);
        Press(Mouse.Left);
        FingerDown(new(5, 5), finger: 3);
        Input.Devices.LoseFocus();
        // The real release arrives after focus is gone and must not add an Up to the Cancelled.
        Input.Devices.Set(Mouse.Left, 0);
        Frames();

        AssertHeard("+Shoot -Shoot");
        AssertPointers("mouse Cancelled 0, 3 Cancelled 5");
        Assert.Equal((Vector2.Zero, 0), (Move.Value, Input.Pointers.Fingers.Length));
    }

    [Fact]
    public void Pointer_events_keep_their_order_and_fingers_their_seniority()
    {
        FingerDown(new(10, 0), finger: 7);
        Input.Devices.Touch(2, PointerPhase.Down, new(50, 0));
        Input.Devices.Touch(7, PointerPhase.Moved, new(12, 0));
        Input.Devices.MoveMouse(new(30, 0), new(30, 0));
        Input.Devices.Set(Mouse.Left, 1);
        Input.Devices.Touch(9, PointerPhase.Up, new(1, 0));
        MoveFinger(new(15, 0), finger: 7);
        // Finger 9 was not down, so its Up is left out. Finger 7 keeps first place by age, and its
        // delta of 5 covers both moves, from 10 to 15.
        AssertPointers("2 Down 50, 7 Moved 12, mouse Moved 30, mouse Down 30, 7 Moved 15");
        Assert.Equal(new(7, new(15, 0), new(5, 0)), Input.Pointers.Fingers[0]);

        FingerUp(7);
        FingerDown(new(60, 0), finger: 2);
        // Finger 2 goes down again without an Up, so the old touch is cancelled where it was and a
        // new one starts.
        AssertPointers("2 Cancelled 50, 2 Down 60");
        Assert.Equal([new(2, new(60, 0), Vector2.Zero)], Input.Pointers.Fingers.ToArray());
    }

    [Fact]
    public void A_captured_pointer_plays_but_does_not_point()
    {
        Press(Mouse.Left);
        Input.PointerCaptured = true;
        // Capturing ends the press for the pointers with a cancel, while Shoot hears an ordinary
        // release.
        Release(Mouse.Left);
        AssertPointers("mouse Cancelled 0");

        Input.Devices.MoveMouse(new(30, 0), new(30, 0));
        Press(Mouse.Left);
        AssertPointers("");
        AssertHeard("+Shoot -Shoot +Shoot");
    }

    [Fact]
    public void Typing_takes_the_keyboard_away_from_the_actions()
    {
        Input.Typed.Add(Note);
        Input.Keystroke.Add(key => Note($"{key}"));
        Input.Keystroke.Add(key => Input.Typing = key != Key.Escape);
        Play.Button("Console", Key.Backquote).Pressed.Add(() => Input.Typing = true);
        TypeText("unheard");
        Input.Devices.Repeat(Key.Space);
        // Backquote starts typing, so Space is heard as a keystroke and not as Jump. Escape ends
        // typing without reaching Pause, and the next Space jumps.
        Tap(Key.Backquote, Key.Space);
        Input.Devices.Repeat(Key.Backspace);
        TypeText("é");
        Tap(Key.Escape, Key.Space);
        AssertHeard("Space Backspace é Escape +Jump -Jump");
    }

    private void AssertPointers(string expected) => Assert.Equal(expected, string.Join(", ", Input.Pointers.Events
        .ToArray().Select(e => $"{(e.IsMouse ? "mouse" : e.Id)} {e.Phase} {(int)e.Position.X}")));
}
