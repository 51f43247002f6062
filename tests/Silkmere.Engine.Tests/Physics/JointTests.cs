/*
 * Checks joints by building small setups, letting simulated time pass and comparing where bodies
 * come to rest with values worked out by hand. The expected numbers rest on a gravity of 25 and on
 * crates 2 units wide, so a change to either shifts them. A joint without a ConnectedBody ties its
 * body to the world. Witness records broken joints, and EachStep renews a push before each physics
 * step where a test needs a steady one.
 */
using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Tests.Physics;

public sealed class JointTests : Rig
{
    /// <summary>
    /// The weight rests where the spring's pull equals its own, at a stretch of mass * 25 / spring
    /// past the slack. For mass 4, spring 20 and slack 3 the stretch is 5, so it hangs at 10 - 3 -
    /// 5 = 2.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 0)]
    [InlineData(4, 20, 3)]
    [InlineData(0.05f, 5000, 3)]
    public void A_weight_sags_by_m_g_over_k_beyond_the_slack(float mass, float spring, float slack)
    {
        var weight = SpawnCrate(new(0, 9, 0), new() { Mass = mass });
        weight.Node.Add(new SpringJoint
        {
            ConnectedAnchor = new(0, 10, 0),
            Spring = spring,
            Damper = 8,
            MaxDistance = slack,
        });
        Until(() => weight.IsSleeping);
        Assert.Equal(10 - slack - mass * 25 / spring, weight.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void A_sleeping_weight_follows_the_hook_that_it_hangs_from()
    {
        var hook = Spawn(new RigidBody { IsKinematic = true });
        var weight = SpawnCrate(new(0, -2, 0), new() { Drag = 3 });
        // The weight starts in balance: the spring stretches by 25 / 25 = 1 and its anchor sits 1
        // above the weight's centre, which makes 2 below the hook.
        hook.Add(new SpringJoint { ConnectedBody = weight, ConnectedAnchor = Vector3.Up, Spring = 25, Damper = 5 });
        Until(() => weight.IsSleeping);

        // Moving the hook has to wake the weight, or it would stay at -2. The same balance then
        // puts it at 5 - 2 = 3.
        hook.Position = new(0, 5, 0);
        Seconds(4);
        Near.Equal(new(0, 3, 0), weight.Node.Position, 0.03f);
    }

    [Theory]
    [InlineData("fixed", false)]
    [InlineData("hinge", false)]
    [InlineData("slider", false)]
    [InlineData("spring", false)]
    [InlineData("fixed", true)]
    [InlineData("hinge", true)]
    [InlineData("slider", true)]
    public void A_joint_breaks_at_its_limit_and_says_so(string kind, bool byTorque)
    {
        var crate = SpawnCrate(Vector3.Zero, new() { UsesGravity = false });
        var witness = crate.Node.Add(new Witness());
        // The type is given as Joint because the arms make different classes, none of which the
        // others convert to.
        var joint = crate.Node.Add<Joint>(kind switch
        {
            "fixed" => new FixedJoint(),
            "hinge" => new HingeJoint(),
            "slider" => new ConfigurableJoint { Limits = (-1, 1) },
            _ => new SpringJoint { Spring = 1000, Damper = 60 },
        });
        (joint.BreakForce, joint.BreakTorque) = byTorque ? (float.PositiveInfinity, 100f) : (100, 1e6f);

        // The load grows by one a frame, so its value when the joint dies shows the limit that was
        // in force. The limit not under test is set far out of reach, and the bound of 200 ends
        // the loop if nothing breaks.
        var load = 0;
        for (; joint.IsAlive && load < 200; Frames())
            (byTorque ? crate.AddTorque : (Action<Vector3>)crate.AddForce)(Vector3.Up * ++load);
        Assert.InRange(load, 98, 103);
        // The node must hear of the break once, and of this very joint.
        Assert.Equal([joint], witness.Broken);
    }

    [Fact]
    public void A_flap_falls_to_its_limit_and_keeps_its_zero_while_it_is_hidden()
    {
        var flap = SpawnCrate(Vector3.Zero, new() { Mass = 30 });
        flap.Node.Rotation = Quaternion.Euler(0, 40, 0);
        var hinge = flap.Node.Add(new HingeJoint { Anchor = new(0, 0, -3), Limits = (-10, 35) });
        // Taken in world space before the fall, since a hinge may turn the flap but must not move
        // this point.
        var pivot = flap.Node.ToWorld(hinge.Anchor);
        Seconds(2);
        // The flap lies at its limit by now. If the hinge took a new zero when it is switched back
        // on, the angle would read about 0 here and the flap could fall a further 35 degrees.
        flap.Node.Active = false;
        flap.Node.Active = true;
        Seconds(2);

        Assert.Equal(35, hinge.Angle, 0.5f);
        // The hinge turns the flap about its own X axis, so the 35 degrees come before the turn of
        // 40 that it was hung with.
        Near.Equal(Quaternion.Euler(35, 40, 0), flap.Node.Rotation, 0.5f);
        Near.Equal(pivot, flap.Node.ToWorld(hinge.Anchor), 0.01f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(-35)]
    public void A_hinged_body_can_be_set_at_an_angle_round_its_pivot_and_stays_there(float angle)
    {
        var flap = SpawnCrate(Vector3.Zero, new() { UsesGravity = false });
        flap.Node.Rotation = Quaternion.Euler(0, 40, 0);
        var hinge = flap.Node.Add(new HingeJoint { Anchor = new(0, 0, -3), Limits = (-40, 40), Friction = 50 });
        var pivot = flap.Node.ToWorld(hinge.Anchor);
        Frames();

        // No step runs between this call and the next check, so PlaceAt itself has to turn the
        // body and update the angle.
        hinge.PlaceAt(angle);
        Assert.Equal(angle, hinge.Angle, 0.01f);
        // With gravity off and friction on, the steps that follow must neither swing the body back
        // nor push it off its pivot.
        Seconds(1);
        Assert.Equal(angle, hinge.Angle, 0.2f);
        Near.Equal(Quaternion.Euler(angle, 40, 0), flap.Node.Rotation, 0.2f);
        Near.Equal(pivot, flap.Node.ToWorld(hinge.Anchor), 0.01f);
    }

    [Fact]
    public void A_motor_reaches_its_speed_by_its_torque_and_friction_stops_it()
    {
        // The inertia is 2, so a torque of 4 gains or loses 2 radians a second each second.
        var fan = SpawnCrate(Vector3.Zero, new() { Mass = 3, AngularDrag = 0 });
        var hinge = fan.Node.Add(new HingeJoint { Axis = Vector3.Up, Friction = 4 });
        // The fan is asleep when the motor is set, so setting it must also wake the body.
        Until(() => fan.IsSleeping);

        hinge.Motor = new(Speed: 200, Torque: 4);
        Seconds(1);
        // Friction is as strong as the motor here, so reaching 2 radians a second shows that it
        // does not work against a running motor.
        Near.Equal(new(0, 2 * Scalar.DegreesPerRadian, 0), fan.AngularVelocity, 1);
        Seconds(4);
        Near.Equal(new(0, 200, 0), fan.AngularVelocity, 0.1f);

        hinge.Motor = hinge.Motor with { IsOn = false };
        // Friction alone slows the fan by 2 radians a second each second. From 200 degrees, or
        // 3.49 radians, that takes half as many seconds as there are radians, about 1.75.
        Assert.Equal(100 * Scalar.RadiansPerDegree, Until(() => fan.AngularVelocity.Y < 0.1f), 0.03f);
    }

    [Fact]
    public void A_hinge_spring_gives_by_torque_over_strength()
    {
        var arm = SpawnCrate(Vector3.Zero);
        var hinge = arm.Node.Add(new HingeJoint { Spring = new(Strength: 100, Damper: 15, Target: 20) });
        arm.Node.Add(new EachStep(() => arm.AddTorque(new(50, 0, 0))));
        Seconds(3);
        // Strength is torque per radian: 50 / 100 gives half a radian, about 28.6 degrees, on top
        // of the target of 20.
        Assert.Equal(20 + 0.5f * Scalar.DegreesPerRadian, hinge.Angle, 0.3f);
    }

    [Fact]
    public void A_drawer_slides_only_along_its_rail_between_its_limits_and_springs_back()
    {
        var drawer = SpawnCrate(Vector3.Zero);
        drawer.Node.Rotation = Quaternion.Euler(0, 90, 0);
        var rail = drawer.Node.Add(new ConfigurableJoint { Axis = Vector3.Forward, Limits = (0, 4), Friction = 5 });
        // The lambda below captures this variable and not its value, so the later change to X
        // alters the force in the steps that follow. After the turn of 90 degrees the rail runs
        // along world X, so Y and Z push across it.
        var pull = new Vector3(4, 9, 9);
        drawer.Node.Add(new EachStep(() => drawer.AddForce(pull, at: drawer.Node.Position + Vector3.One)));
        Seconds(1);
        // A pull of 4 along the rail stays under the friction of 5, so the drawer must not creep.
        Assert.Equal(0, rail.Travel, 0.01f);

        pull.X = 40;
        Seconds(2);
        Near.Equal(new(4, 0, 0), drawer.Node.Position, 0.01f);
        Near.Equal(Quaternion.Euler(0, 90, 0), drawer.Node.Rotation);

        (rail.Friction, rail.Spring) = (0, new(Strength: 80, Damper: 15, Target: 1));
        Seconds(2);
        // The pull of 40 still acts, so the spring settles 40 / 80 = 0.5 beyond its target of 1.
        Assert.Equal(1.5f, rail.Travel, 0.01f);
    }

    /// <summary>
    /// Gravity swings the link down about the world origin until the limit stops it. A limit of 180
    /// is never met, because the link hangs straight down at 90.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(180, 90)]
    public void A_link_hangs_as_far_as_it_may_swing(float swing, float droop)
    {
        var link = SpawnCrate(new(0, 0, 3), new() { Drag = 4 });
        link.Node.Add(new ConfigurableJoint { Anchor = new(0, 0, -3), Axis = Vector3.Forward, Swing = swing });
        Seconds(6);
        Near.Equal(Quaternion.Euler(droop, 0, 0) * new Vector3(0, 0, 3), link.Node.Position, 0.05f);
    }

    [Fact]
    public void A_light_knot_on_a_heavy_prop_hoists_it_and_stays_put_when_the_prop_changes_shape()
    {
        var prop = SpawnCrate(Vector3.Zero, new() { Mass = 10, Drag = 1, AngularDrag = 1 });
        var knot = Spawn(
            Vector3.One,
            new RigidBody { Mass = 0.05f },
            new SphereCollider(0.3f),
            new FixedJoint { ConnectedBody = prop },
            new SpringJoint { ConnectedAnchor = new(1, 5, 1), Spring = 50, Damper = 10 });
        Seconds(3);
        // The new collider changes the prop's shape but not the expected weight, which stays 10.05
        // for both bodies. The knot must keep its place in the prop's own space.
        prop.Node.Add(new BoxCollider(new(2)) { Offset = new(Vector3.Down * 2) });
        Seconds(12);

        Near.Equal(Vector3.One, prop.Node.ToLocal(knot.Position), 0.02f);
        // The spring bears both bodies, so it stretches by 10.05 * 25 / 50 = 5.025 and the knot
        // ends just below 0.
        Near.Equal(new(1, 5 - 10.05f * 25 / 50, 1), knot.Position, 0.1f);
    }

    [Fact]
    public void A_light_socket_holds_a_heavy_prop_to_the_wall_without_a_shake()
    {
        var prop = SpawnCrate(new(3, 0, 0), new() { Mass = 30 });
        // The first joint ties the socket to the world and the second ties the heavy prop to the
        // socket. The prop can fall asleep only if this chain comes to rest.
        Spawn(new RigidBody(), new FixedJoint(), new FixedJoint { ConnectedBody = prop });
        Until(() => prop.IsSleeping);
        Near.Equal(new(3, 0, 0), prop.Node.Position, 0.02f);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0.5f)]
    public void Joined_bodies_collide_only_if_told_to(bool collide, float gap)
    {
        var foot = SpawnCrate(Vector3.Zero, new() { IsKinematic = true });
        var top = SpawnCrate(new(0, 2, 0));
        // The crates already touch before they are joined, so the joint must also end a contact
        // that exists.
        Seconds(0.5f);
        top.Node.Add(new ConfigurableJoint
        {
            ConnectedBody = foot,
            Axis = Vector3.Up,
            Limits = (-1.5f, 0),
            BodiesCollide = collide,
        });
        Seconds(1);
        // Colliding crates stay 2 apart, centre to centre. Otherwise the top one sinks to the
        // joint's lower limit, 2 - 1.5 = 0.5.
        Assert.Equal(gap, top.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void A_joint_waits_for_a_body_that_is_switched_off_and_ends_with_it()
    {
        var hook = Spawn(new RigidBody { IsKinematic = true });
        var weight = SpawnCrate(Vector3.Zero);
        var joint = weight.Node.Add(new FixedJoint { ConnectedBody = hook.Get<RigidBody>() });

        hook.Active = false;
        Seconds(0.2f);
        // Free fall for 0.2 seconds at 25 gives a speed of 5, so the joint holds nothing while the
        // hook is off.
        Assert.Equal(-5, weight.Velocity.Y, 0.01f);

        hook.Active = true;
        Seconds(3);
        // The joint must pull the weight back to where it was first fixed, and not hold it where
        // it had fallen to.
        Near.Equal(Vector3.Zero, weight.Node.Position, 0.01f);

        hook.DestroyNow();
        Seconds(0.2f);
        Assert.False(joint.IsAlive);
        Assert.Equal(-5, weight.Velocity.Y, 0.01f);
    }
}
