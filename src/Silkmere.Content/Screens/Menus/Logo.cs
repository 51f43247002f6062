using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Content.Screens;

/// <summary>
/// The game's name as a sign: cream letters with a night outline, a thread that hangs a dewdrop from the top of the
/// name, and a small web in the crook of the S.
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
            Wraps = false,
            Color = Theme.Cream,
            Outline = Theme.Night,
        });
        title.Add(new Thread { Color = Theme.Cream });
        return node;
    }

    /// <summary>Silk from the top of the name to a dewdrop.</summary>
    private sealed class Thread : Visual
    {
        protected override void Paint(Painter painter, Vector2 size)
        {
            var top = new Vector2(size.X * 0.305f, size.Y * 0.08f);
            var drop = new Vector2(size.X * 0.305f, size.Y * 1.08f);
            painter.Surface.DrawLine(top, drop, painter.Stroke(Color with { A = 0.8f }, 3));
            painter.Surface.DrawCircle(drop, size.Y * 0.07f, painter.Fill(Theme.Lilac with { A = 0.9f }));
            painter.Surface.DrawCircle((drop + new Vector2(-size.Y * 0.02f, -size.Y * 0.025f)),
                size.Y * 0.022f, painter.Fill(Color.White));

            // A little web in the corner that the name's first letter makes.
            var corner = new Vector2(size.X * 0.02f, size.Y * 0.1f);
            using var path = new SKPathBuilder();
            for (var angle = 0; angle <= 90; angle += 30)
            {
                var dir = new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * size.Y * 0.32f;
                path.MoveTo(corner);
                path.LineTo((corner + dir));
            }

            for (var ring = 1; ring <= 2; ring++)
            {
                var r = size.Y * 0.12f * ring;
                path.MoveTo((corner + new Vector2(r, 0)));
                for (var angle = 30; angle <= 90; angle += 30)
                    path.LineTo((corner + new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * r));
            }

            using var web = path.Detach();
            painter.Surface.DrawPath(web, painter.Stroke(Color with { A = 0.7f }, 2));
        }
    }
}
