/*
 * Pulls things about with the web through the controls alone and checks where they end up. The
 * tests share one order: Put places Pip, the camera is aimed, the web is shot and stays held while
 * Pip moves, and then the button or trigger is let go. Many assert in between that the web took
 * hold of the intended thing, so a missed aim is not mistaken for a weak pull. Results are
 * compared with ranges, because they come out of the physics simulation.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

public sealed class WebPullingTests : WebRig
{
    [Fact]
    public void Pip_pulls_the_drawer_out_to_its_stop_with_what_is_in_it()
    {
        var drawer = Named("Drawer");
        var shut = drawer.Position;
        // Given in the drawer's own frame, so the point stays on the drawer wherever the level
        // puts it.
        var front = drawer.ToWorld(new(0, 3.8f, -15));
        Put(front with { Y = 0.1f } + Vector3.Back * 30, facing: front);
        AimAndWait(front);
        Shoot();
        Assert.True(Web.WebActive);
        Hold(Key.S, 1.5f);
        Seconds(1);
        LetGo();

        // Less than 15 means it hardly came; more than 19.5 means it ran past its stop.
        Assert.InRange(drawer.Position.DistanceTo(shut), 15, 19.5f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(45)]
    public void Pip_pulls_the_cupboard_door_open_by_its_knob_and_it_stays_open(float away)
    {
        var door = Named("Cupboard door");
        var shut = door.Rotation;
        var knob = door.ToWorld(new(30.8f, 27.5f, -1.5f));
        // Taken while the door is shut, so Pip stands squarely before it at each of the three
        // distances.
        var front = door.Rotation * Vector3.Back;
        Put(knob with { Y = 0.1f } + front * away, facing: knob);
        AimAndWait(knob);
        Shoot();
        Assert.Equal(door, Web.WebTargetObject);
        Hold(Key.S, 1.5f);
        LetGo();
        // Time for a door that will not stay open to swing back before the angle is read.
        Seconds(2);

        Assert.InRange(door.Rotation.AngleTo(shut), 30, 115);
    }

    [Fact]
    public void The_web_drags_the_crate_that_Pip_stands_on_toward_where_it_is_fastened()
    {
        // Several crates may fit, and MinBy takes the lowest of them.
        var crate = Host.Stage.All<MovableObject>().Select(prop => prop.GetRigidbody())
            .Where(body => body.Node.Name == "Crate" && body.Mass == 6).MinBy(body => body.Node.Position.Y)!;
        var top = crate.Node.Position + Vector3.Up * 12.1f;
        // Sign picks the wall on the crate's own side: a crate at Z -20 gets a point at Z -90, and
        // 30 further along X.
        var wall = new Vector3(crate.Node.Position.X + 30, 60, 90 * MathF.Sign(crate.Node.Position.Z));
        Put(top, facing: wall);
        Until(() => Pip.TargetRigidbody == crate, within: 2);
        AimAndWait(wall);
        Assert.Equal(crate, Pip.TargetRigidbody);
        // The aimed point must belong to no rigid body. The web then has a fixed end, and only the
        // crate can give way.
        Assert.Null(Web.WebTargetObject?.FindAbove<RigidBody>());
        Shoot();
        Assert.Equal(crate, Web.SpringJoint!.ConnectedBody);
        var start = crate.Node.Position;
        Seconds(2);

        // Only movement along the level direction to the wall counts: 5 toward it gives 5, while 5
        // sideways or upward gives 0.
        Assert.InRange((crate.Node.Position - start).Dot((wall - start).OnPlane(Vector3.Up).Normalized), 1, 100);
    }

    [Fact]
    public void A_light_prop_comes_along_on_the_web_and_drops_where_it_is_let_go()
    {
        var spool = Host.Stage.All<RigidBody>().First(body => body.Node.Name == "Spool" && body.Node.Position.Y < 1);
        var lying = spool.Node.Position;
        Put(lying with { Y = 0.1f } + Vector3.Right * 20, facing: lying);
        AimAndWait(spool.WorldCenterOfMass);
        Shoot();
        Assert.Equal(spool.Node, Web.WebTargetObject);

        Hold(Key.S, 2.5f);
        // Read while the web still holds, this shows that the spool followed Pip and was not just
        // knocked away.
        Assert.InRange(spool.Node.Position.DistanceTo(Pip.Node.Position), 0, 15);
        LetGo();
        Seconds(2);

        Assert.InRange(spool.Node.Position.DistanceTo(lying), 20, 200);
        Assert.InRange(spool.Node.Position.Y, 0, 3);
        Assert.Null(Web.SpringJoint);
    }

    [Fact]
    public void With_a_pad_alone_Pip_webs_the_spool_and_drags_it_away()
    {
        var spool = Host.Stage.All<RigidBody>().First(body => body.Node.Name == "Spool" && body.Node.Position.Y < 1);
        var lying = spool.Node.Position;
        Put(lying with { Y = 0.1f } + Vector3.Right * 20, facing: lying);
        AimWithStickAt(spool.WorldCenterOfMass);
        Press(Pad.RightTrigger);
        Assert.Equal(spool.Node, Web.WebTargetObject);

        Tilt(Pad.LeftStick, 0, -1);
        Seconds(2);
        // The stick keeps its tilt until it is set again, so it is centred before the trigger is
        // let go.
        Tilt(Pad.LeftStick, 0, 0);
        Release(Pad.RightTrigger);
        Seconds(2);

        Assert.Null(Web.SpringJoint);
        Assert.InRange(spool.Node.Position.DistanceTo(lying), 15, 200);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70)]
    [InlineData(200)]
    public void A_spool_is_set_down_on_a_chosen_spot_within_half_a_minute(float bearing)
    {
        var spool = Host.Stage.All<RigidBody>().First(body => body.Node.Name == "Spool" && body.Node.Position.Y < 1);
        var lying = spool.Node.Position with { Y = 0 };
        var spot = lying + Quaternion.About(Vector3.Up, bearing) * Vector3.Forward * 25;
        // Pip starts 12 behind the spool as seen from the spot, so one straight walk of 37 leads
        // past the spool to the spot.
        Put(lying + Vector3.Up * 0.1f + (lying - spot).Normalized * 12, facing: lying);
        var start = Host.Time.Now;

        // Web the spool, which is light enough to lift, carry it to the spot, stop, and let go once it hangs still.
        AimAndWait(spool.WorldCenterOfMass);
        Shoot();
        // The aim lies 12 past the spot, so the view still points ahead when Pip gets there.
        var beyond = spot + (spot - lying).Normalized * 12;
        AimAt(beyond + Vector3.Up * 2);
        // The key is set down directly because the walk ends at a distance, not after a fixed time
        // as with Hold.
        Host.Input.Devices.Set(Key.W, 1);
        Until(() => ((spot - Pip.Node.Position) with { Y = 0 }).Length() < 3, within: 10);
        Release(Key.W);

        // Then nudges, looking at where the spool hangs, until it hangs still over the spot.
        for (var nudge = 0; nudge < 40 && !(Off(spool, spot).Length() < 1.5f && Settled(spool)); nudge++)
        {
            // A nudge is given only to a spool that hangs still, since Off changes all the time
            // while it swings. Otherwise 0.2 s is waited, and the tries end at 40 in any case.
            if (Settled(spool))
                Hold(KeyToward(Off(spool, spot)), 0.1f);
            else
                Seconds(0.2f);
        }

        LetGo();
        Seconds(2);

        Assert.InRange(Off(spool, spot).Length(), 0, 4);
        // The clock started before the aiming, so the limit covers the whole job.
        Assert.InRange(Host.Time.Now - start, 0, 30);
    }

    private static bool Settled(RigidBody prop) => prop.Velocity.Length() < 1;

    private static Vector3 Off(RigidBody prop, Vector3 spot) => (spot - prop.Node.Position) with { Y = 0 };

    /// <summary>Of W, A, S and D, the key that walks most nearly along the way, as the camera shows it.</summary>
    private Key KeyToward(Vector3 way)
    {
        var eye = Host.Graphics.MainCamera!.Node;
        var (ahead, right) = ((eye.Forward with { Y = 0 }).Normalized, (eye.Right with { Y = 0 }).Normalized);
        var (along, across) = (way.Dot(ahead), way.Dot(right));
        // The larger part of the way wins: 3 ahead and 1 to the left gives W, 1 ahead and 3 to the
        // left gives A. A tie goes to the sideways keys.
        return MathF.Abs(along) > MathF.Abs(across) ? (along > 0 ? Key.W : Key.S) : (across > 0 ? Key.D : Key.A);
    }

    [Fact]
    public void Pip_swings_under_the_ceiling_and_flies_on_with_its_speed_when_it_lets_go()
    {
        Put(new(-60, 124.9f, -20), facing: new(0, 124.9f, -20));
        var anchor = new Vector3(-10, 125, -20);
        AimAndWait(anchor);
        Shoot();
        Assert.True(Web.WebActive);
        var reach = Web.SpringJoint!.MaxDistance;

        Tap(Key.Space);
        var (farthest, across) = (0f, float.MinValue);
        // The condition also takes the measurements, each time it is asked. It ends the swing once
        // Pip is faster than 25 and past X -15, which is 5 short of the anchor.
        Until(() =>
        {
            farthest = MathF.Max(farthest, Pip.Node.Position.DistanceTo(Web.WebTarget.Position) - reach);
            across = MathF.Max(across, Pip.Node.Position.X);
            return Pip.Rb.Velocity.Length() > 25 && Pip.Node.Position.X > anchor.X - 5;
        }, within: 4);
        var before = Pip.Rb.Velocity;
        LetGo();
        var after = Pip.Rb.Velocity;

        Assert.False(Web.WebActive);
        Assert.InRange(farthest, -reach, 4);
        // Letting go may change the velocity by 15 percent at most: at a speed of 30, by 4.5.
        Assert.InRange(after.DistanceTo(before), 0, before.Length() * 0.15f);
        Until(() => Pip.State == BodyMovement.MovementState.Walking, within: 6);
        Assert.InRange(Pip.Node.Position.X, anchor.X, 110);
    }
}
