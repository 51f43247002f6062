using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>A ball of wool that rolls along at the end of the bar on its node.</summary>
public sealed class WoolBall(Image bar) : Visual
{
    private const float Radius = 38;

    protected override void Paint(Painter painter, Vector2 size)
    {
        var (surface, way) = (painter.Surface, bar.Fill * size.X);
        surface.Translate(way, size.Y / 2);
        surface.RotateRadians(way / Radius);
        surface.DrawCircle(default, Radius + 4, painter.Fill(Theme.Night));
        surface.DrawCircle(default, Radius, painter.Fill(Colors.Rose));

        // Three bundles of strands, each wound round a point of the rim.
        var strand = painter.Stroke(Colors.Tomato.Darker(0.15f), 3);
        for (var bundle = 0; bundle < 3; bundle++)
        {
            surface.RotateDegrees(120);
            for (var reach = 0.45f * Radius; reach < 1.1f * Radius; reach += 0.27f * Radius)
            {
                var half = Scalar.Acos(reach / (2 * Radius));
                var sweep = reach < 0.8f * Radius ? 2 * half : half;
                surface.DrawArc(new(Radius - reach, -reach, Radius + reach, reach), 180 - half, sweep, false, strand);
            }
        }
    }
}
