/*
 * Tests the animator's state machine, which plays a Motion per state and changes state on
 * triggers, on set values or when a motion is over. The constructor spawns an animator with a
 * child, leg, at Home, and the motions act on nodes, on setters or on the calls list. The tests
 * add states, fire or set something, let time pass and compare the pose or the calls.
 */
using Silkmere.Engine.Animation;

namespace Silkmere.Engine.Tests.Animation;

public sealed class AnimatorTests : Rig
{
    private static readonly Vector3 Home = new(1, 2, 3);

    private readonly Animator animator = new();
    private readonly List<string> calls = [];
    private readonly Node leg;

    public AnimatorTests() => leg = Spawn(animator).Add("Leg", Home);

    [Fact]
    public void An_emote_plays_from_the_pose_it_finds_then_puts_that_back_and_leaves_the_node_alone()
    {
        var cookie = leg.Add("Cookie");
        // Both calls at 0.8 fall due together, but the first changes the state, so the second must
        // not run any more.
        var eat = new Motion(1)
            .Move(leg, (0, default), (1, new(0, 4, 0)))
            .Move(leg, _ => Vector3.Right)
            .Turn(leg, time => new(60 * time, 0, 0))
            .Scale(leg, (0, 1), (1, 2))
            .Show(cookie, from: 0.2f)
            .At(0.8f, () => animator.Play("Idle"))
            .At(0.8f, () => calls.Add("too late"));
        animator.Add("Idle").LeavesOn("Eat", to: "Eating");
        animator.Add("Eating", eat);
        var found = leg.LocalPose = new(new(5, 0, 0), Quaternion.Euler(0, 90, 0));

        animator.Fire("Eat");
        Seconds(0.1f);
        Assert.False(cookie.Active);
        Seconds(0.4f);
        Assert.True(cookie.Active);
        // Half a second in, the two moves add up on the found place: (5, 0, 0) + (0, 2, 0) + (1,
        // 0, 0). The found turn of 90 degrees doesn't swing them round.
        Near.Equal(new(6, 2, 0), leg.LocalPosition);
        Near.Equal(Quaternion.Euler(30, 90, 0), leg.LocalRotation);
        Near.Equal(new(1.5f), leg.LocalScale);

        Until(() => animator.State == "Idle");
        Assert.Equal((found.Position, Vector3.One, false), (leg.LocalPosition, leg.LocalScale, cookie.Active));
        Near.Equal(found.Rotation, leg.LocalRotation);
        Assert.Empty(calls);

        // Idle has no motion, so the animator must not write to the leg here.
        leg.LocalPosition = Home;
        Seconds(1);
        Assert.Equal(Home, leg.LocalPosition);
    }

    [Fact]
    public void A_fade_mixes_nodes_and_setters_and_can_be_turned_back_midway_without_a_jump()
    {
        var glow = 0f;
        Action<float> setGlow = value => glow = value;
        animator.Add("Shut", new Motion(1).Drive(setGlow, (0, 2))).LeavesWhen("IsOpen", true, to: "Open", fade: 1);
        animator.Add("Open", new Motion(1).Drive(setGlow, (0, 6)).Move(leg, (0, new(10, 0, 0))))
            .LeavesWhen("IsOpen", false, to: "Shut", fade: 1);

        animator.Set("IsOpen", true);
        Seconds(0.5f);
        // Half faded, glow is the mean of 2 and 6. Shut doesn't move the leg, which therefore
        // counts as standing at Home, and half of Open's 10 units makes 5.
        Assert.Equal(4, glow, 0.01f);
        Near.Equal(Home + new Vector3(5, 0, 0), leg.LocalPosition);

        animator.Set("IsOpen", false);
        for (var frame = 0; frame < 55; frame++)
        {
            var before = leg.LocalPosition;
            Frames();
            // The fade must run back from the mix it had reached. A jump to either state's pose
            // would be about 5 units in one frame.
            Near.Equal(before, leg.LocalPosition, 0.4f);
        }

        Assert.Equal((2, Home), (glow, leg.LocalPosition));
    }

