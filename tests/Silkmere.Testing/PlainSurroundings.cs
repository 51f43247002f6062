using SkiaSharp;

namespace Silkmere.Testing;

/// <summary>Stands in for the desktop: its screen is blank, and it only notes the pages that it is to open.</summary>
public sealed class PlainSurroundings : ISurroundings
{
    public string Language { get; set; } = "en";

    public List<Uri> Opened { get; } = [];

    public SKBitmap Capture(int sizeFactor)
    {
        var size = Host.Current.Display.Size * sizeFactor;
        var picture = new SKBitmap((int)size.X, (int)size.Y);
        picture.Erase(SKColors.Black);
        return picture;
    }

    public bool TryOpen(Uri page)
    {
        Opened.Add(page);
        return true;
    }
}
