/*
 * Runs thousands of random changes on a small crowd of bodies and checks that contacts and
 * overlaps that began have also ended once the crowd is gone. The test calls Meddle before each
 * frame, and the Meddler on each thing calls it again from inside physics callbacks, so changes
 * also land in the middle of the engine's own work. Two witnesses, on the floor and on a trigger,
 * keep the counts that are compared at the end.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Tests.Physics;

public sealed class MayhemTests : Rig
{
    private static readonly Layer Ghost = Layer.Named("Ghost");

    /// <summary>
    /// Shared by the test and by nested calls to Meddle, which prune and refill it.
    /// </summary>
    private readonly List<Node> things = [];
    private readonly List<Witness> witnesses = [];

    [Fact]
    public void Whatever_is_done_to_things_even_from_callbacks_every_contact_and_overlap_ends_with_them()
    {
        Host.Physics.Ignore(Ghost, Ghost);
        var floor = Spawn(new MeshCollider(Mesh.Quad), Watch());
        (floor.Rotation, floor.LocalScale) = (Quaternion.Euler(90, 0, 0), new(60));
        Spawn(new SphereCollider(5) { IsTrigger = true }, Watch());

        for (var step = 0; step < 15000; step++)
        {
            Meddle();
            Frames();
        }

        things.ForEach(thing => thing.DestroyNow());
        Frames(2);
        // Guards against an empty pass, as equal counts would prove nothing if little had
        // happened. The order of the Watch calls matters: the floor's witness comes first, the
        // trigger's second.
        Assert.True(witnesses[0].Began.Count > 100 && witnesses[1].Entered.Count > 100);
        Assert.All(witnesses, witness =>
            Assert.Equal((witness.Began.Count, witness.Entered.Count), (witness.Ended.Count, witness.Exited.Count)));
    }

    private Witness Watch()
    {
        witnesses.Add(new());
        return witnesses[^1];
    }

    private void Meddle()
    {
        // A thing may have died by an earlier deed, or along with a parent. One that Destroy has
        // merely marked still counts as alive until the frame ends, so it can be picked again.
        things.RemoveAll(thing => !thing.IsAlive);
        while (things.Count < 12)
            things.Add(Spawn(Somewhere(), new RigidBody(), new BoxCollider(new(2)), new Meddler(Meddle)));

        // Both picks may give the same thing, which is why the parent and joint deeds below test
        // for it. The IsWithin test keeps a node from being put under its own descendant.
        var (thing, other) = (Host.Random.Pick(things), Host.Random.Pick(things));
        var (body, box) = (thing.Get<RigidBody>(), thing.Get<BoxCollider>());
        Action[] deeds =
        [
            thing.DestroyNow, thing.Destroy, body.Sleep,
            () => thing.Active = !thing.Active,
            () => thing.Position = Somewhere(),
            () => thing.LocalScale = new(1 + Pick(2)),
            () => thing.Layer = thing.Layer == Ghost ? Layer.Default : Ghost,
            () => thing.SetParent(other.IsWithin(thing) ? null : other),
            () => thing.Add("Part", Vector3.Right).Add(new CapsuleCollider(0.5f, 3)),
            () => body.Enabled = !body.Enabled,
            () => body.IsKinematic = !body.IsKinematic,
            () => body.MoveTo(Somewhere()),
            () => body.AddImpulse(Somewhere(), at: thing.Position),
            () => box.Enabled = !box.Enabled,
            () => box.IsTrigger = !box.IsTrigger,
            () => box.Size = new(Pick(4)),
            () => Join(new SpringJoint()),
            () => Join(new FixedJoint { BreakForce = 50 }),
            () => Join(new HingeJoint { Limits = (0, 30) }),
            () => Join(new ConfigurableJoint { Swing = 40 }),
        ];
        Host.Random.Pick(deeds)();

        // A thing paired with itself is joined to the world instead.
        void Join(Joint joint) => thing.Add(joint).ConnectedBody = other == thing ? null : other.Get<RigidBody>();
    }

    private int Pick(int count) => Host.Random.Integer(0, count);

    private Vector3 Somewhere() => Vector3.Up * 3 + Host.Random.InBox(new(10, 6, 10));

    private sealed class Meddler(Action meddle) : Component
    {
        protected override void OnContactBegan(Contact contact) => Sometimes();

        protected override void OnTriggerExited(Collider other) => Sometimes();

        protected override void OnJointBroke(Joint joint) => meddle();

        /// <summary>
        /// Contacts and trigger exits are frequent, so they meddle one time in four, while a broken
        /// joint does so each time.
        /// </summary>
        private void Sometimes()
        {
            if (Random.Chance(0.25f))
                meddle();
        }
    }
}
