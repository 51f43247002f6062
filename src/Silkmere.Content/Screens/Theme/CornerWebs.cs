/*
 * Draws one cobweb path twice, in two opposite corners of its rectangle. Spin builds the path once
 * around its own origin, and Paint places it with canvas transforms, so a change of size never
 * rebuilds it.
 */
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Content.Screens;

/// <summary>A small web in the top right corner of a card, and another opposite it.</summary>
public sealed class CornerWebs : Visual
{
    private static readonly SKPath Web = Spin();

    public float Inset { get; init; }

    protected override void Paint(Painter painter, Vector2 size)
    {
        for (var corner = 0; corner < 2; corner++)
        {
            painter.Surface.Save();
            // Half a turn about the centre carries the top right corner to the bottom left.
            painter.Surface.RotateDegrees(180 * corner, size.X / 2, size.Y / 2);
            painter.Surface.Translate(size.X - Inset - 9, Inset + 9);
            // The path spreads right and down from its origin; the negative x turns it left, into
            // the card.
            painter.Surface.Scale(-0.8f, 0.8f);
            painter.Surface.DrawPath(Web, painter.Stroke(Color with { A = 1 }, 3));
            painter.Surface.Restore();
        }
    }

    private static SKPath Spin()
    {
        using var web = new SKPathBuilder();
        for (var angle = 0; angle <= 90; angle += 30)
        {
            web.MoveTo(At(angle, 6));
            web.LineTo(At(angle, 104));
            // Threads lie at 34, 62 and 90. The spoke at 90 degrees starts none, as each thread
            // spans the 30 degrees after its spoke.
            for (var radius = 34; radius < 100 && angle < 90; radius += 28)
            {
                web.MoveTo(At(angle, radius));
                web.QuadTo(At(angle + 15, radius * 0.8f), At(angle + 30, radius));
            }
        }

        return web.Detach();

        static Vector2 At(float angle, float radius) => new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * radius;
    }
}