    [Theory]
    [InlineData(0.02f, 1, 1, 5)]
    [InlineData(0.1f, 1, 1, 5)]
    [InlineData(0.1f, 4, 2, 40)]
    public void Calls_come_in_order_once_in_every_pass_however_fast_it_plays(
        float frameTime, float speed, float pace, int passes)
    {
        var flap = new Motion(0.2f).At(0.2f, () => calls.Add("down")).At(0.05f, () => calls.Add("up"));
        animator.Add("Fly", flap, loops: true).PacedBy("Pace");
        animator.Set("Pace", pace);
        (animator.Speed, FrameTime) = (speed, frameTime);
        // In one second, speed × pace / 0.2 passes go by, such as 4 × 2 / 0.2 = 40. A frame of 0.1
        // then spans four passes, and none of their calls may be lost.
        Seconds(1);
        Assert.Equal(Enumerable.Repeat<string[]>(["up", "down"], passes).SelectMany(pass => pass), calls);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_wants_it_and_is_used_only_once()
    {
        animator.Add("Idle").LeavesOn("Wave", to: "Waving");
        animator.Add("Waving", new Motion(1).At(0, () => calls.Add("hello"))).Then("Idle");
        animator.Fire("Wave");
        Seconds(0.5f);
        // Waving doesn't want this trigger, so it waits until Idle is back after one second,
        // starts a second wave and is then spent.
        animator.Fire("Wave");
        Seconds(0.4f);
        Assert.Single(calls);

        Seconds(5);
        Assert.Equal((2, "Idle"), (calls.Count, animator.State));
    }

    [Fact]
    public void An_unscaled_animator_fades_a_paused_game_out_and_in()
    {
        var darkness = 0f;
        Action<float> darken = value => darkness = value;
        var fadeOut = new Motion(0.5f).Drive(darken, (0, 0), (0.5f, 1)).At(0.5f, () => calls.Add("dark"));
        animator.Add("Clear");
        animator.Add("Out", fadeOut).EntersOn("FadeOut");
        animator.Add("In", new Motion(0.5f).Drive(darken, (0, 1), (0.5f, 0))).EntersOn("FadeIn").Then("Clear");
        // Time stands still for a scaled animator, so the fade makes no headway until IsUnscaled
        // is set.
        Host.Time.Scale = 0;
        animator.Fire("FadeOut");
        Seconds(1);
        Assert.Equal(0, darkness);

        animator.IsUnscaled = true;
        Seconds(2);
        Assert.Equal((1, "dark"), (darkness, Assert.Single(calls)));

        animator.Fire("FadeIn");
        Seconds(1);
        Assert.Equal((0, "Clear"), (darkness, animator.State));
    }

    [Fact]
    public void Misspelt_names_and_a_call_that_throws_are_logged_and_the_motion_goes_on()
    {
        var motion = new Motion(1)
            .At(0, () => throw new InvalidOperationException("Oops"))
            .At(0, () => calls.Add("on"));
        animator.Add("Idle", motion).LeavesOn("Wave", to: "Wavng");
        animator.Fire("Wve");
        Frames();
        ExpectError("no state \"Wavng\"");
        ExpectError("no trigger \"Wve\"");
        ExpectError("Oops");
        Assert.Single(calls);
        // The motion's length is known here, so a call at 1.1 of 1 second throws at once instead
        // of being logged.
        Assert.Throws<ArgumentOutOfRangeException>(() => motion.At(1.1f, calls.Clear));
    }

    [Fact]
    public void A_looping_motion_allocates_nothing()
    {
        // The tracks and lambdas are made here, before the frames are measured, so only the
        // playing has to be free of allocations.
        var motion = new Motion(0.3f).Turn(leg, (0, default), (0.3f, new(9))).Drive(_ => { }, (0, 1));
        animator.Add("Fly", motion.At(0, calls.Clear), loops: true).PacedBy("Pace").LeavesOn("Again", to: "Fly");
        AssertSteadyFramesAllocateNothing();
    }
}
