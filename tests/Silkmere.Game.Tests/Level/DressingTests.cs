/*
 * Puts the kitchen's doors, handle, knobs, switches, timer and drawer through turns and slides,
 * and checks when each one changes state and what it tells. A test usually builds a part in its
 * resting pose, runs frames so that it starts, then sets poses one by one with frames between
 * them. Many parts switch at one point and switch back at another, so the order of the steps
 * belongs to the test. Handlers write to one shared list, in which a missing, repeated or
 * misplaced event shows up.
 */
using System.Globalization;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Tests.Level;

/// <summary>The kitchen's fittings on plain parts: doors, handles, switches, a twist timer, a light.</summary>
public sealed class DressingTests : Rig
{
    private static readonly SoundEvent Thud = HouseholdSounds.DoorShut;

    /// <summary>
    /// Holds the events of the running test in order; xUnit makes a new instance, and so an empty
    /// list, for each case.
    /// </summary>
    private readonly List<string> heard = [];

    public DressingTests() =>
        Host.Audio.Load(new SoundBank { Buses = [Buses.Master, Buses.Sounds, Buses.Game], Events = [Thud] });

    /// <summary>A door that shut at an angle about an axis, the angle it is at now, and whether it is shut.</summary>
    public static TheoryData<Axis, float, float, bool> Doors => new()
    {
        // Resting a hair on the far side of shut is shut: the turn is read the short way round.
        { Axis.Y, 0, -0.5f, true },
        { Axis.Y, 0, 0.5f, true },
        { Axis.Y, 0, -3, false },
        { Axis.Y, 0, 3, false },
        { Axis.Y, 359.5f, 1, true },
        { Axis.Y, 1, 358.5f, false },
        { Axis.Y, 180, 178.5f, true },
        { Axis.X, 0, -0.6f, true },
        { Axis.X, 0, 40, false },
        { Axis.Z, 0, -0.6f, true },
        { Axis.Z, 0, -20, false },
    };

    /// <summary>
    /// Turns the door to its shut angle before the component is added, since the component takes
    /// the angle it starts at as shut. The kinematic body keeps the door where a test puts it.
    /// </summary>
    private DoorSoundsFridge Fridge(Axis axis, float shut)
    {
        var door = SpawnCrate(new(0, 10, 0), new() { IsKinematic = true });
        door.Node.Rotation = Quaternion.About(axis.Direction, shut);
        var sounds = door.Node.Add(new DoorSoundsFridge { axis = axis });
        sounds.onDoorOpenEvent.Add(() => heard.Add("open"));
        sounds.onDoorShutEvent.Add(() => heard.Add("shut"));
        return sounds;
    }

    /// <summary>
    /// What counts is the difference, taken across the full circle: from 359.5 to 1 is 1.5 degrees
    /// and shut, while from 1 to 358.5 is -2.5 and open.
    /// </summary>
    [Theory]
    [MemberData(nameof(Doors))]
    public void A_door_counts_as_shut_within_a_degree_or_two_of_where_it_shut_either_way(
        Axis axis, float shut, float now, bool isShut)
    {
        var fridge = Fridge(axis, shut);
        var cupboard = SpawnCrate(new(5, 10, 0), new() { IsKinematic = true });
        cupboard.Node.Rotation = Quaternion.About(Vector3.Up, shut);
        var sounds = cupboard.Node.Add(new DoorSounds { doorShutSound = cupboard.Node.Add(new SoundEmitter(Thud)) });
        // These frames must come before the doors are turned, or the new angle could be taken for
        // the shut one.
        Frames();

        fridge.Node.Rotation = Quaternion.About(axis.Direction, now);
        // The cupboard turns only about the vertical. In the rows for X and Z it stays at its shut
        // angle, which is why it is expected to be shut there.
        cupboard.Node.Rotation = Quaternion.About(Vector3.Up, axis == Axis.Y ? now : shut);
        Frames(2);
        Assert.Equal(isShut, fridge.isShut);
        Assert.Equal(isShut || axis != Axis.Y, sounds.isShut);
        // Only the fridge writes to the list. A door that stays within the margin says nothing,
        // not even that it is shut.
        Assert.Equal(isShut ? [] : ["open"], heard);
    }

