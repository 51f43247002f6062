namespace Silkmere.Engine.Audio;

/// <summary>A finished tone: mono, held at 16 bits a sample, which is 96 kB a second.</summary>
internal sealed class Clip
{
    // One sample before the first and three after the last, so that reading needs no care at the ends.
    private readonly short[] padded;
    private readonly float scale;

    public Clip(ReadOnlySpan<float> samples, bool loops)
    {
        Length = samples.Length;
        scale = MathF.Max(Tone.PeakOf(samples), 1e-6f) / short.MaxValue;
        padded = new short[Length + 4];
        for (var i = loops ? -1 : 0; i < (loops ? Length + 3 : Length); i++)
            padded[i + 1] = (short)MathF.Round(samples[(i + Length) % Length] / scale);
    }

    public int Length { get; }

    /// <summary>The wave at a position in 0..Length, on a cubic through the four nearest samples.</summary>
    public float At(double position)
    {
        var index = (int)position;
        var t = (float)(position - index);
        float a = padded[index], b = padded[index + 1], c = padded[index + 2], d = padded[index + 3];
        return scale * (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
    }
}
