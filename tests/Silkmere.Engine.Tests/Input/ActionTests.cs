/*
 * Drives the rig's Play and Menu maps with raw device input and checks the values, edges and
 * events that come out of the actions. A test changes devices through the rig's helpers or
 * straight through Input.Devices, lets frames run, and compares what the handlers noted, in order,
 * by AssertHeard. Changes made on Input.Devices wait for Frames, so several can fall within one
 * frame.
 */
using Silkmere.Engine.Input;

namespace Silkmere.Engine.Tests.Input;

public sealed class ActionTests : InputRig
{
    [Fact]
    public void A_press_and_a_release_within_one_frame_are_both_heard()
    {
        Jump.Changed.Add(held => Note($"{held}"));
        Input.Devices.Set(Key.Space, 1);
        Input.Devices.Set(Key.Space, 0);
        Frames();
        // Changed comes before Pressed or Released at each edge. Both edge flags hold for this
        // frame, while IsHeld already shows the end state.
        AssertHeard("True +Jump False -Jump");
        Assert.Equal((true, true, false), (Jump.JustPressed, Jump.JustReleased, Jump.IsHeld));

        Frames();
        Assert.False(Jump.JustPressed || Jump.JustReleased);
    }

    [Fact]
    public void An_action_is_held_until_the_last_of_its_controls_is_let_go()
    {
        Press(Key.Space);
        Tap(Pad.South);
        Press(Key.Space);
        AssertHeard("+Jump");

        Release(Key.Space);
        AssertHeard("-Jump");
    }

    [Fact]
    public void Keys_add_up_to_a_direction_and_opposites_cancel()
    {
        var roll = Play.Axis("Roll").Bind(negative: Key.A, positive: Key.D);
        Move.Bind(Key.Up, Key.Left, Key.Down, Key.Right);
        Frames();
        Press(Key.W);
        Press(Key.Up);
        Press(Key.A);
        // W and Up count once: the result is (-1, 1) scaled to length 1, not (-1, 2).
        Near.Equal(new Vector2(-1, 1).Normalized, Move.Value);
        Assert.Equal(-1, roll.Value);

        Press(Key.D);
        Assert.Equal((Vector2.UnitY, 0), (Move.Value, roll.Value));
    }

    [Theory]
    [InlineData(0.1f, 0.1f, 0, 0)]
    [InlineData(0, -0.55f, 0, -0.5f)]
    [InlineData(0.96f, 0, 1, 0)]
    [InlineData(1, 1, 0.7071f, 0.7071f)]
    [InlineData(float.NaN, 1, 0, 0)]
    public void A_stick_has_a_round_dead_zone_and_a_round_rim(float x, float y, float movedX, float movedY)
    {
        // The length decides, not each axis: (0.1, 0.1) is 0.14 long and reads as zero, (1, 1) is
        // cut to length 1, and a NaN on one axis silences both.
        Tilt(Pad.LeftStick, x, y);
        Near.Equal(new Vector2(movedX, movedY), Move.Value);
    }

    [Fact]
    public void The_dpad_serves_as_a_stick_and_a_stick_as_buttons()
    {
        var steer = Play.Vector("Steer", Pad.Dpad);
        Noted(Play.Button("Left", Pad.LeftStickLeft));
        Press(Pad.DpadDown);
        Tilt(Pad.LeftStick, 1, 0);
        AssertHeard("");

        Tilt(Pad.LeftStick, -1, 0);
        AssertHeard("+Left");
        Assert.Equal(-Vector2.UnitY, steer.Value);
    }

    [Fact]
    public void A_trigger_reports_its_way_down_and_up_and_does_not_chatter()
    {
        Shoot.Changed.Add(value => Note($"{(int)MathF.Round(value * 100)}"));
        // Shoot goes down between 0.3 and 0.55 and up between 0.45 and 0.15, so the dip to 0.45
        // does not let go. A depth of 0.02 counts as 0 and changes nothing.
        foreach (var depth in new[] { 0.02f, 0.3f, 0.55f, 0.45f, 0.55f, 0.15f, 0 })
            Press(Pad.RightTrigger, depth);
        AssertHeard("30 55 +Shoot 45 55 15 -Shoot 0");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1 / 144f)]
    [InlineData(1 / 20f)]
    [InlineData(0.5f)]
    public void The_mouse_turns_the_view_equally_far_at_any_frame_rate(float frameTime)
    {
        var (rate, turned) = (Vector2.Zero, Vector2.Zero);
        Look.Changed.Add(value => rate = value);
        Input.PointerCaptured = true;
        for (var frame = 0; frame < 6; frame++)
        {
            // Three moves of (100, -50) at the binding's scale of 0.1 make (30, 15), with y turned
            // over. The last three frames let movement from zero-length frames come out, and the
            // rate must fall back to 0 in them.
            FrameTime = frame < 3 ? frameTime : Clock.Step;
            MoveMouseBy(frame < 3 ? new(100, -50) : Vector2.Zero);
            turned += rate * Host.Time.Delta;
        }

        Near.Equal(new Vector2(30, 15), turned);
    }

    [Fact]
    public void Every_frame_of_scrolling_is_heard()
    {
        var zoom = Play.Axis("Zoom", Mouse.Wheel);
        zoom.Pressed.Add(() => Note($"{(int)zoom.Value}"));
        Scroll(1);
        Scroll(1);
        Scroll(-2);
        Frames();
        AssertHeard("1 1 -2");
        Assert.Equal(0, zoom.Value);
    }

    [Fact]
    public void The_key_that_opens_a_menu_does_not_close_it()
    {
        // Pause switches to Menu while Escape is still down. Back shares that key and must wait
        // for a new press.
        Hold(Key.Escape, 0.2f);
        AssertHeard("+Pause -Pause");

        Hold(Key.Escape, 0.2f);
        AssertHeard("+Back -Back");
        Assert.Equal((true, false), (Play.Enabled, Menu.Enabled));
    }

    [Fact]
    public void A_menu_lets_go_of_everything_and_afterwards_only_steering_resumes()
    {
        Press(Key.W);
        Press(Mouse.Left);
        Tap(Pad.Start, Key.Space);
        AssertHeard("+Shoot +Pause -Shoot -Pause");
        Assert.Equal(Vector2.Zero, Move.Value);

        Tap(Pad.East);
        AssertHeard("+Back -Back");
        // W is still down, so Move picks it up again; Shoot needs a fresh press although its
        // button is down too.
        Assert.Equal(Vector2.UnitY, Move.Value);
        Assert.Equal((false, true, false), (Shoot.IsHeld, Host.Input.IsDown(Mouse.Left), Host.Input.IsDown(Key.S)));

        Jump.Enabled = false;
        Release(Mouse.Left);
        Tap(Key.Space, Mouse.Left);
        AssertHeard("+Shoot -Shoot");
    }

    [Fact]
    public void A_map_comes_to_the_next_host_as_good_as_new()
    {
        Jump.Bindings[0].Control = Key.J;
        Press(Key.J);
        // The new host sees neither the J binding nor the held key, but the handlers stay on the
        // action: the first +Jump comes from J, the other two notes from Space.
        Restart();
        Assert.False(Jump.IsHeld || Play.Enabled);

        Input.SwitchTo(Play);
        Tap(Key.Space);
        AssertHeard("+Jump +Jump -Jump");
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        void PlayAWhile()
        {
            for (var i = 0; i < 50; i++)
            {
                Press(Key.W, i % 2);
                MoveMouseBy(new(i, 5));
            }
        }

        // The first run takes the one-time allocations, so that the second shows what steady
        // frames cost.
        PlayAWhile();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAWhile();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
