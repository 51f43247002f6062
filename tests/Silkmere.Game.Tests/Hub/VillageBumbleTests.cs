using Silkmere.Engine.Input;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using Village = Silkmere.Content.Levels.Hub;

namespace Silkmere.Game.Tests.Hub;

/// <summary>Bumble fetched from her plant and led up the south wall to Clover's window box, by the controls.</summary>
public sealed class VillageBumbleTests(ITestOutputHelper output) : Hands(SceneController.HubScene)
{
    private static FlyingNPCHolder Bumble => Host.Current.Stage.FindNamed("Bumble")!.Get<FlyingNPCHolder>();

    [Fact]
    public void Pip_hears_Clover_out_wakes_Bumble_and_leads_her_across_the_attic_and_up_to_the_window_box()
    {
        WalkTo(new(-60, 0, -20), near: 5);
        WalkTo(new(-64, 0, -100), near: 4);
        var clover = Host.Stage.FindNamed("Clover")!.Position;
        WalkTo(clover + new Vector3(-9, 0, 1), near: 3);
        TalkItThrough();
        Assert.True(Host.Dialogue.Quests.IsActive(Village.Bumbled));

        WalkTo(new(-64, 0, -100), near: 4);
        WalkTo(new(-60, 0, -20), near: 5);
        WalkToward(new(-100, 0, 80), () => Bumble.IsFollowing, within: 15);
        output.WriteLine($"Bumble woken from {At}");
        Assert.False(Bumble.IsHovering);

        // Across the attic she keeps up, a little way behind.
        WalkTo(new(-60, 0, -20), near: 5);
        WalkTo(new(-64, 0, -100), near: 4);
        WalkTo(new(0, 0, -98), near: 4);
        var point = Bumble.PointTransform!;
        Assert.InRange(point.Position.DistanceTo(At), 0, 30);

        var flowers = Host.Stage.FindNamed("Flowers")!.Get<FlowerBox>();
        // Up the wall beside the box, where she finds her flowers.
        WalkTo(new(19, 0, -100), near: 2);
        WalkToward(new(19, 100, -112), () => flowers.IsVisited || At.Y > 72, within: 15);
        Until(() => flowers.IsVisited, within: 5);
        output.WriteLine($"At the window box from {At}");
        Until(() => Host.Dialogue.Quests.IsDone(Village.Bumbled), within: 3);

        // She flies over to her flowers and stays there, bobbing, when Pip goes.
        Until(() => flowers.IsSettled, within: 5);
        Assert.False(Bumble.IsFollowing);
        Press(Key.S);
        Until(() => Pip.Node.Up.Y > 0.9f, within: 8);
        Seconds(0.8f);
        Release(Key.S);
        WalkTo(new(0, 0, -40), near: 6);
        Seconds(3);
        Assert.True(Bumble.IsHovering);
        var perch = flowers.Node.FindNamed("Perch")!.Position;
        Assert.InRange(point.Position.DistanceTo(perch), 0, Bumble.distanceToTarget + 2 * Bumble.hoveringAmplitude + 1);
    }
}
