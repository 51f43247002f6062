using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>
/// A sticker as it is drawn: inked shapes and lines on a grid 24 high, cut out of cream paper with a margin all round.
/// </summary>
internal sealed class StickerDrawing
{
    private const float Margin = 3.2f;
    private const float InkWidth = 1.1f;

    private static readonly Color Paper = Theme.Cream;
    private static readonly Color Ink = Theme.Night;

    private readonly List<(string Path, Color? Fill, float Line, Color Color)> parts = [];

    /// <summary>A filled shape with an inked edge.</summary>
    public StickerDrawing Shape(string path, Color color)
    {
        parts.Add((path, color, InkWidth, Ink));
        return this;
    }

    /// <summary>A filled shape without an edge: a highlight or a glow.</summary>
    public StickerDrawing Patch(string path, Color color)
    {
        parts.Add((path, color, 0, color));
        return this;
    }

    /// <summary>A line with round ends.</summary>
    public StickerDrawing Line(string path, float width, Color? color = null)
    {
        parts.Add((path, null, width, color ?? Ink));
        return this;
    }

    public Icon Cut()
    {
        var icon = new Icon();
        foreach (var (path, fill, line, _) in parts)
        {
            if (fill is not null)
                icon.Fill(path, Paper);
            icon.Stroke(path, Math.Max(line, InkWidth) + 2 * Margin, Paper);
        }

        foreach (var (path, fill, line, color) in parts)
        {
            if (fill is { } inside)
                icon.Fill(path, inside);
            if (line > 0)
                icon.Stroke(path, line, color);
        }

        return icon;
    }
}
