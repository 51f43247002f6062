using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>
/// A small drawing on a grid that is 24 high, with y down: shapes one over the other, written as SVG path data. A
/// shape without a colour takes that of the text or the image that shows the icon.
/// </summary>
public sealed class Icon(float width = Icon.Height)
{
    public const float Height = 24;

    private readonly List<(SKPath Path, Color? Color, float Stroke)> shapes = [];

    internal float Aspect => width / Height;

    /// <summary>Path data for a circle.</summary>
    public static string Circle(float x, float y, float radius) =>
        Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    /// <summary>Path data for a rectangle with rounded corners.</summary>
    public static string Box(float x, float y, float width, float height, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        using var path = builder.Detach();
        return path.ToSvgPathData();
    }

    public Icon Fill(string path, Color? color = null) => Stroke(path, 0, color);

    public Icon Stroke(string path, float thickness, Color? color = null) => Add(
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"\"{path}\" is no path."), color, thickness);

    /// <summary>A filled shape with a line around it.</summary>
    public Icon Inked(string path, Color color, Color ink) => Fill(path, color).Stroke(path, 1.4f, ink);

    internal Icon Add(SKPath path, Color? color, float stroke = 0)
    {
        shapes.Add((path, color, stroke));
        return this;
    }

    /// <summary>Paints the icon in the middle of an area, as big as fits.</summary>
    internal void Paint(Painter painter, Rect area, Color tint)
    {
        var surface = painter.Surface;
        surface.Save();
        surface.Translate(area.Center);
        surface.Scale(Math.Min(area.Size.X / width, area.Size.Y / Height));
        surface.Translate(-width / 2, -Height / 2);
        foreach (var (path, color, stroke) in shapes)
            surface.DrawPath(path, stroke > 0 ? painter.Stroke(color ?? tint, stroke) : painter.Fill(color ?? tint));
        surface.Restore();
    }
}
