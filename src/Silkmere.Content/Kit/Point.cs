namespace Silkmere.Content.Kit;

/// <summary>A vector that may be written as a plain triple: <c>at: (38, 0, -6)</c>.</summary>
public readonly record struct Point(float X, float Y, float Z)
{
    public static implicit operator Point((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Point(Vector3 point) => new(point.X, point.Y, point.Z);

    public static implicit operator Vector3(Point point) => new(point.X, point.Y, point.Z);
}
