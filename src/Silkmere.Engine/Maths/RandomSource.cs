namespace Silkmere.Engine.Maths;

/// <summary>Random numbers that repeat exactly for a seed, on every machine.</summary>
public sealed class RandomSource(ulong seed)
{
    private ulong state = seed;

    /// <summary>A number from 0 up to, but never, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from min up to, but never, the limit; min when the two are equal.</summary>
    public int Integer(int min, int limit) =>
        limit <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)limit - min)));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    /// <summary>A unit vector; every direction is as likely as any other.</summary>
    public Vector3 Direction() => InCone(Vector3.Up, 180);

    /// <summary>A unit vector at most the given angle away from an axis.</summary>
    public Vector3 InCone(Vector3 axis, float degrees)
    {
        var height = Range(Scalar.Cos(degrees), 1);
        var sideways = Quaternion.About(axis, Range(0, 360)) * axis.Perpendicular;
        return axis.Normalized * height + sideways * MathF.Sqrt(1 - height * height);
    }

    /// <summary>A point in a box of the given size around the origin.</summary>
    public Vector3 InBox(Vector3 size) => size * new Vector3(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f);

    // SplitMix64.
    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
