/*
 * Paints a cloth that closes over the screen round a shrinking hole, all of it derived from Shut.
 * Paint works from the centre outward in units of half the diagonal, lays the cloth first, turns
 * the surface step by step for pleats and lace, and puts the button on last.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>A cloth with a round hole in it, edged with lace. Drawn shut, it is fastened with a button.</summary>
public sealed class Iris : Visual
{
    private const int Scallops = 28;

    /// <summary>From 0, when the hole is bigger than the screen, to 1.</summary>
    public float Shut { get; set => SetLook(ref field, value); }

    protected override void Paint(Painter painter, Vector2 size)
    {
        var (surface, reach) = (painter.Surface, size.Length() / 2);
        // At 0 the hole is 1.15 times the half diagonal, which leaves even the lace's inner edge,
        // at about 1.008, just outside the corners.
        var hole = (1 - Shut) * reach * 1.15f;
        surface.Translate(size.X / 2, size.Y / 2);
        // The cloth is one very thick ring: its inner edge lies 1 inside the hole, and its outer
        // edge is always beyond the corners, even when the hole is 0.
        surface.DrawCircle(default, hole + reach / 2 + 1, painter.Stroke(Theme.DeepPlum, reach + 4));

        // The lace gathers as the hole closes, but no tighter than round the button.
        var rim = MathF.Max(hole, 84);
        // This is half a scallop's share of the rim, so 28 circles of this radius fill it; drawing
        // them 1.1 times as large makes them overlap.
        var scallop = rim * MathF.PI / Scallops;
        surface.RotateDegrees(Shut * 70);
        for (var i = 0; i < Scallops; i++)
        {
            surface.RotateDegrees(360f / Scallops);
            if (i % 2 == 0)
                PaintPleat(painter, rim + scallop + 70, length: reach * (i % 4 == 0 ? 0.75f : 0.4f) * Shut);
            surface.DrawCircle(rim, 0, scallop * 1.1f, painter.Fill(Theme.Cream));
            surface.DrawCircle(rim - scallop * 0.4f, 0, scallop * 0.2f, painter.Fill(Theme.Heather));
            var seam = rim + scallop + 34;
            surface.DrawLine(seam, -scallop * 0.6f, seam, scallop * 0.6f, painter.Stroke(Theme.Honey, 6));
        }

        // Covers the outer halves of the scallops, so that only the inner halves show as lace.
        surface.DrawCircle(default, rim + scallop * 0.7f, painter.Stroke(Theme.Plum, scallop * 1.4f));
        PaintButton(painter, 88 * Scalar.SmoothShare(0.88f, 0.99f, Shut));
    }

    private static void PaintPleat(Painter painter, float start, float length)
    {
        painter.Surface.DrawLine(start, 0, start + length, 0, painter.Stroke(Theme.Night, 14));
        painter.Surface.DrawLine(start + 20, 12, start + 20 + length * 0.7f, 12, painter.Stroke(Theme.Plum, 6));
    }

    private static void PaintButton(Painter painter, float radius)
    {
        if (radius == 0)
            return;

        var (surface, hole) = (painter.Surface, radius * 0.24f);
        surface.DrawCircle(default, radius, painter.Fill(Theme.Honey));
        surface.DrawCircle(default, radius * 0.74f, painter.Stroke(Theme.Amber, radius * 0.07f));
        for (var i = 0; i < 4; i++)
        {
            // The turns add up, so one hole and one thread drawn on the diagonal become four holes
            // and a cross.
            surface.RotateDegrees(90);
            surface.DrawCircle(hole, hole, radius * 0.12f, painter.Fill(Theme.Night));
            surface.DrawLine(0, 0, hole, hole, painter.Stroke(Theme.Cream, radius * 0.09f));
        }
    }
}
