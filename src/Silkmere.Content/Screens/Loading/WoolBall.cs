using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>A ball of wool that rolls along at the end of the bar on its node, as if it were unwinding it.</summary>
public sealed class WoolBall(Image bar) : Visual
{
    private const float Radius = 34;

    protected override void Paint(Painter painter, Vector2 size)
    {
        var (surface, way) = (painter.Surface, bar.Fill * size.X);
        surface.Translate(way, size.Y / 2);
        surface.RotateRadians(way / Radius);
        surface.DrawCircle(default, Radius + 4, painter.Fill(Theme.Night));
        surface.DrawCircle(default, Radius, painter.Fill(Theme.Honey));

        // Strands run across the ball, and then across one half of it the other way.
        var strand = painter.Stroke(Theme.Amber, 3.5f);
        for (var x = 0f; x < Radius - 5; x += 11)
        {
            var half = MathF.Sqrt(Radius * Radius - x * x) - 2;
            surface.DrawLine(x, -half, x, half, strand);
            surface.DrawLine(-half, x, 0, x, strand);
            surface.DrawLine(-half, -x, 0, -x, strand);
        }
    }
}
