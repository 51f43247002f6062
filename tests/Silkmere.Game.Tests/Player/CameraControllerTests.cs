/*
 * Checks how the camera follows, turns, zooms, shakes and flies free, mostly by playing input and
 * then reading the follow camera or the drawn eye. CameraRig supplies the Workshop, the shortcuts
 * to the cameras and PutPipOn, which stands Pip on a surface and lets half a second pass. Where a
 * test needs a certain game state or speed, it sets that directly and calls the controller itself.
 */
using Silkmere.Engine.Cameras;
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using static Silkmere.Game.Core.GameController.GameState;

namespace Silkmere.Game.Tests.Player;

public sealed class CameraControllerTests : CameraRig
{
    /// <summary>
    /// The angle of the look input itself, which both the mouse and the right stick change.
    /// </summary>
    private float Yaw => Cameras.FollowCameraMouseLook.MouseLook.X;

    [Fact]
    public void A_respawn_holds_the_camera_rigid_for_a_moment_and_ignores_a_cutscene_meanwhile()
    {
        PutPipOn(new(-58, 10, -60), Vector3.Down);
        Assert.Equal(CameraMoment.PhysicsStep, Cameras.Brain.Moment);

        // The respawn sets the catch-up time to zero, so the camera moves rigidly with Pip over
        // the 30 units. A cutscene that starts in this time must not switch the brain to
        // AfterFrame.
        Game.Player!.Respawn(Pip.Position + new Vector3(30, 0, 0), Pip.Rotation);
        Assert.Equal(Vector3.Zero, Follow.CatchUpTime);
        Game.State = Cutscene;
        Assert.Equal(CameraMoment.PhysicsStep, Cameras.Brain.Moment);

        Game.State = Running;
        // After a second the catch-up time is back at 1, and now the same cutscene does change the
        // moment, while a dialogue changes it back.
        Seconds(1);
        Assert.Equal(1, Follow.CatchUpTime.X, tolerance: 0.01f);
        Game.State = Cutscene;
        Assert.Equal(CameraMoment.AfterFrame, Cameras.Brain.Moment);
        Game.State = Dialogue;
        Assert.Equal(CameraMoment.PhysicsStep, Cameras.Brain.Moment);
    }

    [Fact]
    public void A_jump_keeps_the_camera_close_in_flight_and_the_landing_shakes_it_briefly()
    {
        PutPipOn(new(-58, 10, -60), Vector3.Down);
        // The start values lose to the first frame's reading, so what remains is the lowest
        // catch-up time and the strongest shake of the whole flight.
        var (damping, shake) = (float.MaxValue, 0f);
        Hands.Set(Key.Space, 1);
        // The 2.5 seconds have to cover the jump, the landing and the end of the shake, as the
        // last check wants an amplitude of exactly 0.
        Play(2.5f, t => Hands.Set(Key.Space, t < 0.1f ? 1 : 0), () =>
        {
            damping = MathF.Min(damping, Follow.CatchUpTime.X);
            shake = MathF.Max(shake, Follow.Shake.Amplitude);
        });

        Assert.InRange(damping, 0.05f, 0.3f);
        Assert.InRange(shake, 0.05f, 1);
        Assert.Equal(0, Follow.Shake.Amplitude);
    }

    /// <summary>
    /// The cases fit a straight ramp from 10 to 40 that is capped at 1: a speed of 25 gives (25 -
    /// 10) / 30 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(25, 0.5f)]
    [InlineData(40, 1)]
    [InlineData(90, 1)]
    public void A_landing_shakes_more_the_faster_it_was(float speed, float amplitude)
    {
        Game.Player!.Rb.Velocity = new(0, -speed, 0);
        Cameras.PerformScreenShake();
        Assert.Equal(amplitude, Follow.Shake.Amplitude, tolerance: 1e-4f);
    }

    /// <summary>
    /// The last value is the direction of the turn: 1 with the mouse, -1 against it, and 0 where
    /// the state must block it. The 300 pixels make 36.3 degrees.
    /// </summary>
    [Theory]
    [InlineData(false, Running, 1)]
    [InlineData(true, Running, -1)]
    [InlineData(false, SelectEmote, 0)]
    [InlineData(false, Paused, 0)]
    public void The_mouse_turns_the_camera_by_the_settings_and_only_in_play(
        bool inverted, GameController.GameState state, float way)
    {
        Settings.SetMouseInvertXAxis(inverted);
        Game.State = state;
        var before = Yaw;
        for (var i = 0; i < 30; i++)
            MoveMouseBy(new(10, 0));

        // 0.11 degrees a pixel, times the sensitivity of 2 x 0.5 + 0.1.
        Assert.Equal(way * 300 * 0.11f * 1.1f, Yaw - before, tolerance: 0.5f);
    }

    [Fact]
    public void A_hold_on_the_camera_keeps_it_still_until_the_first_hold_ends()
    {
        // The stick is already tilted when the holds begin, so the view turns as soon as they let
        // go.
        Tilt(Pad.RightStick, 1, 0);
        Cameras.PreventCameraMovement(0.5f);
        Cameras.PreventCameraMovement(2);
        var before = Yaw;
        Seconds(0.4f);
        Assert.Equal(before, Yaw);
        // Now 0.7 seconds have passed: the first hold of 0.5 is over, and the second one of 2 must
        // not have prolonged it.
        Seconds(0.3f);
        Assert.True(Yaw > before + 10);
    }

