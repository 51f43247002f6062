/*
 * Drives a SplineFollower along a track and checks where its node ends up, which way it faces and
 * where it is drawn. Most tests share a straight track of length 10 along X, so a distance on it
 * equals an x coordinate. Time passes through Seconds or Frames, and the follower advances its
 * Distance by Speed meanwhile.
 */
using Silkmere.Engine.Physics;
using Silkmere.Engine.Splines;

namespace Silkmere.Engine.Tests.Splines;

public sealed class FollowerTests : Rig
{
    private readonly Spline line;

    public FollowerTests() => line = Spawn().Add(new Spline(Vector3.Zero, new(10, 0, 0)));

    [Theory]
    [InlineData(PathEnd.Stop, 4, 10, 1)]
    [InlineData(PathEnd.Stop, -4, 0, -1)]
    [InlineData(PathEnd.Loop, 4, 3, 1)]
    [InlineData(PathEnd.Loop, -4, 7, -1)]
    [InlineData(PathEnd.PingPong, 4, 7, -1)]
    [InlineData(PathEnd.PingPong, -4, 3, 1)]
    public void At_an_end_it_says_so_once_and_goes_on_as_told(PathEnd atEnd, float speed, float x, float facing)
    {
        var arrivals = 0;
        var cart = Spawn(new SplineFollower(line) { AtEnd = atEnd, Speed = speed, Distance = 5 });
        cart.Get<SplineFollower>().Arrived.Add(() => arrivals++);
        Seconds(2);
        Near.Equal(new(x, 0, 0), cart.Position);
        Near.Equal(new(facing, 0, 0), cart.Forward);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void It_can_be_paused_put_elsewhere_and_sent_on()
    {
        var follower = Spawn().Add(new SplineFollower(line) { Speed = 2, Turns = false });
        Seconds(1);
        follower.IsPaused = true;
        Seconds(1);
        Near.Equal(new(2, 0, 0), follower.Node.Position);

        // The nearest point of the line to (7, 3, 3) is (7, 0, 0). No frame runs before the check,
        // so setting Distance has to move the node at once, without a blend and even while paused.
        follower.Distance = line.Project(new(7, 3, 3));
        Near.Equal(new(7, 0, 0), follower.Node.DrawnPose.Position);
        follower.IsPaused = false;
        Seconds(1);
        Near.Equal(new(9, 0, 0), follower.Node.Position);
        Assert.Equal(Quaternion.Identity, follower.Node.Rotation);
    }

    [Fact]
    public void A_wagon_that_starts_behind_the_beginning_of_a_closed_track_is_drawn_gliding_round_it()
    {
        var track = Spawn().Add(new Spline(new(9, 0, 0), new(0, 0, 9), new(-9, 0, 0)) { IsClosed = true });
        var wagon = Spawn(new SplineFollower(track) { Speed = 20, Distance = -5 });
        FrameTime = 1f / 144;
        Frames(3);
        for (var frame = 4; frame < 600; frame++)
        {
            Frames();
            // Drawing lags one step behind the simulation, hence the subtracted Clock.Step. The
            // run covers about 83 units, so the wagon crosses the seam at distance 0, where a
            // blend must not cut across the track.
            Near.Equal(track.At(20 * (frame * FrameTime - Clock.Step) - 5).Position, wagon.DrawnPose.Position, 0.01f);
        }
    }

    [Fact]
    public void With_a_kinematic_body_it_carries_a_load()
    {
        var deck = Spawn(new RigidBody { IsKinematic = true }, new BoxCollider(new(8, 2, 8)), new SplineFollower(line));
        var load = SpawnCrate(new(0, 2, 0));
        Seconds(6);
        Near.Equal(new(6, 0, 0), deck.Position, 0.01f);
        // The crate is carried by contact rather than attached, so it is allowed more slack than
        // the deck.
        Near.Equal(new(6, 2, 0), load.Node.Position, 0.3f);
    }
}
