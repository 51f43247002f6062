/*
 * Works the menus at random for 1500 steps from each seed, then checks that play can still be
 * reached. Next draws each choice from seed, so a seed repeats its sequence of numbers. After each
 * step AssertFocusCanBeFound makes sure that keys and pads still have something to work on, and
 * visited gathers the names of the menus seen running. Did records the inputs in done, for the
 * message of a failure.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests.Menus;

public sealed class MashTests : MenuRig
{
    private static readonly Control[] Keys =
    [
        Key.Enter, Key.Escape, Key.Up, Key.Down, Key.Left, Key.Right, Key.Q, Key.E, Key.X, Key.Space, Key.PageDown,
    ];

    private static readonly Control[] Buttons =
    [
        Pad.South, Pad.East, Pad.DpadUp, Pad.DpadDown, Pad.DpadLeft, Pad.DpadRight, Pad.LeftShoulder,
        Pad.RightShoulder, Pad.Start, Pad.West,
    ];

    private readonly List<string> done = [];
    private readonly HashSet<string> visited = [];
    /// <summary>
    /// The state of Next. It must not start at 0, because shifts and exclusive ors turn 0 into 0
    /// again and the choices would never vary.
    /// </summary>
    private uint seed;

    [Theory]
    [InlineData(1u)]
    [InlineData(2u)]
    [InlineData(3u)]
    public void Mashing_keys_buttons_clicks_and_taps_through_the_menus_logs_no_error_and_play_can_be_reached(uint start)
    {
        seed = start;
        for (var step = 0; step < 1500; step++)
        {
            var size = Host.Display.Size;
            var at = new Vector2(Next(1000) / 1000f * size.X, Next(1000) / 1000f * size.Y);
            // Of ten draws, four stand for a key, three for a pad button, two for a click and one
            // for a tap.
            switch (Next(10))
            {
                case < 4:
                    Tap(Did(Keys[Next(Keys.Length)]));
                    break;
                case < 7:
                    Tap(Did(Buttons[Next(Buttons.Length)]));
                    break;
                case < 9:
                    Click(Did(at));
                    break;
                default:
                    TapScreen(Did(at, "tap"));
                    break;
            }

            // About one step in six is followed by a pause, so inputs fall both into a page's
            // change and after it.
            if (Next(6) == 0)
                Seconds(0.3f);
            AssertFocusCanBeFound();
            visited.UnionWith(Host.Stage.All<Game.Menus.SelectionManager>().Where(memory => memory.IsRunning)
                .Select(memory => memory.Node.Name));
        }

        // A run caught in one corner of the menus would otherwise pass without having tested much.
        Assert.True(visited.Count >= 8, string.Join(", ", visited));

        ReachPlay();
    }

    // A pointer that presses on nothing takes the highlight away; one push of a key or a pad brings it back.
    private void AssertFocusCanBeFound()
    {
        // A result other than null from NothingToSelect means that no selection is called for at
        // the moment.
        if (Host.UI.Selected is { IsUsable: true } || NothingToSelect() is not null)
            return;

        // The push may itself start a change of page, so both conditions are asked again after it.
        Tap(Did<Control>(Next(2) == 0 ? Key.Down : Pad.DpadDown));
        Assert.True(
            Host.UI.Selected is { IsUsable: true } || NothingToSelect() is not null,
            $"Nothing can be selected in {Where} after {string.Join(' ', done.TakeLast(6))}.");
    }

    // In play, while a scene loads and while a page changes, nothing needs to be selected.
    private string? NothingToSelect() =>
        Host.Stage.Loading is not null || Host.Stage.FindNamed("Loading screen") is { Active: true }
        || GameController.Instance is { State: not GameController.GameState.Paused }
        || Host.Stage.All<Game.Menus.PanelManager>().Any(panels => panels.IsAnimating)
        || Host.Stage.All<Game.Menus.TabGroup>().Any(tabs => tabs.IsAnimating)
            ? ""
            : null;

    private string Where => string.Join(", ", Host.Stage.All<Game.Menus.SelectionManager>()
        .Where(memory => memory.IsRunning).Select(memory => memory.Node.Path));

    private void ReachPlay()
    {
        // Each attempt settles, sees where the game is and makes one move toward play: it starts
        // the story from Home, confirms the opening pages, and leaves anything else with Escape.
        // Forty attempts bound the search.
        for (var attempt = 0; attempt < 40; attempt++)
        {
            Settle();
            if (Host.Stage.FindNamed("Loading screen") is { Active: true })
                continue;
            // The running state is not enough by itself; the spider's controls must be enabled
            // too.
            if (GameController.Instance is { State: GameController.GameState.Running } && Controls.Spider.Map.Enabled)
                return;

            if (GameController.Instance is null && Shows("Home"))
            {
                // Selecting the button directly makes Enter press it, wherever the mashing left
                // the highlight.
                The<Game.Menus.HomePage>().storyModeButtonText.Node.FindAbove<Engine.UI.Button>()!.Select();
                Tap(Key.Enter);
            }
            else if (Shows("Splash") || Shows("Arachnophobia") || Shows("Profile cleared"))
            {
                Tap(Key.Enter);
            }
            else
            {
                Tap(Key.Escape);
            }
        }

        Assert.Fail($"Play was not reached from {SceneName}.");
    }

    /// <summary>
    /// Hands its argument back, so it can wrap an input in place. The entry is made before the
    /// input is sent, so an input that fails is already on record.
    /// </summary>
    private T Did<T>(T what, string how = "")
    {
        done.Add($"{how}{what}");
        return what;
    }

    /// <summary>
    /// A xorshift step followed by a remainder, giving 0 to below - 1; below must be positive. From
    /// seed 1 the state becomes 270369, so the first Next(1000) is 369 and the first point lies at
    /// 0.369 of the width.
    /// </summary>
    private int Next(int below)
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return (int)(seed % (uint)below);
    }
}
