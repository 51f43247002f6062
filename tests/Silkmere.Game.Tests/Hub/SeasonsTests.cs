/*
 * Plays the attic's seasonal tasks: the clock and the bells that start Halloween and Christmas,
 * then Christmas's snowball, baubles and star. The first class walks Pip to each spot, while the
 * second starts Christmas by console command and places Pip directly, so its tests begin at the
 * task itself. Pulling works alike in both: aim at a point, hold the left mouse button until the
 * thing has moved far enough, then let go. Success is read from quests, events and the objects'
 * own state.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Level.Seasons;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using Attic = Silkmere.Content.Levels.Hub;
using Clock = Silkmere.Game.Level.Clocks.Clock;

namespace Silkmere.Game.Tests.Hub;

/// <summary>The seasons' tasks in the attic, played with the controls alone.</summary>
public sealed class SeasonsTests(ITestOutputHelper output) : Hands(SceneController.HubScene)
{

    [Fact]
    public void Pip_climbs_onto_the_grandfather_clock_and_pulls_its_minute_hand_up_to_midnight_and_Halloween_begins()
    {
        var clock = Host.Stage.Find<Clock>()!;
        Assert.Equal(50, clock.Shown.Minute, tolerance: 0.5f);

        // Up the wall beside the case and out along the ceiling beside a beam, to pull the hand from above.
        foreach (var on in new Vector3[] { new(-20, 0, 40), new(20, 0, 80), new(22, 0, 104) })
            WalkTo(on, near: 3, within: 25);
        WalkTo(new(22, 131, 110), near: 3, within: 20);
        WalkTo(new(28, 139, 84), near: 3, within: 20);
        output.WriteLine($"Over the clock at {At}");
        // A point near the hand's end in the hand's own space, turned into world space so that it
        // fits wherever the hand now stands.
        var tip = clock.minuteHand.ToWorld(new(0, 2.2f, 7.4f));
        AimAt(tip);
        Press(Mouse.Left);
        // Minutes wrap at the hour, so midnight is accepted from both sides: 58.5 and 1 both pass.
        Until(() => clock.Shown.Minute is < 3 or > 57, within: 8);
        Release(Mouse.Left);

        Assert.True(Host.Dialogue.Quests.IsDone(Attic.Haunted));
        Assert.True(HalloweenController.HalloweenEventIsActive);
        Until(() => Host.Stage.Find<Ghost>() is not null, within: 6);
    }

    [Fact]
    public void Pip_rings_the_five_bells_in_the_order_of_the_song_sheet_and_Christmas_begins()
    {
        // Sorted by index, so that a number from the tune finds its bell by position in the list.
        var bells = Host.Stage.All<Bell>().OrderBy(bell => bell.index).ToList();
        var rung = new List<int>();
        // Each bell reports its own number when rung, so the list shows the order heard and also
        // catches a stray or double ring.
        foreach (var bell in bells)
            bell.onRung.Add(rung.Add);

        foreach (var number in Attic.BellTune)
        {
            var bell = bells[number];
            var hang = Attic.Bells[number];
            // Pip stands at the bell's own Z, so the pull runs straight across to it.
            WalkTo(new(84, 0, hang.Z), near: 2, within: 25);
            AimAt(bell.Node.ToWorld(new(0, -8.6f, 0)));
            Press(Mouse.Left);
            Until(() => bell.IsOut, within: 4);
            Release(Mouse.Left);
            // The bell must swing back and settle before the next is pulled.
            Until(() => !bell.IsOut, within: 10);
            Seconds(1);
            output.WriteLine($"Rang bell {number} from {At}: {string.Join(" ", rung)}");
        }

        Assert.Equal(Attic.BellTune, rung);
        Assert.True(ChristmasController.ChristmasEventIsActive);
        Assert.True(Host.Dialogue.Quests.IsDone(Attic.Pealed));
        Until(() => Host.Stage.FindNamed("Winter") is { Active: true }, within: 4);
    }
}

/// <summary>Christmas's tasks, once Christmas has been called up from the console.</summary>
public sealed class ChristmasTasksTests(ITestOutputHelper output) : Hands(SceneController.HubScene)
{
    [Fact]
    public void Pip_pushes_the_snowball_through_the_snow_until_it_is_too_big_to_push()
    {
        Christmas();
        var ball = Host.Stage.Find<Snowball>()!;
        // Placed 9 along Z from the ball and lower than its centre, facing it, so the first push
        // rolls it away.
        Stand(ball.Node.Position + new Vector3(0, -2.6f, 9), toward: ball.Node.Position);

        // Steered at the ball again and again, as it rolls away from the push.
        for (var pushes = 0; !ball.canBePushed; pushes++)
        {
            // Ends the loop with the ball's size and place if it stops growing, instead of running
            // for ever.
            Assert.True(pushes < 60, $"The snowball is only {ball.size} at {ball.Node.Position}.");
            var frames = 0;
            // Each push ends at the tenth check or once the ball is too big, and then aims at the
            // ball's new place. W stays down between pushes, so it is released after the loop.
            WalkToward(ball.Node.Position, () => ++frames == 10 || ball.canBePushed, goOn: true);
        }

        Release(Key.W);
        output.WriteLine($"Big at {ball.Node.Position}, {ball.size}");
        Assert.True(Host.Dialogue.Quests.IsDone(Attic.Rolled));
        Assert.False(ball.movableObject.canBePushed);
    }

    [Fact]
    public void Pip_stands_on_the_fir_s_lowest_boughs_and_pulls_each_bauble_up_onto_its_hook()
    {
        var tree = Christmas();
        var baubles = Host.Stage.All<MagneticObject>().Where(piece => piece.Node.Name == "Ornament").ToList();
        Assert.Equal(Attic.Hooks.Length, baubles.Count);
        for (var i = 0; i < Attic.Hooks.Length; i++)
        {
            // The hook's direction is flattened and stretched to 15 from the trunk. A hook at X 3
            // and Z 4 gives (0.6, 0, 0.8), so Pip stands at (9, 19.5, 12) in the tree's space, on
            // the same side as the bauble's hook.
            var along = (Attic.Hooks[i] with { Y = 0 }).Normalized;
            Stand(tree.ToWorld(along * 15 + new Vector3(0, 19.5f, 0)), toward: baubles[i].Node.Position);
            Reel(baubles[i].Node.Position, () => baubles[i].IsLocked);
        }

        Until(() => Host.Dialogue.Quests.IsDone(Attic.Dressed), within: 2);
    }

    [Fact]
    public void Pip_stands_at_the_top_of_the_fir_and_pulls_the_star_up_onto_its_spike()
    {
        var tree = Christmas();
        var star = Host.Stage.All<MagneticObject>().Single(piece => piece.Node.Name == "Tree star");
        // The tree's top, moved 2 toward the star on the level, so that Pip has a clear pull from
        // that side.
        var stand = tree.ToWorld(new(0, 56, 0)) + ((star.Node.Position - tree.Position) with { Y = 0 }).Normalized * 2;
        Stand(stand, toward: star.Node.Position);
        Reel(star.Node.Position, () => star.IsLocked);
        Until(() => Host.Dialogue.Quests.IsDone(Attic.Starred), within: 2);
    }

    /// <summary>Holds the web on a thing, which the thread draws in, until a thing is so; then lets go.</summary>
    private void Reel(Vector3 point, Func<bool> until)
    {
        AimAt(point);
        Press(Mouse.Left);
        // Read for the log alone; it may be null when the web caught nothing, and the wait below
        // then fails.
        var caught = WebController.Required.WebTargetObject;
        output.WriteLine($"Caught {caught?.Name} at {caught?.Position} from {At}");
        Until(until, within: 6);
        Release(Mouse.Left);
        Seconds(0.5f);
    }

    private Node Christmas()
    {
        // The command starts the season, but the tree is looked up only after the winter scenery
        // is active.
        Command("StartChristmas");
        Until(() => Host.Stage.FindNamed("Winter") is { Active: true }, within: 4);
        return Host.Stage.FindNamed("Fir tree")!;
    }

    private void Stand(Vector3 at, Vector3 toward)
    {
        // Height is dropped from the direction so that Pip stands level however high or low the
        // target is. The wait lets it settle before anything is aimed.
        Game.Player!.Respawn(at, Quaternion.Looking((toward - at) with { Y = 0 }));
        Seconds(1.5f);
        output.WriteLine($"Standing at {At}");
    }
}
