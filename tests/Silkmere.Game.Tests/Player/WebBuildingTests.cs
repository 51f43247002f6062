/*
 * Builds, cuts and hangs from webs using the player's own controls, then counts the threads and
 * joints that result. Tests put the spider on the floor or ceiling, aim at a point and wait, and
 * then tap the key or button that acts on that aim; Build wraps this up for one thread. Building
 * mode outlasts a finished thread, so a test that wants to cut or swing afterwards has to leave it
 * first.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

public sealed class WebBuildingTests : WebRig
{
    private static readonly Vector3 Start = new(-40, 0.1f, -40);
    private static readonly Vector3 Floor = new(-70, 0, -60);
    /// <summary>
    /// The wall lies at x = -110. The first two points are level at a height of 38, and the third
    /// hangs below the middle between them.
    /// </summary>
    private static readonly Vector3[] OnTheWestWall = [new(-110, 38, -28), new(-110, 38, -64), new(-110, 26, -46)];

    /// <summary>
    /// The hub is the point where both threads meet. Q moves the anchor to each new end, giving
    /// 0-1-2 and hub 1; R keeps it, giving 0-1 and 0-2 and hub 0.
    /// </summary>
    [Theory]
    [InlineData(Key.Q, 1)]
    [InlineData(Key.R, 0)]
    public void A_chain_goes_on_from_each_new_end_and_a_fan_stays_at_its_anchor(Key anchor, int hub)
    {
        Put(Start, facing: OnTheWestWall[0]);
        AimAndWait(OnTheWestWall[0]);
        Tap(anchor);
        Assert.Equal(WebController.WebMode.Building, Web.Mode);
        foreach (var point in OnTheWestWall[1..])
        {
            AimAndWait(point);
            Tap(Mouse.Left);
        }

        var joints = OnTheWestWall.Select(point => Joints.MinBy(joint => joint.Node.Position.DistanceTo(point))!)
            .ToList();
        Assert.Equal(2, Threads.Count());
        // Each point was matched to its nearest joint, so this makes sure that no joint was
        // matched twice.
        Assert.Equal(3, joints.Distinct().Count());
        Assert.Equal(2, joints[hub].ConnectedWebJoints.Count);
        Assert.All(joints, joint => Assert.True(joint.IsFixed));
        Assert.Equal(WebController.WebMode.Building, Web.Mode);
        Near.Equal(joints[anchor == Key.Q ? 2 : 0].Node.Position, Web.WebAnchor.Position, 0.01f);
    }

    [Fact]
    public void With_a_pad_alone_Pip_builds_a_thread_between_two_points_stops_building_and_cuts_it()
    {
        Put(Start, facing: OnTheWestWall[0]);
        AimWithStickAt(OnTheWestWall[0]);
        Tap(Pad.LeftShoulder);
        AimWithStickAt(OnTheWestWall[1]);
        Tap(Pad.RightTrigger);

        // The pad's aim leans toward what is nearby, so the ends land within a few units of the points.
        var thread = Assert.Single(Threads);
        Assert.All(thread.WebJoints, joint => Assert.InRange(
            OnTheWestWall[..2].Min(point => point.DistanceTo(joint.Node.Position)), 0, 5));
        // The same button does two jobs: here it leaves building mode, and once that is off it
        // cuts the thread aimed at.
        Tap(Pad.East);
        Assert.Equal(WebController.WebMode.Default, Web.Mode);

        AimWithStickAt(thread.Node.Position);
        Tap(Pad.East);
        Seconds(1);
        Assert.Empty(Threads);
    }

    [Fact]
    public void A_thread_built_to_the_middle_of_another_splits_it_and_the_web_sags_and_carries_Pip()
    {
        Put(Start, facing: OnTheWestWall[0]);
        Build(OnTheWestWall[0], OnTheWestWall[1]);
        // Shifted off the thread's axis by the collider's radius, away from the wall, so that the
        // aim falls on the thread's surface.
        var middle = (OnTheWestWall[0] + OnTheWestWall[1]) / 2 + Vector3.Right * Web.WebColliderRadius;
        Build(OnTheWestWall[2], middle);
        Seconds(2);

        var knot = Joints.Single(joint => !joint.IsFixed);
        // The split turns one thread into two, and the new one makes three, all ending in the
        // knot. It is the single joint not fixed to the room, so it can be pulled below the 38 of
        // the upper ends.
        Assert.Equal(3, knot.ConnectedWebJoints.Count);
        Assert.Equal(3, Threads.Count());
        Assert.InRange(knot.Node.Position.Y, 28, 37.9f);

        var rod = Threads.First(thread => thread.WebJoints.Contains(knot)).capsuleCollider.Node;
        Pip.Respawn(knot.Node.Position + Vector3.Up * 1.5f, Pip.Node.Rotation);
        Seconds(1);
        var footing = Pip.TargetTransform.Parent;
        // What the spider stands on must have a WebController above it in the tree, which tells
        // the web from the floor or a wall.
        Assert.True(footing?.FindAbove<WebController>() is not null, footing?.Path);
        Assert.Equal(BodyMovement.MovementState.Walking, Pip.State);
        Assert.NotNull(rod);
    }

    [Fact]
    public void A_cut_thread_leaves_loose_ends_that_tidy_away_until_only_anchored_ones_remain()
    {
        Put(Start, facing: OnTheWestWall[0]);
        Build(OnTheWestWall[0], OnTheWestWall[1]);
        Build(Floor, (OnTheWestWall[0] + OnTheWestWall[1]) / 2 + Vector3.Right * Web.WebColliderRadius);
        // Build leaves the building mode on, so this tap ends it. The cut is made by the later
        // one.
        Tap(Key.X);
        Seconds(1);

        var knot = Joints.Single(joint => !joint.IsFixed);
        // Of the knot's three threads, the one to the floor reaches furthest in x, to about -70,
        // while the others end at the wall at -110.
        var strand = Threads.Where(thread => thread.WebJoints.Contains(knot))
            .MaxBy(thread => thread.WebJoints.Max(end => end.Node.Position.X))!;
        Assert.InRange(strand.WebJoints.Min(end => end.Node.Position.Y), -1, 3);
        AimAndWait((strand.WebJoints[0].Node.Position + strand.WebJoints[1].Node.Position) / 2);
        Tap(Key.X);
        Assert.Equal(2, Threads.Count());

        // With the strand gone, the knot joins just two halves. It is then tidied away, they
        // become one thread again, and the loose floor end disappears too.
        Until(() => Threads.Count() == 1 && Joints.Count() == 2, within: 8);
        Assert.All(Joints, joint => Assert.True(joint.IsFixed));

        AimAndWait(Threads.Single().Node.Position);
        Tap(Key.X);
        // Cutting the last thread takes its anchored joints with it.
        Until(() => !Joints.Any(), within: 3);
    }

    [Fact]
    public void Quick_build_lays_one_thread_from_Pip_s_feet_to_the_aim()
    {
        Put(Start, facing: OnTheWestWall[0]);
        AimAndWait(OnTheWestWall[0]);
        Tap(Mouse.Right);

        var thread = Assert.Single(Threads);
        // The first joint is the end at the spider's feet and the second the end at the aim.
        Near.Equal(Pip.TargetTransform.Position, thread.WebJoints[0].Node.Position, 1);
        Assert.InRange(thread.WebJoints[1].Node.Position.DistanceTo(OnTheWestWall[0]), 0, 3);
        Assert.Equal(WebController.WebMode.Default, Web.Mode);
    }

    [Fact]
    public void Pip_hangs_from_its_own_thread_until_a_long_press_cuts_it()
    {
        Put(new(-60, 124.9f, -20), facing: new(0, 124.9f, -20));
        AimAndWait(new(-20, 125, -20));
        Shoot();
        // The spider has to leave the ceiling with the web attached, so that the right button
        // turns the line it hangs on into a thread.
        Tap(Key.Space);
        Seconds(0.6f);
        Tap(Mouse.Right);
        LetGo();

        Assert.False(Web.WebActive);
        var own = Assert.Single(Threads);
        Assert.True(own.IsPlayerWeb);
        // The second joint is the upper end, so the spider must stay below it.
        var knot = own.WebJoints[1];
        Seconds(3);
        Assert.InRange(Pip.Node.Position.DistanceTo(knot.Node.Position), 0, 45);
        Assert.True(Pip.Node.Position.Y < knot.Node.Position.Y);

        // Held for longer than a tap, as this thread is cut without aiming at it.
        Hold(Key.X, 1.2f);
        Assert.Empty(Threads);
    }

    [Fact]
    public void What_the_swinging_web_holds_stays_through_every_clean_up_and_tidies_away_after()
    {
        Put(Start, facing: OnTheWestWall[0]);
        Build(OnTheWestWall[0], OnTheWestWall[1]);
        Tap(Key.X);
        AimAndWait((OnTheWestWall[0] + OnTheWestWall[1]) / 2);
        Shoot();
        // Shooting at the middle of a thread makes a joint there for the web to hold.
        var held = Web.WebTargetObject!.Get<WebJoint>();
        // Leaves time for clean-ups to run while the joint is in use.
        Seconds(5);

        Assert.True(held.IsAlive && Web.WebActive);
        Assert.Equal(held.Node, Web.SpringJoint!.Node);
        LetGo();
        // Once released, the joint has no more use, and its two halves become one thread again.
        Until(() => !held.IsAlive && Threads.Count() == 1, within: 8);
    }

    private void Build(Vector3 from, Vector3 to)
    {
        AimAndWait(from);
        Tap(Key.Q);
        AimAndWait(to);
        Tap(Mouse.Left);
    }
}
