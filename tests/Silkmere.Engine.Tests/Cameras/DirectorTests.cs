/*
 * Checks how the director picks a virtual camera, blends between cameras and moves the real one.
 * Tests change priorities or spawn and destroy cameras, let time pass, then compare Eye, the pose
 * that the picture is drawn from, with a value worked out by hand. Virtual cameras placed with no
 * priority of their own outrank those set to 0 or 1 and give way to 20 and above.
 */
using Silkmere.Engine.Animation;
using Silkmere.Engine.Cameras;
using Silkmere.Engine.Splines;

namespace Silkmere.Engine.Tests.Cameras;

public sealed class DirectorTests : CameraRig
{
    [Theory]
    [InlineData(CameraMoment.AfterFrame)]
    [InlineData(CameraMoment.PhysicsStep)]
    public void The_first_camera_is_cut_to_and_a_higher_priority_is_blended_to(CameraMoment moment)
    {
        (Director.Moment, Director.Blend) = (moment, new(2, Ease.Linear));
        var wide = Place(new VirtualCamera(), new(10, 0, 0));
        // The priority of 1 is below the default, so the wide camera comes first although this one
        // is there from the same frame.
        var narrow = Place(new VirtualCamera { Priority = 1, FieldOfView = 20, Roll = 40 }, new(30, 0, 0));
        Frames();
        Assert.Same(wide, Director.Active);
        Near.Equal(new(10, 0, 0), Eye.Position);

        narrow.Priority = 99;
        Seconds(1);
        Assert.Same(narrow, Director.Active);
        // The linear blend of 2 s is halfway: x is between 10 and 30, the roll between 0 and 40,
        // and the field of view between 60 and 20.
        Near.Equal(new(20, 0, 0), Camera.Node.Position);
        Near.Equal(Quaternion.Euler(0, 0, 20), Camera.Node.Rotation);
        Assert.Equal(40, Camera.FieldOfView, 0.01f);

        Assert.Equal(1, Until(() => !Director.IsBlending), 0.03f);
        (narrow.Priority, wide.BlendIn) = (1, CameraBlend.Cut);
        Frames();
        // The wide camera's own BlendIn overrides the director's blend of 2 s, so a single frame
        // is enough.
        Near.Equal(new(10, 0, 0), Eye.Position);
    }

    [Fact]
    public void A_blend_that_is_interrupted_again_and_again_never_jerks()
    {
        Place(new VirtualCamera());
        var right = Place(new VirtualCamera { Priority = 0 }, new(20, 0, 0));
        var above = Place(new VirtualCamera { Priority = 0 }, new(0, 20, 0));
        // Each change comes 20 frames after the one before, and the last two destroy cameras that
        // the blend is still using or has just left.
        Action[] changes = [() => right.Priority = 20, () => above.Priority = 30, above.Node.Destroy, right.Destroy];
        Frames();

        var (last, lastMove) = (Eye.Position, Vector3.Zero);
        for (var frame = 0; frame < 140; frame++)
        {
            if (frame % 20 == 0)
                changes.ElementAtOrDefault(frame / 20)?.Invoke();
            Frames();
            // The move in this frame may differ from the last one by no more than 0.1, which
            // catches jumps in speed as well as in position.
            Near.Equal(lastMove, Eye.Position - last, 0.1f);
            (last, lastMove) = (Eye.Position, Eye.Position - last);
        }

        Assert.False(Director.IsBlending);
        Near.Equal(Vector3.Zero, Eye.Position);
    }

    [Fact]
    public void While_the_game_is_paused_an_orbit_turns_only_if_the_director_is_unscaled()
    {
        var target = Spawn(new Vector3(0, 5, 0));
        var orbit = Place(new OrbitCamera { Target = target, Pitch = 0, Offset = new(0, 1, 3), TurnSpeed = new(90) });
        orbit.Steering = () => Vector2.UnitX;
        Host.Time.Scale = 0;
        Seconds(1);
        // The camera stays 10 behind the offset point: 5 + 1 = 6 up and 3 - 10 = -7 along z.
        // Steering has no effect while time stands still.
        Near.Equal(new(0, 6, -7), Eye.Position);

        (Director.IsUnscaled, Director.Moment) = (true, CameraMoment.PhysicsStep);
        Seconds(1);
        // 1 s at 90 degrees a second gives a quarter turn, and the offset turns along with it, so
        // the -7 is now along x.
        Near.Equal(new(-7, 6, 0), Eye.Position);
        Near.Equal(Quaternion.Euler(0, 90, 0), Eye.Rotation);

        orbit.Steering = () => -Vector2.UnitY;
        Seconds(2);
        // 2 s of steering would make 180 degrees, but the pitch stops at 80.
        Near.Equal(Quaternion.Euler(80, 90, 0), Eye.Rotation);
    }

    [Fact]
    public void A_shake_grows_with_its_amplitude_quickens_with_its_frequency_and_leaves_nothing_behind()
    {
        var shake = Place(new VirtualCamera()).Shake;
        var gentle = Turned(amplitude: 2, frequency: 0.5f);
        // Summed over many frames, the angle turned grows in step with amplitude and with
        // frequency, so three times either gives about three times the sum. The range leaves room
        // for the shake's irregularity.
        Assert.InRange(Turned(amplitude: 6, frequency: 0.5f) / gentle, 2.4f, 3.6f);
        Assert.InRange(Turned(amplitude: 2, frequency: 1.5f) / gentle, 2.4f, 3.6f);

        Turned(amplitude: 0, frequency: 0);
        // With no amplitude the pose must be exactly the identity, so this comparison allows no
        // tolerance.
        Assert.Equal(Pose.Identity, Eye);

        float Turned(float amplitude, float frequency)
        {
            (shake.Amplitude, shake.Frequency) = (amplitude, frequency);
            return Enumerable.Range(0, 1000).Sum(_ =>
            {
                var before = Camera.Node.Forward;
                Frames();
                return before.AngleTo(Camera.Node.Forward);
            });
        }
    }

    [Fact]
    public void A_close_up_and_a_ride_watch_their_subject_and_hand_the_picture_back()
    {
        var home = Place(new VirtualCamera());
        var owl = Spawn(new Vector3(5, 3, 20));
        Frames();

        var closeUp = Host.Stage.Spawn(VirtualCamera.CloseUp(owl, from: new(9, 4, 15)));
        Seconds(1.1f);
        Near.Equal(new(9, 4, 15), Eye.Position);
        // The owl in the middle of the picture shows that the close-up is aimed at it.
        Near.Equal(Camera.PictureSize / 2, Camera.ToScreen(owl.Position)!.Value, 0.1f);
        closeUp.Destroy();

        var track = Spawn().Add(new Spline(new(0, 9, 0), new(40, 9, 0)));
        Host.Stage.Spawn(VirtualCamera.Ride(track, seconds: 4, owl));
        Seconds(2);
        // After 2 of its 4 s the ride is halfway along the 40 long track.
        Near.Equal(new(20, 9, 0), Eye.Position, 0.25f);
        Near.Equal(Camera.PictureSize / 2, Camera.ToScreen(owl.Position)!.Value, 0.1f);

        // 2 s of the ride are left, and then the blend home takes 1 s; the ride gives up the
        // picture by itself.
        Assert.Equal(3, Until(() => Director.Active == home && !Director.IsBlending), 0.1f);
        Near.Equal(Vector3.Zero, Eye.Position);
    }
}
