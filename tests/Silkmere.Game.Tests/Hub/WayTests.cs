using Silkmere.Game.Core;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Hub;

/// <summary>The attic's mayor sends Pip down the hatch to the kitchen, and the mouse hole there leads back.</summary>
public sealed class WayTests(ITestOutputHelper output) : Hands(SceneController.HubScene)
{
    [Fact]
    public void Pip_is_welcomed_goes_down_to_the_kitchen_and_comes_back_up_by_the_controls_alone()
    {
        var tansy = Host.Stage.FindNamed("Tansy")!.Position;
        WalkTo(tansy + new Vector3(-9, 0, -2), near: 2);
        TalkItThrough();
        Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Hub.Welcomed));

        var hatch = Host.Stage.FindNamed("Way down")!.Position;
        WalkToward(hatch, () => SceneName == Content.Levels.Kitchen.Scene, within: 20);
        Until(() => Host.Stage.FindNamed("Loading screen") is not { Active: true } && Game.Player is not null,
            within: 10);
        output.WriteLine($"In the kitchen at {At}");

        // Off the worktop to the floor, round the table and across to the mouse hole by the south door.
        var hole = Host.Stage.FindNamed("Way up")!.Position;
        WalkTo(new(-20, 45, 94), near: 2.5f);
        HopToward(new(-20, 0, 50));
        Until(() => At.Y < 3, within: 5);
        WalkTo(new(-70, 0, -60), near: 6);
        WalkToward(hole, () => SceneName == SceneController.HubScene, within: 30);
        Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Hub.Welcomed));
    }
}
