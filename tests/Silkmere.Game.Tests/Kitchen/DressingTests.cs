using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>The kitchen's fittings worked by the controls alone: doors, drawers, the fan and the lamps.</summary>
public sealed class DressingTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private static List<T> All<T>(Func<T, bool> which) where T : Component =>
        [.. Host.Current.Stage.All<T>().Where(which)];

    /// <summary>The door of the cupboard under the worktop whose hinge is nearest a point of the world's x.</summary>
    private static HingeJoint CupboardDoor(float x) => All<HingeJoint>(hinge => hinge.Node.Name == "Cupboard door")
        .MinBy(hinge => MathF.Abs(hinge.Node.Position.X - x) + MathF.Abs(hinge.Node.Position.Y - 7.6f))!;

    private static ConfigurableJoint Drawer(float x, int row) =>
        All<ConfigurableJoint>(runner => runner.Node.Name == "Drawer")
            .Where(runner => MathF.Abs(runner.Node.Position.X - x) < 3)
            .OrderBy(runner => runner.Node.Position.Y).ElementAt(row);

    /// <summary>A point on a body, given in its own space.</summary>
    private static Vector3 On(Component part, Vector3 local) => part.Node.ToWorld(local);

    private void DownToTheFloor(Vector3 toward)
    {
        for (var hops = 0; hops < 3 && At.Y > 2; hops++)
        {
            HopToward(toward);
            Seconds(1);
        }

        Assert.True(At.Y < 2, $"Pip did not get down to the floor, but is at {At}.");
    }

    [Fact]
    public void A_cupboard_door_and_a_drawer_pulled_open_on_the_web_stay_open_and_one_pulled_hard_comes_off()
    {
        DownToTheFloor(new(-40, 0, 66));

        // The door hinged at x -67: the web on its knob, and a walk back swings it open.
        var door = CupboardDoor(-67);
        WalkTo(new(-52, 0, 62), near: 2);
        Pull(On(door, new(20, 22, -1)), () => door.Angle > 50, within: 8);
        Seconds(1);
        var left = door.Angle;
        output.WriteLine($"Door open at {left:F1} degrees, Pip at {At}");
        Seconds(3);
        Assert.InRange(door.Angle, left - 3, left + 3);

        // The middle drawer at x -104: out it comes, and it stays out.
        var drawer = Drawer(-104, 1);
        WalkTo(new(-104, 0, 60), near: 2);
        Pull(On(drawer, new(0, 5.5f, -1.5f)), () => drawer.Travel > 8, within: 8);
        Seconds(1);
        var travel = drawer.Travel;
        output.WriteLine($"Drawer out by {travel:F1}, Pip at {At}");
        Seconds(3);
        Assert.InRange(drawer.Travel, travel - 0.5f, travel + 0.5f);

        // The middle drawer of the narrow stack at x -37, pulled at a run: it comes off its runners.
        var yanked = Drawer(-37, 1);
        WalkTo(new(-37, 0, 64), near: 2);
        Yank(On(yanked, new(0, 5.5f, -1.5f)), () => !yanked.IsAlive);
        Seconds(2);
        var loose = yanked.Node;
        Assert.Null(loose.Find<ConfigurableJoint>());
        Assert.True(loose.Position.Z < 80, $"The drawer is still in at {loose.Position}.");
        output.WriteLine($"Drawer off, at {loose.Position}");
    }

    /// <summary>Holds the web on a point and runs backwards with it until a thing is so, then lets go.</summary>
    private void Yank(Vector3 point, Func<bool> until)
    {
        AimAt(point);
        Press(Mouse.Left);
        Assert.True(WebController.Required.WebActive, $"The web found nothing at {point} from {At}.");
        Press(Key.LeftShift);
        Press(Key.S);
        Until(until, within: 6);
        Release(Key.S);
        Release(Key.LeftShift);
        Release(Mouse.Left);
    }

    [Fact]
    public void The_fan_comes_on_with_its_dial_and_the_lamps_go_out_and_on_with_their_switches()
    {
        DownToTheFloor(new(-20, 0, 60));
        var fan = Host.Stage.All<CeilingFan>().Single();
        var dial = Host.Stage.All<SwitchKnob>().Single();
        var levers = Host.Stage.All<SwitchLever>().OrderBy(lever => lever.Node.Position.X).ToList();
        var light = Host.Stage.All<KitchenLight>().Single();
        Assert.True(levers.All(lever => lever.isOn) && !dial.isOn);

        // The dial's paddle, swung up to one side, pulled down: the fan turns, and goes on turning.
        WalkTo(dial.Node.Position with { Y = 0, Z = dial.Node.Position.Z + 24 }, near: 2);
        Pull(On(dial, new(0, -4.2f, -2.5f)), () => dial.isOn, within: 6);
        Seconds(3);
        var spin = MathF.Abs(fan.ceilingFanRotate.AngularVelocity.Y);
        output.WriteLine($"Fan at {dial.GetKnobValue():F2}, turning {spin:F0} degrees a second");
        Assert.InRange(spin, 30, 250);
        Assert.True(dial.isOn);

        // The first rocker's top pulled down puts its lamp out and halves the room's light; its foot puts them back.
        var rocker = levers[0];
        WalkTo(rocker.Node.Position with { Y = 0, Z = rocker.Node.Position.Z + 30 }, near: 2);
        Pull(On(rocker, new(0, 1.6f, -1.7f)), () => !rocker.isOn, within: 6);
        Seconds(0.5f);
        Assert.Equal(light.defaultIntensity / 2, light.kitchenLight.Intensity, 0.001f);
        Assert.True(levers[1].isOn);

        // From further off, so that the pull is more out from the wall than down it.
        WalkTo(rocker.Node.Position with { Y = 0, Z = rocker.Node.Position.Z + 60 }, near: 2);
        Pull(On(rocker, new(0, -1.6f, -1.7f)), () => rocker.isOn, within: 6);
        Seconds(0.5f);
        Assert.Equal(light.defaultIntensity, light.kitchenLight.Intensity, 0.001f);
    }
}
