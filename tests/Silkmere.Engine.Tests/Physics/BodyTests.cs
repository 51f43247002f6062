/*
 * Exercises rigid bodies: motion, mass, sleep, kinematic moves, fast shots and refused values. A
 * test spawns bodies and scenery, runs Seconds, Frames or Until, and compares positions and
 * velocities with hand-worked physics. The numbers rest on a gravity of 25, steps of 0.02 s, and
 * crates that are cubes with sides of 2, so one on the floor has its centre at height 1. Restart
 * gives a fresh world, in which the same start must play out the same way.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Tests.Physics;

public sealed class BodyTests : Rig
{
    [Fact]
    public void A_body_falls_from_its_first_step_and_coasts_once_gravity_is_off()
    {
        var crate = SpawnCrate(Vector3.Zero, new() { Mass = 7 });
        Seconds(1);
        Near.Equal(new(0, -25, 0), crate.Velocity);
        // Half of 25 · 1² is 12.5. Moving by the new velocity in each of 50 steps would give 12.75
        // and miss the tolerance.
        Near.Equal(new(0, -12.5f, 0), crate.Node.Position, 0.1f);

        crate.UsesGravity = false;
        Seconds(1);
        Near.Equal(new(0, -25, 0), crate.Velocity);

        crate.Drag = 1;
        Seconds(1);
        Near.Equal(new(0, -25 / MathF.E, 0), crate.Velocity, 0.15f);
    }

    [Fact]
    public void A_force_lasts_one_step_and_an_impulse_turns_what_it_hits_off_centre()
    {
        var crate = SpawnCrate(Vector3.Zero, new() { Mass = 3, UsesGravity = false, AngularDrag = 0 });
        crate.AddForce(new(300, 0, 0));
        Frames(3);
        // 300 / 3 over one step of 0.02 s gives 2; the two further frames add nothing.
        Near.Equal(new(2, 0, 0), crate.Velocity);

        // The cube's inertia is m a² / 6 = 2.
        crate.AddImpulse(new(6, 0, 0), at: crate.Node.Position + Vector3.Forward);
        Near.Equal(new(4, 0, 0), crate.Velocity);
        Near.Equal(new(0, 3 * Scalar.DegreesPerRadian, 0), crate.AngularVelocity, 0.1f);

        // The torque takes off 300 · 0.02 / 2 = 3 radians a second, which stops the spin. The
        // blast is at half strength halfway out: 150 · 0.02 / 3 = 1 to the left, so 4 becomes 3.
        crate.AddTorque(new(0, -300, 0));
        crate.AddExplosion(300, crate.Node.Position + Vector3.Right * 5, radius: 10);
        Frames();
        Near.Equal(Vector3.Zero, crate.AngularVelocity, 0.1f);
        Near.Equal(new(3, 0, 0), crate.Velocity);
    }

    [Fact]
    public void Frozen_axes_hold()
    {
        var crate = SpawnCrate(Vector3.Zero, new() { FrozenAxes = Axes.Turn | Axes.MoveY });
        // The push is off centre and gravity is on, so an axis that gave way would show as a turn
        // or a change in height.
        crate.AddImpulse(new(1, 1, 0), at: Vector3.Forward);
        Seconds(1);
        Near.Equal(Vector3.Right, crate.Node.Position);
        Near.Equal(Quaternion.Identity, crate.Node.Rotation);
    }

    [Fact]
    public void The_centre_of_mass_follows_parts_that_move_toggle_and_leave()
    {
        var body = SpawnCrate(Vector3.Zero, new() { UsesGravity = false, AngularDrag = 0 });
        var part = body.Node.Add("Part", at: new(4, 0, 0)).With(new BoxCollider(new(2)));
        body.Node.Add(new SphereCollider(9) { IsTrigger = true });
        // The two equal boxes balance halfway, at 2; the trigger adds no mass.
        Near.Equal(new(2, 0, 0), body.CenterOfMass);

        body.AngularVelocity = new(0, 180, 0);
        Seconds(1);
        // Half a turn about (2, 0, 0) carries the node from 0 to 4.
        Near.Equal(new(4, 0, 0), body.Node.Position, 0.01f);

        part.LocalPosition = new(0, 6, 0);
        Near.Equal(new(0, 3, 0), body.CenterOfMass);
        part.Active = false;
        Near.Equal(Vector3.Zero, body.CenterOfMass);
        part.Active = true;
        Near.Equal(new(0, 3, 0), body.CenterOfMass);

        // Leaving keeps the part's place in the world, 6 above the body at x = 4.
        part.SetParent(null);
        Near.Equal(Vector3.Zero, body.CenterOfMass);
        Near.Equal(new(4, 6, 0), part.Get<Collider>().Bounds.Center, 0.01f);
        Near.Equal(new(4, 0, 0), body.Node.Get<BoxCollider>().Bounds.Center, 0.01f);
    }

    [Fact]
    public void A_sleeping_ball_that_grows_or_shrinks_settles_at_its_new_radius()
    {
        SpawnFloor();
        var ball = Spawn(Vector3.Up, new RigidBody(), new SphereCollider(1));
        Until(() => ball.Get<RigidBody>().IsSleeping);

        ball.LocalScale = new(1.5f);
        Seconds(3);
        Near.Equal(new(0, 1.5f, 0), ball.Position, 0.05f);

        // The scale still applies: 0.5 · 1.5 = 0.75.
        ball.Get<SphereCollider>().Radius = 0.5f;
        Seconds(3);
        Near.Equal(new(0, 0.75f, 0), ball.Position, 0.05f);
    }

    [Theory]
    [InlineData("pushed")]
    [InlineData("moved")]
    [InlineData("destroyed")]
    public void A_stack_that_starts_asleep_stays_put_until_its_foot_is(string fate)
    {
        SpawnFloor();
        var foot = SpawnCrate(new(0, 1, 0), new() { StartsAsleep = true });
        var top = SpawnCrate(new(0, 3.02f, 0), new() { StartsAsleep = true });
        var bystander = SpawnCrate(new(-9, 1.5f, 0), new() { StartsAsleep = true });
        Seconds(4);
        // The resting height is 3, so the 0.02 of air that remains shows that the sleeping crate
        // was not simulated. The bystander hangs half a unit up for the same reason.
        Assert.Equal(new(0, 3.02f, 0), top.Node.Position);

        if (fate == "pushed")
            foot.Velocity = new(40, 0, 0);
        else if (fate == "moved")
            foot.Node.Position = new(20, 1, 0);
        else
            foot.Node.Destroy();
        Seconds(2);
        Assert.Equal(1, top.Node.Position.Y, 0.05f);
        Assert.True(bystander.IsSleeping);
    }

    [Theory]
    [InlineData("pushed", 5)]
    [InlineData("let down", -2)]
    [InlineData("dropped", -2)]
    public void A_body_in_the_very_step_of_falling_asleep_can_be(string fate, float passes)
    {
        var (floor, crate) = (SpawnFloor().Node, SpawnCrate(Vector3.Up));
        // A first run finds the time of falling asleep. The same scene is then run again to one
        // step before it, which relies on runs being repeatable.
        var timeToSleep = Until(() => crate.IsSleeping);
        Restart();
        (floor, crate) = (SpawnFloor().Node, SpawnCrate(Vector3.Up));
        Seconds(timeToSleep - Clock.Step);

        if (fate == "pushed")
            crate.Velocity = new(0, 20, 0);
        else if (fate == "let down")
            floor.Position += Vector3.Down * 9;
        else
            floor.DestroyNow();
        // Dividing by passes serves both directions: more than 1 means above 5 or below -2.
        Until(() => crate.Node.Position.Y / passes > 1, within: 1);
    }

    [Fact]
    public void A_kinematic_body_arrives_exactly_and_throws_what_lies_on_it()
    {
        var lift = SpawnCrate(Vector3.Zero, new() { IsKinematic = true });
        var toast = SpawnCrate(new(0, 2, 0));
        Until(() => toast.IsSleeping);

        for (var step = 1; step <= 10; step++)
        {
            lift.MoveTo(new(0, step * 0.4f, 0));
            lift.TurnTo(Quaternion.Euler(0, step, 0));
            Frames();
        }

        // 0.4 a step is 20 a second, which the toast keeps when the lift stops. It climbs for 20 /
        // 25 = 0.8 s and by 20² / 50 = 8, from 6 to 14.
        Near.Equal(new(0, 20, 0), lift.Velocity, 0.01f);
        Seconds(0.8f);
        Near.Equal(new(0, 4, 0), lift.Node.Position);
        Near.Equal(Quaternion.Euler(0, 10, 0), lift.Node.Rotation);
        Assert.Equal(6 + 20 * 20 / 50f, toast.Node.Position.Y, 0.5f);
    }

    [Fact]
    public void Scenery_that_code_moves_shoves_a_sleeping_body_and_lets_it_drop()
    {
        var floor = SpawnFloor();
        var crate = SpawnCrate(Vector3.Up);
        var wall = Spawn(new Vector3(-5, 2, 0), new BoxCollider(new(2, 4, 9)));
        Seconds(4);

        for (var step = 0; step < 100; step++)
        {
            wall.Position += Vector3.Right * 0.05f;
            Frames();
        }

        Until(() => crate.IsSleeping);
        // The wall's centre ends at 0 and its face at 1, so the crate's centre is pushed to 2.
        Assert.Equal(2, crate.Node.Position.X, 0.2f);

        floor.Node.Position += Vector3.Down * 3;
        Seconds(2);
        Assert.Equal(-2, crate.Node.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData("ball", "box")]
    [InlineData("card", "box")]
    [InlineData("hull", "box")]
    [InlineData("ball", "mesh")]
    [InlineData("ball", "loose box")]
    [InlineData("card", "loose box")]
    public void Nothing_passes_through_a_thin_wall_at_130_units_a_second(string shape, string wallKind)
    {
        var wall = Spawn(wallKind == "mesh" ? new MeshCollider(Mesh.Quad) : new BoxCollider(new(1, 1, 0.0001f)));
        if (wallKind == "loose box")
            wall.Add(new RigidBody { UsesGravity = false, Mass = 50 });
        wall.LocalScale = new(900);
        // A shot covers 2.6 units a step, far more than the box wall's thickness of 0.09. The 20
        // starts are 0.13 apart, which spreads them over one whole step.
        var shots = Enumerable.Range(0, 20).Select(i => Spawn(
            new Vector3(i * 9, 0, -10 - i * 0.13f),
            new RigidBody { UsesGravity = false, Velocity = new(0, 0, 130) },
            shape switch
            {
                "ball" => new SphereCollider(0.3f),
                "card" => new BoxCollider(new(1, 2, 0.1f)) { Offset = new(default, Quaternion.Euler(i * 9, i, 0)) },
                _ => new ConvexCollider([Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward]),
            })).ToList();

        Seconds(0.6f);
        // Measured in the wall's own space, since the loose wall can be pushed along; below 0 is
        // the side the shots came from.
        Assert.All(shots, shot => Assert.True(wall.ToLocal(shot.Get<RigidBody>().WorldCenterOfMass).Z < 0));
    }

    [Fact]
    public void A_pencil_that_is_thrown_on_the_floor_lies_down()
    {
        SpawnFloor();
        var body = new RigidBody { Mass = 0.1f, AngularVelocity = new(100, 20, 70) };
        Spawn(Vector3.Up * 40, body, new CylinderCollider(0.15f, 9));
        Seconds(10);
        // Lying down, the centre is one radius up; standing, it would be at 4.5.
        Assert.Equal(0.15f, body.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void Bad_numbers_are_refused_and_the_world_goes_on()
    {
        SpawnFloor();
        var crate = SpawnCrate(Vector3.Up);
        var spring = crate.Node.Add(new SpringJoint { MaxDistance = 5 });
        var (box, bad) = (crate.Node.Get<BoxCollider>(), new Vector3(0, float.NaN, 0));
        Action[] attempts =
        [
            () => crate.Velocity = bad, () => crate.AngularVelocity = bad, () => crate.Mass = 0,
            () => crate.Drag = float.NaN, () => crate.AddForce(bad), () => crate.AddImpulse(Vector3.Up, bad),
            () => crate.AddAngularImpulse(bad), () => crate.MoveTo(bad), () => crate.TurnTo(default),
            () => crate.CenterOfMass = bad, () => box.Size = bad, () => box.Offset = default,
            () => spring.Spring = float.PositiveInfinity, () => spring.ConnectedAnchor = bad,
            () => Host.Physics.Gravity = bad, () => Host.Physics.CastRay(new(bad, Vector3.Up), 1, LayerMask.All),
        ];

        // A refused value is reported and not thrown. The frame after each attempt would carry a
        // NaN that got through into the position checked last.
        foreach (var attempt in attempts)
        {
            attempt();
            ExpectError("not finite");
            Frames();
        }

        Near.Equal(Vector3.Up, crate.Node.Position, 0.02f);
    }

    [Fact]
    public void A_tumbling_heap_comes_out_the_same_every_time()
    {
        var first = Tumble();
        Restart();
        Assert.Equal(first, Tumble());

        List<Pose> Tumble()
        {
            SpawnFloor();
            var heap = Enumerable.Range(0, 30).Select(i => SpawnCrate(new(i % 3 * 0.7f, 2 + i * 2.1f, i % 4 * 0.4f)));
            // ToList spawns the crates once, before time runs; going through the lazy query again
            // would spawn more.
            var crates = heap.ToList();
            Seconds(4);
            return crates.ConvertAll(crate => crate.Node.Pose);
        }
    }
}
