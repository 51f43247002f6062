/*
 * Plays the game in a window of its own and drives it from outside, with key, mouse and window
 * commands. The constructor, which xUnit runs afresh before each test, starts the game in the
 * Workshop, waits until the screen shows colour and keeps the window's id for later commands. The
 * tests then judge by pictures of the screen and by the lines the game prints. They poll with
 * Child.Await, because the game answers in its own time.
 */
using Silkmere.Content.Screens;

namespace Silkmere.Tests;

public sealed class WindowTests : Desk
{
    private readonly Child game;
    private readonly string window;

    public WindowTests()
    {
        game = Play("--scene Workshop --windowed 1280x720");
        Child.Await("the Workshop", () => Look().IsColourful);
        // Searched for only once the room is showing, so that there is a window to find; the
        // anchors keep longer titles from matching.
        window = Send("search --name ^Silkmere$");
        Send($"windowfocus --sync {window}");
    }

    [Fact]
    public void Real_keys_and_a_real_mouse_move_the_view()
    {
        var start = Settled();
        Send("keydown d");
        // Half is well over the 0.15 that Settled still takes for rest, so small idle movements
        // cannot pass for a walk.
        Child.Await("the key to move the view", () => Look().DifferenceFrom(start) > 0.5f);
        Send("keyup d");

        var moved = Settled();
        Send("mousemove_relative -- 200 0 sleep 0.2 mousemove_relative -- 200 0 sleep 0.2 mousemove_relative -- 200 0");
        Child.Await("the mouse to turn the view", () => Look().DifferenceFrom(moved) > 0.4f);
    }

    [Fact]
    public void Escape_pauses_and_a_real_click_on_the_card_leaves_for_the_menu_where_a_key_takes_a_screenshot()
    {
        Send("key Escape");
        Child.Await("the pause card", () => Look().ShareOf(Theme.Plum) > 0.08f);

        Send($"mousemove --window {window} 495 135 sleep 0.3 click 1");
        Child.Await("the load", () => game.Output.Contains("Scene: EA_MainMenu"));

        Send("key F12");
        Child.Await("the screenshot", () => game.Output.Any(line => line.Contains("Screenshot saved to: ")));
        Assert.Single(Directory.GetFiles(Path.Combine(Folder, "Screenshots")));
        Assert.True(File.Exists(Path.Combine(Saves, "Settings.kvs")));
    }

    [Fact]
    public void The_window_can_be_resized_minimised_and_closed()
    {
        Send($"windowsize --sync {window} 333 555");
        Child.Await(
            "the room to shrink", () => Look().ShareOf(color => color.ToHsv().Value > 0.3f) is > 0.12f and < 0.25f);

        Send($"windowminimize --sync {window} sleep 0.5");
        // Both must be false: the screen has lost its colour, yet the game is still running.
        Assert.False(Look().IsColourful || game.HasExited);

        Send($"windowactivate --sync {window} windowsize --sync {window} 1280 720");
        Child.Await("the room to come back", () => Look().IsColourful);

        Run("wmctrl", $"-i -c {window}");
        // Asks the window to close, so the game must end by itself with exit code 0 and no error
        // lines.
        Assert.Equal((0, ""), (game.Finish(), string.Join('\n', game.Errors)));
    }

    private Glance Look() => new(Screen());

    /// <summary>The picture once the view has come to rest; a few small things never do.</summary>
    private Glance Settled()
    {
        // Each try compares two pictures at least 700 ms apart and keeps the newer, so the one
        // returned is the one that passed.
        var last = Look();
        Child.Await("the view to rest", () =>
        {
            Thread.Sleep(700);
            var before = last;
            return (last = Look()).IsColourful && last.DifferenceFrom(before) < 0.15f;
        });
        return last;
    }
}
