/*
 * Paints a quilt into a texture that screens can share: first the patches, on a grid turned by 45
 * degrees about the centre, then dashed seams over them.
 */
using SkiaSharp;

namespace Silkmere.Content.Screens;

/// <summary>A patchwork of plum diamonds. It is painted once, as its stitches are too many for every frame.</summary>
public static class Quilt
{
    private const float Patch = 166;
    /// <summary>
    /// Ten patches each way are needed to fill the corners of the turned picture; with a reach of 4
    /// they would stay bare.
    /// </summary>
    private const int Reach = 5;

    private static readonly Color[] Cloths =
        [Theme.Night, Theme.DeepPlum, Theme.Night.Mix(Theme.DeepPlum, 0.5f), Theme.DeepPlum.Mix(Theme.Plum, 0.35f)];

    public static PaintedTexture Picture { get; } = new(1280, 720, Paint);

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 3.5f, StrokeCap = SKStrokeCap.Round };
        canvas.Translate(640, 360);
        canvas.RotateDegrees(45);
        for (var row = -Reach; row < Reach; row++)
        {
            for (var column = -Reach; column < Reach; column++)
            {
                // The mask keeps the index within 0 to 3 for negative sums too: -15 gives 1, where
                // a remainder would be negative.
                paint.Color = Cloths[(column + 2 * row) & 3].ToSkia();
                canvas.DrawRect(column * Patch - 1, row * Patch - 1, Patch + 2, Patch + 2, paint);
            }
        }

        // Six dashes and gaps fit a patch, and the phase centres a gap on each crossing, so
        // stitches never cross.
        using var stitches = SKPathEffect.CreateDash([Patch / 12, Patch / 12], phase: -Patch / 24);
        (paint.Color, paint.PathEffect) = (Theme.Plum.ToSkia(), stitches);
        for (var seam = -Reach * Patch; seam < Reach * Patch; seam += Patch)
        {
            canvas.DrawLine(seam, -Reach * Patch, seam, Reach * Patch, paint);
            canvas.DrawLine(-Reach * Patch, seam, Reach * Patch, seam, paint);
        }
    }
}
