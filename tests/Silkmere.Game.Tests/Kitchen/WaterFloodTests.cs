using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using GameState = Silkmere.Game.Core.GameController.GameState;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>
/// The kitchen flooded by the controls alone: the plug and the cork dragged into the sink, a tap pulled on. Pip waits
/// on the floor while it rises, and comes back dry; then pulls the plug of the floor's drain, and the water runs away.
/// </summary>
public sealed class WaterFloodTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    private static Sink Sink => Host.Current.Stage.Find<Sink>()!;

    private static WaterKitchen Flood => Host.Current.Stage.Find<WaterKitchen>()!;

    [Fact]
    public void Pip_plugs_and_corks_the_sink_runs_the_tap_and_the_floor_floods_while_Pip_comes_back_dry()
    {
        var basin = Named("Sink unit").Position + new Vector3(0, 44, 0);

        // To the front of the basin, and the plug pulled off the back of it, over the plug hole, where it drops in.
        var plug = Named("Drain plug");
        WalkTo(basin + new Vector3(-4, 0, -12), near: 2);
        Pull(plug.ToWorld(new Vector3(0, 1, 0)), () => !Sink.drainIsOpen, within: 8);
        output.WriteLine($"Plug in, Pip at {At}");

        // Round the front to the west side, and the cork pulled along the back of the basin.
        var cork = Named("Cork");
        WalkTo(basin + new Vector3(18, 0, -12), near: 3);
        WalkTo(basin + new Vector3(-20, 0, -12), near: 3);
        WalkTo(basin + new Vector3(-22, 0, 7), near: 2);
        Pull(cork.ToWorld(new Vector3(0, 1.7f, 0)), () => !Sink.overflowHoleIsOpen, within: 10);
        output.WriteLine($"Cork in, Pip at {At}");

        // The cold tap's lever, pointing to the front, pulled round to the west.
        var cold = Host.Stage.All<HingeJoint>().First(hinge => hinge.Node.Name == "Tap handle").Node;
        WalkTo(cold.ToWorld(new Vector3(7.4f, 0, 0)) with { Y = basin.Y } + new Vector3(-6, 0, -4), near: 2);
        AimAt(cold.ToWorld(new Vector3(7.4f, 1.4f, 0)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(cold, WebController.Required.WebTargetObject);
        WalkToward(basin + new Vector3(-24, 0, 11), () => Sink.TapValue > 0.95f, within: 5);
        Release(Mouse.Left);
        output.WriteLine($"Tap on at {Sink.TapValue:0.00}, Pip at {At}");

        // Down to the floor in front of the sink, to wait there for the water.
        WalkTo(basin + new Vector3(-22, 0, -12), near: 2);
        HopToward(basin + new Vector3(-22, -44, -40));
        Until(() => Sink.waterLevel >= Sink.maxWaterLevel, within: 8);
        Until(() => Flood.WaterLevel > 3, within: 6);

        Until(() => Game.State == GameState.Respawn, within: 6);
        Until(() => Game.State == GameState.Running, within: 6);
        output.WriteLine($"Came back at {At} with the water at {Flood.SurfaceHeight:0.0}");
        Assert.True(At.Y > Flood.SurfaceHeight + 10);

        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Kitchen.Flooded), within: 12);
        Assert.True(Flood.isFull);

        // The rising water washed the floor and watered the plant on it, and floats the toy boat with its coin.
        Assert.All(Host.Stage.All<Splat>(), splat => Assert.True(splat.isCleaned));
        Assert.True(Host.Stage.All<KitchenPlant>().Single(plant => plant.StandingOnFloor).isWatered);
        Until(() => Named("Toy boat").Position.Y > Flood.SurfaceHeight - 3, within: 4);
        Seconds(4);
        Assert.Equal(GameState.Running, Game.State);
        Assert.True(At.Y > Flood.SurfaceHeight + 10);

        // From the worktop's front edge, the floor drain's plug pulled out from under the water; the tap still runs.
        var floorPlug = Named("Floor plug");
        WalkTo(floorPlug.Position with { Y = basin.Y, Z = 92 }, near: 2);
        Pull(floorPlug.ToWorld(new Vector3(0, 3, 0)), () => Flood.drainIsOpen, within: 8);
        Until(() => Flood.isEmpty, within: 30);
        Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Kitchen.Flooded));
    }
}
