/*
 * Checks sphere casts, ray casts of radius 0 and overlap tests against known shapes. Most casts
 * follow one ray that starts 20 above the origin and points down, so a hit's distance is easy to
 * work out from the height of the surface. The tests cover offset and scale, what a query must
 * pass over, and whether queries see a collider's new place before the next step.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Tests.Physics;

public sealed class QueryTests : Rig
{
    private static readonly Ray Down = new(new(0, 20, 0), Vector3.Down);

    /// <summary>
    /// The reach is how far the unscaled shape extends above its own centre, such as 6 / 2 = 3 for
    /// the box and 5 / 2 = 2.5 for the capsule, whose height includes its caps.
    /// </summary>
    [Theory]
    [InlineData("box", 3)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2.5f)]
    [InlineData("cylinder", 2)]
    [InlineData("hull", 1)]
    [InlineData("mesh", 0)]
    public void Casts_meet_each_shape_where_its_offset_and_scale_put_it(string shape, float reach)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(new(1, 6, 2)),
            "sphere" => new SphereCollider(1),
            "capsule" => new CapsuleCollider(1, 5),
            "cylinder" => new CylinderCollider(1, 4),
            "hull" => new ConvexCollider([Vector3.Down, new(-1, 1, -1), new(1, 1, -1), new(0, 1, 1)]),
            _ => new MeshCollider(Mesh.Quad),
        };
        var faceUp = Quaternion.Euler(shape == "mesh" ? 90 : 0, 0, 0);
        // The node's turn of 90 degrees points the offset upwards and cancels the turn of -90
        // here, so the shape stands upright in the world. The quad is first laid flat to face the
        // ray.
        collider.Offset = new(Vector3.Right, Quaternion.Euler(0, 0, -90) * faceUp);
        var node = Spawn(collider);
        (node.Rotation, node.LocalScale) = (Quaternion.Euler(0, 0, 90), new(2));

        Check();
        // The same checks run again because the collider now belongs to a body.
        node.Add(new RigidBody { IsKinematic = true });
        Check();

        void Check()
        {
            // Scale 2 doubles both the offset of 1 and the reach. For the box the top is 2 * (1 +
            // 3) = 8, so a ray travels 12 and a sphere of radius 0.5 travels 11.5.
            var top = 2 * (1 + reach);
            foreach (var radius in new[] { 0, 0.5f })
            {
                var hit = Host.Physics.CastSphere(Down, radius, 30, LayerMask.All)!.Value;
                Near.Equal(new(0, top, 0), hit.Point, 0.02f);
                Near.Equal(Vector3.Up, hit.Normal, 0.02f);
                Assert.Equal(20 - top - radius, hit.Distance, 0.01f);
                // A cast that stops 0.1 short of the surface must find nothing.
                Assert.Null(Host.Physics.CastSphere(Down, radius, hit.Distance - 0.1f, LayerMask.All));
            }
        }
    }

    [Fact]
    public void A_cast_passes_what_it_starts_in_other_layers_and_triggers_and_names_the_body()
    {
        var (ghost, water) = (Layer.Named("Ghost"), new SphereCollider(1) { IsTrigger = true });
        // These three enclose the start of the cast, which must pass them without a hit.
        Spawn(Down.Origin, new SphereCollider(1), new BoxCollider(new(3)), new CapsuleCollider(1, 3));
        Spawn(new Vector3(0, 15, 0), new SphereCollider(1)).Layer = ghost;
        Spawn(new Vector3(0, 10, 0), water);
        var prop = Spawn(new RigidBody());
        var part = prop.Add("Part").Add(new SphereCollider(1));

        var solid = LayerMask.All.Except(ghost);
        foreach (var radius in new[] { 0, 0.5f })
        {
            var hit = Host.Physics.CastSphere(Down, radius, float.PositiveInfinity, solid)!.Value;
            // The collider sits on a child, yet the hit names the node that carries the body.
            Assert.Equal((part, prop, prop.Get<RigidBody>()), (hit.Collider, hit.Node, hit.Body));
            Assert.Same(water, Host.Physics.CastSphere(Down, radius, 30, solid, triggers: true)?.Collider);
        }
    }

    [Fact]
    public void An_overlap_goes_by_shape_lists_a_mesh_once_and_follows_a_thread_as_it_moves()
    {
        var quad = Spawn(new MeshCollider(Mesh.Quad)).Get<Collider>();
        // Its centre is about 2.6 from the origin, more than the two radii together, although its
        // bounding box does overlap the query sphere.
        Spawn(new Vector3(1.5f), new SphereCollider(1));
        // The list starts with stale entries, which the query must replace and not add to.
        var found = new List<Collider> { quad, quad };
        Host.Physics.OverlapSphere(Vector3.Zero, 1, LayerMask.All, found);
        Assert.Equal([quad], found);

        var thread = Spawn(new Vector3(9, 0, 0), new CapsuleCollider(0.2f, 1)).Get<CapsuleCollider>();
        for (var step = 1; step < 40; step++)
        {
            (thread.Node.Position, thread.Height) = (new(9 + step * 0.3f, 0, 0), step);
            // Height covers the whole capsule, so the tip is half of it above the centre. A query
            // sphere of radius 0.1 touches it from 0.05 above and misses it from 0.15. Both are
            // asked before the frame runs, so the query must see the change at once.
            var tip = thread.Node.Position + Vector3.Up * step / 2;
            Assert.True(Host.Physics.AnyInSphere(tip + Vector3.Up * 0.05f, 0.1f, LayerMask.All));
            Assert.False(Host.Physics.AnyInSphere(tip + Vector3.Up * 0.15f, 0.1f, LayerMask.All));
            Frames();
        }
    }
}
