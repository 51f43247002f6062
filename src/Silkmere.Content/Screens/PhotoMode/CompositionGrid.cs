/*
 * Paints an overlay of thirds, worked out afresh from the size that each Paint is given.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>Lines that cut the picture into thirds each way, with a dot where they cross.</summary>
public sealed class CompositionGrid : Visual
{
    protected override void Paint(Painter painter, Vector2 size)
    {
        var surface = painter.Surface;
        var shadow = painter.Stroke(Theme.Night with { A = 0.35f }, 5);
        // Every shadow goes down before any cream, so no shadow darkens a line where two cross.
        for (var pass = 0; pass < 2; pass++)
        {
            var line = pass == 0 ? shadow : painter.Stroke(Theme.Cream with { A = 0.75f }, 2.5f);
            for (var third = 1; third <= 2; third++)
            {
                surface.DrawLine(size.X * third / 3, 0, size.X * third / 3, size.Y, line);
                surface.DrawLine(0, size.Y * third / 3, size.X, size.Y * third / 3, line);
            }
        }

        var dot = painter.Fill(Theme.Honey);
        // Counts through two columns and two rows: i = 2 gives column 1, row 2.
        for (var i = 0; i < 4; i++)
            surface.DrawCircle(size.X * (1 + i % 2) / 3, size.Y * (1 + i / 2) / 3, 7, dot);
    }
}
