using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Content.Emotes;

/// <summary>
/// One slice of a ring around the middle of its rectangle, counter-clockwise from the right as a wheel counts, with a
/// stitched seam along its outer edge.
/// </summary>
public sealed class Wedge : Visual
{
    private static readonly SKPathEffect Dashes = SKPathEffect.CreateDash([10, 9], 0);

    private (Vector2 Size, SKPath? Path, SKPath? Seam) shape;

    /// <summary>In degrees, counter-clockwise from the right; the slice spans half its width either side.</summary>
    public required float Middle { get; init; }

    public float Width { get; init; } = 45;

    public required float Inner { get; init; }

    public required float Outer { get; init; }

    /// <summary>A gap between neighbours, in degrees.</summary>
    public float Gap { get; init; } = 1.6f;

    public Color Seam { get; init; } = Theme.Cream with { A = 0.55f };

    protected override void Paint(Painter painter, Vector2 size)
    {
        if (shape.Size != size || shape.Path is null || shape.Seam is null)
        {
            shape.Path?.Dispose();
            shape.Seam?.Dispose();
            shape = (size, Outline(size / 2), Stitching(size / 2));
        }

        painter.Surface.DrawPath(shape.Path, painter.Fill(Color with { A = 1 }));
        var thread = painter.Stroke(Seam, 4);
        thread.PathEffect = Dashes;
        painter.Surface.DrawPath(shape.Seam, thread);
        thread.PathEffect = null;
    }

    private SKPath Stitching(Vector2 middle)
    {
        var radius = Outer - 14;
        using var builder = new SKPathBuilder();
        builder.AddArc(SKRect.Create(middle.X - radius, middle.Y - radius, 2 * radius, 2 * radius),
            -(Middle + Width / 2 - Gap - 3), Width - 2 * Gap - 6);
        return builder.Detach();
    }

    private SKPath Outline(Vector2 middle)
    {
        var (from, sweep) = (-(Middle + Width / 2 - Gap / 2), Width - Gap);
        using var builder = new SKPathBuilder();
        builder.ArcTo(SKRect.Create(middle.X - Outer, middle.Y - Outer, 2 * Outer, 2 * Outer), from, sweep, true);
        builder.ArcTo(SKRect.Create(middle.X - Inner, middle.Y - Inner, 2 * Inner, 2 * Inner), from + sweep, -sweep,
            false);
        builder.Close();
        return builder.Detach();
    }
}
