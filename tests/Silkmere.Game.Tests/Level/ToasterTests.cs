/*
 * Drives a toaster made of plain physics bodies through its states by pressing its lever, turning
 * its knob, switching its power and splashing it. The constructor builds the parts and leaves the
 * toaster Idle. PressLever and Bring then move it to the state a test needs by the same means a
 * player has, and the tests let time run and check where it settles. A kinematic lever is the sign
 * that the toaster has taken hold of it.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using static Silkmere.Game.Level.Toaster.ToasterState;

namespace Silkmere.Game.Tests.Level;

/// <summary>A toaster of plain parts: a lever on a slide, two plates on it, a browning knob.</summary>
public sealed class ToasterTests : Rig
{
    private readonly Toaster toaster;
    private readonly HingeJoint knob;
    private readonly RigidBody lever;

    public ToasterTests()
    {
        // Without gravity the lever stays where it is left, so it moves only when a test or the
        // toaster moves it.
        lever = SpawnCrate(new(0, 10, 0), new() { UsesGravity = false });
        var slide = lever.Node.Add(new ConfigurableJoint { Axis = Vector3.Up, Limits = (-3, 3), Friction = 1 });
        var dial = SpawnCrate(new(5, 10, 0), new() { UsesGravity = false });
        knob = dial.Node.Add(new HingeJoint { Axis = Vector3.Up, Limits = (-135, 135), Friction = 50 });
        toaster = new Toaster
        {
            lever = slide,
            catapultLeft = SpawnCrate(new(-1, 10, 3), new() { IsKinematic = true }),
            catapultRight = SpawnCrate(new(1, 10, 3), new() { IsKinematic = true }),
            knobHinge = knob,
            initialToasterState = Idle,
        };
        Spawn(toaster);
        Frames();
    }

    /// <summary>
    /// The columns are the state before, the act, the state straight after it, and the state once
    /// everything has run out. Unplugging while Toasting, for example, gives Pop at once and ends
    /// in Unplugged.
    /// </summary>
    public static TheoryData<Toaster.ToasterState, PowerAct, Toaster.ToasterState, Toaster.ToasterState> Acts => new()
    {
        { Unplugged, PowerAct.PlugIn, Idle, Idle },
        { Unplugged, PowerAct.Unplug, Unplugged, Unplugged },
        { Unplugged, PowerAct.Water, Unplugged, Unplugged },
        { Idle, PowerAct.PlugIn, Idle, Idle },
        { Idle, PowerAct.Unplug, Unplugged, Unplugged },
        { Idle, PowerAct.Water, Disabled, Idle },
        { Toasting, PowerAct.PlugIn, Toasting, Idle },
        { Toasting, PowerAct.Unplug, Pop, Unplugged },
        { Toasting, PowerAct.Water, Pop, Idle },
        { Pop, PowerAct.PlugIn, Pop, Idle },
        { Pop, PowerAct.Unplug, Pop, Unplugged },
        { Pop, PowerAct.Water, Pop, Idle },
        { Cooldown, PowerAct.PlugIn, Cooldown, Idle },
        { Cooldown, PowerAct.Unplug, Cooldown, Unplugged },
        { Cooldown, PowerAct.Water, Cooldown, Idle },
        { Disabled, PowerAct.PlugIn, Disabled, Idle },
        { Disabled, PowerAct.Unplug, Unplugged, Unplugged },
        { Disabled, PowerAct.Water, Disabled, Idle },
    };

    [Theory]
    [MemberData(nameof(Acts))]
    public void Plugging_unplugging_and_water_in_every_state(
        Toaster.ToasterState from, PowerAct act, Toaster.ToasterState next, Toaster.ToasterState settled)
    {
        Bring(from);
        var (disabled, wet) = (0, from == Disabled);
        // Added after Bring, so that the splash which brings the toaster to Disabled is not
        // counted.
        toaster.onDisabledEvent.Add(() => disabled++);
        act.DoTo(toaster, toaster.PlugIn, toaster.Unplug);

        Assert.Equal(next, toaster.toasterState);
        // Water raises the event at once except in two states: an unplugged toaster ignores it,
        // and one that is toasting pops first and is disabled afterwards.
        Assert.Equal(act == PowerAct.Water && from is not (Unplugged or Toasting) ? 1 : 0, disabled);

        // Whatever was splashed stays off for ten seconds, and no longer; toast under way is done in ten.
        wet = wet && act != PowerAct.Unplug || act == PowerAct.Water && from != Unplugged;
        // Water while Toasting is wet: Disabled at 9 seconds and Idle at 11. Unplugging a splashed
        // toaster is not, since that clears the wait at once, so it is checked after 10 seconds
        // only.
        Seconds(wet ? 9 : 10);
        Assert.Equal(wet ? Disabled : settled, toaster.toasterState);
        Seconds(wet ? 2 : 0);
        Assert.Equal(settled, toaster.toasterState);
        Assert.Equal(settled is Idle or Unplugged, !lever.IsKinematic);
    }

    /// <summary>
    /// The time runs evenly from 2 seconds at 0 to 10 at 1, so 0.5 gives 2 + 0.5 * 8 = 6.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 10)]
    [InlineData(0.5f, 6)]
    public void The_knob_sets_the_time_when_the_lever_goes_down_and_turning_it_later_changes_nothing(
        float brown, float seconds)
    {
        var (started, popped) = (-1f, -1f);
        toaster.OnStartToasting.Add(() => started = (float)Host.Time.Now);
        toaster.OnFinishToasting.Add(() => popped = (float)Host.Time.Now);
        new Knob(knob).PlaceAt(brown);
        PressLever();
        Until(() => toaster.toasterState == Toasting);
        // Turned to the opposite setting once toasting has begun; a toaster that read the knob
        // again would pop at the wrong time. At 0.5 the knob stays where it is.
        new Knob(knob).PlaceAt(1 - brown);

        Until(() => toaster.toasterState == Cooldown, within: 12);
        Assert.Equal(seconds, popped - started, 0.05f);
        Near.Equal(toaster.topLeverPosition, lever.Node.Position, 0.05f);
        Seconds(1);
        Assert.Equal((Idle, false), (toaster.toasterState, lever.IsKinematic));
    }

    [Fact]
    public void A_toaster_that_is_off_or_sparking_does_not_toast_when_its_lever_is_pressed()
    {
        toaster.Unplug();
        // An unplugged toaster does not take the lever, so PressLever pushes for all of its 100
        // frames and then gives up.
        PressLever();
        Seconds(1);
        Assert.Equal(Unplugged, toaster.toasterState);

        toaster.PlugIn();
        ((IAffectedByWater)toaster).TouchedByWater();
        PressLever();
        Seconds(1);
        Assert.Equal(Disabled, toaster.toasterState);

        // Nobody presses again: the lever is still down from before, so toasting begins by itself
        // once the ten seconds of water are over.
        Seconds(9.5f);
        Assert.Equal(Toasting, toaster.toasterState);
    }

    [Fact]
    public void The_plates_ride_on_the_lever()
    {
        var plate = toaster.catapultLeft.Node;
        // The plates are kinematic and not jointed to the lever, so keeping this offset is the
        // toaster's own work.
        var offset = plate.Position - lever.Node.Position;
        PressLever();
        Seconds(0.5f);
        Near.Equal(lever.Node.Position + offset, plate.Position, 0.1f);
    }

    /// <summary>Holds the lever down until the toaster takes it.</summary>
    private void PressLever()
    {
        // Stops as soon as the lever turns kinematic. The limit of 100 frames keeps a toaster that
        // refuses the lever from hanging the test, and the caller must check the state itself.
        for (var i = 0; i < 100 && !lever.IsKinematic; i++)
        {
            lever.AddForce(Vector3.Down * 400);
            Frames();
        }
    }

    /// <summary>
    /// Expects the Idle toaster the constructor leaves, which is why Idle has no case. Pop and
    /// Cooldown are reached by toasting to the end, and 12 seconds covers the longest toast of 10.
    /// The closing assertion stops a test that would begin from the wrong state.
    /// </summary>
    private void Bring(Toaster.ToasterState state)
    {
        switch (state)
        {
            case Unplugged: toaster.Unplug(); break;
            case Toasting: PressLever(); break;
            case Pop:
                PressLever();
                Until(() => toaster.toasterState == Pop, within: 12);
                break;
            case Cooldown:
                PressLever();
                Until(() => toaster.toasterState == Cooldown, within: 12);
                break;
            case Disabled: ((IAffectedByWater)toaster).TouchedByWater(); break;
        }

        Assert.Equal(state, toaster.toasterState);
    }
}
