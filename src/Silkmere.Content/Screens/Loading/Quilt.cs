using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>A patchwork of plum diamonds, stitched together.</summary>
public sealed class Quilt : Visual
{
    private const float Patch = 250;
    private const int StitchesPerSide = 6;

    private static readonly Color[] Cloths =
        [Theme.Night, Theme.DeepPlum, Theme.Night.Mix(Theme.DeepPlum, 0.5f), Theme.DeepPlum.Mix(Theme.Plum, 0.35f)];

    protected override void Paint(Painter painter, Vector2 size)
    {
        var (surface, reach) = (painter.Surface, (int)(size.Length() / 2 / Patch) + 1);
        surface.Translate(size.X / 2, size.Y / 2);
        surface.RotateDegrees(45);
        for (var row = -reach; row < reach; row++)
        {
            for (var column = -reach; column < reach; column++)
            {
                var cloth = Cloths[(column + 2 * row) & 3];
                surface.DrawRect(column * Patch - 1, row * Patch - 1, Patch + 2, Patch + 2, painter.Fill(cloth));
            }
        }

        var (thread, pitch) = (painter.Stroke(Theme.Plum, 5), Patch / StitchesPerSide);
        for (var seam = -reach * Patch; seam < reach * Patch; seam += Patch)
        {
            for (var at = (0.25f - reach * StitchesPerSide) * pitch; at < reach * Patch; at += pitch)
            {
                surface.DrawLine(seam, at, seam, at + pitch / 2, thread);
                surface.DrawLine(at, seam, at + pitch / 2, seam, thread);
            }
        }
    }
}
