/*
 * Plays the on-screen controls with simulated fingers and checks what they do to Pip, the web, the
 * camera and the pause. Every test taps the middle of the screen before it uses a control, because
 * the controls stay hidden until a touch arrives. Fingers are told apart by number, so one can
 * hold a stick while another taps a button. Settings and game state are changed through the
 * controllers that the rig shares, and the results are read back from the controls, Pip and the
 * web.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Player;
using Silkmere.Game.Touch;
using static Silkmere.Game.Core.GameController.GameState;

namespace Silkmere.Game.Tests.Emotes;

public sealed class TouchTests : EmoteRig
{
    private static readonly Vector3 Start = new(-40, 0.1f, -40);
    private static readonly Vector3 OnTheWestWall = new(-110, 38, -28);

    /// <summary>
    /// Worked out on each read, so it follows the stick if the layout changes.
    /// </summary>
    private Vector2 MoveStick => ScreenPositionOf(Touch.moveJoystick.Node);

    [Fact]
    public void The_controls_come_with_a_touch_go_with_a_key_or_a_pad_and_a_level_starts_with_the_last_device()
    {
        // Collects each show or hide event in order, so a repeated or missing one breaks the
        // comparison further down.
        var heard = new List<bool>();
        Touch.OnShowButtons += (_, e) => heard.Add(e.showButtons);
        Assert.False(Touch.safeArea.Active);

        TapScreen(Middle);
        Assert.True(Touch.safeArea.Active);
        FingerDown(MoveStick);
        MoveFinger(MoveStick + new Vector2(0, -80));
        // The finger still holds the stick when the pad takes over. Hiding the controls must
        // centre the knob by itself, without waiting for the finger to lift.
        Tilt(Pad.LeftStick, 0.8f, 0);
        Assert.False(Touch.safeArea.Active);
        Assert.Equal(Vector2.Zero, Touch.moveJoystick.Knob.AnchoredPosition);
        FingerUp();
        Tilt(Pad.LeftStick, 0, 0);

        TapScreen(Middle);
        Tap(Key.W);
        // Touch, pad, touch, key: one event for each change of device, and none for the finger's
        // drag or lift.
        Assert.Equal([true, false, true, false], heard);

        // A finger was the last device before the scene changes, so the new level has to open with
        // its controls showing and no fresh touch.
        TapScreen(Middle);
        SkipTo(BareLevel());
        SkipTo("Workshop");
        Assert.True(MobileControls.Required.safeArea.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_thumbs_walk_and_jump_at_once_and_multi_touch_says_whether_a_held_stick_blocks_the_pause(bool multi)
    {
        Settings.SetMultiTouch(multi);
        TapScreen(Middle);
        var from = Pip.Node.Position;
        FingerDown(MoveStick);
        MoveFinger(MoveStick + new Vector2(0, -90));
        Seconds(0.6f);
        Assert.True(Pip.Node.Position.DistanceTo(from) > 4, "The left thumb walks.");

        // The first finger still pushes the stick, so Pip must land back in Walking with no new
        // input from it.
        TapOn(Touch.jumpButton.Node, finger: 1);
        Until(() => Pip.State == BodyMovement.MovementState.Jumping, within: 0.5f);
        Until(() => Pip.State == BodyMovement.MovementState.Walking, within: 4);
        // With multi-touch off, the held stick blocks the pause button and the tap leaves the game
        // Running; with it on, the same tap gives Paused.
        Assert.Equal(multi, MobileControls.TakesTouches(Touch.pauseButton));
        TapOn(Touch.pauseButton.Node, finger: 2);
        Assert.Equal(multi ? Paused : Running, Game.State);
        if (multi)
            Game.ContinueGame();

        // Once the stick is let go the pause button takes touches under either setting.
        FingerUp();
        Assert.True(MobileControls.TakesTouches(Touch.pauseButton));
        // Half a second lets Pip come to rest before the drift is measured over the next half
        // second.
        Seconds(0.5f);
        var still = Pip.Node.Position;
        Seconds(0.5f);
        Assert.InRange(Pip.Node.Position.DistanceTo(still), 0, 0.3f);
    }

    [Fact]
    public void A_thumb_on_the_view_turns_it_a_second_is_ignored_and_a_pause_stops_the_turn()
    {
        TapScreen(Middle);
        var look = CameraController.Required.FollowCameraMouseLook;
        var start = look.MouseLook;
        var at = new Vector2(Middle.X, Middle.Y * 0.5f);
        FingerDown(at);
        MoveFinger(at + new Vector2(200, 0));
        Frames(2);
        var turned = look.MouseLook;
        Assert.InRange(turned.X - start.X, 15, 40);

        // The second finger drags 200 along Y, which would tilt the view if it were heeded; the
        // first finger's hold must also outlast its lift.
        FingerDown(at + new Vector2(0, 100), finger: 1);
        MoveFinger(at + new Vector2(0, 300), finger: 1);
        FingerUp(finger: 1);
        Assert.True(Touch.dragArea.IsHeld);
        Assert.Equal(turned.Y, look.MouseLook.Y, 0.01f);

        // Pausing drops the hold although the finger never lifts, so its later move after the game
        // goes on must not turn the view.
        Tap(Key.Escape);
        Assert.False(Touch.dragArea.IsHeld);
        Game.ContinueGame();
        MoveFinger(at + new Vector2(400, 0));
        Frames(2);
        Assert.Equal(turned.X, look.MouseLook.X, 0.01f);
    }

    [Fact]
    public void Fingers_shoot_and_toggle_the_web_build_a_thread_quickly_and_delete_it()
    {
        Put(Start, facing: OnTheWestWall);
        TapScreen(Middle);
        AimByFinger(OnTheWestWall);
        Frames(3);

        // The aiming stick holds the web only while it is pressed, unlike the toggle button below,
        // where one tap starts the web and the next ends it.
        var aim = ScreenPositionOf(Touch.mobileJoystick.Node);
        FingerDown(aim, finger: 1);
        Assert.True(Web.WebActive);
        Assert.True(Touch.shootWebActiveGfx!.Active);
        FingerUp(finger: 1);
        Assert.False(Web.WebActive);

        TapOn(Touch.toggleWebButton.Node);
        Assert.True(Web.WebActive);
        TapOn(Touch.toggleWebButton.Node);
        Assert.False(Web.WebActive);

        TapOn(Touch.quickBuildButton.Node);
        Assert.Single(Threads);
        Frames(3);
        TapOn(Touch.deleteWebButton.Node);
        // The thread may take a while to vanish, so its removal is awaited and not checked at
        // once.
        Until(() => !Threads.Any(), within: 2);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.4f, 1.5f)]
    public void The_controls_fade_and_grow_as_the_settings_say(float transparency, float size)
    {
        TapScreen(Middle);
        // Ranges are read before the settings change, so the later check compares against the size
        // this rig started with.
        var (move, aim) = (Touch.MoveJoystickRange, Touch.MobileJoystickRange);
        Settings.SetButtonTransparency(transparency);
        Settings.SetUISize(size);
        // A transparency of 0.4 gives an idle alpha of 0.6 and a pressed alpha of 0.3; a
        // transparency of 0 gives 1 and 0.5.
        Assert.All(Touch.touchButtons, button => Assert.Equal(
            (1 - transparency, (1 - transparency) / 2), (button.IdleAlpha, button.PressedAlpha)));
        Assert.Equal((move * size, aim * size), (Touch.MoveJoystickRange, Touch.MobileJoystickRange));

        // The alpha is read while the finger is still down, since lifting it would bring back the
        // idle value.
        FingerDown(ScreenPositionOf(Touch.jumpButton.Node));
        Assert.Equal((1 - transparency) / 2, Touch.jumpButton.Node.Get<Group>().Alpha);
        FingerUp();
    }

    [Fact]
    public void The_icons_follow_the_web_s_mode()
    {
        Put(Start, facing: OnTheWestWall);
        TapScreen(Middle);
        AimByFinger(OnTheWestWall);
        Frames(3);
        TapOn(Touch.movingAnchorButton.Node);
        // In moving-anchor mode two icons turn to building and the delete button turns to
        // cancelling. Tapping that button then leaves the mode and brings the usual three icons
        // back.
        Assert.Equal((Touch.buildWebSprite, Touch.buildWebSprite, Touch.cancelWebSprite), Icons());
        Assert.True(Touch.movingAnchorActiveIcon!.Active);

        TapOn(Touch.deleteWebButton.Node);
        Assert.Equal((Touch.toggleWebSprite, Touch.shootWebSprite, Touch.deleteWebSprite), Icons());
        Assert.False(Touch.movingAnchorActiveIcon.Active);

        (string?, string?, string?) Icons() => (Touch.toggleWebButtonIconImage.Icon,
            Touch.mobileJoystickButtonIconImage.Icon, Touch.deleteWebButtonIconImage.Icon);
    }
}
