/*
 * Walks the whole round trip from the hub to the office and back, with one quest taken on the way.
 * Each leg steers Pip to a point worked out from a named node and ends when the scene or position
 * is as expected. The order matters, because the quest must be active before the way home can show
 * that it outlasts the change of scene.
 */
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Office;

/// <summary>The attic's teal door leads to the office, where Quill hands out a first job; a door leads home.</summary>
public sealed class WayTests(ITestOutputHelper output) : Hands(SceneController.HubScene)
{
    [Fact]
    public void Pip_goes_through_the_teal_door_takes_Quills_first_job_and_comes_home_by_the_controls_alone()
    {
        var door = Host.Stage.FindNamed("Way to the office")!.Position with { Y = 0 };
        WalkTo(door + new Vector3(-14, 0, 0), near: 3, within: 40);
        WalkToward(door, () => SceneName == Content.Levels.Office.Scene, within: 10);
        // The pattern holds when the loading screen is gone as well as when it is merely inactive.
        Until(() => Host.Stage.FindNamed("Loading screen") is not { Active: true } && Game.Player is not null,
            within: 10);
        output.WriteLine($"In the office at {At}");

        var quill = Host.Stage.FindNamed("Quill")!.Position;
        Assert.True(Host.Stage.FindNamed("Quill")!.Find<Speaker>()!.hasNews());
        WalkTo(quill with { Y = 0, Z = quill.Z - 34 }, near: 4, within: 30);
        WalkTo(quill + new Vector3(2, 0, -9), near: 2.5f, within: 15);
        TalkItThrough();
        Assert.True(Host.Dialogue.Quests.IsActive(Content.Levels.Office.Repaired));

        var home = Host.Stage.FindNamed("Way up")!.Position with { Y = 0 };
        WalkTo(quill + new Vector3(-8, 1.2f, -11.5f), near: 1.5f, within: 8);
        HopToward(quill with { X = quill.X - 8, Y = 0, Z = 30 });
        Until(() => At.Y < 3, within: 5);
        WalkToward(home, () => SceneName == SceneController.HubScene, within: 40);
        // Asked again in the hub: the quest must survive the unloading of the office.
        Assert.True(Host.Dialogue.Quests.IsActive(Content.Levels.Office.Repaired));
    }
}
