using Silkmere.Engine.Input;
using Silkmere.Game.Hud;
using Silkmere.Game.Tests.Tutorial;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>How the kitchen's things are worked shows once Sorrel has given a job, and never over a talk.</summary>
public sealed class HintsTests() : Hands(Content.Levels.Kitchen.Scene)
{
    [Fact]
    public void The_hints_show_after_the_first_job_is_given_and_hide_while_anyone_talks()
    {
        var hints = Host.Stage.Find<KitchenHUD>()!;
        Frames(5);
        Assert.False(hints.overlay.Active);

        WalkTo(Host.Stage.FindNamed("Sorrel")!.Position + new Vector3(9, 0, -2), near: 2);
        TalkItThrough();
        Frames(2);
        Assert.True(hints.overlay.Active);

        Tap(Key.E);
        Assert.True(Host.Dialogue.IsTalking);
        Frames(2);
        Assert.False(hints.overlay.Active);
    }
}
