using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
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
}
