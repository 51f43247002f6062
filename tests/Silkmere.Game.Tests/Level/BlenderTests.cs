/*
 * Builds a working blender out of crates, a hinge and two box colliders, then drives it through
 * its knob, its plug and water. The constructor gives the same hinge to the blender and to the
 * Knob, so placing the knob is how a test switches the blender on or off. Tests then let simulated
 * time pass and read the state, the events raised and the two colliders. Bring puts the blender
 * into a starting state, and Prop makes the things dropped into the jug.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using static Silkmere.Game.Level.Blender.BlenderState;

namespace Silkmere.Game.Tests.Level;

/// <summary>A blender of plain parts: a body, a knob hinged to it, a jug's trigger and a blade's collider.</summary>
public sealed class BlenderTests : Rig
{
    private readonly Blender blender;
    private readonly Knob knob;
    private readonly RigidBody body;

    public BlenderTests()
    {
        SpawnFloor();
        body = SpawnCrate(new(0, 1, 0), new() { Mass = 25 });
        var dial = SpawnCrate(new(0, 1, -3), new() { UsesGravity = false });
        var hinge = dial.Node.Add(new HingeJoint
        {
            Axis = Vector3.Forward,
            Limits = (-45, 45),
            Friction = 50,
            ConnectedBody = body,
            BodiesCollide = false,
        });
        knob = new(hinge);
        var jug = body.Node.Add("Jug", new(0, 6, 0)).With(new BoxCollider(new(6, 4, 6)) { IsTrigger = true });
        var guard = body.Node.Add("Guard", new(0, 3.5f, 0)).With(new BoxCollider(new(6, 0.5f, 6)));
        blender = body.Node.Add(new Blender
        {
            rigidbodySolidPart = body,
            knobHinge = hinge,
            blade = body.Node.Add("Blade"),
            killCollider = jug.Get<BoxCollider>(),
            bladeCollider = guard.Get<BoxCollider>(),
            initialBlenderState = Off,
            ejectForce = 30,
        });
        // Added only now because it needs the finished blender, which in turn had to be given the
        // jug's collider.
        jug.Add(new BlenderKillCollider { blender = blender });
        Frames();
    }

    /// <summary>
    /// Columns are the starting state, the act, the state straight after it and the state ten
    /// seconds or more later. In the row On, Water, Disabled, Off, a splash stops the blender at
    /// once, and when it recovers it is off, because its knob was turned back meanwhile.
    /// </summary>
    public static TheoryData<Blender.BlenderState, PowerAct, Blender.BlenderState, Blender.BlenderState> Acts => new()
    {
        { Unplugged, PowerAct.PlugIn, Off, Off },
        { Unplugged, PowerAct.Unplug, Unplugged, Unplugged },
        { Unplugged, PowerAct.Water, Unplugged, Unplugged },
        { Off, PowerAct.PlugIn, Off, Off },
        { Off, PowerAct.Unplug, Unplugged, Unplugged },
        { Off, PowerAct.Water, Disabled, Off },
        { On, PowerAct.PlugIn, On, On },
        { On, PowerAct.Unplug, Unplugged, Unplugged },
        { On, PowerAct.Water, Disabled, Off },
        { Disabled, PowerAct.PlugIn, Disabled, Off },
        { Disabled, PowerAct.Unplug, Unplugged, Unplugged },
        { Disabled, PowerAct.Water, Disabled, Off },
    };

    [Theory]
    [MemberData(nameof(Acts))]
    public void Plugging_unplugging_and_water_in_every_state(
        Blender.BlenderState from, PowerAct act, Blender.BlenderState next, Blender.BlenderState settled)
    {
        // The state is reached before the handlers are added, so that events raised on the way are
        // not counted. Starting from Unplugged, Bring itself calls Unplug, which would otherwise
        // make the count two.
        Bring(from);
        var (disabled, unplugged) = (0, 0);
        blender.onDisabledEvent.Add(() => disabled++);
        blender.onBlenderUnplugEvent.Add(() => unplugged++);
        act.DoTo(blender, blender.PlugIn, blender.Unplug);

        Assert.Equal(next, blender.blenderState);
        // Water on an unplugged blender raises nothing, while water on one already disabled raises
        // the event again. Unplugging raises its event from all four states, even Unplugged.
        var splashed = act == PowerAct.Water && from != Unplugged;
        Assert.Equal((splashed ? 1 : 0, act == PowerAct.Unplug ? 1 : 0), (disabled, unplugged));
        Assert.Equal(next == On, blender.killCollider.Enabled);

        // Splashed, it stays off ten seconds with its knob held at off, and then is free again.
        var wet = next == Disabled;
        // A wet blender is looked at after 9 and after 11 seconds, either side of the ten it stays
        // disabled. A dry one has its whole wait here and none in the second call.
        Seconds(wet ? 9 : 10);
        Assert.Equal((wet ? Disabled : settled, wet), (blender.blenderState, knob.Body.IsKinematic));
        Seconds(wet ? 2 : 0);
        Assert.Equal((settled, false), (blender.blenderState, knob.Body.IsKinematic));
        // Unplugging a running blender leaves its knob at 0.5, but water turns the knob back to 0.
        Assert.Equal(from == On && !wet ? 0.5f : 0, knob.Value, 0.05f);
    }

    [Fact]
    public void The_knob_steps_from_off_to_spin_to_the_top_and_back_and_only_a_blade_up_to_speed_blends()
    {
        var modes = new List<string>();
        blender.onBlenderSpinActivatedEvent.Add(() => modes.Add("spin"));
        blender.onBlenderYeetActivatedEvent.Add(() => modes.Add("yeet"));
        blender.onBlenderOffEvent.Add(() => modes.Add("off"));

        // Nothing is blended until the blade is up to speed.
        knob.PlaceAt(0.5f);
        // Two frames are enough to change the state but not to bring the blade up to speed, so the
        // kill collider must still be off.
        Frames(2);
        Assert.Equal((On, false), (blender.blenderState, blender.killCollider.Enabled));
        Seconds(1);
        Assert.True(blender.killCollider.Enabled);
        Assert.Equal(blender.maxBladeRotationSpeed / 2, blender.bladeSpeed, 1);

        // Between the steps it keeps to the one it had.
        foreach (var value in (float[])[0.35f, 0.85f, 1, 0.65f, 0.5f, 0.15f, 0])
        {
            // Seven placings may add only three events to the first "spin", so at least four of
            // them must change nothing.
            knob.PlaceAt(value);
            Seconds(1);
        }

        Assert.Equal(["spin", "yeet", "spin", "off"], modes);
        Assert.Equal(Off, blender.blenderState);
        Assert.False(blender.killCollider.Enabled);
        // The blade's own collider stays on when the blender is off, unlike the jug's trigger.
        Assert.True(blender.bladeCollider.Enabled);

        // Off, the blade runs down at its own pace.
        var speed = blender.bladeSpeed;
        // One second takes off one second's worth of bladeAcceleration, and the speed stops at
        // zero.
        Seconds(1);
        Assert.Equal(Math.Max(0, speed - blender.bladeAcceleration), blender.bladeSpeed, 1);
    }

    [Fact]
    public void Fruit_in_the_spinning_jug_is_blended_and_any_other_prop_is_spat_out_one_a_second()
    {
        // The second's wait lets the kill collider come on before anything is in the jug.
        knob.PlaceAt(0.5f);
        Seconds(1);
        var (blended, ejected) = (0, 0);
        blender.onObjectDestroyedEvent.Add(() => blended++);
        blender.onObjectEjectedEvent.Add(() => ejected++);

        var fruit = Prop(new(0, 8, 0));
        fruit.Node.Add(new BlendableObject());
        // The jug's trigger is centred at height 7, so props at 8 start inside it, set apart on
        // either side of the fruit.
        var (first, second) = (Prop(new(-1.5f, 8, 0)), Prop(new(1.5f, 8, 0)));
        Seconds(0.5f);
        Assert.False(fruit.Node.IsAlive);
        // Both props are in the jug, yet only one may have gone after half a second. Which goes
        // first is left open, so the next check accepts either.
        Assert.Equal((1, 1), (blended, ejected));
        Assert.True(first.Velocity.Y > 5 || second.Velocity.Y > 5);
        Seconds(0.2f);
        Assert.False(body.IsKinematic);
    }

    private RigidBody Prop(Vector3 at)
    {
        var crate = SpawnCrate(at, new() { Mass = 0.5f });
        crate.Node.Add(new MovableObject { colliders = [crate.Node.Get<BoxCollider>()] });
        return crate;
    }

    /// <summary>
    /// Off needs no case, since the constructor leaves the blender there. On waits a second for the
    /// blade to reach speed, and Disabled is reached by splashing it from Off. The closing check
    /// stops a test from going on in the wrong state.
    /// </summary>
    private void Bring(Blender.BlenderState state)
    {
        switch (state)
        {
            case Unplugged: blender.Unplug(); break;
            case On:
                knob.PlaceAt(0.5f);
                Seconds(1);
                break;
            case Disabled: ((IAffectedByWater)blender).TouchedByWater(); break;
        }

        Assert.Equal(state, blender.blenderState);
    }
}
