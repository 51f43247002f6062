using Silkmere.Game.Core;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.KidsRoom;

/// <summary>The attic's tomato door leads to the kids' room, where Bobbin has a word; a door leads home.</summary>
public sealed class WayTests(ITestOutputHelper output) : Hands(SceneController.HubScene)
{
    [Fact]
    public void Pip_goes_through_the_tomato_door_talks_to_Bobbin_and_comes_home_by_the_controls_alone()
    {
        var door = Host.Stage.FindNamed("Way to the kids' room")!.Position with { Y = 0 };
        // Across the attic by the office's door, then along the east wall.
        WalkTo(door with { X = door.X - 16, Z = 10 }, near: 3, within: 40);
        WalkTo(door + new Vector3(-16, 0, 0), near: 3, within: 20);
        WalkToward(door, () => SceneName == Content.Levels.KidsRoom.Scene, within: 10);
        Until(() => Host.Stage.FindNamed("Loading screen") is not { Active: true } && Game.Player is not null,
            within: 10);
        output.WriteLine($"In the kids' room at {At}");

        var bobbin = Host.Stage.FindNamed("Bobbin")!.Position;
        WalkTo(bobbin + new Vector3(-9, 0, 0), near: 2.5f, within: 40);
        TalkItThrough();

        var home = Host.Stage.FindNamed("Way up")!.Position with { Y = 0 };
        // North of the play table, and west along the cot's end.
        WalkTo(new(20, 0, 45), near: 4, within: 20);
        WalkTo(home + new Vector3(16, 0, 0), near: 3, within: 30);
        WalkToward(home, () => SceneName == SceneController.HubScene, within: 10);
    }
}
