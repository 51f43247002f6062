using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>The rim and the four holes that make a disc a sewing button.</summary>
public sealed class ButtonHoles : Visual
{
    protected override void Paint(Painter painter, Vector2 size)
    {
        painter.Surface.DrawCircle(size / 2, size.X * 0.36f, painter.Stroke(Color with { A = 0.22f }, size.X * 0.04f));
        for (var angle = 45; angle < 360; angle += 90)
        {
            var hole = size / 2 + new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * size.X * 0.16f;
            painter.Surface.DrawCircle(hole, size.X * 0.06f, painter.Fill(Color with { A = 1 }));
        }
    }
}
