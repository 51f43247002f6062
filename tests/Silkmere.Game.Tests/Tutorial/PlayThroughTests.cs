using Silkmere.Content.Levels;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Menus;
using Silkmere.Game.Player;
using Xunit.Abstractions;
using static Silkmere.Content.Levels.Tutorial;

namespace Silkmere.Game.Tests.Tutorial;

public sealed class PlayThroughTests(ITestOutputHelper output) : Hands
{
    private static bool Done(string quest, int entry = 0) => entry == 0
        ? Host.Current.Dialogue.Quests.IsDone(quest)
        : Host.Current.Dialogue.Quests.IsDone(quest, entry);

    private static bool Active(string quest) => Host.Current.Dialogue.Quests.IsActive(quest);

    [Fact]
    public void A_newcomer_plays_the_shed_from_hatching_to_the_way_up_by_the_controls_alone()
    {
        ClimbToMarigold();
        JumpTheTrough();
        SwingOverTheHeatMat();
        OpenTheSeedChest();
        LiftTheGate();
        StopTheFan();

        // Marigold waits on the cupboard under the duct: a wave for her, and on up the duct.
        Greet();
        Seconds(4);
        Assert.True(Done(Emote, 1));
        WalkToward(DuctEnd, () => Done(Emote), within: 15);
        LookInTheMirror();
        WalkToward(DuctEnd + Vector3.Right * 8, () => Host.Stage.Find<LevelExit>()!.Reached, within: 15);
        output.WriteLine($"At the way up {At}");
        Until(() => SceneName == SceneController.HubScene, within: 10);
        Assert.True(Done(Customization));
    }

    /// <summary>Back along the duct to the mirror on its side, a look in it, and out of the wardrobe again.</summary>
    private void LookInTheMirror()
    {
        Assert.True(Active(Customization) && !Done(Customization, 1));
        WalkTo(DuctMirror + new Vector3(0, 0, 7), near: 2.5f);
        Tap(Key.E);
        Until(() => Host.Stage.Find<WardrobeController>() is { IsRunning: true }, within: 3);
        Assert.True(Done(Customization, 1) && Active(Customization));
        Seconds(0.7f);
        Tap(Key.Escape);
        Until(() => Game.State == GameController.GameState.Running, within: 3);
    }

    private void ClimbToMarigold()
    {
        // Up the west wall, under Marigold's shelf.
        WalkToward(Shelf with { X = -122, Y = 0 }, () => Done(Climb), within: 25);
        output.WriteLine($"Climbed to {At}");
        TalkItThrough();
        Assert.True(Active(Jump));
    }

    private void JumpTheTrough()
    {
        // Back down the wall, and over the trough from pot to pot.
        Host.Input.Devices.Set(Key.S, 1);
        Until(() => Pip.Node.Up.Y > 0.9f, within: 8);
        Seconds(0.5f);
        Release(Key.S);
        WalkTo(new(-88, 0, -40), near: 3);
        WalkToward(new(0, 0, -40), () => At.Y > 12 && Pip.Node.Up.Y > 0.9f, within: 5);
        foreach (var (stone, from) in new (Vector3, float)[] { (new(-66, 12, -40), -87), (new(-38, 12, -40), -62) })
        {
            WalkToward(stone, () => At.X > from && Pip.Node.Up.Y > 0.9f, within: 3, goOn: true);
            HopToward(stone);
            output.WriteLine($"Landed at {At}");
            Assert.InRange(At.Y, 11, 14);
        }

        WalkToward(FarBank, () => At.X > -34 && Pip.Node.Up.Y > 0.9f, within: 3, goOn: true);
        HopToward(FarBank);
        WalkTo(FarBank, near: 8);
        Assert.True(Done(Jump));
        TalkItThrough();
        Assert.True(Active(Swing));
    }

    private void SwingOverTheHeatMat()
    {
        // Up the crates onto the near table, to its east edge.
        WalkTo(new(14, 0, 14), near: 2);
        WalkToward(new(14, 18, -45), () => At.Y > 35 && Pip.Node.Up.Y > 0.9f, within: 10);
        WalkTo(new(26, 36, -45), near: 2);

        // On the web from the hook, over the heat mat, and let go over the far table.
        AimAt(Hook);
        Press(Mouse.Left);
        Assert.True(WebController.Required.WebActive);
        Host.Input.Devices.Set(Key.W, 1);
        Tap(Key.Space);
        var frames = 0;
        for (; frames < 300 && !(At.X > 66 && Pip.Rb.Velocity.Y > 0); frames++)
            Frames();

        output.WriteLine($"Let go at {At}, moving {Pip.Rb.Velocity}, after {frames} frames");
        Release(Mouse.Left);
        Until(() => Pip.State == BodyMovement.MovementState.Walking, within: 6);
        Release(Key.W);
        WalkTo(FarTableTop, near: 8);
        Assert.True(Done(Swing));
        TalkItThrough();
        Assert.True(Active(Door));
    }

