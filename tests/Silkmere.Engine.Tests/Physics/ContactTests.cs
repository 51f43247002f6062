/*
 * Checks what colliders report when they meet, rest, part or overlap a trigger, and how bounce,
 * friction and layers shape the outcome. Witness components gather the events on their nodes:
 * Began, Stayed and Ended for contacts, Entered, Inside and Exited for triggers. A test sets the
 * scene, runs it, and compares those lists, along with positions and velocities, with hand-worked
 * numbers.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Tests.Physics;

public sealed class ContactTests : Rig
{
    private static readonly Layer Ghost = Layer.Named("Ghost");

    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, 0.5f)]
    [InlineData(130, 0)]
    [InlineData(130, 0.8f)]
    public void A_hit_reports_its_speed_and_impulse_to_collider_and_body_on_both_sides(float speed, float bounce)
    {
        var floor = SpawnFloor();
        var body = new RigidBody { Mass = 3, UsesGravity = false, Velocity = Vector3.Down * speed };
        var ball = new SphereCollider(0.5f) { Bounce = bounce };
        Spawn(new Vector3(2, 6.05f, 0), body).Add("Part").Add(ball);
        // The collider sits on a child, so events must reach both its own node and the body's node
        // above it.
        var (onBody, onBall, onFloor) =
            (body.Node.Add(new Witness()), ball.Node.Add(new Witness()), floor.Node.Add(new Witness()));

        Until(() => onBody.Began.Count > 0);
        var contact = Assert.Single(onBall.Began);
        Assert.Equal([contact], onBody.Began);
        Assert.Same(floor, contact.Collider);
        Near.Equal(new(2, 0, 0), contact.Point, 0.25f);
        Near.Equal(Vector3.Up, contact.Normal, 0.01f);
        Near.Equal(Vector3.Up * speed, contact.RelativeVelocity);
        // The impulse stops the ball and sends it back: at speed 10 and bounce 0.5 it is 3 · 10 ·
        // 1.5 = 45, and the ball leaves at 5.
        Assert.Equal(3 * speed * (1 + bounce), contact.Impulse, speed * 0.1f);
        Assert.Equal(speed * bounce, body.Velocity.Y, speed * 0.03f);

        var seenByFloor = Assert.Single(onFloor.Began);
        // The floor is told of the body's node, not of the child with the collider, and sees the
        // normal reversed.
        Assert.Equal((body.Node, -contact.Normal), (seenByFloor.Node, seenByFloor.Normal));
    }

    [Fact]
    public void A_ball_that_rolls_over_a_mesh_has_one_contact_until_it_drops_off()
    {
        var table = Spawn(new MeshCollider(Mesh.Quad));
        (table.Rotation, table.LocalScale) = (Quaternion.Euler(90, 0, 0), new(20));
        var (body, witness) = (new RigidBody { Mass = 2, Velocity = new(7, 0, 0) }, new Witness());
        Spawn(new Vector3(-5, 1, 0), body, new SphereCollider(1), witness);

        Seconds(2);
        // The quad is made of triangles, and rolling from one to the next must not begin a new
        // contact.
        Assert.Single(witness.Began);
        Assert.Empty(witness.Ended);
        // One step's impulse just carries the ball's weight: 2 · 25 · 0.02 = 1.
        Assert.Equal(2 * 25 * Clock.Step, witness.Stayed[^1].Impulse, 0.1f);

        Seconds(2);
        Assert.Equal(table.Get<Collider>(), Assert.Single(witness.Ended));
    }

    /// <summary>
    /// The two frictions combine as the root of their product: 0.1 and 0.4 give 0.2, so the crate
    /// slows by 0.2 · 25 = 5 and stops after 10² / (2 · 5) = 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 20)]
    [InlineData(0.1f, 0.4f, 10)]
    [InlineData(0.5f, 0.5f, 4)]
    public void A_sliding_crate_goes_as_far_as_friction_lets_it(float own, float floor, float distance)
    {
        SpawnFloor().Friction = floor;
        var crate = SpawnCrate(new(0, 0.995f, 0), new() { Velocity = new(10, 0, 0) });
        crate.Node.Get<Collider>().Friction = own;
        Seconds(2);
        Assert.Equal(distance, crate.Node.Position.X, 0.25f);
    }

    [Theory]
    [InlineData("matrix")]
    [InlineData("exclusion")]
    [InlineData("layer")]
    [InlineData("trigger")]
    public void A_sleeping_crate_drops_through_a_floor_that_it_no_longer_meets(string cause)
    {
        var floor = SpawnFloor();
        var crate = SpawnCrate(Vector3.Up);
        var witness = crate.Node.Add(new Witness());
        // Here the layers ignore each other from the start and the crate changes layer later; in
        // the other cases it is on Ghost before it falls asleep.
        if (cause == "layer")
            Host.Physics.Ignore(Ghost, Layer.Default);
        else
            crate.Node.Layer = Ghost;
        Until(() => crate.IsSleeping);

        if (cause == "matrix")
            Host.Physics.Ignore(Layer.Default, Ghost);
        else if (cause == "exclusion")
            floor.ExcludedLayers = Ghost;
        else if (cause == "layer")
            crate.Node.Layer = Ghost;
        else
            floor.IsTrigger = true;
        Seconds(1);
        // This is free fall for the whole second, so the crate must wake at once.
        Assert.Equal(1 - 12.5f, crate.Node.Position.Y, 0.2f);
        Assert.Equal([floor], witness.Ended);
    }

    [Fact]
    public void A_trigger_hears_a_body_pass_but_not_scenery_and_slows_nothing()
    {
        var (zone, onZone, onCrate) = (new BoxCollider(new(4)) { IsTrigger = true }, new Witness(), new Witness());
        Spawn(zone, onZone);
        // This scenery reaches into the zone but stays clear of the crate's path; onZone must not
        // list it.
        Spawn(new SphereCollider(1) { Offset = new(Vector3.Forward * 2.5f) });
        var crate = SpawnCrate(new(-10.1f, 0, 0), new() { UsesGravity = false, Velocity = new(10, 0, 0) });
        crate.Node.Add(onCrate);

        Seconds(2);
        Collider[] box = [crate.Node.Get<Collider>()];
        Assert.Equal(box, onZone.Entered);
        Assert.Equal(box, onZone.Exited);
        // Crate and zone overlap while their centres are less than 3 apart: from -2.9 to 2.9 by
        // 0.2 makes 30 steps, one for Entered and 29 for Inside.
        Assert.Equal(29, onZone.Inside.Count);
        Assert.Equal([zone], onCrate.Exited);
        Near.Equal(new(10, 0, 0), crate.Velocity);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    [InlineData("left behind")]
    public void A_body_asleep_in_a_trigger_stays_inside_until_it_is(string fate)
    {
        var crate = SpawnCrate(Vector3.Zero, new() { StartsAsleep = true });
        var (box, witness) = (crate.Node.Get<Collider>(), new Witness());
        var zone = Spawn(new Vector3(9, 0, 0), new SphereCollider(2) { IsTrigger = true }, witness);
        Seconds(4);
        zone.Position = Vector3.Zero;
        // The zone has come to the sleeping crate: one frame enters and the other 300 count as
        // inside, without waking it.
        Frames(301);
        Assert.Equal((1, 300, 0), (witness.Entered.Count, witness.Inside.Count, witness.Exited.Count));
        Assert.True(crate.IsSleeping);

        if (fate == "switched off")
            box.Enabled = false;
        else if (fate == "destroyed")
            crate.Node.DestroyNow();
        else
            zone.Position = new(0, 0, 3.1f);
        Frames(5);
        // One exit is due in each case, even for a collider that has been destroyed.
        Assert.Equal([box], witness.Exited);
    }
}
