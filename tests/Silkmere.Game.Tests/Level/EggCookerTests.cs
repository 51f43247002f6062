using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using static Silkmere.Game.Level.EggCooker.EggCookerState;

namespace Silkmere.Game.Tests.Level;

/// <summary>An egg cooker of plain parts: a knob on a hinge and two cups.</summary>
public sealed class EggCookerTests : Rig
{
    private readonly HingeJoint hinge;
    private readonly MagneticLock[] cups;
    private EggCooker cooker = null!;
    private int finished;

    public EggCookerTests()
    {
        var dial = SpawnCrate(new(0, 10, 0), new() { UsesGravity = false });
        hinge = dial.Node.Add(new HingeJoint { Axis = Vector3.Up, Limits = (-135, 135), Friction = 50 });
        cups = [.. new[] { -3f, 3f }.Select(x => Spawn(new Vector3(x, 10, 4),
            new RigidBody { IsKinematic = true },
            new MagneticLock { objectType = MagneticObjectType.Egg },
            new SphereCollider(2) { IsTrigger = true }).Get<MagneticLock>())];
    }

    private Knob Knob => new(hinge);

    public static TheoryData<EggCooker.EggCookerState, bool, EggCooker.EggCookerState, EggCooker.EggCookerState>
        Acts => new()
        {
            // From, plugged in (or else unplugged), next, and how it is once everything has run out.
            { Unplugged, true, Off, Off },
            { Unplugged, false, Unplugged, Unplugged },
            { Off, true, Off, Off },
            { Off, false, Unplugged, Unplugged },
            { On, true, On, Off },
            { On, false, Unplugged, Unplugged },
            { Cooldown, true, Cooldown, Off },
            { Cooldown, false, Cooldown, Unplugged },
        };

    [Theory]
    [MemberData(nameof(Acts))]
    public void Plugging_and_unplugging_in_every_state(
        EggCooker.EggCookerState from, bool plugIn, EggCooker.EggCookerState next, EggCooker.EggCookerState settled)
    {
        Make(Off);
        Bring(from);
        var (programs, unplugged) = (finished, 0);
        cooker.onEggCookerUnpluggedEvent.Add(() => unplugged++);
        (plugIn ? (Action)cooker.PlugIn : cooker.Unplug)();
        Assert.Equal((next, plugIn ? 0 : 1), (cooker.eggCookerState, unplugged));

        // A program under way runs its ten seconds, puts its knob back and rests one; then the knob is free.
        Seconds(11.5f);
        Assert.Equal(settled, cooker.eggCookerState);
        Assert.Equal(from == On && plugIn ? programs + 1 : programs, finished);
        Assert.False(Knob.Body.IsKinematic);
        if (from == On && plugIn || from == Cooldown)
            Assert.Equal(0, Knob.Value, 0.02f);

        // Only one that is plugged in and off starts at its knob.
        Knob.PlaceAt(1);
        Frames(2);
        Assert.Equal(settled == Off ? On : settled, cooker.eggCookerState);
    }

    [Fact]
    public void Turned_back_early_it_stops_without_finishing_and_without_turning_its_knob()
    {
        Make(Off);
        Knob.PlaceAt(1);
        Seconds(4);
        Knob.PlaceAt(0.5f);
        Seconds(1);
        Assert.Equal(On, cooker.eggCookerState);
        Knob.PlaceAt(0.05f);
        Seconds(8);
        Assert.Equal((Off, 0, false), (cooker.eggCookerState, finished, Knob.Body.IsKinematic));

        // Turned on again, it boils for the whole ten seconds from the start.
        Knob.PlaceAt(1);
        Seconds(9.5f);
        Assert.Equal(0, finished);
        Seconds(1);
        Assert.Equal((Cooldown, 1), (cooker.eggCookerState, finished));
        Assert.True(Knob.Body.IsKinematic);
    }

    /// <summary>Begun unplugged, a cooker takes no eggs until plugged in; unplugged again, it keeps them.</summary>
    [Fact]
    public void Its_cups_take_eggs_once_it_is_plugged_in()
    {
        Make(Unplugged);
        Assert.All(cups, cup => Assert.Equal(MagneticLock.LockState.Disabled, cup.lockState));
        cooker.PlugIn();
        Assert.All(cups, cup => Assert.Equal(MagneticLock.LockState.Free, cup.lockState));
        cooker.Unplug();
        Assert.All(cups, cup => Assert.Equal(MagneticLock.LockState.Free, cup.lockState));
    }

    private void Make(EggCooker.EggCookerState initial)
    {
        cooker = new EggCooker { knobHinge = hinge, magneticLocks = cups, initialEggCookerState = initial };
        cooker.onEggCookerFinishedEvent.Add(() => finished++);
        Spawn(cooker);
        Frames();
        Assert.Equal(0, Knob.Value, 0.01f);
    }

    private void Bring(EggCooker.EggCookerState state)
    {
        switch (state)
        {
            case Unplugged: cooker.Unplug(); break;
            case On:
                Knob.PlaceAt(1);
                Frames();
                break;
            case Cooldown:
                Knob.PlaceAt(1);
                Until(() => cooker.eggCookerState == Cooldown, within: 11);
                break;
        }

        Assert.Equal(state, cooker.eggCookerState);
    }
}
