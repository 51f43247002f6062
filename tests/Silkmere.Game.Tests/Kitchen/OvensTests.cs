using Silkmere.Engine.Input;
using Silkmere.Content.Levels;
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

    [Fact]
    public void Pip_opens_the_oven_drops_the_dough_in_and_turns_the_oven_on()
    {
        var oven = Named("Oven workings").Get<Oven>();
        var dough = Named("Dough").Get<Restock>().Current!;
        PutPip(West(OvenAt + 14, 0.5f, 55), facing: West(OvenAt, 0, 0));

        // From the floor, the web on the door's handle and a walk back out into the room: the door falls open.
        var door = oven.door;
        AimAt(door.ToWorld(new Vector3(0, KitchenModels.DoorHeight - 2.5f, -3.4f)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(door, WebController.Required.WebTargetObject);
        WalkToward(West(OvenAt + 10, 0, 110), () => oven.isOpen && door.Forward.Y > 0.9f, within: 8);
        Release(Mouse.Left);
        output.WriteLine($"Door open from {At}");

        // Onto the open door, the web on the dough on the stool beside it, and into the oven: the dough follows.
        WalkTo(West(OvenAt, 1, 66), near: 3);
        AimAt(West(OvenAt, 2, 40));
        HopToward(West(OvenAt, 3, 48));
        output.WriteLine($"On the door at {At}");
        AimAt(dough.ToWorld(new Vector3(0, 3.6f, 0)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(dough, WebController.Required.WebTargetObject);
        WalkToward(West(OvenAt, 3, 6), () => dough.Position.X < West(0, 0, 18).X, within: 10);
        Release(Mouse.Left);
        output.WriteLine($"Dough in from {At}");

        // Backing out, so as not to turn round under the oven's roof.
        Press(Key.S);
        Until(() => At.X > West(0, 0, 36).X, within: 6);
        Release(Key.S);

        // On the door, the web on the knob's pointer above it, and a walk along the cupboards turns the oven on.
        var knob = oven.knobHinge.Node;
        WalkTo(West(OvenAt, 3, 38), near: 3);
        AimAt(knob.ToWorld(new Vector3(0, 2.6f, -2.2f)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(knob, WebController.Required.WebTargetObject);
        WalkToward(West(OvenAt - 60, 0, 40), () => oven.isOn, within: 8);
        Release(Mouse.Left);
        output.WriteLine($"Oven on from {At}");

        Until(() => Host.Dialogue.Quests.IsDone(Baked), within: 8);
        Assert.NotNull(Named("Bun"));
        Assert.False(dough.IsAlive);
    }

    /// <summary>Puts Pip down, facing something; from there on, only the controls move it.</summary>
    private void PutPip(Vector3 at, Vector3 facing)
    {
        Pip.Respawn(at, Quaternion.Looking((facing - at) with { Y = 0 }));
        Frames(5);
    }
}
