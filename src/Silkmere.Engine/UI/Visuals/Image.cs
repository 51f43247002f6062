using Silkmere.Engine.Graphics;
using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>An icon, a picture, or else a rectangle with rounded corners.</summary>
public sealed partial class Image : Visual
{
    /// <summary>A corner radius that makes a square a disc and any other rectangle a pill.</summary>
    public const float Round = float.MaxValue;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private GradientShaders? shaders;
    private (Color Color, SKColorFilter? Filter) tint = (Color.White, null);

    /// <summary>The name of an icon, which is shown as big as fits.</summary>
    public string? Icon { get; set => SetLook(ref field, value); }

    /// <summary>A picture, which is shown as big as fits and multiplied by the colour.</summary>
    public PaintedTexture? Texture { get; set => SetLook(ref field, value); }

    /// <summary>Makes the picture cover the whole rectangle, at the cost of its edges.</summary>
    public bool Covers { get; set => SetLook(ref field, value); }

    public float CornerRadius { get; set => SetLook(ref field, value); }

    /// <summary>Above 0, only a line of this width is drawn along the inside of the rectangle's edge.</summary>
    public float Border { get; set => SetLook(ref field, value); }

    /// <summary>How far inside its element's rectangle the image stays; below 0 it reaches out.</summary>
    public float Inset { get; set => SetLook(ref field, value); }

    /// <summary>Colours the rectangle in place of the plain colour.</summary>
    public Gradient? Gradient { get; set => SetLook(ref field, value); }

    /// <summary>The rectangle once more, showing under its lower edge: a thickness or a hard shadow.</summary>
    public (Color Color, float Depth) Lip { get; set => SetLook(ref field, value); }

    internal override bool IsBlank => Fill == 0;

    protected internal override void Paint(Painter painter, Vector2 size)
    {
        var area = new Rect(default, size).Grown(-Inset);
        if (area.Size is not { X: > 0, Y: > 0 })
            return;

        // A bar keeps its round end as it fills.
        if (this is { Icon: null, Texture: null, Border: 0, FillDirection: FillDirection.Rightward })
            area = area with { Max = area.At(new(Fill, 1)) };
        else
            ClipToFill(painter.Surface, area);

        var color = Color with { A = 1 };
        if (Icon is not null)
            Host.UI.Icons.Find(Icon)?.Paint(painter, area, color);
        else if (Texture is not null)
            PaintPicture(painter, Texture, area, color);
        else
            PaintShape(painter, area, color);
    }

    private void PaintShape(Painter painter, Rect area, Color color)
    {
        var radius = RadiusIn(area);
        if (Lip.Depth > 0)
        {
            // Only the strip that shows is drawn: every covered pixel costs.
            painter.Surface.Save();
            painter.Surface.ClipRect(new(area.Min.X, area.Max.Y - radius, area.Max.X, area.Max.Y + Lip.Depth + 1));
            painter.Surface.Translate(0, Lip.Depth);
            painter.Surface.DrawRoundRect(area.ToSkia(), radius, radius, painter.Fill(Lip.Color));
            painter.Surface.Restore();
        }

        var paint = Border > 0 ? painter.Stroke(color, Border) : painter.Fill(color);
        if (Gradient is { } gradient)
            paint.Shader = (shaders ??= new()).For(gradient, area);
        radius = Math.Max(0, radius - Border / 2);
        painter.Surface.DrawRoundRect(area.Grown(-Border / 2).ToSkia(), radius, radius, paint);
    }

    private void PaintPicture(Painter painter, PaintedTexture texture, Rect area, Color color)
    {
        if (tint.Color != color)
        {
            tint.Filter?.Dispose();
            tint = (color, SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate));
        }

        var pixels = new Vector2(texture.Width, texture.Height);
        var ratio = area.Size / pixels;
        var half = pixels * (Covers ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y)) / 2;
        var whole = new Rect(area.Center - half, area.Center + half);
        ClipToCorners(painter.Surface, whole.Within(area));

        var paint = painter.Fill(Color.White);
        paint.ColorFilter = tint.Filter;
        painter.Surface.DrawImage(painter.ImageOf(texture), whole.ToSkia(), Smooth, paint);
    }

    private float RadiusIn(Rect area) => Math.Min(CornerRadius, Math.Min(area.Size.X, area.Size.Y) / 2);
}
