/*
 * Paints a loading bar's progress as a spiral thread on an embroidery hoop. Paint moves the origin
 * to the hoop's centre, lays down hoop, spokes and flowers, then sews as much of the spiral as the
 * bar's fill allows and sets the needle at its end. At and Spiral turn a count of spokes into a
 * point, and the rest is drawn from those points. No progress is stored here: each painting reads
 * it from the bar.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>A hoop of linen, on which a needle sews a web as a bar fills.</summary>
public sealed class Embroidery(Image bar) : Visual
{
    private const int Spokes = 10;
    /// <summary>
    /// Four full turns and three spokes more, 43 spans, so the finished thread ends on the fourth
    /// spoke.
    /// </summary>
    private const int Spans = 4 * Spokes + 3;
    private const int PiecesPerSpan = 5;

    private static readonly Color[] Petals = [Colors.Tomato, Theme.Honey, Colors.Cornflower, Colors.Rose, Colors.Teal];

    protected override void Paint(Painter painter, Vector2 size)
    {
        // Only the width is read, so the node has to be square.
        var radius = size.X / 2;
        painter.Surface.Translate(radius, radius);
        PaintHoop(painter, radius);
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            Sew(painter, default, At(spoke, radius * 0.86f), Theme.Heather, stitches: 7);
            PaintFlower(painter, At(spoke + 0.5f, radius * 0.79f), Petals[spoke % Petals.Length]);
        }

        // At a fill of 0.5, 21.5 spans are sewn in 108 pieces, and the last is cut short at 21.5
        // instead of 21.6, so the thread always ends at the needle. At 0 no piece is drawn and the
        // needle waits at the start.
        var (sewn, thread) = (bar.Fill * Spans, painter.Stroke(Theme.Plum, 6));
        for (var piece = 0f; piece < sewn * PiecesPerSpan; piece++)
        {
            var end = MathF.Min((piece + 1) / PiecesPerSpan, sewn);
            painter.Surface.DrawLine(Spiral(piece / PiecesPerSpan) * radius, Spiral(end) * radius, thread);
        }

        PaintNeedle(painter, Spiral(sewn) * radius);
    }

    /// <summary>
    /// Spoke 0 points straight up and the count runs clockwise, as y grows downward. Fractions fall
    /// between spokes, and counts past 10 go round again.
    /// </summary>
    private static Vector2 At(float spoke, float distance) =>
        new Vector2(Scalar.Sin(360 * spoke / Spokes), -Scalar.Cos(360 * spoke / Spokes)) * distance;

    /// <summary>A point of the thread, which sags from spoke to spoke, in a hoop of radius 1.</summary>
    private static Vector2 Spiral(float spans) =>
        At(spans, (0.12f + 0.62f * spans / Spans) * (1 - 0.11f * MathF.Abs(float.SinPi(spans))));

    private static void PaintHoop(Painter painter, float radius)
    {
        var surface = painter.Surface;
        // Painted from back to front: the shadow and the screw go first so that the hoop covers
        // their inner ends, and the wooden ring goes last to hide the linen's edge.
        surface.DrawCircle(0, 14, radius, painter.Fill(Theme.Night.Darker(0.25f)));
        surface.DrawLine(-52, -radius - 22, 66, -radius - 22, painter.Stroke(Theme.Biscuit, 12));
        surface.DrawRoundRect(56, -radius - 42, 22, 40, 8, 8, painter.Fill(Theme.Honey));
        surface.DrawRoundRect(-38, -radius - 42, 28, 56, 9, 9, painter.Fill(Theme.Amber));
        surface.DrawRoundRect(10, -radius - 42, 28, 56, 9, 9, painter.Fill(Theme.Amber));
        surface.DrawCircle(default, radius - 10, painter.Fill(Theme.Cream));
        surface.DrawCircle(default, radius - 26, painter.Stroke(Theme.Biscuit, 12));
        surface.DrawCircle(default, radius - 11, painter.Stroke(Theme.Amber, 22));
        surface.DrawCircle(default, radius - 9, painter.Stroke(Theme.Amber.Mix(Theme.Honey, 0.6f), 8));
    }

    private static void Sew(Painter painter, Vector2 from, Vector2 to, Color color, int stitches)
    {
        var (thread, step) = (painter.Stroke(color, 5), (to - from) / stitches);
        // Each stitch leaves the first quarter of its step empty, which makes the gaps.
        for (var i = 0; i < stitches; i++)
            painter.Surface.DrawLine(from + step * (i + 0.25f), from + step * (i + 1), thread);
    }

    private static void PaintFlower(Painter painter, Vector2 at, Color color)
    {
        for (var petal = 0; petal < Spokes; petal += 2)
            painter.Surface.DrawLine(at + At(petal, 8), at + At(petal, 13), painter.Stroke(color, 11));
        painter.Surface.DrawCircle(at, 5, painter.Fill(Theme.Cream));
    }

    // It bobs even while the bar stands still, to show that the game has not.
    private static void PaintNeedle(Painter painter, Vector2 tip)
    {
        var surface = painter.Surface;
        // The surface is left moved and turned, so the needle has to be painted last.
        surface.Translate(tip.X, tip.Y);
        // Swings between 25 and 39 degrees twice a second. The remainder is taken before the cast
        // to keep the float precise, and the wrap does not show, as 720 degrees are two whole
        // turns.
        surface.RotateDegrees(32 + 7 * Scalar.Sin((float)(Time.UnscaledNow % 1) * 720));
        // The dark copy is 6 wider and goes first, leaving an outline of 3 on either side.
        PaintSteel(painter, Theme.Night, grown: 6);
        PaintSteel(painter, Color.White.Mix(Theme.Lilac, 0.5f), grown: 0);
        surface.DrawLine(0, -127, 0, -148, painter.Stroke(Theme.Night, 6));
    }

    private static void PaintSteel(Painter painter, Color color, float grown)
    {
        painter.Surface.DrawLine(0, 0, 0, -60, painter.Stroke(color, 3 + grown));
        painter.Surface.DrawLine(0, -30, 0, -130, painter.Stroke(color, 8 + grown));
        painter.Surface.DrawLine(0, -124, 0, -150, painter.Stroke(color, 16 + grown));
    }
}
