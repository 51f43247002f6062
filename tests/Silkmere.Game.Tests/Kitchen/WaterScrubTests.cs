using Silkmere.Engine.Input;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>The floor scrubbed and the plants watered by the controls alone: the soap dragged over each splat, and
/// drops from the tap carried to each plant.</summary>
public sealed class WaterScrubTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    private static Vector3 Flat(Vector3 point) => point with { Y = 0 };

    [Fact]
    public void Pip_scrubs_the_splats_with_the_soap_and_waters_the_plants_with_drops() => ScrubAndWater();

    [Fact]
    public void Soap_that_is_lost_comes_back_and_the_floor_can_still_be_scrubbed()
    {
        var soap = Named("Soap");
        var at = soap.Position;
        soap.Get<MovableObject>().DestroySafely();
        Seconds(1.5f);
        Assert.True(Named("Soap") is { IsAlive: true } back && back != soap && back.Position.DistanceTo(at) < 1);
        ScrubAndWater();
    }

    private void ScrubAndWater()
    {
        var basin = Named("Sink unit").Position + new Vector3(0, 44, 0);
        var sink = Host.Stage.Find<Sink>()!;
        var spout = Host.Stage.Find<WaterOrbSpawner>()!;
        var plants = Host.Stage.All<KitchenPlant>();

        // The cold tap pulled on from the west, so that it drops balls of water.
        var cold = Host.Stage.All<Engine.Physics.HingeJoint>().First(hinge => hinge.Node.Name == "Tap handle").Node;
        WalkTo(cold.ToWorld(new Vector3(7.4f, 0, 0)) with { Y = basin.Y } + new Vector3(-6, 0, -4), near: 2);
        AimAt(cold.ToWorld(new Vector3(7.4f, 1.4f, 0)));
        Press(Mouse.Left);
        Frames(10);
        WalkToward(basin + new Vector3(-24, 0, 11), () => sink.TapValue > 0.95f, within: 5);
        Release(Mouse.Left);

        // One drop let fall off the front of the worktop into the leaves of the plant on the floor below.
        var plant = plants.First(plant => plant.StandingOnFloor);
        WalkTo(basin + new Vector3(-12, 0, -6), near: 2);
        var fallen = TakeADrop(spout);
        WalkTo(basin + new Vector3(-24, 0, -10), near: 2);
        WalkToward(basin + new Vector3(-28, 0, -30), () => fallen.Position.Z < basin.Z - 19, within: 6);
        Release(Mouse.Left);
        Until(() => plant.isWatered, within: 4);

        // The next up the chopping board to the plant on the window sill.
        var sill = plants.First(plant => !plant.StandingOnFloor);
        var board = Named("Chopping board").Position;
        WalkTo(basin + new Vector3(-12, 0, -6), near: 2);
        TakeADrop(spout);
        WalkTo(board with { Y = basin.Y, Z = basin.Z - 16 }, near: 3);
        WalkTo(board, near: 4);
        WalkToward(sill.Node.Position + new Vector3(3, 0, 0), () => sill.isWatered, within: 15);
        Release(Mouse.Left);
        output.WriteLine($"Sill plant watered, Pip at {At}");

        // Back down the board and off the worktop's front to the floor, where the soap lies by the splats.
        Press(Key.S);
        Until(() => At.Y < basin.Y + 2, within: 8);
        Release(Key.S);
        AimAt(basin + new Vector3(-26, 0, -12));
        WalkTo(basin + new Vector3(-26, 0, -12), near: 2);
        HopToward(basin + new Vector3(-30, -44, -40));
        Scrub();
        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Kitchen.Scrubbed), within: 2);
    }

    /// <summary>The soap on the web, and over each splat in turn until it has gone.</summary>
    private void Scrub()
    {
        var soap = Named("Soap");
        WalkTo(soap.Position + new Vector3(0, 0, -8), near: 2);
        AimAt(soap.ToWorld(new Vector3(0, 1, 0)));
        Press(Mouse.Left);
        Assert.Equal(soap, WebController.Required.WebTargetObject);
        foreach (var splat in Host.Stage.All<Splat>().OrderBy(splat => splat.Node.Position.X))
        {
            var at = splat.Node.Position;
            WalkToward(at + (at - Flat(soap.Position)).Normalized * 12,
                () => splat.soapInRange is not null || splat.isCleaned, within: 12);
            Until(() => splat.isCleaned, within: 5);
            output.WriteLine($"Splat at {at} scrubbed, Pip at {At}");
        }

        Release(Mouse.Left);
    }

    /// <summary>Waits for the running tap's drop, and takes it on the web.</summary>
    private Node TakeADrop(WaterOrbSpawner spout)
    {
        Until(() => spout.CurrentWaterOrb is not null, within: 8);
        var drop = spout.CurrentWaterOrb!;
        AimAt(drop.Position);
        Press(Mouse.Left);
        Assert.Equal(drop, WebController.Required.WebTargetObject);
        return drop;
    }
}
