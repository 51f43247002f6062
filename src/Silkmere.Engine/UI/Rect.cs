using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The point at a share of the way from <see cref="Min"/> to <see cref="Max"/> on each axis.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point == Clamp(point) && Min.X < Max.X && Min.Y < Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public bool Overlaps(Rect other) => Within(other).Size is { X: > 0, Y: > 0 };

    /// <summary>The part that lies inside another rectangle.</summary>
    public Rect Within(Rect other) => new(other.Clamp(Min), other.Clamp(Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var reach = (Vector2.Abs(matrix.X * Size.X) + Vector2.Abs(matrix.Y * Size.Y)) / 2;
        return new(center - reach, center + reach);
    }

    public SKRect ToSkia() => new(Min.X, Min.Y, Max.X, Max.Y);
}
