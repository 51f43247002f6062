using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>
/// The game's name as a sign: cream letters with a night outline, a honey seam sewn under them, and a thread that
/// lets a dewdrop down beside the last letter.
/// </summary>
public static class Logo
{
    /// <summary>A logo of the given height; it is about three times as wide.</summary>
    public static Node Make(Node parent, float height)
    {
        var node = parent.Part("Logo", new() { Size = new(height * 3.1f, height) });
        var title = node.Part("Name", Element.Filling(), new Label("Silkmere")
        {
            FontSize = height * 0.82f,
            MinFontSize = height * 0.5f,
            Wraps = false,
            Color = Theme.Cream,
            Outline = Theme.Night,
        });
        title.Add(new Thread { Color = Theme.Cream });
        return node;
    }

    /// <summary>A thread let down to a dewdrop by the last letter, and a seam sewn below.</summary>
    private sealed class Thread : Visual
    {
        protected override void Paint(Painter painter, Vector2 size)
        {
            var top = new Vector2(size.X * 0.93f, -size.Y * 0.25f);
            var drop = new Vector2(size.X * 0.93f, size.Y * 0.3f);
            painter.Surface.DrawLine(top, drop, painter.Stroke(Color with { A = 0.85f }, size.Y * 0.012f));
            painter.Surface.DrawCircle(drop, size.Y * 0.055f, painter.Fill(Theme.Lilac with { A = 0.95f }));
            painter.Surface.DrawCircle(drop + new Vector2(-size.Y * 0.018f, -size.Y * 0.02f), size.Y * 0.016f,
                painter.Fill(Color.White));

            var stitch = painter.Stroke(Theme.Honey with { A = 1 }, size.Y * 0.03f);
            var (from, to, y) = (size.X * 0.08f, size.X * 0.86f, size.Y * 0.98f);
            for (var x = from; x < to; x += size.Y * 0.14f)
                painter.Surface.DrawLine(new Vector2(x, y), new Vector2(x + size.Y * 0.08f, y), stitch);
        }
    }
}
