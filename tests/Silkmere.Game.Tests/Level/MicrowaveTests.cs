/*
 * Tries plugging in, unplugging and water on a microwave in each of its states, and separately its
 * button and its door. The constructor leaves it plugged in and off. Bring takes it to a starting
 * state by the same means a player has, and PressButton pushes the real sprung button, so the
 * tests depend on physics and on time passing. The count of finished programs runs from
 * construction on, so tests that need a fresh count compare with an earlier value.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using static Silkmere.Game.Level.Microwave.MicrowaveState;

namespace Silkmere.Game.Tests.Level;

/// <summary>A microwave of plain parts: a button on a sprung slide and a door that is only a turned node.</summary>
public sealed class MicrowaveTests : Rig
{
    private readonly Microwave microwave;
    private readonly RigidBody button;
    private readonly Node door = new("Door");
    private int finished;

    public MicrowaveTests()
    {
        button = SpawnCrate(new(0, 10, 0), new() { UsesGravity = false });
        // The spring pulls toward 0, so the button comes back by itself, and 0.5 of its travel of
        // 1 counts as pressed.
        var slide = button.Node.Add(new ConfigurableJoint
        {
            Axis = Vector3.Down,
            Limits = (0, 1),
            Spring = new(Strength: 40, Damper: 2, Target: 0),
        });
        Host.Stage.Spawn(door);
        microwave = new Microwave
        {
            button = slide,
            buttonOnThreshold = 0.5f,
            door = door,
            initialMicrowaveState = Off,
        };
        microwave.onMicrowaveFinshedEvent.Add(() => finished++);
        Spawn(microwave);
        Frames();
    }

    public static TheoryData<Microwave.MicrowaveState, PowerAct, Microwave.MicrowaveState, Microwave.MicrowaveState>
        Acts =>
        new()
        {
            { Unplugged, PowerAct.PlugIn, Off, Off },
            { Unplugged, PowerAct.Unplug, Unplugged, Unplugged },
            { Unplugged, PowerAct.Water, Unplugged, Unplugged },
            { Off, PowerAct.PlugIn, Off, Off },
            { Off, PowerAct.Unplug, Unplugged, Unplugged },
            { Off, PowerAct.Water, Disabled, Off },
            { On, PowerAct.PlugIn, On, Off },
            { On, PowerAct.Unplug, Unplugged, Unplugged },
            { On, PowerAct.Water, Disabled, Off },
            { Cooldown, PowerAct.PlugIn, Cooldown, Off },
            { Cooldown, PowerAct.Unplug, Cooldown, Unplugged },
            { Cooldown, PowerAct.Water, Disabled, Off },
            { Disabled, PowerAct.PlugIn, Disabled, Off },
            { Disabled, PowerAct.Unplug, Disabled, Unplugged },
            { Disabled, PowerAct.Water, Disabled, Off },
        };

    /// <summary>
    /// Each row gives the state right after the act and the one it settles in. Unplugging during
    /// Cooldown or Disabled shows only in the second: the state runs its time, then ends in
    /// Unplugged instead of Off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Acts))]
    public void Plugging_unplugging_and_water_in_every_state(
        Microwave.MicrowaveState from, PowerAct act, Microwave.MicrowaveState next, Microwave.MicrowaveState settled)
    {
        Bring(from);
        // Taken after Bring, which may itself have finished a program; the handlers below also
        // come after it, so its own unplugging or water is not counted.
        var (disabled, unplugged, programs) = (0, 0, finished);
        microwave.onDisabledEvent.Add(() => disabled++);
        microwave.onMicrowaveUnpluggedEvent.Add(() => unplugged++);
        act.DoTo(microwave, microwave.PlugIn, microwave.Unplug);

        Assert.Equal(next, microwave.microwaveState);
        // The && binds first: water on a microwave that was not unplugged, or one that was
        // sparking already.
        var wet = act == PowerAct.Water && from != Unplugged || from == Disabled;
        // Water on a sparking microwave tells of it again, and unplugging is told even when it was
        // unplugged before.
        Assert.Equal((act == PowerAct.Water && wet ? 1 : 0, act == PowerAct.Unplug ? 1 : 0), (disabled, unplugged));

        // Sparking lasts ten seconds and no longer; a program under way runs its ten and rests one.
        Seconds(9);
        // After nine seconds sparking still goes on and so does an undisturbed program, while a
        // Cooldown of one second is long over.
        Assert.Equal(wet ? Disabled : settled is Off && from == On && act == PowerAct.PlugIn ? On : settled,
            microwave.microwaveState);
        // This makes 11.5 seconds since the act, more than a program's ten and its rest of one.
        Seconds(2.5f);
        Assert.Equal(settled, microwave.microwaveState);
        Assert.Equal(from == On && act == PowerAct.PlugIn ? programs + 1 : programs, finished);

        // Only a microwave that is plugged in and resting starts at its button.
        PressButton();
        Assert.Equal(settled == Off ? On : settled, microwave.microwaveState);
    }

    [Fact]
    public void Once_on_neither_the_button_nor_the_door_stops_it()
    {
        PressButton();
        // PressButton returns about half a second after the program began, so the time measured
        // falls short of ten by that much; the tolerance of 0.7 allows for it.
        var started = Host.Time.Now;
        Seconds(2);
        // If this press began the program anew, it would end some two seconds late and miss the
        // tolerance.
        PressButton();
        door.LocalRotation = Quaternion.About(Vector3.Up, 90);
        Seconds(3);
        door.LocalRotation = Quaternion.Identity;
        Until(() => microwave.microwaveState != On, within: 8);
        Assert.Equal(10, Host.Time.Now - started, 0.7f);
        Assert.Equal((Cooldown, 1), (microwave.microwaveState, finished));
    }

    /// <summary>The door is read by its signed turn from shut: a hair the far side of shut is shut.</summary>
    [Theory]
    [InlineData(-0.01f, false)]
    [InlineData(-30, false)]
    [InlineData(4, false)]
    [InlineData(6, true)]
    [InlineData(110, true)]
    public void A_door_opens_past_its_open_angle_and_a_hair_below_shut_is_shut(float degrees, bool open)
    {
        // Read without a sign, -0.01 would be 359.99 degrees and count as wide open.
        door.LocalRotation = Quaternion.About(Vector3.Up, degrees);
        Frames();
        Assert.Equal(open, !microwave.doorClosed);

        // Between the two thresholds it stays as it was.
        door.LocalRotation = Quaternion.About(Vector3.Up, 3);
        // Three degrees leaves an open door open and a closed one closed, whereas one degree
        // closes either.
        Frames();
        Assert.Equal(open, !microwave.doorClosed);
        door.LocalRotation = Quaternion.About(Vector3.Up, 1);
        Frames();
        Assert.True(microwave.doorClosed);
    }

    /// <summary>Holds the button in until the microwave has had a frame to see it, then lets it spring back.</summary>
    private void PressButton()
    {
        // The push is repeated each frame against the spring until the button is well past 0.5;
        // the limit of 50 frames ends the loop if it never gets there.
        for (var i = 0; i < 50 && button.Node.Get<ConfigurableJoint>().Travel <= 0.8f; i++)
        {
            button.AddForce(Vector3.Down * 600);
            Frames();
        }

        Frames(2);
        Seconds(0.5f);
    }

    /// <summary>
    /// Off has no case, because the constructor already leaves the microwave there and the check at
    /// the end confirms it.
    /// </summary>
    private void Bring(Microwave.MicrowaveState state)
    {
        switch (state)
        {
            case Unplugged: microwave.Unplug(); break;
            case On: PressButton(); break;
            case Cooldown:
                PressButton();
                Until(() => microwave.microwaveState == Cooldown, within: 11);
                break;
            case Disabled: ((IAffectedByWater)microwave).TouchedByWater(); break;
        }

        Assert.Equal(state, microwave.microwaveState);
    }
}