    [Fact]
    public void A_door_swung_open_and_back_tells_each_once_and_one_on_no_axis_tells_nothing()
    {
        var fridge = Fridge(Axis.Y, 0);
        // Its handlers write to the same list, so a single event from this door would spoil the
        // expected pair.
        var none = Fridge(Axis.XYZ, 0);
        var cupboard = SpawnCrate(new(5, 10, 0), new() { IsKinematic = true });
        var thud = cupboard.Node.Add(new SoundEmitter(Thud));
        var sounds = cupboard.Node.Add(new DoorSounds { doorShutSound = thud });
        Frames();
        // The three wide angles must give one "open" between them, and the two near zero one
        // "shut".
        foreach (var angle in new[] { 10f, 30, 60, 1.5f, 0.4f })
        {
            fridge.Node.Rotation = none.Node.Rotation = cupboard.Node.Rotation = Quaternion.About(Vector3.Up, angle);
            Frames();
        }

        Assert.True(thud.IsPlaying);
        // Small swings to both sides of zero stay within the margin and must add no further
        // events.
        foreach (var angle in new[] { -0.3f, 0.2f, -0.6f })
        {
            fridge.Node.Rotation = none.Node.Rotation = cupboard.Node.Rotation = Quaternion.About(Vector3.Up, angle);
            Frames();
        }

        Assert.Equal(["open", "shut"], heard);
        Assert.True(fridge.isShut && none.isShut && sounds.isShut);
    }

    /// <summary>
    /// Both directions count alike, and 14 is not enough. The second half of the test turns the
    /// handle to -0.5, where one that was down reports "up" and one that never went down stays
    /// silent.
    /// </summary>
    [Theory]
    [InlineData(-16, true)]
    [InlineData(16, true)]
    [InlineData(14, false)]
    [InlineData(-4, false)]
    public void A_handle_is_down_past_fifteen_degrees_either_way_and_up_again_within_five(float turn, bool down)
    {
        var handle = Spawn(new DoorHandle()).Get<DoorHandle>();
        handle.onDownEvent.Add(() => heard.Add("down"));
        handle.onUpEvent.Add(() => heard.Add("up"));
        handle.Node.LocalRotation = Quaternion.About(Vector3.Forward, turn);
        Frames();
        Assert.Equal(down, handle.IsDown);

        handle.Node.LocalRotation = Quaternion.About(Vector3.Forward, -0.5f);
        Frames();
        Assert.False(handle.IsDown);
        Assert.Equal(down ? ["down", "up"] : [], heard);
    }

    /// <summary>
    /// The limits lie evenly about zero, so a value v sits at limit * (2v - 1) degrees; with a
    /// limit of 90, 0.21 is -52.2.
    /// </summary>
    private HingeJoint Dial(float limit)
    {
        var body = SpawnCrate(new(0, 10, 0), new() { UsesGravity = false, IsKinematic = true });
        return body.Node.Add(new HingeJoint { Axis = Vector3.Forward, Limits = (-limit, limit) });
    }

    /// <summary>
    /// A knob that starts off or on, then set to values in turn: what it says, and whether it is on at the end.
    /// </summary>
    public static TheoryData<bool, float[], string[], bool> Knobs => new()
    {
        { false, [0.15f, 0.2f], [], false },
        { false, [0.15f, 0.21f, 0.5f, 0.5f], ["on", "0.21", "0.5"], true },
        { true, [1, 0.5f, 0.11f, 0.05f, 0.15f], ["0.5", "0.11", "off", "0.05"], false },
        { true, [1, 1], [], true },
    };

    /// <summary>
    /// Switching on takes more than 0.2, and 0.21 is then told right after "on". Going off at 0.05
    /// still tells that last value after "off", but the 0.15 that follows is silent. A value equal
    /// to the one before is not told again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Knobs))]
    public void A_switch_knob_tells_its_value_only_while_it_is_on(bool start, float[] values, string[] said, bool on)
    {
        var hinge = Dial(90);
        var knob = Spawn(new SwitchKnob { knobHinge = hinge, initialState = start }).Get<SwitchKnob>();
        knob.onSwitchOnEvent.Add(() => heard.Add("on"));
        knob.onSwitchOffEvent.Add(() => heard.Add("off"));
        // Rounding hides the small error of going through an angle, and the invariant culture
        // keeps the decimal point the same on every machine.
        knob.onValueChangedEvent.Add(value => heard.Add(MathF.Round(value, 2).ToString(CultureInfo.InvariantCulture)));
        Frames();

        // Starting on says so once at the start, and its value in its first frame.
        Assert.Equal(start ? ["on", "1"] : ["off"], heard);
        // Drops what was said at the start, so only the steps below are compared.
        heard.Clear();
        foreach (var value in values)
        {
            hinge.PlaceAt(90 * (2 * value - 1));
            Frames();
        }

        Assert.Equal(said, heard);
        Assert.Equal(on, knob.isOn);
    }

