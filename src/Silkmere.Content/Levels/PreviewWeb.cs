/*
 * Gathers the line renderers below its node once, on creation, and while enabled keeps them in the
 * web controller's current colour.
 */
using Silkmere.Game.Player;

namespace Silkmere.Content.Levels;

/// <summary>The island's little web, in whatever colour of web is worn or tried on.</summary>
public sealed class PreviewWeb : Component
{
    private LineRenderer[] strands = [];

    protected override void OnCreated() => strands = [.. Node.AllBelow<LineRenderer>()];

    protected override void OnEnabled()
    {
        // Without a controller nothing is painted or subscribed, and the next try comes only when
        // this is enabled again.
        if (WebController.Instance is not { } web)
            return;

        // Subscribing brings only later changes, so the present colour, perhaps changed while this
        // was disabled, is painted here.
        Paint(web.WebColor);
        web.OnWebColorChanged += OnWebColorChanged;
    }

    protected override void OnDisabled()
    {
        if (WebController.Instance is { } web)
            web.OnWebColorChanged -= OnWebColorChanged;
    }

    private void OnWebColorChanged(object? sender, WebController.OnWebColorChangedEventArgs e) => Paint(e.webColor);

    private void Paint(Color color)
    {
        foreach (var strand in strands)
            (strand.StartColor, strand.EndColor) = (color, color);
    }
}
