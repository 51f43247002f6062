using Silkmere.Engine.Graphics;
using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>A blend between two colours across a rectangle: at 0 degrees from left to right, at 90 upward.</summary>
public readonly record struct Gradient(Color From, Color To, float Angle = -90);

/// <summary>
/// Keeps an image's shader for each few degrees, so that a gradient can turn without making new ones.
/// </summary>
internal sealed class GradientShaders
{
    private const int Steps = 120;

    private readonly SKShader?[] shaders = new SKShader?[Steps];
    private (Color From, Color To, Rect Area) madeFor;

    public SKShader For(Gradient gradient, Rect area)
    {
        if (madeFor != (gradient.From, gradient.To, area))
        {
            madeFor = (gradient.From, gradient.To, area);
            foreach (var shader in shaders)
                shader?.Dispose();
            Array.Clear(shaders);
        }

        var step = (int)MathF.Round(Scalar.Wrap(gradient.Angle, 360) * Steps / 360) % Steps;
        return shaders[step] ??= Make(gradient with { Angle = step * 360f / Steps }, area);
    }

    private static SKShader Make(Gradient gradient, Rect area)
    {
        var direction = new Vector2(Scalar.Cos(gradient.Angle), -Scalar.Sin(gradient.Angle));
        var reach = direction * Vector2.Dot(Vector2.Abs(direction), area.Size / 2);
        return SKShader.CreateLinearGradient(
            area.Center - reach, area.Center + reach, [gradient.From.ToSkia(), gradient.To.ToSkia()],
            SKShaderTileMode.Clamp);
    }
}
