namespace Silkmere.Engine.Maths;

/// <summary>A designer's curve: smooth through its keys, never overshooting one, and flat beyond both ends.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs at least one key, and its keys in order of time.", nameof(keys));
        this.keys = keys;
    }

    /// <summary>The time of the last key.</summary>
    public float End => keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    /// <summary>A straight line over the times 0..1.</summary>
    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= End)
            return keys[^1].Value;

        var index = 0;
        while (keys[index + 1].Time < time)
            index++;

        var span = keys[index + 1].Time - keys[index].Time;
        var t = (time - keys[index].Time) / span;
        var bend = (SlopeAt(index) - Chord(index)) * (1 - t) - (SlopeAt(index + 1) - Chord(index)) * t;
        return float.Lerp(keys[index].Value, keys[index + 1].Value, t) + span * t * (1 - t) * bend;
    }

    private float Chord(int index) =>
        (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);

    private float SlopeAt(int index)
    {
        var before = Chord(Math.Max(index - 1, 0));
        var after = Chord(Math.Min(index, keys.Length - 2));

        // The harmonic mean, and flat at a peak: this is what keeps the curve from overshooting.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
