/*
 * Opens and closes photo mode in a running level and checks that the world is frozen inside and
 * given back unchanged outside. The main theory runs through pairs of opening and closing
 * controls, with Pip standing or on a web, and compares a snapshot taken before with the state
 * during and after. Other tests cover when the mode may open, what its toggles do, whether its
 * texts fit, how it ends with its level and how far its crane reaches. StartSwinging sets up the
 * web for the cases that need one.
 */
using Silkmere.Engine.Cameras;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Photos;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Player;
using static Silkmere.Game.Core.GameController;

namespace Silkmere.Game.Tests.PhotoMode;

public sealed class PhotoModeTests : WebRig
{
    /// <summary>
    /// What happens to the web during the visit: there is none, it is held from before opening
    /// until after closing, or it is let go while the world stands still.
    /// </summary>
    public enum Swing
    {
        None,
        HeldThrough,
        LetGoInside,
    }

    public static TheoryData<Control, Control, Swing> Trips => new()
    {
        { Key.P, Key.P, Swing.None },
        { Key.P, Key.Escape, Swing.HeldThrough },
        { Pad.Select, Pad.Select, Swing.LetGoInside },
        { Pad.Select, Pad.East, Swing.None },
        { Key.P, Pad.Select, Swing.LetGoInside },
    };

    private static Photos.PhotoMode Photo => Photos.PhotoMode.Instance!;

    private Node Eye => Host.Graphics.MainCamera!.Node;

    [Theory]
    [MemberData(nameof(Trips))]
    public void One_control_freezes_the_world_under_the_orbit_camera_and_leaving_gives_it_all_back(
        Control open, Control close, Swing swing)
    {
        if (swing != Swing.None)
            StartSwinging();
        Frames(10);
        // Taken just before opening: the camera, Pip's pose and velocity, and the render scale are
        // all compared with these values later.
        var (eye, pip, speed, scale) = (Eye.Pose, Pip.Node.Pose, Pip.Rb.Velocity, Host.Graphics.RenderScale);

        Tap(open);
        Assert.Equal((GameState.PhotoMode, 0f), (Game.State, Host.Time.Scale));
        Assert.IsType<OrbitCamera>(CameraController.Required.Brain.Active);
        Assert.False(Controls.Spider.Map.Enabled || Host.Input.PointerCaptured);
        // The orbit camera has to start where the game's camera was, so opening shows no jump.
        Near.Equal(eye.Position, Eye.Position, 0.05f);

        Tilt(Pad.RightStick, 1, 0.5f);
        Seconds(1);
        Tilt(Pad.RightStick, 0, 0);
        // The camera must move although the time scale is 0, while Pip's pose and velocity stay
        // exactly as they were.
        Assert.InRange(Eye.Position.DistanceTo(eye.Position), 5, 100);
        Assert.Equal((pip, speed), (Pip.Node.Pose, Pip.Rb.Velocity));
        if (swing == Swing.LetGoInside)
            LetGo();

        // Pressed and not tapped, so the checks run while the closing control is still down.
        Press(close);
        Assert.Equal((GameState.Running, 1f, scale), (Game.State, Host.Time.Scale, Host.Graphics.RenderScale));
        Assert.True(Controls.Spider.Map.Enabled && Host.Input.PointerCaptured && !PhotoModeControls.Map.Enabled);
        Near.Equal(eye.Position, Eye.Position);
        Near.Equal(eye.Rotation, Eye.Rotation);
        Assert.Equal(speed, Pip.Rb.Velocity);
        Release(close);
        // Only a web held all the way through is still there. One let go inside must be gone on
        // return, although the world was frozen at the time of letting go.
        Assert.Equal(swing == Swing.HeldThrough, Web.WebActive);

        LetGo();
        Assert.False(Web.WebActive);
        Frames(20);
        // A swinging Pip has to travel at least 3 units in these frames, which shows that the
        // motion really resumed. A standing one may stay put.
        Assert.InRange(Pip.Node.Position.DistanceTo(pip.Position), swing == Swing.None ? 0 : 3, 60);
    }

    [Theory]
    [InlineData(GameState.Dialogue)]
    [InlineData(GameState.FreeLook)]
    [InlineData(GameState.Cutscene)]
    public void It_opens_only_while_the_game_runs(GameState state)
    {
        Game.State = state;
        Tap(Key.P);
        Assert.Equal((state, false, 1f), (Game.State, Photo.IsOn, Host.Time.Scale));
    }

