namespace Silkmere.Tests;

public sealed class WindowTests : Desk
{
    private readonly Child game;
    private readonly string window;

    public WindowTests()
    {
        game = Play("--scene Workshop --windowed 1280x720");
        Child.Await("the Workshop", () => Look().IsColourful);
        window = Send("search --name ^Silkmere$");
        Send($"windowfocus --sync {window}");
    }

    [Fact]
    public void Real_keys_and_a_real_mouse_move_the_view()
    {
        var start = Look();
        Thread.Sleep(500);
        Assert.InRange(Look().DifferenceFrom(start), 0, 0.2f);

        Send("keydown d");
        Child.Await("the key to move the view", () => Look().DifferenceFrom(start) > 0.5f);
        Send("keyup d sleep 1");

        var moved = Look();
        Send("mousemove_relative -- 200 0 sleep 0.1 mousemove_relative -- 200 0");
        Child.Await("the mouse to turn the view", () => Look().DifferenceFrom(moved) > 0.5f);
    }

    [Fact]
    public void The_window_can_be_resized_minimised_and_closed()
    {
        Send($"windowsize --sync {window} 333 555");
        Child.Await(
            "the room to shrink", () => Look().ShareOf(color => color.ToHsv().Value > 0.3f) is > 0.12f and < 0.25f);

        Send($"windowminimize --sync {window} sleep 0.5");
        Assert.False(Look().IsColourful || game.HasExited);

        Send($"windowactivate --sync {window} windowsize --sync {window} 1280 720");
        Child.Await("the room to come back", () => Look().IsColourful);

        Run("wmctrl", $"-i -c {window}");
        Assert.Equal((0, ""), (game.Finish(), string.Join('\n', game.Errors)));
    }

    private Glance Look() => new(Screen());
}
