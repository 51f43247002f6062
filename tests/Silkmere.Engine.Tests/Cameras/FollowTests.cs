/*
 * Checks the camera that trails a target: its damping, its way round obstacles and its return
 * after another camera had the picture. By default it stays 10 behind the target. CatchUpTime is
 * the time in which 99% of a gap is closed, separately for each of the target's axes. The obstacle
 * tests use many random poses and check what must hold in every one, with the corners of the near
 * plane standing for the edges of the picture.
 */
using Silkmere.Engine.Cameras;
using Silkmere.Engine.Physics;
using Silkmere.Engine.Tests.Physics;

namespace Silkmere.Engine.Tests.Cameras;

public sealed class FollowTests : CameraRig
{
    private readonly Node target;
    private readonly FollowCamera follow;

    public FollowTests() => follow = Place(new FollowCamera { Target = target = Spawn() });

    public enum Mover
    {
        Frames,
        Steps,
        Body,
    }

    public static IEnumerable<object[]> Walks =>
        from rate in new[] { 30, 60, 144 }
        from mover in Enum.GetValues<Mover>()
        from moment in Enum.GetValues<CameraMoment>()
        where moment == CameraMoment.AfterFrame || mover != Mover.Frames
        select new object[] { rate, mover, moment };

    [Theory]
    [MemberData(nameof(Walks))]
    public void It_glides_the_same_way_behind_a_steady_target_even_when_frames_are_uneven(
        int rate, Mover mover, CameraMoment moment)
    {
        var velocity = new Vector3(15, 0, 0);
        (follow.CatchUpTime, Director.Moment) = (Vector3.One, moment);
        if (mover == Mover.Steps)
            target.Add(new EachStep(() => target.Position += velocity * Clock.Step));
        if (mover == Mover.Body)
            target.Add(new RigidBody { UsesGravity = false, Velocity = velocity });

        // In the steps, a body is seen where it was before each.
        var delay = (mover, moment) is (Mover.Body, CameraMoment.PhysicsStep) ? Clock.Step : 0;
        // Closing 99% of a gap in 1 s is a decay rate of ln 100 = 4.6, so behind a target at a
        // steady 15 the lag settles at 15 / 4.6 = 3.26. A body followed in the steps adds one step
        // of travel.
        var lag = velocity * (1 / MathF.Log(100) + delay);
        for (var frame = 0; frame < 4 * rate; frame++)
        {
            var before = Eye.Position;
            // Frames differ by up to 30% either way, so damping that depended on the frame rate
            // would show up as uneven speed.
            FrameTime = Host.Random.Range(0.7f, 1.3f) / rate;
            if (mover == Mover.Frames)
                target.Position += velocity * FrameTime;
            Frames();
            // The first 3 s are left to the settling of the lag, after which about a millionth of
            // the initial gap remains.
            if (frame < 3 * rate)
                continue;

            Near.Equal(velocity, (Eye.Position - before) / FrameTime, 0.05f);
            Near.Equal(lag + new Vector3(0, 0, 10), target.DrawnPose.Position - Eye.Position, 0.01f);
        }
    }

    [Fact]
    public void Each_of_the_targets_axes_has_its_own_damping_and_a_snap_skips_it()
    {
        (follow.CatchUpTime, follow.Distance, target.Rotation) = (new(0, 1, 2), 0, Quaternion.Euler(0, 90, 0));
        Frames();
        target.Position = new(100);
        Seconds(1);
        // The target faces along x, so its own z axis, with 2 s to catch up, is the world's x:
        // half that time closes 90%. Height takes 1 s and closes 99%, and the axis with 0 follows
        // at once.
        Near.Equal(new(90, 99, 100), Eye.Position, 0.3f);

        target.Position = new(-50);
        follow.Snap();
        Frames();
        Near.Equal(new(-50), Eye.Position);

        target.Destroy();
        Seconds(1);
        // Without a target the camera stays where it was last.
        Near.Equal(new(-50), Eye.Position);
    }

    [Fact]
    public void It_ducks_in_front_of_an_obstacle_at_once_and_eases_back_out()
    {
        var screen = Spawn(new Vector3(0, 0, -5), new BoxCollider(new(8, 8, 2)));
        screen.Layer = Layer.Named("Ignored by cameras");
        Frames();
        Near.Equal(new(0, 0, -10), Eye.Position);

        screen.Layer = Layer.Default;
        Frames();
        // The near side of the box is at z = -4, and the camera stops a little in front of it,
        // within one frame.
        Assert.InRange(Eye.Position.Z, -3.7f, -3.3f);

        screen.Active = false;
        Seconds(0.1f);
        // The way back out is gradual: after 0.1 s the camera is only part of the way to -10.
        Assert.InRange(Eye.Position.Z, -7, -5);
        Seconds(1);
        Near.Equal(new(0, 0, -10), Eye.Position, 0.1f);
    }

