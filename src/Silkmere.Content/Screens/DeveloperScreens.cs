/*
 * Builds the node trees of the two developer screens and hands their labels to the components that
 * write in them. Both start with empty labels, and the console is sorted one step in front of the
 * performance overlay.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>The console and the performance overlay, in front of everything else.</summary>
public static class DeveloperScreens
{
    /// <summary>
    /// Has to stay above LoadingScreen.SortOrder, which is 900, by more than one, as the overlay
    /// takes 999.
    /// </summary>
    private const int SortOrder = 1000;

    public static Node Console()
    {
        var screen = ScreenKit.Screen("Console", SortOrder);
        var panel = screen.Part(
            "Panel",
            new() { Size = new(1860, 560) },
            new ColumnLayout { Padding = new(52, 40), Spacing = 12, Stretches = true, Alignment = Anchor.Bottom },
            new Image { Color = Theme.Night with { A = 0.94f }, CornerRadius = 32, CatchesPointers = true },
            new Stitches { Color = Theme.Heather, Inset = 14, CornerRadius = 20 }).Pinned(Anchor.Top, y: -24);
        // The order matters: the column stacks its labels as they are added, so the prompt comes
        // below the output.
        var (output, prompt) = (panel.Label("", size: 26), panel.Label("", size: 28));
        (output.Wraps, prompt.Wraps, prompt.Color) = (false, false, Theme.Honey);
        return screen.With(new DeveloperConsole(panel, output, prompt));
    }

    /// <summary>Switched off until its <see cref="PerformanceOverlay"/> is enabled.</summary>
    public static Node Performance()
    {
        var screen = ScreenKit.Screen("Performance", SortOrder - 1);
        var label = screen.SafeArea().Label("", size: 28);
        (label.Wraps, label.Outline) = (false, Theme.Night);
        label.Node.Pinned(Anchor.Top, y: -14);
        return screen.With(new PerformanceOverlay(label) { Enabled = false });
    }
}
