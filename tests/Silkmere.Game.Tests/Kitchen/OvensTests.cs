using Silkmere.Engine.Input;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using static Silkmere.Content.Levels.Kitchen;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>The west wall's three tasks, by the controls alone, from a place beside each.</summary>
public sealed class OvensTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private static Node Wall => Named("West wall");

    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    /// <summary>A point by the west wall: along it by the room's z, up, and out from it into the room.</summary>
    private static Vector3 West(float z, float y, float outFromWall) => Wall.ToWorld(new(z, y, -outFromWall));

    [Fact]
    public void Pip_puts_an_egg_in_the_egg_cooker_and_turns_its_knob()
    {
        var cooker = Named("Egg cooker workings").Get<EggCooker>();
        var cups = cooker.magneticLocks;
        PutPip(West(CookerAt - 26, 44.5f, 26), facing: West(CookerAt, 44, 26));

        // The egg nearest the cooker on the web, and over the cooker's top: it clicks into a cup on the way.
        var egg = Named("Egg box").AllBelow<Restock>().Select(stock => stock.Current!).MaxBy(egg => egg.Position.Z)!;
        WalkTo(egg.Position + new Vector3(8, 0, -4), near: 2.5f);
        AimAt(egg.ToWorld(new Vector3(0, 2.2f, 0)));
        Press(Mouse.Left);
        Assert.Equal(egg, WebController.Required.WebTargetObject);
        WalkToward(West(CookerAt + 14, 44, 16),
            () => cups.Any(cup => cup.lockState == MagneticLock.LockState.Locked), within: 10);
        Release(Mouse.Left);
        output.WriteLine($"Egg in a cup, Pip at {At}");

        // A hop down in front, the web on the knob's pointer, and a walk along the front turns it on.
        var knob = cooker.knobHinge.Node;
        HopToward(West(CookerAt - 3, 45.2f, 24));
        WalkTo(West(CookerAt - 4, 45.2f, 27), near: 2.5f);
        AimAt(knob.ToWorld(new Vector3(2.6f, 2.2f, 0)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(knob, WebController.Required.WebTargetObject);
        WalkToward(knob.Position + new Vector3(4, 0, 30),
            () => cooker.eggCookerState == EggCooker.EggCookerState.On, within: 6);
        Release(Mouse.Left);
        output.WriteLine($"Boiling from {At}");

        Until(() => Host.Dialogue.Quests.IsDone(Boiled), within: 8);
        Assert.NotNull(Named("Boiled egg"));
        Assert.False(egg.IsAlive);
    }

    /// <summary>Puts Pip down, facing something; from there on, only the controls move it.</summary>
    private void PutPip(Vector3 at, Vector3 facing)
    {
        Pip.Respawn(at, Quaternion.Looking((facing - at) with { Y = 0 }));
        Frames(5);
    }
}