    [Fact]
    public void Nothing_pauses_over_it_and_its_own_toggles_work_only_inside_it()
    {
        // Both toggles are called before the mode is open and must leave no trace once it is.
        Photo.ToggleGrid();
        Photo.ToggleUI();
        Tap(Key.P);
        Game.PauseGame();
        Assert.Equal((GameState.PhotoMode, true), (Game.State, Photo.IsOn));
        Assert.False(Photo.GridShown);
        Assert.True(Photo.InterfaceShown);

        // G shows the grid and H hides the interface. The pointer is captured while the interface
        // is hidden and free again when it returns.
        Tap(Key.G, Key.H);
        Assert.True(Photo.GridShown);
        Assert.False(Photo.InterfaceShown);
        Assert.True(Host.Input.PointerCaptured);
        Tap(Key.H);
        Assert.False(Host.Input.PointerCaptured);

        Tap(Key.Escape);
        Assert.Equal((GameState.Running, false), (Game.State, Photo.IsOn));
        // The grid was left on at closing, so finding it off here proves that opening resets it.
        Tap(Key.P);
        Assert.False(Photo.GridShown);
        Assert.True(Photo.InterfaceShown);
    }

    [Fact]
    public void Every_text_fits_in_every_language_whichever_hands_and_mode()
    {
        Tap(Key.P);
        var options = Photo.photoModeMenus.AllBelow<TextSlider>().ToList();
        for (var language = 0; language < 9; language++)
        {
            Settings.SetLanguage(language);
            foreach (var option in options)
            {
                // Max is the last valid index, hence the "<=": a Max of 2 means three options to
                // try.
                for (var index = 0; index <= option.Slider.Max; index++)
                {
                    option.Slider.Value = index;
                    Frames();
                    AssertAllTextFits();
                }
            }

            Tap(Pad.DpadDown);
            AssertAllTextFits();
            Click(Photo.photoModeMenus.FindNamed("Stickers")!);
            AssertAllTextFits();
            Tap(Pad.DpadDown);
            AssertAllTextFits();
            Tap(Key.Escape);
        }
    }

    [Fact]
    public void A_level_that_ends_in_photo_mode_leaves_the_next_one_as_it_was()
    {
        var scale = Host.Graphics.RenderScale;
        Tap(Key.P);
        Photo.ChangeFilter(new("post/photo-ink"));
        Assert.Single(Host.Graphics.Features, feature => feature.isActive);

        SkipTo(BareLevel());
        // The filter's feature must be switched off yet still be registered once, so the count of
        // active ones is 0 and the total is 1.
        Assert.Equal(
            (1f, scale, 0, 1),
            (Host.Time.Scale, Host.Graphics.RenderScale, Host.Graphics.Features.Count(feature => feature.isActive),
                Host.Graphics.Features.Count));
        Assert.False(PhotoModeControls.Map.Enabled || Photo.IsOn);
        Tap(Key.P);
        Assert.True(Photo.IsOn);
    }

    [Fact]
    public void The_crane_raises_and_lowers_the_camera_within_its_reach()
    {
        Tap(Key.P);
        var start = Eye.Position.Y;
        Hold(Key.R, 0.5f);
        Assert.InRange(Eye.Position.Y - start, 0.5f, 5);
        // Twenty seconds is meant to outlast the crane's travel, so the camera ends at its lower
        // limit, give or take 0.2 below it.
        Hold(Key.F, 20);
        var lowest = Photo.verticalArm.min;
        Assert.InRange(Photo.photoModeCamera.Offset.Y, lowest - 0.2f, lowest);
    }

    /// <summary>
    /// Shoots a web at a point about 50 units away and swings for half a second, so that Pip has a
    /// velocity to be frozen. The final check stops a missed shot from passing as a swing.
    /// </summary>
    private void StartSwinging()
    {
        Put(new(-60, 124.9f, -20), facing: new(0, 124.9f, -20));
        AimAndWait(new(-10, 125, -20));
        Shoot();
        Tap(Key.Space);
        Seconds(0.5f);
        Assert.True(Web.WebActive);
    }
}
