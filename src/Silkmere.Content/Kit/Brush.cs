using SkiaSharp;

namespace Silkmere.Content.Kit;

/// <summary>
/// Paints a texture with a few simple strokes. On one that repeats, what leaves one edge comes in at the other.
/// </summary>
public sealed class Brush
{
    private readonly SKCanvas canvas;
    private readonly SKPaint paint;
    private readonly Vector2 size;
    private readonly int wraps;

    private Brush(SKCanvas canvas, SKPaint paint, Vector2 size, bool repeats) =>
        (this.canvas, this.paint, this.size, wraps) = (canvas, paint, size, repeats ? 1 : 0);

    /// <summary>The same numbers each time the texture is painted.</summary>
    public RandomSource Luck { get; } = new(7);

    /// <param name="size">The size that the strokes count in, from the top left.</param>
    /// <param name="pixels">The width of the texture.</param>
    public static PaintedTexture Paint(Vector2 size, int pixels, Action<Brush> strokes, bool repeats = false)
    {
        var height = (int)MathF.Round(pixels * size.Y / size.X);
        return new(pixels, height, Draw) { Repeats = repeats };

        void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            canvas.Scale(pixels / size.X, height / size.Y);
            strokes(new(canvas, paint, size, repeats));
        }
    }

    public void Fill(Color color) => canvas.Clear(color.ToSkia());

    public void Box(Color color, float x, float y, float width, float height, float rounding = 0) =>
        Stroke(color, 0, () => canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint));

    public void Dot(Color color, float x, float y, float radius) => Oval(color, x, y, radius, radius);

    public void Oval(Color color, float x, float y, float radiusX, float radiusY, float turn = 0) =>
        Stroke(color, 0, () =>
        {
            canvas.RotateDegrees(turn, x, y);
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        });

    /// <summary>A line that curves smoothly past some points, from the first to the last.</summary>
    public void Line(Color color, float width, params (float X, float Y)[] points) =>
        Trace(color, width, Shape.Smooth, points);

    public void Polygon(Color color, float rounding, params (float X, float Y)[] corners) =>
        Trace(color, 0, rounding, corners);

    private void Trace(Color color, float width, float rounding, (float X, float Y)[] corners)
    {
        var rounded = Corners.Round(
            [.. corners.Select(corner => new Vector3(corner.X, corner.Y, 0))], rounding, width == 0, size.X / 2000);
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. rounded.Select(point => new SKPoint(point.Position.X, point.Position.Y))], width == 0);
        using var path = builder.Detach();
        Stroke(color, width, () => canvas.DrawPath(path, paint));
    }

    private void Stroke(Color color, float width, Action draw)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.ToSkia(), width > 0, width);
        for (var x = -wraps; x <= wraps; x++)
        {
            for (var y = -wraps; y <= wraps; y++)
            {
                canvas.Save();
                canvas.Translate(x * size.X, y * size.Y);
                draw();
                canvas.Restore();
            }
        }
    }
}
