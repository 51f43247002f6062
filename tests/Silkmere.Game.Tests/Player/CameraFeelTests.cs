/*
 * Measures the camera over whole stretches of play: whether its path is the same at different
 * frame rates, and whether it keeps out of the scenery while the view sweeps round. Both tests
 * stand Pip somewhere with PutPipOn and then call Play, which runs a script of input before each
 * frame and a check after it. The scripts depend on the time alone, so a run can be repeated at
 * another rate.
 */
using Silkmere.Engine.Input;

namespace Silkmere.Game.Tests.Player;

public sealed class CameraFeelTests : CameraRig
{
    /// <summary>
    /// A name for the messages, then the start and direction of the ray that finds the surface for
    /// Pip. The ray must meet scenery within 400 units, or PutPipOn throws.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Places => new()
    {
        { "floor", new(-58, 10, -60), Vector3.Down },
        { "wall", new(0, 45, 0), Vector3.Back },
        { "ceiling", new(-40, 60, -40), Vector3.Up },
        { "under the table", new(48, 5, 8), Vector3.Down },
        { "a corner of the floor", new(102, 10, 82), Vector3.Down },
        { "the top of a wall", new(0, 119, 0), Vector3.Back },
        { "the ceiling by a wall", new(104, 60, 0), Vector3.Up },
    };

    // Pip walks a little differently at 30 frames a second, as its steering is read once a frame, so the camera is
    // measured from Pip, and more loosely there: three centimetres.
    [Fact]
    public void The_same_input_takes_the_camera_along_the_same_path_at_30_60_and_144_frames_a_second()
    {
        var paths = new[] { 60, 30, 144 }.ToDictionary(rate => rate, rate =>
        {
            // Set before the launch and the play, as Play derives its number of frames from it and
            // the script its mouse strokes.
            FrameTime = 1f / rate;
            Relaunch();
            SkipTo("Workshop");
            PutPipOn(new(-58, 10, -60), Vector3.Down);
            var (start, frame) = (Pip.Position, 0);
            var path = new List<Pose>();
            Play(5, LookWalkAndJump, () =>
            {
                // Takes six samples a second at any rate: every 10th frame at 60, every 5th at 30
                // and every 24th at 144. Five seconds give 30 samples, which can be compared one
                // by one.
                if (++frame % (rate / 6) == 0)
                    path.Add(Eye with { Position = Eye.Position - Pip.DrawnPose.Position });
            });
            // If Pip were stuck, the paths would agree without proving anything.
            Assert.True(Pip.Position.DistanceTo(start) > 20, "Pip went for a walk");
            return path;
        });

        Assert.Equal(30, paths[60].Count);
        foreach (var (rate, tolerance) in new[] { (30, 1.5f), (144, 0.3f) })
        {
            Assert.Equal(paths[60].Count, paths[rate].Count);
            for (var i = 0; i < paths[rate].Count; i++)
            {
                var (seen, expected) = (paths[rate][i], paths[60][i]);
                var off = seen.Position.DistanceTo(expected.Position);
                Assert.True(off < tolerance, $"{rate} a second, at {i / 6f:0.0} s: {off} off");
                Near.Equal(expected.Rotation, seen.Rotation, degrees: 2);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Looking_all_round_never_puts_the_camera_into_the_room_or_its_furniture(
        string place, Vector3 from, Vector3 way)
    {
        PutPipOn(from, way);
        // An eye beyond the walls may touch no scenery at all, so the sphere check needs this box
        // beside it.
        var room = Bounds.Around(new(0, 62.5f, 0), new(220, 125, 180));
        // The sphere has the radius of the near plane's distance, so scenery close enough to be
        // cut open by the picture counts as a hit too.
        var near = Cameras.MainCamera.Near;
        var worst = float.MaxValue;
        Play(9, SweepTheLook, () =>
        {
            var eye = Eye.Position;
            Assert.False(Host.Physics.AnyInSphere(eye, near, Scenery), $"{place}: in the scenery at {eye}");
            Assert.True(room.Contains(eye), $"{place}: out of the room at {eye}");
            worst = MathF.Min(worst, Pip.Position.DistanceTo(eye));
        });

        Assert.True(worst > 1.5f, $"{place}: the camera came within {worst} of Pip");
    }

    // A turn of the stick, a stroke of the mouse, a walk and a jump on the way.
    private void LookWalkAndJump(float t)
    {
        Hands.Set(Pad.RightStick, t < 1 ? new Vector2(0.7f, -0.25f) : Vector2.Zero);
        // A mouse stroke adds up over the frames, so it is scaled by the frame time: half a second
        // gives (150, -40) at any rate. The stick is a held value and needs no scaling.
        if (t is >= 1 and < 1.5f)
            Hands.MoveMouse(Host.Input.Pointers.MousePosition, new Vector2(300, -80) * FrameTime);
        Hands.Set(Key.W, t is >= 1.5f and < 3.5f ? 1 : 0);
        Hands.Set(Key.Space, t is >= 2.5f and < 2.6f ? 1 : 0);
    }

    // Round once level, once looking up as far as it goes, and once looking down.
    private void SweepTheLook(float t) => Hands.Set(Pad.RightStick, t switch
    {
        < 2.5f => new Vector2(1, 0),
        < 3.5f => new Vector2(0, 1),
        < 6 => new Vector2(1, 0),
        < 7.5f => new Vector2(0, -1),
        _ => new Vector2(1, 0),
    });
}
