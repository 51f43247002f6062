/*
 * Lays out shaped lines once, in the constructor, into lists of text blobs, icons and strike
 * lines, placed within the given room with y down. Paint only replays those lists, and its colour
 * stands in where an entry has none. A change of size, room or visible letters therefore needs a
 * new block. Dispose frees the blobs, so Paint must not follow it.
 */
using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>
/// A wrapped text, placed in a rectangle and packed into as few draws as its colours and typefaces allow.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    // Puts the middle of a capital in the middle of its line.
    private const float Baseline = ShapedText.LineHeight / 2 + 0.35f;

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly List<(Icon Icon, Rect Area, Color? Color)> icons = [];
    private readonly List<(Vector2 From, Vector2 To, Color? Color)> strikes = [];
    private readonly float size;

    public TextBlock(ShapedText text, float size, Vector2 room, Vector2 alignment, int visible, bool struck)
    {
        this.size = size;
        List<(Glyph Glyph, Vector2 At)> shapes = [];
        var y = (room.Y - text.Lines.Count * ShapedText.LineHeight * size) * (1 - alignment.Y);
        foreach (var (start, end, width) in text.Lines)
        {
            // Takes the width of the whole line, so letters keep their places as more become
            // visible.
            var pen = new Vector2((room.X - width * size) * alignment.X, y);
            var right = pen.X + width * size;
            for (var i = start; i < end && text.Glyphs[i].Index < visible; i++)
            {
                var glyph = text.Glyphs[i];
                var next = pen.X + glyph.Advance * size;
                if (glyph.Icon is { } icon)
                    icons.Add((icon, new(pen, new(next, y + ShapedText.LineHeight * size)), glyph.Letter.Ink.Color));
                else if (!glyph.Letter.IsSpace && glyph.Face is not null)
                    shapes.Add((glyph, pen + (glyph.Offset + new Vector2(0, Baseline)) * size));
                // Glyphs that start at or past the line's measured width are not struck.
                if ((struck || glyph.Letter.Ink.Struck) && pen.X < right - 0.01f)
                    Strike(pen.X, next, y + (Baseline - 0.27f) * size, glyph.Letter.Ink.Color);
                pen.X = next;
            }

            y += ShapedText.LineHeight * size;
        }

        Pack(shapes);
    }

    public void Paint(Painter painter, Color color, Color outline)
    {
        // Outlines go under all the fills, so that none covers a neighbouring run's letters.
        if (outline.A > 0)
        {
            foreach (var run in runs)
                painter.Surface.DrawText(run.Blob, 0, 0, painter.Stroke(outline, size * 0.2f));
        }

        foreach (var run in runs)
            painter.Surface.DrawText(run.Blob, 0, 0, painter.Fill(run.Color ?? color));
        foreach (var icon in icons)
            icon.Icon.Paint(painter, icon.Area, icon.Color ?? color);
        foreach (var strike in strikes)
            painter.Surface.DrawLine(strike.From, strike.To, painter.Stroke(strike.Color ?? color, size * 0.08f));
    }

    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());

    private void Strike(float from, float to, float y, Color? color)
    {
        // Exact equality works because the constructor passes each glyph's end on as the next
        // one's start.
        if (strikes is [.., var last] && last.To == new Vector2(from, y) && last.Color == color)
            strikes[^1] = last with { To = new(to, y) };
        else
            strikes.Add((new(from, y), new(to, y), color));
    }

    private void Pack(List<(Glyph Glyph, Vector2 At)> shapes)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var colored in shapes.GroupBy(shape => shape.Glyph.Letter.Ink.Color))
        {
            foreach (var run in colored.GroupBy(shape => (shape.Glyph.Face, shape.Glyph.Letter.Ink.Bold)))
            {
                // At hands out one shared font, so each run is added before the next font is asked
                // for.
                builder.AddPositionedRun(
                    [.. run.Select(shape => shape.Glyph.Id)],
                    run.Key.Face!.At(size, run.Key.Bold),
                    [.. run.Select(shape => (SKPoint)shape.At)]);
            }

            // Build also empties the builder, ready for the next colour.
            runs.Add((builder.Build()!, colored.Key));
        }
    }
}
