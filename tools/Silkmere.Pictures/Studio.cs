using Silkmere.Desktop;
using Silkmere.Engine.Graphics;
using SkiaSharp;

namespace Silkmere.PictureMaker;

/// <summary>A host in a window of its own, with save files that are thrown away, to take pictures of.</summary>
internal sealed class Studio : IDisposable
{
    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("silkmere-pictures-");
    private readonly GameWindow window;

    public Studio(int width, int height)
    {
        Host = new(new(saves.FullName)) { Display = { Resolution = (width, height) } };
        window = new(Host, "Silkmere pictures");
    }

    public Host Host { get; }

    /// <summary>Plays one more frame, and takes its picture at the best quality, whatever the settings say.</summary>
    public SKBitmap Shoot()
    {
        (Host.Graphics.Quality, Host.Graphics.RenderScale) = (Quality.Levels[^1], 1);
        window.RunFrame(Clock.Step);
        return window.Capture();
    }

    /// <summary>Writes part of a picture to a file, made smaller.</summary>
    public static void Write(SKBitmap picture, SKRect part, (int Width, int Height) size, string path)
    {
        using var image = SKImage.FromBitmap(picture);
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var small = new PaintedTexture(size.Width, size.Height, canvas =>
            canvas.DrawImage(image, part, SKRect.Create(size.Width, size.Height), smoothly)).Pixels;
        if (Pictures.TryWrite(small, path))
            Console.WriteLine(path);
    }

    public void Dispose()
    {
        window.Dispose();
        Host.Dispose();
        saves.Delete(recursive: true);
    }
}
