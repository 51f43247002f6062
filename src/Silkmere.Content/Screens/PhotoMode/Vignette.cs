/*
 * Paints a radial gradient over its rectangle, and keeps the shader between paints until the size
 * or the opaque colour changes.
 */
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Content.Screens;

/// <summary>Darkens or lightens the edges of the picture, by its colour; clear leaves the picture alone.</summary>
public sealed class Vignette : Visual
{
    private (Vector2 Size, Color Color, SKShader? Shader) made;

    protected override void Paint(Painter painter, Vector2 size)
    {
        // Alpha is left out of the comparison, so fading Color's alpha does not rebuild the
        // shader.
        var color = Color with { A = 1 };
        if (made.Size != size || made.Color != color)
        {
            made.Shader?.Dispose();
            var edge = color.ToSkia();
            SKColor[] colors = [edge.WithAlpha(0), edge.WithAlpha(0), edge.WithAlpha(150), edge];
            // Half the diagonal puts the last stop on the corners: 1920 by 1080 gives about 1101,
            // clear out to about 496.
            var radius = size.Length() / 2;
            made = (size, color, SKShader.CreateRadialGradient(
                new(size.X / 2, size.Y / 2), radius, colors, [0, 0.45f, 0.8f, 1], SKShaderTileMode.Clamp));
        }

        var paint = painter.Fill(Color.White);
        paint.Shader = made.Shader;
        painter.Surface.DrawRect(SKRect.Create(size.X, size.Y), paint);
    }
}
