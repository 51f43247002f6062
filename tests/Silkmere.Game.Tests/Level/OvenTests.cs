using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using static Silkmere.Game.Level.Oven.OvenState;

namespace Silkmere.Game.Tests.Level;

/// <summary>An oven of plain parts: a knob on a hinge, a needle, and a door hinged at its foot.</summary>
public sealed class OvenTests : Rig
{
    private readonly Oven oven;
    private readonly HingeJoint hinge;
    private readonly Node needle = new("Needle");
    private readonly Node door = new("Door");
    private readonly List<string> heard = [];

    public OvenTests()
    {
        var dial = SpawnCrate(new(0, 10, 0), new() { UsesGravity = false });
        hinge = dial.Node.Add(new HingeJoint { Axis = Vector3.Forward, Limits = (-120, 120), Friction = 50 });
        Host.Stage.Spawn(needle);
        Host.Stage.Spawn(door);
        oven = new Oven { knobHinge = hinge, temperaturIndicator = needle, door = door };
        oven.onOvenOnEvent.Add(() => heard.Add("on"));
        oven.onOvenOffEvent.Add(() => heard.Add("off"));
        oven.onOvenMaxEvent.Add(() => heard.Add("max"));
        oven.onOvenCoolingDownFinishedEvent.Add(() => heard.Add("cold"));
        oven.onOvenOpenEvent.Add(() => heard.Add("open"));
        oven.onOvenCloseEvent.Add(() => heard.Add("shut"));
        Spawn(oven);
        Frames();
    }

    private Knob Knob => new(hinge);

    private float NeedleAngle => Vector3.Forward.SignedAngleTo(needle.LocalRotation * Vector3.Forward, Vector3.Up);

    [Fact]
    public void It_heats_in_five_seconds_cools_in_ten_and_the_needle_follows()
    {
        Shows(Off, -135);
        Knob.PlaceAt(1);
        Seconds(2.5f);
        Shows(Heating, 0);
        Seconds(2.6f);
        Shows(Max, 135);

        Knob.PlaceAt(0);
        Seconds(5);
        Shows(CoolingDown, 0);
        Seconds(5.1f);
        Shows(Off, -135);
        Assert.Equal(["on", "max", "off", "cold"], heard);
    }

    [Fact]
    public void Turned_up_while_it_cools_it_heats_on_from_where_it_is()
    {
        Knob.PlaceAt(1);
        Seconds(5.2f);
        Knob.PlaceAt(0.05f);
        Seconds(2);
        Assert.Equal(0.8f, oven.temperature, 0.03f);

        // Between the thresholds it goes on cooling; past the on end it heats again, and the last 0.3 take 1.5 s.
        Knob.PlaceAt(0.5f);
        Seconds(1);
        Assert.Equal((CoolingDown, 0.7f), (oven.ovenState, MathF.Round(oven.temperature, 1)));
        Knob.PlaceAt(1);
        Seconds(1.3f);
        Assert.Equal(Heating, oven.ovenState);
        Seconds(0.4f);
        Assert.Equal(Max, oven.ovenState);
        Assert.Equal(["on", "max", "off", "on", "max"], heard);
    }

    /// <summary>The door is read by its signed turn from shut: a hair the far side of shut is shut.</summary>
    [Fact]
    public void A_door_resting_a_hair_below_shut_is_shut_and_opens_only_past_two_degrees()
    {
        foreach (var degrees in new[] { -0.01f, -0.5f, 1.5f, 3, 1.5f, -0.01f, 0.5f })
        {
            door.LocalRotation = Quaternion.About(Vector3.Right, degrees);
            Frames();
        }

        Assert.Equal(["open", "shut"], heard);
        Assert.False(oven.isOpen);
    }

    /// <summary>The state, and the needle to within a frame's turn of an angle.</summary>
    private void Shows(Oven.OvenState state, float needleAngle)
    {
        Assert.Equal(state, oven.ovenState);
        Assert.Equal(needleAngle, NeedleAngle, 3f);
    }
}
