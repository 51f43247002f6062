/*
 * Plays timed rounds of a target game and checks when targets stand, when they go and what a dart
 * scores. Build fills the board with targets and then spawns the round that uses it, so it must
 * run before StartMinigame. The round keeps its targets in activeTargets and inactiveTargets,
 * which the tests read as time passes. Fire sends a dart at a target to test the score.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Level;

/// <summary>A round at the dart gun: targets up on time, none after the end, one point a dart and target.</summary>
public sealed class DartGunTests : Rig
{
    private readonly Node board = new("Targets");

    private DartGunMinigame round = null!;

    private int Shown => round.activeTargets.Count(target => target.Node.Active);

    /// <summary>
    /// The least and greatest shrink times are equal, so the duration is known. The default of 100
    /// seconds outlasts every round here, so targets do not shrink away unless a test asks for it.
    /// </summary>
    private static Node Target(float shrink = 100) => new Node("Target").With(
        new RigidBody { IsKinematic = true }, new BoxCollider(new(6, 6, 1)), new MovableObject(),
        new DartGunTarget { minShrinkDuration = shrink, maxShrinkDuration = shrink });

    [Theory]
    // targets, then how many stand at 1, 6, 11 and 16 s into a round of 15 s: one more every 5 s, none past the end,
    // and none more than there are.
    [InlineData(5, 3, 4, 5, 0)]
    [InlineData(3, 3, 3, 3, 0)]
    public void Targets_spring_up_on_time_and_all_come_down_when_the_time_is_up(int targets, params int[] standing)
    {
        Build(targets, duration: 15);
        round.StartMinigame();
        var seen = new List<int>();
        for (var second = 1; second <= 16; second++)
        {
            Seconds(1);
            // Samples at 1, 6, 11 and 16 seconds, one second after each point at which the number
            // standing may change.
            if (second % 5 == 1)
                seen.Add(Shown);
            // Starting again in mid-round must do nothing. A restart at 3 seconds would run on to
            // 18, and targets would still stand at 16.
            if (second == 3)
                round.StartMinigame();
        }

        Assert.Equal(standing, seen);
        Assert.False(round.minigameActive);
        Assert.Equal(targets, round.inactiveTargets.Count);
        Assert.All(board.Children, target => Assert.False(target.Active));
    }

    [Fact]
    public void When_the_time_runs_out_with_the_spawn_timer_no_last_target_springs_up()
    {
        // Ten seconds is two spawn intervals of 5, so the last spawn and the end fall together.
        Build(5, duration: 10);
        // Starts at -1 so that a finish event that is not raised cannot pass for zero targets. The
        // handler's count also shows that they are down before the event is raised.
        var shownAfter = -1;
        round.onMinigameFinishedEvent.Add(() => shownAfter = Shown);
        round.StartMinigame();
        Seconds(9.9f);
        // Three from the start and one more at 5 seconds.
        Assert.Equal(4, Shown);
        Seconds(0.5f);
        Assert.Equal(0, shownAfter);
        Frames(5);
        Assert.Equal(0, Shown);
    }

    [Fact]
    public void A_target_that_shrinks_away_goes_back_and_comes_up_again_full_size()
    {
        Build(1, duration: 60, target: () => Target(shrink: 3));
        round.StartMinigame();
        var target = round.activeTargets[0];
        Seconds(2);
        Assert.InRange(target.size, 0.9f, 1.1f);
        Seconds(1.5f);
        Assert.Equal([target], round.inactiveTargets);
        // Brings the time to 5.5 seconds, just after the spawn timer has put the lone target back
        // up. It must now be larger than it was at 2 seconds.
        Seconds(2);
        Assert.Equal([target], round.activeTargets);
        Assert.InRange(target.size, 1.4f, 1.8f);
    }

    [Fact]
    public void A_dart_scores_once_however_often_it_bounces_and_each_dart_scores()
    {
        Build(1, duration: 60);
        round.StartMinigame();
        var target = round.activeTargets[0].Node;
        var first = Fire(target);
        Seconds(0.5f);
        Assert.Equal(1, round.score);
        // The same dart is put back in front of the target and thrown again, which must not score.
        // The new dart after it must.
        first.Position = target.Position + new Vector3(0, 0, -4);
        first.Get<RigidBody>().Velocity = new(0, 0, 40);
        Seconds(0.5f);
        Assert.Equal(1, round.score);
        Fire(target);
        Seconds(0.5f);
        Assert.Equal(2, round.score);
    }

    /// <summary>
    /// At a speed of 40 the dart covers the 8 units in about 0.2 seconds, well within the half
    /// second the test waits.
    /// </summary>
    private Node Fire(Node target) => Spawn(
        target.Position + new Vector3(0, 0, -8),
        new RigidBody { Mass = 0.1f, Velocity = new(0, 0, 40) }, new SphereCollider(0.5f), new MovableObject(),
        new DartGunBullet());

    private void Build(int targets, float duration, Func<Node>? target = null)
    {
        // The factory runs once for each target, so each is a node of its own. They stand 10
        // apart, which keeps boxes 6 wide from touching.
        for (var i = 0; i < targets; i++)
            board.Add(target?.Invoke() ?? Target()).LocalPosition = new(i * 10, 10, 0);
        Spawn().Add(board);
        round = Spawn(new DartGunMinigame { targetContainer = board, minigameDuration = duration })
            .Get<DartGunMinigame>();
        Frames();
    }
}
