using SkiaSharp;

namespace Silkmere.Engine.Graphics;

/// <summary>Picture files.</summary>
public static class Pictures
{
    /// <summary>Reads a picture; null if the file is missing or holds none.</summary>
    public static PaintedTexture? Read(string path)
    {
        using var image = File.Exists(path) ? SKImage.FromEncodedData(path) : null;
        return image is null
            ? null
            : new(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Writes a PNG file, and its folder if need be. A failure is logged.</summary>
    public static bool TryWrite(SKBitmap picture, string path) => Storage.Disk.Try($"write {path}", () =>
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    });
}
