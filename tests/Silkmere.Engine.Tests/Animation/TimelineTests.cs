/*
 * Tests a Timeline, which plays one Motion when asked. The four-second scene shows a spotlight
 * from 1 to 4 and starts the same one-second step at 0.5 and at 2; each step moves the actor one
 * unit further and adds to calls at its end. The tests look at the pose midway, then let the scene
 * end, start over or be cut short.
 */
using Silkmere.Engine.Animation;

namespace Silkmere.Engine.Tests.Animation;

public sealed class TimelineTests : Rig
{
    private readonly List<string> calls = [];
    private readonly Timeline timeline;
    private readonly Node actor;
    private readonly Node spotlight;

    public TimelineTests()
    {
        (actor, spotlight) = (Spawn(), Spawn());
        var step = new Motion(1).Move(actor, (0, default), (1, Vector3.Right)).At(1, () => calls.Add("step"));
        var scene = new Motion(4).Show(spotlight, from: 1, until: 4).At(0.5f, step).At(2, step);
        timeline = Spawn().Add(new Timeline(scene) { Finished = { () => calls.Add("finished") } });
    }

    [Fact]
    public void It_waits_to_be_played_goes_through_its_parts_and_holds_the_last_pose()
    {
        Seconds(2);
        timeline.Play();
        Seconds(0.9f);
        Assert.False(spotlight.Active);
        Near.Equal(new(0.4f, 0, 0), actor.Position);

        Seconds(1.6f);
        Assert.True(spotlight.Active);
        // At 2.5 seconds the first step is held at 1 and the second is halfway, which makes 1.5.
        Near.Equal(new(1.5f, 0, 0), actor.Position);

        Assert.Equal(1.5f, Until(() => !timeline.IsPlaying), 0.001f);
        Seconds(1);
        Assert.False(spotlight.Active);
        Near.Equal(new(2, 0, 0), actor.Position);
        Assert.Equal(["step", "step", "finished"], calls);
    }

    [Fact]
    public void Playing_again_starts_over_from_the_first_pose()
    {
        timeline.Play();
        Seconds(2.5f);
        timeline.Play();
        Seconds(0.7f);
        Assert.False(spotlight.Active);
        Near.Equal(new(0.2f, 0, 0), actor.Position);

        Seconds(4);
        // The first run got past only the step that ends at 1.5, the second run past both, so
        // there are three steps and one finish.
        Assert.Equal(["step", "step", "step", "finished"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cut_short_it_puts_everything_back_and_never_finishes(bool isDestroyed)
    {
        timeline.Play();
        // 1.2 lies inside the first step, which would end at 1.5, so no call has been made yet.
        Seconds(1.2f);
        if (isDestroyed)
            timeline.Node.Destroy();
        else
            timeline.Stop();

        Seconds(5);
        Assert.Equal((false, Vector3.Zero), (spotlight.Active, actor.Position));
        Assert.Empty(calls);
    }
}
