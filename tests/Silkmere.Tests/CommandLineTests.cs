/*
 * Starts the real game as a separate process with various options and environments, and judges it
 * by its exit code, its printed lines and its screenshot. Each test calls Finish before it reads
 * the output, since only then has everything arrived. Variables passed to Play come after the
 * desk's own and override them.
 */
using Silkmere.Content;
using SkiaSharp;

namespace Silkmere.Tests;

public sealed class CommandLineTests : Desk
{
    /// <summary>
    /// Taken from the game's content, so a new scene is tested without a change here.
    /// </summary>
    public static TheoryData<string> Scenes => [.. GameContent.Scenes.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_plays_without_an_error_and_can_be_photographed(string scene)
    {
        var file = Path.Combine(Folder, "last.png");
        // Play splits its options at spaces, so the path must not contain one.
        var game = Play($"--scene {scene} --windowed 800x450 --frames 30 --screenshot {file}");

        // Comparing the exit code and the errors as one pair makes a failure show what the game
        // printed.
        Assert.Equal((0, ""), (game.Finish(), string.Join('\n', game.Errors)));
        Assert.Equal(new SKSizeI(800, 450), SKBitmap.DecodeBounds(file).Size);
        Assert.True(new Glance(SKBitmap.Decode(file)).IsColourful);
    }

    /// <summary>
    /// Nothing can be created below /dev/null, as it is not a directory, so those rows fail to
    /// write whatever the user's rights. A null value removes the variable from the game's
    /// environment.
    /// </summary>
    [Theory]
    [InlineData("--fly", "", "", "no option \"--fly\"")]
    [InlineData("--scene Moon", "", "", "no scene \"Moon\"")]
    [InlineData("--scene", "", "", "needs a value")]
    [InlineData("--windowed 800", "", "", "no window size")]
    [InlineData("--frames -1", "", "", "no number of frames")]
    [InlineData("--frames 1 --screenshot /dev/null/a.png", "", "", "Could not write")]
    [InlineData("--data-dir /dev/null/saves", "", "", "cannot be kept in /dev/null/saves")]
    [InlineData("", "DISPLAY", null, "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void What_cannot_be_done_gives_one_clear_line_and_a_failure(
        string options, string variable, string? value, string complaint)
    {
        // An empty variable name marks a row that needs no change to the environment.
        var game = variable == "" ? Play(options) : Play(options, (variable, value));

        Assert.NotEqual(0, game.Finish());
        Assert.StartsWith("error: ", Assert.Single(game.Errors));
        Assert.Contains(complaint, game.Errors.Single());
    }

    [Fact]
    public void A_counted_run_that_logs_an_error_fails()
    {
        // A directory in the place of the settings file makes writing that file fail, while the
        // game can still run its five frames.
        Directory.CreateDirectory(Path.Combine(Saves, "Settings.kvs"));
        var game = Play("--frames 5");

        Assert.Equal(1, game.Finish());
        Assert.Contains(game.Errors, line => line.StartsWith("error: Could not write", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_on_after_one_warning()
    {
        // Replaces the desk's dummy sound driver, with which the game would find a device.
        var game = Play("--frames 5", ("SDL_AUDIO_DRIVER", "none"));
        Assert.Equal(0, game.Finish());
        Assert.StartsWith("warning: ", Assert.Single(game.Errors));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        var game = Play("--help", ("DISPLAY", null));
        Assert.Equal(0, game.Finish());
        Assert.Contains(game.Output, line => line.Contains("--scene NAME"));
    }
}
