using Silkmere.Content.Levels;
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
        var cooker = Host.Stage.Find<EggCooker>()!;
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
        AimAt(door.ToWorld(new Vector3(0, KitchenModels.OvenDoorHeight - 2.5f, -3.4f)));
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

    [Fact]
    public void Pip_opens_the_microwave_plugs_it_in_puts_the_kernels_in_and_stands_on_its_button()
    {
        var microwave = Host.Stage.Find<Microwave>()!;
        var door = microwave.door;
        var socket = Named("Microwave socket").Get<MagneticLock>();
        PutPip(West(MicrowaveAt + 6, 0.5f, 85), facing: West(MicrowaveAt, 0, 0));

        // From the floor, the web on the door's handle and a walk out into the room: the door swings open.
        AimAt(door.ToWorld(new Vector3(-20.4f, 7.8f, -2)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(door, WebController.Required.WebTargetObject);
        WalkToward(West(MicrowaveAt - 10, 0, 110), () => door.Right.Dot(Wall.Forward) > 0.7f, within: 8);
        Release(Mouse.Left);
        Assert.False(microwave.doorClosed);
        output.WriteLine($"Door open from {At}");

        // Up the cupboard below, onto the worktop, and the web on the plug: up the wall to the socket with it.
        var plug = Named("Microwave plug");
        WalkToward(West(MicrowaveAt - 10, 30, 31), () => At.Y > 30, within: 10);
        WalkToward(West(MicrowaveAt - 10, 45, 24), () => At.Y > 43.5f && Pip.Node.Up.Y > 0.9f, within: 5);
        output.WriteLine($"On the worktop at {At}");
        WalkTo(plug.Position + new Vector3(5, 0, -5), near: 2.5f);
        AimAt(plug.Position);
        Press(Mouse.Left);
        Assert.Equal(plug, WebController.Required.WebTargetObject);
        WalkToward(socket.Node.Position + new Vector3(0, 10, 4),
            () => socket.lockState != MagneticLock.LockState.Free, within: 12);
        Release(Mouse.Left);
        WalkToward(socket.Node.Position + new Vector3(0, 4, -12), () => At.Z < socket.Node.Position.Z - 8, within: 4);
        Seconds(1);
        Assert.Equal((MagneticLock.LockState.Locked, Microwave.MicrowaveState.Off),
            (socket.lockState, microwave.microwaveState));
        output.WriteLine($"Plugged in from {At}");

        // Facing the wall, down it, and the kernels on the web, pulled into the microwave; then out backwards.
        AimAt(At + new Vector3(-10, 0, 0));
        Press(Key.S);
        Until(() => Pip.Node.Up.Y > 0.9f, within: 5, what: $"Pip down the wall from {At}, {Pip.Node.Up}");
        Release(Key.S);
        var kernels = Named("Kernels").Get<Restock>().Current!;
        WalkTo(West(MicrowaveAt - 28, 45, 26), near: 2.5f);
        AimAt(kernels.ToWorld(new Vector3(0, 1.5f, 0)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(kernels, WebController.Required.WebTargetObject);
        var heat = Named("Microwave heat").Get<CookingArea>();
        WalkTo(West(MicrowaveAt - 4, 45, 25), near: 2);
        WalkToward(West(MicrowaveAt - 4, 46, 4),
            () => heat.Operations.Count > 0 && kernels.Position.X < West(0, 0, 16).X, within: 10);
        Release(Mouse.Left);
        output.WriteLine($"Kernels in from {At}");
        Press(Key.S);
        Until(() => At.X > West(0, 0, 26).X, within: 6);
        Release(Key.S);

        // Round to the microwave's side, up it, and a hop onto the button on its top: Pip's weight presses it.
        WalkTo(West(MicrowaveAt - 20, 45, 27), near: 2.5f);
        WalkTo(West(MicrowaveAt - 19, 45, 12), near: 2.5f);
        WalkToward(West(MicrowaveAt - 10, 70, 12), () => At.Y > 61 && Pip.Node.Up.Y > 0.9f, within: 6);
        var button = microwave.button.Node;
        WalkTo(West(MicrowaveAt - 1, 62.5f, 16), near: 2);
        AimAt(button.ToWorld(new Vector3(0, 1.4f, 0)));
        HopToward(button.ToWorld(new Vector3(0, 1.4f, 0)));
        Until(() => microwave.microwaveState == Microwave.MicrowaveState.On, within: 3);
        output.WriteLine($"On with Pip on the button at {At}");

        Until(() => Host.Dialogue.Quests.IsDone(Popped), within: 9);
        Assert.NotNull(Named("Popcorn"));
        Assert.False(kernels.IsAlive);
    }

    /// <summary>Puts Pip down, facing something; from there on, only the controls move it.</summary>
    private void PutPip(Vector3 at, Vector3 facing)
    {
        Pip.Respawn(at, Quaternion.Looking((facing - at) with { Y = 0 }));
        Frames(5);
    }
}
