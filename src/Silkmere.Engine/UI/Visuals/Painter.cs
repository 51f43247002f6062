using System.Runtime.CompilerServices;
using Silkmere.Engine.Graphics;
using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>What visuals paint with: the surface, and one paint that is faded as the groups above them ask.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly ConditionalWeakTable<PaintedTexture, Snapshot> snapshots = [];
    private float alpha;

    internal Painter() { }

    public SKCanvas Surface { get; private set; } = null!;

    /// <summary>
    /// The paint, set to fill. The visual's own alpha is in it already, so pass colours without that.
    /// </summary>
    public SKPaint Fill(Color color) => Prepare(color, SKPaintStyle.Fill);

    /// <summary>The paint, set to draw lines with round ends.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        paint.StrokeWidth = width;
        return Prepare(color, SKPaintStyle.Stroke);
    }

    public void Dispose() => paint.Dispose();

    internal void Paint(SKCanvas target, Placed entry)
    {
        var (visual, setting) = entry;
        var rect = visual.Element.Rect;
        var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * setting.ToPixels;
        (Surface, alpha) = (target, setting.Alpha * visual.Color.A);

        var saved = target.Save();
        target.ClipRect(setting.Clip.ToSkia());
        target.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        Guarded.Call(visual, static (visual, painter) => visual.Paint(painter, visual.Element.Rect.Size), visual, this);
        target.RestoreToCount(saved);
    }

    /// <summary>One image for each state of a texture, so that it is sent to the graphics card only once.</summary>
    internal SKImage ImageOf(PaintedTexture texture)
    {
        if (!snapshots.TryGetValue(texture, out var snapshot) || snapshot.Version != texture.Version)
        {
            snapshot?.Image.Dispose();
            snapshots.AddOrUpdate(texture, snapshot = new(SKImage.FromBitmap(texture.Pixels), texture.Version));
        }

        return snapshot.Image;
    }

    private SKPaint Prepare(Color color, SKPaintStyle style)
    {
        paint.Color = (color with { A = color.A * alpha }).ToSkia();
        paint.Style = style;
        paint.Shader = null;
        paint.ColorFilter = null;
        return paint;
    }

    private sealed record Snapshot(SKImage Image, int Version);
}
