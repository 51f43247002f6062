using SkiaSharp;

namespace Silkmere.Engine.Graphics;

/// <summary>Picture files.</summary>
public static class Pictures
{
    /// <exception cref="IOException">The file is missing or holds no picture.</exception>
    public static PaintedTexture Read(string path)
    {
        using var picture = SKImage.FromEncodedData(path) ?? throw new IOException($"{path} is no picture.");
        return new(picture.Width, picture.Height, canvas => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Writes a PNG file, and its folder if need be. A failure is logged.</summary>
    public static bool TryWrite(SKBitmap picture, string path) => Storage.Disk.Try($"write {path}", () =>
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    });
}
