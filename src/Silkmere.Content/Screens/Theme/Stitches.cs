using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Content.Screens;

/// <summary>A running stitch around the inside of a rectangle, or along one that has no height.</summary>
public sealed class Stitches : Visual
{
    private (Vector2 Size, SKPoint[] Ends) sewn = (default, []);

    public float Inset { get; init; }

    public float CornerRadius { get; init; }

    /// <summary>Of one stitch, roughly: they are spread so that the seam closes.</summary>
    public float Length { get; init; } = 15;

    protected override void Paint(Painter painter, Vector2 size)
    {
        if (sewn.Size != size)
            sewn = (size, Sew(new Rect(default, size).Grown(-Inset)));

        // Single short lines are batched, where a dashed outline would be painted as one mask as big as the card.
        var thread = painter.Stroke(Color with { A = 1 }, Length / 4);
        for (var i = 0; i < sewn.Ends.Length; i += 2)
            painter.Surface.DrawLine(sewn.Ends[i], sewn.Ends[i + 1], thread);
    }

    private SKPoint[] Sew(Rect area)
    {
        using var builder = new SKPathBuilder();
        var radius = Math.Min(CornerRadius, Math.Min(area.Size.X, area.Size.Y) / 2);
        if (area.Size.Y > 0)
            builder.AddRoundRect(area.ToSkia(), radius, radius);
        else
            builder.AddPoly([area.Min, area.Max], close: false);

        using var path = builder.Detach();
        using var seam = new SKPathMeasure(path);
        var count = (int)MathF.Round(seam.Length / (Length * 1.9f));
        return [.. Enumerable.Range(0, 2 * count).Select(end => seam.GetPosition(seam.Length * end / (2 * count)))];
    }
}
