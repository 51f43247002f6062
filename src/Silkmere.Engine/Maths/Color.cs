using System.Globalization;

namespace Silkmere.Engine.Maths;

/// <summary>A colour as a screen shows it (sRGB), each channel in 0..1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>The colour written as #RRGGBB or #RRGGBBAA, or null for any other text.</summary>
    public static Color? Parse(string text) =>
        text is ['#', .. { Length: 6 or 8 } digits]
        && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba)
            ? Hex(rgba >> 8) with { A = (rgba & 255) / 255f }
            : null;

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>An opaque colour from hue, saturation and value, each in 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            var sector = Scalar.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var range = value - MathF.Min(R, MathF.Min(G, B));
        if (range == 0)
            return (0, 0, value);

        var sector = value == R ? (G - B) / range : value == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Scalar.Wrap(sector / 6, 1), range / value, value);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    public Color Mix(Color to, float share) => From(Vector4.Lerp(ToVector(), to.ToVector(), Scalar.Clamp01(share)));

    public Color Lighter(float share) => Mix(White with { A = A }, share);

    public Color Darker(float share) => Mix(Black with { A = A }, share);
}