    [Fact]
    public void The_follow_distance_grows_with_speed_and_shrinks_when_looking_up_from_the_floor()
    {
        PutPipOn(new(-58, 10, -60), Vector3.Down);
        var standing = Follow.Distance;
        Hold(Key.W, 1);
        var walking = Follow.Distance;
        Seconds(1);
        Tilt(Pad.RightStick, 0, 1);
        Seconds(1);

        Assert.Equal(10, standing, tolerance: 0.1f);
        Assert.InRange(walking, 14, 16);
        Assert.InRange(Follow.Distance, 0, 3);
        // Shaders read the distance from this global, so it has to match the camera's own value.
        Assert.Equal(Follow.Distance, Host.Graphics.Globals.GetFloat("CameraZoom"));
    }

    [Fact]
    public void The_wheel_zooms_the_lens_within_its_range_and_the_zoom_is_kept_for_the_next_visit()
    {
        var lens = Follow.Node.Get<CameraFovZoom>();
        // Twenty notches are meant to run past the end of the range, where the lens must stop at
        // its smallest angle.
        for (var i = 0; i < 20; i++)
            Scroll(1);
        Seconds(1);
        Assert.Equal(lens.minFovZoom, Follow.FieldOfView, tolerance: 0.1f);

        // Two notches back give an angle that is neither limit, so a zoom that was lost in the
        // relaunch would show. The old lens is used afterwards for its settings alone, while
        // Follow is looked up anew.
        Scroll(-2);
        Relaunch();
        SkipTo("Workshop");
        Assert.Equal(lens.minFovZoom + 2 * lens.fovZoomSpeed, Follow.FieldOfView, tolerance: 0.1f);
    }

    [Fact]
    public void The_gamepad_steps_the_lens_through_four_angles_and_round_again()
    {
        var lens = Follow.Node.Get<CameraFovZoom>();
        Tilt(Pad.RightStick, 0.5f, 0);
        var steps = new List<int>();
        // Five presses over four angles: the fourth has to return to 0, and the fifth shows that
        // the round starts again.
        for (var i = 0; i < 5; i++)
        {
            Tap(Pad.RightStickPress);
            steps.Add(lens.ZoomIndex);
        }

        Assert.Equal([1, 2, 3, 0, 1], steps);
    }

    [Fact]
    public void Free_look_flies_off_from_the_camera_and_comes_back_to_Pip()
    {
        PutPipOn(new(-58, 10, -60), Vector3.Down);
        var start = Eye.Position;
        Tap(Key.F3);
        Assert.Equal(FreeLook, Game.State);
        Assert.False(Pip.Active);
        Hold(Key.W, 1);
        var ahead = Eye.Position;
        Hold(Key.Space, 0.5f);
        var above = Eye.Position;

        // The second press ends the flight, and the camera gets two seconds to come back to within
        // 2 units of where it started.
        Tap(Key.F3);
        Seconds(2);
        Assert.Equal(Running, Game.State);
        Assert.True(Pip.Active);
        Assert.InRange(ahead.DistanceTo(start), 27, 33);
        Assert.InRange(above.Y - ahead.Y, 7, 11);
        Assert.InRange(Eye.Position.DistanceTo(start), 0, 2);
    }

    [Fact]
    public void Free_look_slides_along_the_floor_instead_of_flying_through_it()
    {
        Tap(Key.F3);
        // Looking down turns W into a dive, and three seconds of it would go far below the floor
        // if nothing stopped the eye.
        Tilt(Pad.RightStick, 0, -1);
        Seconds(0.5f);
        Tilt(Pad.RightStick, 0, 0);
        Hold(Key.W, 3);

        Assert.InRange(Eye.Position.Y, Cameras.MainCamera.Near, 3);
        Assert.False(Host.Physics.AnyInSphere(Eye.Position, Cameras.MainCamera.Near, Scenery));
    }

    [Fact]
    public void The_picture_is_tinted_while_the_camera_is_in_water_and_not_after_a_respawn()
    {
        // A function and not a value, so that each check reads the tint of that moment.
        var filter = () => Cameras.MainCamera.Node.Get<CameraWaterTrigger>().globalVolumeProfiles[0]
            .ColorAdjustments!.Filter;
        var water = Spawn(Cameras.MainCamera.Node.Position, new BoxCollider(new(30, 30, 30)) { IsTrigger = true });
        water.Tag = "Water";
        Frames(3);
        Assert.NotEqual(Color.White, filter());

        water.Destroy();
        Frames(3);
        Assert.Equal(Color.White, filter());

        Spawn(Cameras.MainCamera.Node.Position, new BoxCollider(new(30, 30, 30)) { IsTrigger = true }).Tag = "Water";
        Frames(3);
        // The water is still around the camera and no frame passes before the check, so the
        // respawn itself has to clear the tint.
        Game.RespawnPlayer(null);
        Assert.Equal(Color.White, filter());
    }
}
