/*
 * Checks that a desk fan switches its blade and its wind together, and that the wind moves a body
 * only while the fan runs. Fan builds the head, blade, wind volume and a crate inside that volume,
 * then lets them start. State reduces a fan to three values that can be compared as a whole,
 * before and after the tests switch it.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Tests.Level.Office;

/// <summary>A fan of plain parts: a head, a blade and a volume of wind that blows up, with a crate in it.</summary>
public sealed class DeskFanTests : Rig
{
    private DeskFan Fan(bool on, out RigidBody crate)
    {
        var head = Spawn(new RigidBody { UsesGravity = false }, new BoxCollider(new(2, 2, 2)));
        var blade = head.Add("Blade", default).Add(new ConstantRotation { axis = Axis.Z });
        // The wind is inactive at its own start, so a fan that begins on has to switch it on
        // itself.
        var wind = head.Add("Wind", new(0, 10, 0))
            .With(new BoxCollider(new(10, 10, 10)) { IsTrigger = true })
            .Add(new WindArea { forceMagnitude = 50, maxVelocity = 20, activeAtStart = false });
        // Without gravity the crate gains upward speed only from the wind, and as it starts asleep
        // the wind must also wake it.
        crate = SpawnCrate(new(0, 10, 0), new() { UsesGravity = false, StartsAsleep = true });
        var fan = head.Add(new DeskFan
        {
            cage = head.Get<RigidBody>(),
            blade = blade,
            windArea = wind,
            activeAtStart = on,
            cageStartRotation = new(0, 30, 0),
            bladeRotationSpeed = 720,
        });
        Frames(2);
        return fan;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Toggled_twice_the_fan_its_blade_and_its_wind_are_as_they_began(bool on)
    {
        var fan = Fan(on, out _);
        var (heard, begun) = (new List<string>(), State(fan));
        // Listeners are added after Fan has run its frames, so the list holds the two toggles and
        // nothing from the start.
        fan.onTurnedOnEvent.Add(() => heard.Add("on"));
        fan.onTurnedOffEvent.Add(() => heard.Add("off"));
        Assert.Equal((on, on ? 720 : 0, on), begun);
        Assert.Equal(30, fan.cage.Node.LocalRotation.EulerAngles.Y, 1);

        fan.ToggleOnOff();
        Assert.Equal((!on, on ? 0 : 720, !on), State(fan));
        fan.ToggleOnOff();
        Assert.Equal(begun, State(fan));
        Assert.Equal(on ? ["off", "on"] : ["on", "off"], heard);
    }

    [Fact]
    public void Its_wind_carries_what_is_in_front_of_it_only_while_it_is_on()
    {
        var fan = Fan(on: false, out var crate);
        Seconds(0.5f);
        Assert.Equal(0, crate.Velocity.Y, 3);

        fan.TurnOn();
        Seconds(0.3f);
        // The upper bound leaves 1 above the wind's maxVelocity of 20.
        Assert.InRange(crate.Velocity.Y, 10, 21);
        var blade = fan.blade.Node.LocalRotation;
        Frames(5);
        Assert.NotEqual(blade, fan.blade.Node.LocalRotation);

        fan.TurnOff();
        blade = fan.blade.Node.LocalRotation;
        var speed = crate.Velocity.Y;
        Frames(5);
        Assert.Equal(blade, fan.blade.Node.LocalRotation);
        // With no gravity and no wind the crate may keep its speed or lose some, but must not gain
        // any.
        Assert.True(crate.Velocity.Y <= speed);
    }

    /// <summary>
    /// The blade counts as off only at speed 0, so a fan that is off but still turning fails the
    /// comparison.
    /// </summary>
    private static (bool, float, bool) State(DeskFan fan) => (fan.isActive, fan.blade.speed, fan.windArea.isActive);
}