    private void OpenTheSeedChest()
    {
        // Off the north end of the far table, clear of the heat mat.
        WalkTo(new(76, 36, -20), near: 2);
        WalkToward(new(62, 0, -8), () => At.Z > -13, within: 8, goOn: true);
        HopToward(new(62, 0, -8));
        output.WriteLine($"Down from the table at {At}");

        // The pot is pulled east onto the plate, and let go when it is over the middle.
        var pot = Host.Stage.FindNamed("Heavy pot")!;
        WalkTo(new(64, 0, -4), near: 3);
        Pull(pot.Position + Vector3.Up * 3, () => (pot.Position - Plate).OnPlane(Vector3.Up).Length() < 5);
        Seconds(2);
        output.WriteLine($"The pot stands at {pot.Position}");
        Assert.True(Done(Door, 1));

        // Both levers are pulled west: the handle in front of the chest, then the arm beside it.
        var sliding = Host.Stage.Find<TranslationLever>()!;
        WalkTo(new(86, 0, -7), near: 2.5f);
        Pull(sliding.Node.Position + Vector3.Up * 2, () => sliding.Activated, within: 4);
        var turning = Host.Stage.Find<RotationLever>()!;
        WalkTo(new(58, 0, -8), near: 3);
        WalkTo(new(34, 0, -8), near: 3);
        WalkTo(new(34, 0, 14), near: 2.5f);
        Pull(turning.Node.Position + turning.Node.Up * 12.5f, () => turning.Activated, within: 4);
        Assert.True(Done(Door, 2));

        // The door has risen: into the chest, where Marigold waits.
        WalkTo(new(34, 0, -8), near: 3);
        WalkTo(new(58, 0, -8), near: 3);
        WalkTo(new(82, 0, -6), near: 3);
        WalkTo(InTheChest, near: 6);
        Assert.True(Done(Door));
        TalkItThrough();
        Assert.True(Active(Bridge));
    }

    private void LiftTheGate()
    {
        // Out of the chest, past the pot on its plate, to the two posts.
        WalkTo(new(82, 0, -6), near: 3);
        WalkTo(new(62, 0, -10), near: 3);
        WalkTo(new(34, 0, -10), near: 3);
        WalkTo(new(34, 0, 20), near: 3);
        WalkTo(new(26, 0, 64), near: 3);

        // A thread from post to post, with the anchor on one and the web on the other; X leaves building.
        AimAt(WestPost);
        Tap(Key.Q);
        AimAt(EastPost);
        Tap(Mouse.Left);
        Tap(Key.X);
        Until(() => Done(Bridge, 1), within: 2);

        // The rope's handle is pulled to the end of its rail, and the gate stays up.
        WalkTo(new(10, 0, 55), near: 2.5f);
        Pull(RopeHandle + Vector3.Up * 2, () => Done(Bridge, 2) && Host.Stage.Find<RailCatch>()!.Caught);

        // Round the rail, and the thread is cut away.
        WalkTo(new(-6, 0, 66), near: 2.5f);
        WalkTo(new(22, 0, 64), near: 2.5f);
        AimAt(new(14, 18, 58));
        Tap(Key.X);
        Until(() => Done(Bridge, 3), within: 2);

        WalkTo(Gate + new Vector3(-8, 0, 0), near: 2.5f);
        WalkTo(InThePen, near: 6);
        Assert.True(Done(Bridge));
        TalkItThrough();
        Assert.True(Active(Fan));
    }

    private void StopTheFan()
    {
        // A drop from the saucer under the tap, carried on the web until it touches the fan's box.
        var drop = Host.Stage.FindNamed("Water drop")!;
        WalkTo(new(66, 0, 70), near: 2.5f);
        AimAt(drop.Position);
        Press(Mouse.Left);
        Seconds(0.5f);
        WalkToward(FanBox, () => Done(Fan, 1), within: 12, goOn: true);
        Release(Key.W);
        Release(Mouse.Left);
        output.WriteLine($"The fan stops with Pip at {At}");

        // After the grille has risen, down off the box and up the cupboard's front to Marigold.
        Seconds(3);
        Tap(Key.Space);
        Until(() => Pip.State == BodyMovement.MovementState.Walking && Pip.Node.Up.Y > 0.9f, within: 3);
        WalkTo(new(80, 0, 66), near: 3);
        WalkToward(Ledge with { Y = 0 }, () => Done(Fan), within: 25);
        output.WriteLine($"On the cupboard {At}");
        TalkItThrough();
        Assert.True(Active(Emote));
    }
}