    [Fact]
    public void A_light_switch_flips_past_its_thresholds_and_two_of_them_share_one_light()
    {
        var lamp = Spawn(new Lamp { Intensity = 0.8f }, new KitchenLight()).Get<KitchenLight>();
        var (first, second) = (Dial(20), Dial(20));
        var levers = new[] { first, second }.Select(hinge => Spawn(new SwitchLever { leverHinge = hinge })
            .Get<SwitchLever>()).ToArray();
        // Each lever adds or takes away half of the lamp's 0.8, so one lever off leaves 0.4 and
        // both off leave 0.
        foreach (var lever in levers)
        {
            lever.onSwitchOnEvent.Add(lamp.SwitchOnHalf);
            lever.onSwitchOffEvent.Add(lamp.SwitchOffHalf);
        }

        Frames();
        // The handlers are already attached, yet starting the levers must leave the lamp at its
        // own 0.8.
        Assert.Equal(0.8f, lamp.kitchenLight.Intensity);

        (float Value, float Light)[] steps = [(0.5f, 0.8f), (0.11f, 0.8f), (0.05f, 0.4f), (0.89f, 0.4f), (0.95f, 0.8f)];
        // Only the first lever moves here. It goes off at 0.05 but not at 0.11, and comes on again
        // at 0.95 but not at 0.89.
        foreach (var (value, light) in steps)
        {
            first.PlaceAt(20 * (2 * value - 1));
            Frames();
            Assert.Equal(light, lamp.kitchenLight.Intensity, 0.0001f);
        }

        first.PlaceAt(-20);
        second.PlaceAt(-20);
        Frames();
        Assert.Equal(0, lamp.kitchenLight.Intensity, 0.0001f);
        Assert.True(levers.All(lever => !lever.isOn));
    }

    [Fact]
    public void An_egg_timer_rings_only_once_it_has_been_wound_and_has_run_back_home()
    {
        var bottom = Spawn(new Vector3(0, 1, 0));
        var top = Spawn(new Vector3(0, 2, 0));
        var timer = Spawn(new EggTimer { bottom = bottom, top = top }).Get<EggTimer>();
        timer.onStartMovingEvent.Add(() => heard.Add("running"));
        timer.onStopMovingEvent.Add(() => heard.Add("stopped"));
        timer.onFinishedEvent.Add(() => heard.Add("ring"));
        // An unwound top is already at home, so silence here shows that being home is not enough
        // to ring.
        Seconds(2);
        Assert.Empty(heard);

        // Wound to 60 degrees at once, then left to run back at ten degrees a second.
        top.Rotation = Quaternion.About(Vector3.Up, 60);
        Seconds(1);
        // Each frame takes off a frame's share of ten degrees a second, so the run lasts about six
        // seconds.
        for (var angle = 60f; angle > 0; angle -= 10 * FrameTime)
        {
            top.Rotation = Quaternion.About(Vector3.Up, angle);
            Frames();
        }

        // The loop ends with the top just above zero, so it is set exactly home; the seconds after
        // that give the timer time to notice that it has stopped.
        top.Rotation = Quaternion.Identity;
        Seconds(2);
        Assert.Equal(["running", "ring", "stopped"], heard);
        Assert.True(timer.isFinished && !timer.isMoving);
    }

    [Fact]
    public void A_drawer_pulled_all_the_way_out_is_open_once_until_it_is_pushed_back_in()
    {
        var body = SpawnCrate(new(0, 10, 0), new() { IsKinematic = true });
        // The open position comes from this joint: ten units along Back from where the drawer
        // starts, which is z = -10.
        body.Node.Add(new ConfigurableJoint { Axis = Vector3.Back, Limits = (0, 10) });
        var (opened, shut) = (body.Node.Add(new SoundEmitter(Thud)), body.Node.Add(new SoundEmitter(Thud)));
        var drawer = body.Node.Add(new DrawerSounds { drawerOpenSound = opened, drawerShutSound = shut });
        Frames();
        Near.Equal(new Vector3(0, 10, -10), drawer.openPosition);

        (float Z, bool Open, bool Shut)[] steps =
        [
            (-5, false, false), (-9.6f, true, false), (-9, true, false), (-8, false, false), (-9.8f, true, false),
            (-0.5f, false, true), (-1.2f, false, true), (-1.6f, false, false),
        ];
        // At either end the drawer must come close to count and go further to stop counting. It is
        // open from 0.4 short of the end, still open at 1 and no longer at 2; it is shut at 0.5,
        // still shut at 1.2 and no longer at 1.6.
        foreach (var (z, open, isShut) in steps)
        {
            body.Node.Position = new(0, 10, z);
            Frames();
            Assert.Equal((open, isShut), (drawer.isOpen, drawer.isShut));
        }
    }
}
