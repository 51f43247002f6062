/*
 * Checks how bodies behave when their nodes are children of other moving nodes. One test separates
 * movement by physics, which carries just a kinematic rider, from movement by code, which carries
 * both kinds. The other changes a walker's parent before each step and expects its path, turn and
 * collider size to stay as if it had no parent.
 */
using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Tests.Physics;

public sealed class RiderTests : Rig
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void Code_carries_any_rider_but_physics_only_a_kinematic_one(bool isKinematic, float carried)
    {
        var raft = SpawnCrate(Vector3.Zero, new() { UsesGravity = false, Velocity = new(5, 0, 0) });
        var rider = SpawnCrate(new(0, 4, 0), new() { UsesGravity = false, IsKinematic = isKinematic });
        rider.Node.SetParent(raft.Node);
        rider.Sleep();
        Seconds(1);
        Near.Equal(new(carried, 4, 0), rider.Node.Position);

        raft.Node.Position += Vector3.Forward * 7;
        Frames();
        // The ray checks that the rider's collider moved along with its node: the crate's top is
        // at 4 + 1 = 5, so from 9 the distance is 4.
        var hit = Host.Physics.CastRay(new(new(carried, 9, 7), Vector3.Down), 9, LayerMask.All);
        Assert.Same(rider, hit?.Body);
        Assert.Equal(4, hit!.Value.Distance, 1e-3f);
    }

    [Fact]
    public void A_walker_keeps_its_course_while_it_changes_parent_and_is_turned_in_every_step()
    {
        var turntable = SpawnCrate(new(9, -9, 0), new() { IsKinematic = true, AngularVelocity = new(0, 90, 0) });
        var tumbler = SpawnCrate(new(0, -20, 0), new() { AngularVelocity = new(200, 0, 70) });
        tumbler.Node.LocalScale = new(1.7f);
        // The tumbler comes twice in a row so that one step keeps the same parent, and null leaves
        // the walker without one. The tumbler falls, spins and is scaled by 1.7, none of which may
        // reach the walker.
        Node?[] grounds = [SpawnFloor().Node, turntable.Node, tumbler.Node, tumbler.Node, null];

        var ball = new SphereCollider(0.5f) { Offset = new(Vector3.Up * 0.95f) };
        var walker = new RigidBody { UsesGravity = false, FrozenAxes = Axes.Turn };
        var step = 0;
        Spawn(Vector3.Zero, walker, ball, new EachStep(() =>
        {
            walker.Node.SetParent(grounds[step++ % grounds.Length]);
            walker.Node.Rotation = Quaternion.Euler(0, step, 0);
            walker.Velocity = new(15, 0, 0);
        }));

        Seconds(2);
        // Two seconds at a speed of 15 give 30. They hold 100 steps of one degree each, hence the
        // turn of 100.
        Near.Equal(new(30, 0, 0), walker.Node.Position, 0.01f);
        Near.Equal(Quaternion.Euler(0, 100, 0), walker.Node.Rotation);
        Near.Equal(new(30, 0.95f, 0), ball.Bounds.Center, 0.01f);
        Near.Equal(Vector3.One, ball.Bounds.Size, 0.01f);
    }
}
