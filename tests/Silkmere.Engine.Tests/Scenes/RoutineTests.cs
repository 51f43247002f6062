/*
 * Checks when routines go on, when they end and what happens if they throw. The constructor spawns
 * one probe that owns the routines, and Counting raises a counter at the start and after each
 * wait, so its value tells how far a routine has come.
 */
namespace Silkmere.Engine.Tests.Scenes;

public sealed class RoutineTests : Rig
{
    private readonly Probe owner = new("owner", []);
    private int reached;

    public RoutineTests() => Spawn(owner);

    [Fact]
    public void A_routine_waits_for_frames_scaled_time_and_real_time()
    {
        Host.Time.Scale = 0.5f;
        owner.Start(Counting(Wait.Frame, Wait.Seconds(1), Wait.RealSeconds(1)));

        // The first part runs inside Start, before a frame has passed.
        Assert.Equal(1, reached);
        Assert.Equal(FrameTime, Until(() => reached == 2));
        // At half speed one scaled second takes two real ones. The next wait ends after one real
        // second although time stands still.
        Assert.Equal(2, Until(() => reached == 3), 1e-3f);
        Host.Time.Scale = 0;
        Assert.Equal(1, Until(() => reached == 4), 1e-3f);
    }

    [Theory]
    [InlineData("stopped", 1)]
    [InlineData("destroyed", 1)]
    [InlineData("deactivated for a moment", 1)]
    [InlineData("disabled", 2)]
    public void A_routine_ends_with_its_node_but_not_with_its_component_s_switch(string fate, int expected)
    {
        var routine = owner.Start(Counting(Wait.Seconds(1)));
        if (fate == "stopped")
            routine.Stop();
        if (fate == "destroyed")
            owner.Destroy();
        // A disabled component keeps its routine, which runs to its end and counts 2. Switching
        // the node off ends it for good, even when the node is back on before the next frame.
        owner.Enabled = fate != "disabled";
        owner.Node.Active = fate != "deactivated for a moment";
        owner.Node.Active = true;

        Seconds(2);
        Assert.Equal((expected, false), (reached, routine.IsRunning));
    }

    [Fact]
    public void A_routine_that_throws_is_logged_once_and_ends()
    {
        var routine = owner.Start(Counting(Wait.Until(() => throw new InvalidOperationException("Oops"))));
        // Three frames leave room for a second report if the routine were asked again.
        Frames(3);
        Assert.Contains("Oops", ExpectError("Probe on \"Thing\""));
        Assert.False(routine.IsRunning);
    }

    private IEnumerable<Wait> Counting(params Wait[] waits)
    {
        reached++;
        foreach (var wait in waits)
        {
            yield return wait;
            reached++;
        }
    }
}
