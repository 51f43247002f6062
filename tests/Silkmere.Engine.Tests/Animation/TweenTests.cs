/*
 * Checks tweens and sequences by stepping the rig's clock and reading the node's position, scale
 * and completion count between steps. The test runner makes a new instance for each case, so the
 * node and the counter start afresh. Expected values come from the easing curve at the moment
 * reached, so a change to a duration, delay or step means working them out again.
 */
using Silkmere.Engine.Animation;

namespace Silkmere.Engine.Tests.Animation;

public sealed class TweenTests : Rig
{
    private readonly Node node;
    private int completions;

    public TweenTests() => node = Spawn();

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_it_and_completes_once()
    {
        node.MoveTo(new(10, 0, 0), 1).Eased(Ease.InQuad).Delayed(1).Then(() => completions++);
        Seconds(0.5f);
        node.Position = new(2, 0, 0);

        // 1.5 s have passed, so the tween is halfway after its delay of 1 s. It starts from the 2
        // set during the delay, and InQuad gives 0.5 * 0.5 = 0.25, hence 2 + 8 * 0.25 = 4.
        Seconds(1);
        Assert.Equal((4, 0), (MathF.Round(node.Position.X, 3), completions));

        Seconds(0.5f);
        Assert.Equal((10, 1, false), (node.Position.X, completions, node.IsTweening));
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 2, 10)]
    [InlineData(LoopStyle.PingPong, 8, 0)]
    public void Loops_restart_or_go_back_and_forth(LoopStyle style, float earlyInSecondPass, float atTheEnd)
    {
        node.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear).Looped(2, style);
        // This is 0.2 s into the second pass: a restart is at 2, while a pass going back has come
        // from 10 down to 8.
        Seconds(1.2f);
        Assert.Equal(earlyInSecondPass, node.Position.X, 1e-3f);
        Seconds(5);
        Assert.Equal(atTheEnd, node.Position.X);
    }

    [Fact]
    public void Only_an_unscaled_tween_plays_while_the_game_is_paused()
    {
        Host.Time.Scale = 0;
        node.MoveTo(Vector3.One, 1);
        node.ScaleTo(new(3), 1).Unscaled();
        Seconds(1);
        Assert.Equal((Vector3.Zero, new Vector3(3)), (node.Position, node.LocalScale));
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_owner_never_completes()
    {
        var doomed = Spawn();
        doomed.MoveTo(Vector3.One, 1).Then(() => completions++);
        node.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear).Then(() => completions++);
        Seconds(0.5f);

        doomed.Destroy();
        node.KillTweens();
        Seconds(1);

        Assert.Equal((5, 0), (MathF.Round(node.Position.X, 3), completions));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void A_sequence_plays_its_parts_in_order_however_long_the_frames(float frameTime)
    {
        FrameTime = frameTime;
        var seen = new List<(float X, float Scale)>();
        // With frames of 0.1 s the move and the joined scaling both end inside one frame, yet each
        // call must still see their final values, 4 and 2.
        new Sequence(node)
            .Append(node.MoveTo(new(4, 0, 0), 0.03f))
            .Join(node.ScaleTo(new(2), 0.05f))
            .AppendCall(() => seen.Add((node.Position.X, node.LocalScale.X)))
            .AppendPause(0.5f)
            .Append(node.MoveTo(new(1, 0, 0), 0.03f))
            .AppendCall(() => seen.Add((node.Position.X, node.LocalScale.X)))
            .Looped(2)
            .Then(() => completions++);

        Seconds(2);

        Assert.Equal([(4, 2), (1, 2), (4, 2), (1, 2)], seen);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_sequence_played_backwards_undoes_its_parts()
    {
        new Sequence(node).Append(node.MoveTo(Vector3.Up, 0.3f)).Append(node.MoveTo(Vector3.One, 0.3f))
            .Looped(2, LoopStyle.PingPong);
        // One pass takes 0.6 s, so 0.9 s is 0.3 s into the way back: the second move is undone and
        // the first is not.
        Seconds(0.9f);
        Near.Equal(Vector3.Up, node.Position);
        Seconds(1);
        Near.Equal(Vector3.Zero, node.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_punch_or_a_shake_goes_as_far_as_asked_and_leaves_things_as_they_were(bool punches)
    {
        // Short frames sample the swing finely enough to catch its furthest point within 0.01.
        FrameTime = 0.005f;
        var tween = punches ? node.PunchScale(new(0.5f, 0, 0), 1) : node.ShakeScale(0.5f, 1);
        var furthest = 0f;
        // The comparison with 0 holds for any distance; it is there so that the condition records
        // the furthest point before it asks whether the tween is over.
        Until(() => (furthest = MathF.Max(furthest, node.LocalScale.DistanceTo(Vector3.One))) >= 0 && tween.IsOver);

        Assert.Equal(0.5f, furthest, 0.01f);
        Near.Equal(Vector3.One, node.LocalScale);
    }
}
