/*
 * Narrows the canvas's clip before an image is painted: to the filled share, and for pictures to
 * rounded corners. Both clips add to the one already set and last until the painter restores the
 * canvas. Plain bars that fill rightward skip the fill clip, since Paint shortens their rectangle
 * instead.
 */
using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>The way that an image which is partly filled grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>Around the centre, from the top.</summary>
    Clockwise,
}

public sealed partial class Image
{
    private (float Fill, Rect Area, SKPath? Path) wedge;
    private SKRoundRect? corners;

    /// <summary>The share of the image that shows.</summary>
    public float Fill { get; set => SetLook(ref field, Scalar.Clamp01(value)); } = 1;

    public FillDirection FillDirection { get; set => SetLook(ref field, value); }

    private void ClipToFill(SKCanvas surface, Rect area)
    {
        if (Fill == 1)
            return;

        // With y down, filling upward moves the top edge: a Fill of 0.25 in a height of 80 leaves
        // the lowest 20.
        if (FillDirection == FillDirection.Rightward)
            surface.ClipRect((area with { Max = area.At(new(Fill, 1)) }).ToSkia());
        else if (FillDirection == FillDirection.Upward)
            surface.ClipRect((area with { Min = area.At(new(0, 1 - Fill)) }).ToSkia());
        else
            surface.ClipPath(WedgeOf(area), antialias: true);
    }

    private void ClipToCorners(SKCanvas surface, Rect area)
    {
        corners ??= new();
        corners.SetRect(area.ToSkia(), RadiusIn(area), RadiusIn(area));
        surface.ClipRoundRect(corners, antialias: CornerRadius > 0);
    }

    private SKPath WedgeOf(Rect area)
    {
        if (wedge.Path is null || (wedge.Fill, wedge.Area) != (Fill, area))
        {
            // The arc's radius is the area's whole diagonal, so it passes outside the corners and
            // only the straight sides cut. A Fill of 0.25 sweeps 90 degrees, the upper right
            // quarter.
            using var path = new SKPathBuilder();
            path.MoveTo(area.Center);
            path.ArcTo(new Rect(area.Center, area.Center).Grown(area.Size.Length()).ToSkia(), -90, Fill * 360, false);
            wedge.Path?.Dispose();
            wedge = (Fill, area, path.Detach());
        }

        return wedge.Path;
    }
}
