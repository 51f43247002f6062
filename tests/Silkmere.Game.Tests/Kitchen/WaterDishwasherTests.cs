using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using static Silkmere.Game.Level.Dishwasher.DishwasherState;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>The dishes by the controls alone: the door pulled down, the plates dragged in, the lever turned.</summary>
public sealed class WaterDishwasherTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    /// <summary>The nearest of the nodes of a name, for a name that more than one thing has.</summary>
    private static Node Named(string name, Vector3 near) => Host.Current.Stage.Scene.Root.Tree()
        .Where(node => node.Name == name).MinBy(node => node.Position.DistanceTo(near))!;

    private static Dishwasher Dishwasher => Host.Current.Stage.Find<Dishwasher>()!;

    private static List<Node> Plates => Host.Current.Stage.All<CleanableObject>().Select(plate => plate.Node)
        .Where(plate => plate.Name == "Plate").ToList();

    [Fact]
    public void Pip_opens_the_dishwasher_drags_the_plates_in_and_runs_it() => WashTheDishes();

    [Fact]
    public void A_plate_that_is_lost_comes_back_dirty_and_the_dishes_can_still_be_done()
    {
        var lost = Plates[0];
        var at = lost.Position;
        lost.Get<MovableObject>().DestroySafely();
        Seconds(1.5f);
        var back = Assert.Single(Plates, plate => plate.Position.DistanceTo(at) < 1);
        Assert.False(back.Get<CleanableObject>().IsCleaned);
        Assert.Equal(2, Plates.Count);
        WashTheDishes();
    }

    private void WashTheDishes()
    {
        var door = Named("Dishwasher door");
        var tub = Named("Dishwasher").Position;

        // Off the worktop's front, round in front of the dishwasher, and the door pulled down on the web.
        HopToward(new(-20, 0, 80));
        WalkTo(tub + new Vector3(0, 0, -50), near: 4);
        var hinge = door.Get<HingeJoint>();
        Pull(door.ToWorld(new Vector3(0, 30.8f, -2.6f)), () => hinge.Angle < -88.5f, within: 8);
        Seconds(1);
        output.WriteLine($"Door at {hinge.Angle:0} degrees, Pip at {At}");

        // Each plate on the web, over the open door onto the lower rack.
        foreach (var plate in Plates)
        {
            WalkTo(plate.Position + (tub - plate.Position).Normalized * -8, near: 3);
            AimAt(plate.ToWorld(new Vector3(0, 1, 0)));
            Press(Mouse.Left);
            Assert.Equal(plate, WebController.Required.WebTargetObject);
            WalkTo(tub + new Vector3(0, 0, -60), near: 4);
            WalkToward(tub + new Vector3(0, 2, 0), () => plate.Position.Z > tub.Z - 10, within: 12);
            Release(Mouse.Left);
            output.WriteLine($"Plate in at {plate.Position}, Pip at {At}");
            WalkTo(tub + new Vector3(0, 0, -40), near: 4);
            WalkTo(tub + new Vector3(0, 0, -60), near: 4);
        }

        // The lever on the strip over the door pulled round on the web, by a walk west along the open door.
        var knob = Named("Tap handle", near: tub);
        WalkTo(knob.Position with { Y = 0 } + new Vector3(6, 0, -8), near: 2);
        AimAt(knob.ToWorld(new Vector3(7.4f, 1.4f, 0)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(knob, WebController.Required.WebTargetObject);
        WalkToward(knob.Position with { Y = 0 } + new Vector3(-34, 0, -8), () => Dishwasher.dishwasherState != Off,
            within: 6);
        Release(Mouse.Left);
        output.WriteLine($"Running, knob at {Dishwasher.KnobValue:0.00}, Pip at {At}");
        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Kitchen.Dishes), within: 16);
        Assert.All(Plates, plate => Assert.True(plate.Get<CleanableObject>().IsCleaned));
        Until(() => Dishwasher.dishwasherState == Off, within: 10);
        Assert.True(Dishwasher.KnobValue < 0.1f);
    }
}
