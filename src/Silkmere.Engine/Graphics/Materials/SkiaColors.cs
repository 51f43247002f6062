using SkiaSharp;

namespace Silkmere.Engine.Graphics;

/// <summary>Colours for painting with Skia.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
