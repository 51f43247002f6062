namespace Silkmere.Engine.Maths;

/// <summary>The numbers between two bounds, written as a pair or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}
