/*
 * Plays one session through the real window, from the splash into the story and back to the menu.
 * Input goes through xdotool, and progress is read from the screen, the printed scene names and
 * the save file. Each wait must succeed before the next input is sent, or the keys would reach the
 * wrong screen.
 */
using Silkmere.Content.Screens;

namespace Silkmere.Tests;

public sealed class FrontEndWindowTests : Desk
{
    [Fact]
    public void Real_clicks_and_keys_lead_from_the_splash_into_the_story_and_back_to_the_menu()
    {
        var game = Play("--windowed 1280x720");
        Child.Await("the menu", () => new Glance(Screen()).IsColourful);
        // The search prints the window's id, which the focus and mouse commands need.
        var window = Send("search --name ^Silkmere$");
        Send($"windowfocus --sync {window} sleep 1");

        Send($"mousemove --window {window} 640 600 sleep 0.3 click 1 sleep 1.5");
        Send($"{Press("Return")} sleep 1.5 {Press("Return")}");
        Child.Await("the shed", () => game.Output.Contains("Scene: EA_Level_Tutorial"));
        // The scene's name can be printed before the save is on disk, so the file's content is
        // awaited as well.
        var story = Path.Combine(Saves, "Profile1", "Game.kvs");
        Child.Await("the stored story", () => File.Exists(story)
            && File.ReadAllText(story).Contains("EA_Level_Tutorial", StringComparison.Ordinal));

        Send(Press("Escape"));
        // A glance samples 64 by 36 points, so at least 116 of the 2304 must be close to plum.
        Child.Await("the pause menu", () => new Glance(Screen()).ShareOf(Theme.Plum) > 0.05f);
        // Past the settings and the wardrobe to the main menu.
        Send($"sleep 1 {Press("Down")} sleep 0.3 {Press("Down")} sleep 0.3 {Press("Down")} sleep 0.3 {Press("Down")}");
        Send($"sleep 0.3 {Press("Return")}");
        Child.Await("the menu again", () => game.Output.Count(line => line == "Scene: EA_MainMenu") >= 1);
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("error", StringComparison.OrdinalIgnoreCase));
    }

    // Held for a moment, as a finger does, so that a slow frame cannot miss it.
    private static string Press(string key) => $"keydown {key} sleep 0.12 keyup {key}";
}