    [Fact]
    public void It_slides_along_a_wall_without_trembling()
    {
        SpawnFloor();
        (target.Pose, FrameTime) = (new(Vector3.Up * 3, Quaternion.Euler(-35, 20, 0)), 1f / 144);
        Frames();
        var offset = Eye.Position - target.Position;
        for (var frame = 0; frame < 500; frame++)
        {
            target.Position += new Vector3(0.1f, 0, 0.03f);
            Frames();
            // The target moves evenly along a flat floor, so the shortened offset must stay the
            // same from frame to frame.
            Near.Equal(offset, Eye.Position - target.Position, 0.005f);
        }
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(110, 0)]
    [InlineData(60, 3)]
    public void No_corner_of_the_picture_ever_leaves_a_room_with_thin_walls(float fieldOfView, float hover)
    {
        var room = SpawnRoom();
        var spider = Spawn();
        (follow.FieldOfView, follow.CatchUpTime, follow.Anchor) = (fieldOfView, Vector3.One, hover > 0 ? spider : null);
        // The shake must not turn a corner of the picture through a wall either.
        follow.Shake.Amplitude = 10;

        for (var frame = 0; frame < 3000; frame++)
        {
            // Often right against a wall or in a corner, and facing any way at all.
            if (frame % 5 == 0)
                spider.Position = room.ToWorld(Vector3.Clamp(Host.Random.InBox(new(30)), new(-9.9f), new(9.9f)));
            var facing = Quaternion.Looking(Host.Random.Direction());
            // With a hover of 3 the target itself may lie beyond a wall, while the anchor stays
            // inside the room.
            target.Pose = new(spider.Position + Host.Random.Direction() * hover, facing);
            Frames();

            foreach (var corner in NearPlaneCorners())
                Assert.InRange(Vector3.Abs(room.ToLocal(corner)).Largest, 0, 10);
        }
    }

    [Fact]
    public void In_clutter_it_always_sees_its_target_and_never_cuts_into_anything()
    {
        for (var i = 0; i < 60; i++)
        {
            Collider collider = i % 3 == 0 ? new SphereCollider(2) : new BoxCollider(new(0.2f + i % 2 * 3, 4, 6));
            Spawn(Host.Random.InBox(new(30)), collider).Rotation = Quaternion.Looking(Host.Random.Direction());
        }

        follow.CatchUpTime = Vector3.One;
        for (var frame = 0; frame < 5000; frame++)
        {
            // "is var" matches any place and only gives it a name. A place with something within
            // 0.6 is passed over, and the target then stays where it was for this round.
            if (Host.Random.InBox(new(30)) is var place && !Host.Physics.AnyInSphere(place, 0.6f, LayerMask.All))
                target.Pose = new(place, Quaternion.Looking(Host.Random.Direction()));
            Frames(2);

            // A radius of 0 asks whether the corner itself is inside a collider.
            Assert.DoesNotContain(NearPlaneCorners(), corner => Host.Physics.AnyInSphere(corner, 0, LayerMask.All));
            var sight = Eye.Position - target.Position;
            Assert.Null(Host.Physics.CastRay(new(target.Position, sight), sight.Length(), LayerMask.All));
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Cut_away_from_and_back_it_keeps_its_lag_only_if_the_world_stood_still(float timeScale, bool kept)
    {
        (follow.CatchUpTime, Director.Moment, Director.Blend) = (Vector3.One, CameraMoment.AfterFrame, CameraBlend.Cut);
        target.Add(new EachStep(() => target.Position += new Vector3(15, 0, 0) * Clock.Step));
        Seconds(2);
        var lagging = Eye;

        // With a scale of 0 the target waits while the other camera is shown; with 1 it moves on
        // by 15, which makes the old lag meaningless.
        Host.Time.Scale = timeScale;
        var aside = Place(new VirtualCamera { Priority = 99 }, new(0, 50, 0));
        Director.IsUnscaled = true;
        Seconds(1);
        Near.Equal(new(0, 50, 0), Eye.Position);

        aside.Node.Active = false;
        (Director.IsUnscaled, Host.Time.Scale) = (false, 0);
        // Time is stopped again for this frame, so what is seen is the pose the camera came back
        // with, before any damping could hide it.
        Frames();
        var behind = target.DrawnPose.Position - Eye.Position;
        Assert.Equal(kept, Vector3.Distance(lagging.Position, Eye.Position) < 0.001f);
        // A kept lag is about 3.26 along x; a camera that started afresh has none.
        Assert.Equal(kept, behind.X > 1);
    }

    [Fact]
    public void Following_among_walls_allocates_nothing()
    {
        SpawnRoom();
        // 30 reaches well beyond the walls, so every frame has to deal with one.
        follow.Distance = 30;
        target.Add(new EachStep(() => target.Turn(Vector3.One, 5)));
        AssertSteadyFramesAllocateNothing();
    }

    /// <summary>A tilted cube that reaches 10 from its middle.</summary>
    private Node SpawnRoom()
    {
        var room = new Node("Room") { LocalRotation = Quaternion.Euler(20, 30, 0) };
        Vector3[] axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        foreach (var side in axes.Concat(axes.Select(axis => -axis)))
            room.Add("Wall", side * 10.05f).Add(new BoxCollider(new Vector3(21) - Vector3.Abs(side) * 20.9f));
        return Host.Stage.Spawn(room);
    }

    private IEnumerable<Vector3> NearPlaneCorners()
    {
        // The corners of the near plane are at z = -1 in clip space; going back through the
        // inverted matrix needs the division by W to undo the perspective.
        Matrix4x4.Invert(Camera.View.ViewProjection, out var toWorld);
        return new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) }
            .Select(corner => Vector4.Transform(new Vector4(corner, -1, 1), toWorld))
            .Select(point => point.AsVector3() / point.W);
    }
}
