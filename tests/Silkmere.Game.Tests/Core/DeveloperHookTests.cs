/*
 * Checks the developer's tools inside the Workshop level: screenshots, the link and quit buttons,
 * the quest command, the toys and the ground materials. Input goes in through keys, clicks and
 * console commands, and the results are read from the disk, the log and the stage. Both Folder and
 * Announced are worked out anew at each use, so they show the state at that moment.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Level;

namespace Silkmere.Game.Tests.Core;

public class DeveloperHookTests() : GameRig("Workshop")
{
    private string Folder => Path.GetFullPath(Path.Combine(Host.DataDirectory, "..", "Screenshots"));

    private int Announced => LogLines.Count(line => line.Message.Contains($"Screenshot saved to: {Folder}"));

    [Fact]
    public void The_screenshot_key_works_in_play_and_in_the_menu_but_not_while_debugging()
    {
        Game.State = GameController.GameState.Debugging;
        Tap(Key.F12);
        // Not even the folder is made while debugging.
        Assert.False(Directory.Exists(Folder));

        Game.State = GameController.GameState.Running;
        Tap(Key.F12);
        SkipTo(SceneController.MainMenuScene);
        Tap(Key.F12);

        Assert.Equal(2, Announced);
    }

    [Fact]
    public void A_screenshot_is_named_after_its_time_and_its_size()
    {
        // An action without any key, so that the direct call below is what takes the picture.
        var idle = new ActionMap("Idle").Button("Idle");
        Spawn(new Screenshot { superSize = 2, screenshotInputAction = idle, screenshotUIInputAction = idle })
            .Get<Screenshot>().TakeScreenshot();
        Frames();

        // The size in the name is that of the enlarged picture: 1280 by 720 times a superSize of
        // 2.
        Assert.Matches(
            @"^screen_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d-\d{3}_2560x1440_\.png$",
            Path.GetFileName(Assert.Single(Directory.GetFiles(Folder))));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_not_said_to_be_saved()
    {
        // A file with the folder's name keeps the folder from being made, so writing has to fail.
        File.WriteAllText(Folder, "A file in the folder's way");

        Tap(Key.F12);

        ExpectError("Screenshots");
        Assert.Equal(0, Announced);
    }

    [Fact]
    public void In_a_pause_the_link_opens_except_at_an_exhibition_and_the_quit_button_quits()
    {
        Tap(Key.Escape);
        Click("Open a link");
        Settings.ExhibitionMode = true;
        Click("Open a link");
        Click("Quit at once");

        // Of the two clicks on the link only the one before exhibition mode counts.
        Assert.Single(Surroundings.Opened);
        Assert.True(Host.App.IsQuitting);
    }

    [Fact]
    public void The_console_finishes_quests_by_part_of_their_name_in_any_capitals()
    {
        var quests = Host.Dialogue.Quests;
        var name = quests.All.First().Name;

        Command("FinishAllQuests nonsense 0");
        Assert.False(quests.IsDone(name));

        // Without its first letter and in capitals, the name matches only if parts count and case
        // does not. The unknown entry before the comma must not stop the second one.
        Command($"FinishAllQuests nonsense,{name[1..].ToUpperInvariant()} 0.5");
        Assert.True(quests.IsDone(name));
    }

    [Fact]
    public void The_toys_keep_quiet_and_in_their_places_however_the_player_steers()
    {
        var beetle = Host.Stage.Find<DynamicMovement>()!.Node;
        var (start, lines) = (beetle.Position, LogLines.Count);

        Press(Key.W);
        // W stays down throughout, while A is held in every third round and Space in the others.
        for (var i = 0; i < 20; i++)
        {
            Hold(i % 3 == 0 ? Key.A : Key.Space, 0.4f);
            Seconds(1);
            Near.Equal(start, beetle.Position, tolerance: 18);
        }

        // Shows that the beetle did move. Otherwise one that stood still would pass the check on
        // its distance.
        Assert.NotEqual(start.Z, beetle.Position.Z, 0.1f);
        Assert.InRange(Host.Stage.Find<ConstantVelocity>()!.Node.Position.Y, 10, 25);
        Assert.Equal(lines, LogLines.Count);
    }

    [Theory]
    [InlineData(-55, 10, EnvironmentMaterial.EnvironmentMat.Grass)]
    [InlineData(-90, -60, EnvironmentMaterial.EnvironmentMat.Wood)]
    public void The_rug_and_the_boards_differ_underfoot(float x, float z, EnvironmentMaterial.EnvironmentMat expected)
    {
        // Cast from 2 above the ground straight down. If it hits nothing, reading the value throws
        // and the test fails.
        var ground = Host.Physics.CastRay(new(new(x, 2, z), Vector3.Down), 5, LayerMask.All)!.Value;

        // The material may sit on a node above the collider's. If there is none, the null does not
        // equal the expected one.
        Assert.Equal(expected, ground.Collider.Node.FindAbove<EnvironmentMaterial>()?.Mat);
    }
}
