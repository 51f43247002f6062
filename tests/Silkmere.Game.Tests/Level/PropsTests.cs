/*
 * Covers three separate props: a drawer whose joint gives way, an action that switches colliders
 * after a delay, and a chain that builds its own links and leads a spline along them. Each test
 * builds its own parts and shares nothing with the others. Those with a delay look on both sides
 * of the moment when it ends.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Engine.Splines;
using Silkmere.Game.Level;

namespace Silkmere.Game.Tests.Level;

/// <summary>Doors and drawers that come off, a chain, and a collider switched late.</summary>
public sealed class PropsTests : Rig
{
    [Fact]
    public void A_drawer_holds_however_hard_it_is_pulled_until_the_room_has_settled_and_then_comes_off()
    {
        SpawnFloor();
        var drawer = SpawnCrate(new(0, 5, 0), new() { UsesGravity = false });
        // The runners let the drawer slide 2 units and then hold it, and from there the pull bears
        // on the joint.
        var runners = drawer.Node.Add(new ConfigurableJoint { Axis = Vector3.Back, Limits = (0, 2) });
        var breaks = drawer.Node.Add(new BreakableDrawer { breakForce = 100, delay = 1 });
        var heard = 0;
        breaks.OnBreak.Add(() => heard++);

        // A pull of 400 at the end of its runners, for most of a second, and then on after the second.
        for (var second = 0; second < 2; second++)
        {
            for (var frame = 0; frame < 40; frame++)
            {
                drawer.AddForce(Vector3.Back * 400);
                Frames();
            }

            // The pull is four times breakForce in both rounds. The joint outlives the first
            // because the delay of 1 s is not over, and is gone after the second.
            Assert.Equal(second == 0, runners.IsAlive);
            Seconds(0.2f);
        }

        Assert.Equal(1, heard);
        // Beyond the 2 units the runners allow, so the drawer has really come free.
        Assert.True(drawer.Node.Position.Z < -2.5f);
    }

    [Theory]
    [InlineData(DelayedAction.ActionType.DisableColliders, false)]
    [InlineData(DelayedAction.ActionType.EnableColliders, true)]
    public void A_delayed_action_switches_its_colliders_only_once_its_delay_is_over(
        DelayedAction.ActionType action, bool on)
    {
        var box = Spawn(new BoxCollider(new(1))).Get<BoxCollider>();
        // Starts in the opposite state, so that the switch can be seen.
        box.Enabled = !on;
        // The same box is in both lists, so the action type alone decides what happens to it.
        var delayed = Spawn(new DelayedAction
        {
            actionToPerform = action,
            delay = 0.5f,
            collidersToEnable = [box],
            collidersToDisable = [box],
        }).Get<DelayedAction>();
        Frames();
        delayed.PerformAction();
        Seconds(0.4f);
        // At 0.4 s the delay of 0.5 is still running; the next 0.2 s take it past the end.
        Assert.Equal(!on, box.Enabled);
        Seconds(0.2f);
        Assert.Equal(on, box.Enabled);
    }

    [Fact]
    public void A_hanging_chain_is_its_start_and_each_link_below_it_and_its_cord_follows_them()
    {
        var chain = Spawn(new Vector3(0, 40, 0), new Spline()).With(new SplineTube(0.2f, new(Shader.Toon)));
        // Turned upside down, so that links laid along the chain's own up axis hang downward in
        // the world.
        chain.Rotation = Quaternion.About(Vector3.Right, 180);
        var links = chain.Add(new Chain
        {
            linkAmount = 6,
            linkLength = 2,
            chainStartTemplate = () => new Node("Start").With(new RigidBody { IsKinematic = true }),
            chainLinkTemplate = () => new Node("Link").With(
                new RigidBody { Mass = 0.2f },
                new SphereCollider(0.4f),
                new ConfigurableJoint { Axis = Vector3.Up, Swing = 180, Limits = (0, 0) }),
            splineComputer = chain.Get<Spline>(),
        });
        Frames();
        // One start and six links. The last hangs 6 times 2 below the start at 40, which gives the
        // 28 expected next.
        Assert.Equal(7, links.Links.Count);
        Near.Equal(new Vector3(0, 28, 0), links.Links[^1].Node.Position, 0.3f);

        // Swung aside, the end pulls the cord along with it.
        links.Links[^1].AddImpulse(new Vector3(3, 0, 0));
        Seconds(0.5f);
        var spline = chain.Get<Spline>();
        // The spline has one point for each entry in Links, the start included.
        Assert.Equal(7, spline.Count);
        Near.Equal(links.Links[^1].Node.Position, spline[^1], 0.5f);
        Assert.True(spline[^1].X > 0.5f, $"The end hangs at {spline[^1]}.");
    }
}
