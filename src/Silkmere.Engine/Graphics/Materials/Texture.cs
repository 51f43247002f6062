using SkiaSharp;

namespace Silkmere.Engine.Graphics;

/// <summary>A picture for a material or for the interface.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether the picture tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>A picture that is painted in code or read from a file. Its first row is at v = 0.</summary>
public sealed class PaintedTexture : Texture
{
    public PaintedTexture(int width, int height, Action<SKCanvas> paint) : base(width, height)
    {
        Pixels = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Repaint(paint);
    }

    /// <summary>RGBA, a byte a channel, with the colours multiplied by their alpha.</summary>
    public SKBitmap Pixels { get; }

    /// <summary>Goes up whenever the picture is painted again.</summary>
    public int Version { get; private set; }

    /// <summary>Kept from the second painting on, so that painting again and again makes nothing new.</summary>
    private SKCanvas? painter;

    /// <summary>Clears the picture and paints it anew.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        if (Version == 0)
        {
            using var first = new SKCanvas(Pixels);
            PaintOn(first, paint);
        }
        else
        {
            PaintOn(painter ??= new SKCanvas(Pixels), paint);
        }
    }

    private void PaintOn(SKCanvas canvas, Action<SKCanvas> paint)
    {
        var saved = canvas.Save();
        canvas.Clear();
        paint(canvas);
        canvas.RestoreToCount(saved);
        Version++;
    }
}
