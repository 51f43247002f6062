using Silkmere.Engine.Input;
using Silkmere.Game.Player;
using Xunit.Abstractions;
using static Silkmere.Content.Levels.Tutorial;

namespace Silkmere.Game.Tests.Tutorial;

public sealed class PlayThroughTests(ITestOutputHelper output) : Hands
{
    private static bool Done(string quest) => Host.Current.Dialogue.Quests.IsDone(quest);

    [Fact]
    public void A_newcomer_climbs_to_Marigold_jumps_the_trough_and_swings_over_the_heat_mat_by_the_controls_alone()
    {
        // Up the west wall, under Marigold's shelf.
        WalkToward(Shelf with { X = -122, Y = 0 }, () => Done(Climb), within: 25);
        output.WriteLine($"Climbed to {At}");
        TalkItThrough();
        Assert.True(Host.Dialogue.Quests.IsActive(Jump));

        // Back down the wall, and over the trough from pot to pot.
        Host.Input.Devices.Set(Key.S, 1);
        Until(() => Pip.Node.Up.Y > 0.9f, within: 8);
        Seconds(0.5f);
        Release(Key.S);
        output.WriteLine($"Down at {At}");
        WalkTo(new(-88, 0, -40), near: 3);
        output.WriteLine($"At the trough {At}");
        WalkToward(new(0, 0, -40), () => At.Y > 12 && Pip.Node.Up.Y > 0.9f, within: 5);
        output.WriteLine($"On the rim {At}");
        foreach (var (stone, from) in new (Vector3, float)[] { (new(-66, 12, -40), -87), (new(-38, 12, -40), -62) })
        {
            WalkToward(stone, () => At.X > from && Pip.Node.Up.Y > 0.9f, within: 3, goOn: true);
            HopToward(stone);
            output.WriteLine($"Landed at {At}");
            Assert.InRange(At.Y, 11, 14);
        }

        WalkToward(FarBank, () => At.X > -34 && Pip.Node.Up.Y > 0.9f, within: 3, goOn: true);
        HopToward(FarBank);
        output.WriteLine($"Over at {At}");

        WalkTo(FarBank, near: 8);
        Assert.True(Done(Jump));
        TalkItThrough();
        Assert.True(Host.Dialogue.Quests.IsActive(Swing));

        // Up the crates onto the near table, to its east edge.
        WalkTo(new(14, 0, 14), near: 2);
        WalkToward(new(14, 18, -45), () => At.Y > 35 && Pip.Node.Up.Y > 0.9f, within: 10);
        output.WriteLine($"On the table {At}");
        WalkTo(new(26, 36, -45), near: 2);
        output.WriteLine($"At the edge {At}");

        // On the web from the hook, over the heat mat, and let go over the far table.
        AimAt(Hook);
        Press(Mouse.Left);
        Assert.True(WebController.Required.WebActive);
        Host.Input.Devices.Set(Key.W, 1);
        Tap(Key.Space);
        var (farthest, frames) = (0f, 0);
        for (; frames < 300 && !(At.X > 66 && Pip.Rb.Velocity.Y > 0); frames++)
        {
            farthest = MathF.Max(farthest, At.X);
            Frames();
        }

        output.WriteLine($"Let go at {At}, moving {Pip.Rb.Velocity}, after {frames} frames, {farthest} at most");
        Release(Mouse.Left);
        Until(() => Pip.State == BodyMovement.MovementState.Walking, within: 6);
        Release(Key.W);
        output.WriteLine($"Landed at {At}");
        WalkTo(FarTableTop, near: 8);
        Assert.True(Done(Swing));
        TalkItThrough();
        Assert.True(Host.Dialogue.Quests.IsActive(Door));
    }
}
