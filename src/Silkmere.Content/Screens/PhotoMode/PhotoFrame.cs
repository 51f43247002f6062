/*
 * Paints one of four borders over a picture, chosen once by the style given to the constructor.
 * Paint works from the size it is handed and sends each style to the helpers it needs: Border for
 * a filled edge with a window, Seam for stitches, Film for strips and holes, and Corners for
 * cobwebs. The cobweb is a single path, spun once and mirrored into each corner. Measures are
 * fixed, so a larger picture gets more stitches and holes rather than bigger ones.
 */
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Content.Screens;

/// <summary>The frames that a photo can be given.</summary>
public enum PhotoFrameStyle
{
    /// <summary>A print from an instant camera: a cream border, deeper below.</summary>
    Snapshot,

    /// <summary>The menus' own card: plum, with a stitched seam and webs in the corners.</summary>
    Stitched,

    /// <summary>A strip of film, with its holes.</summary>
    Film,

    /// <summary>Cobwebs hung in all four corners, over a thin inked edge.</summary>
    Cobwebs,
}

/// <summary>A frame round the whole picture, drawn over everything in it but the menus.</summary>
public sealed class PhotoFrame(PhotoFrameStyle style) : Visual
{
    /// <summary>
    /// Shared by all frames, so drawing must leave it unchanged; Corners transforms the surface
    /// instead.
    /// </summary>
    private static readonly SKPath CornerWeb = SpinCorner();

    public PhotoFrameStyle Style => style;

    protected override void Paint(Painter painter, Vector2 size)
    {
        var surface = painter.Surface;
        switch (style)
        {
            case PhotoFrameStyle.Snapshot:
                Border(painter, size, new(36, 36, 36, 130), Theme.Cream, 10);
                // Follows the window that Border leaves: 72 is both sides of 36, and 166 is 36
                // above and 130 below.
                surface.DrawRoundRect(
                    SKRect.Create(36, 36, size.X - 72, size.Y - 166), 10, 10, painter.Stroke(Theme.Biscuit, 4));
                break;
            case PhotoFrameStyle.Stitched:
                Border(painter, size, new(44), Theme.Plum, 34);
                surface.DrawRoundRect(
                    SKRect.Create(44, 44, size.X - 88, size.Y - 88), 34, 34, painter.Stroke(Theme.Night, 6));
                Seam(painter, size);
                Corners(painter, size, 1.4f, Theme.Heather, 4);
                break;
            case PhotoFrameStyle.Film:
                Film(painter, size);
                break;
            case PhotoFrameStyle.Cobwebs:
                surface.DrawRect(SKRect.Create(14, 14, size.X - 28, size.Y - 28), painter.Stroke(Theme.Night, 5));
                Corners(painter, size, 3.2f, Theme.Cream with { A = 0.9f }, 3);
                break;
            default:
                // A style added to the enum needs a case here, or painting it throws.
                throw new ArgumentOutOfRangeException(nameof(style), style, null);
        }
    }

    /// <summary>Fills all but a rounded window, whose edges are given as left, top, right, bottom.</summary>
    private static void Border(Painter painter, Vector2 size, Vector4 edges, Color color, float radius)
    {
        // With the even-odd rule the inner shape, which lies inside both outlines, counts as
        // outside and stays clear.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddRect(SKRect.Create(0, 0, size.X, size.Y));
        builder.AddRoundRect(SKRect.Create(edges.X, edges.Y, size.X - edges.X - edges.Z, size.Y - edges.Y - edges.W),
            radius, radius);
        using var path = builder.Detach();
        painter.Surface.DrawPath(path, painter.Fill(color));
    }

    private static void Seam(Painter painter, Vector2 size)
    {
        var thread = painter.Stroke(Theme.Cream with { A = 0.85f }, 4);
        // The seam runs 22 in, the middle of the 44-wide border. Each stitch is 12 long and
        // followed by a gap of 14.
        var (inset, step) = (22f, 26f);
        // Starts at 52 and stops short of the far side, which keeps the stitches out of the
        // corners.
        for (var x = inset + 30; x < size.X - inset - 40; x += step)
        {
            painter.Surface.DrawLine(x, inset, x + 12, inset, thread);
            painter.Surface.DrawLine(x, size.Y - inset, x + 12, size.Y - inset, thread);
        }

        for (var y = inset + 30; y < size.Y - inset - 40; y += step)
        {
            painter.Surface.DrawLine(inset, y, inset, y + 12, thread);
            painter.Surface.DrawLine(size.X - inset, y, size.X - inset, y + 12, thread);
        }
    }

    private static void Film(Painter painter, Vector2 size)
    {
        var surface = painter.Surface;
        // Fits a hole 40 tall with 26 above it and 26 below.
        const float Strip = 92;
        surface.DrawRect(SKRect.Create(0, 0, size.X, Strip), painter.Fill(Theme.Night));
        surface.DrawRect(SKRect.Create(0, size.Y - Strip, size.X, Strip), painter.Fill(Theme.Night));
        var hole = painter.Fill(Theme.Cream with { A = 0.92f });
        // Holes are 34 wide with 30 between. The limit of 40 leaves room for a whole hole before
        // the right edge.
        for (var x = 24f; x < size.X - 40; x += 64)
        {
            surface.DrawRoundRect(SKRect.Create(x, 26, 34, 40), 8, 8, hole);
            surface.DrawRoundRect(SKRect.Create(x, size.Y - Strip + 26, 34, 40), 8, 8, hole);
        }

        surface.DrawRect(SKRect.Create(0, Strip, size.X, size.Y - 2 * Strip), painter.Stroke(Theme.Night, 8));
    }

    private static void Corners(Painter painter, Vector2 size, float scale, Color color, float width)
    {
        // Scaling the surface also scales the stroke, so the width is divided first: 4 / 1.4 is
        // about 2.86, and is drawn as 4.
        var thread = painter.Stroke(color, width / scale);
        for (var corner = 0; corner < 4; corner++)
        {
            painter.Surface.Save();
            // Corners run clockwise from the top left: 0 and 3 are on the left, 0 and 1 at the
            // top. The origin moves to the corner first, then a negative scale turns the web
            // inward.
            painter.Surface.Translate(corner % 3 == 0 ? 0 : size.X, corner < 2 ? 0 : size.Y);
            painter.Surface.Scale(corner % 3 == 0 ? scale : -scale, corner < 2 ? scale : -scale);
            painter.Surface.DrawPath(CornerWeb, thread);
            painter.Surface.Restore();
        }
    }

    /// <summary>A web across a corner at the origin, spreading into the quarter of x and y above 0.</summary>
    private static SKPath SpinCorner()
    {
        using var web = new SKPathBuilder();
        // Six threads, 18 degrees apart. The last, at 90, gets no arcs, since each arc reaches on
        // to the next thread.
        for (var angle = 0; angle <= 90; angle += 18)
        {
            web.MoveTo(At(angle, 0));
            web.LineTo(At(angle, 120));
            for (var radius = 24; radius < 120 && angle < 90; radius += 22)
            {
                web.MoveTo(At(angle, radius));
                // The control point lies halfway between the threads at 0.86 of the radius, so the
                // arc sags towards the corner.
                web.QuadTo(At(angle + 9, radius * 0.86f), At(angle + 18, radius));
            }
        }

        return web.Detach();

        static SKPoint At(float angle, float radius) =>
            new(Scalar.Cos(angle) * radius, Scalar.Sin(angle) * radius);
    }
}
