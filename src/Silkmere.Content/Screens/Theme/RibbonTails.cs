/*
 * Draws one tail path at both side edges, at a fixed size whatever the rectangle's height; its
 * inner 24 units lie within the rectangle, to be covered by an image painted later.
 */
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Content.Screens;

/// <summary>The two notched ends of a ribbon, peeping out from behind its rectangle.</summary>
public sealed class RibbonTails : Visual
{
    private static readonly SKPath Tail = SKPath.ParseSvgPathData("M24 -30H-56L-34 3L-56 36H24Z");

    protected override void Paint(Painter painter, Vector2 size)
    {
        for (var side = 0; side < 2; side++)
        {
            painter.Surface.Save();
            painter.Surface.Translate(side * size.X, size.Y / 2 + 22);
            // The scale is 1 on the left and -1 on the right, which mirrors the tail.
            painter.Surface.Scale(1 - 2 * side, 1);
            painter.Surface.DrawPath(Tail, painter.Fill(Color with { A = 1 }));
            painter.Surface.DrawPath(Tail, painter.Stroke(Color with { A = 1 }, 8));
            painter.Surface.Restore();
        }
    }
}
