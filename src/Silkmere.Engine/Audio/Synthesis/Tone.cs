using System.Buffers;

namespace Silkmere.Engine.Audio;

/// <summary>
/// A recipe for a mono sound: a source, shaped step by step and mixed with <c>+</c> and <c>*</c>. Writing one costs
/// nothing; its samples are made once, in the background, and only if somebody listens.
/// </summary>
/// <example><c>Tone.Sine((160, 60), 0.3f).Decay() + Tone.Noise(0.05f).LowPass(900).Decay() * 0.4f</c></example>
public sealed partial class Tone
{
    public const int SampleRate = 48_000;

    /// <summary>Added to whatever feeds back, so that it never dwindles into the slow denormal numbers.</summary>
    internal const float Hush = 1e-18f;

    private readonly Action<Span<float>> write;
    private readonly Lazy<Clip> clip;
    private readonly int length;

    private Tone(float seconds, Action<Span<float>> write)
    {
        if (seconds is not (>= 0.001f and <= 30))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A tone lasts from 1 ms to 30 s.");

        Seconds = seconds;
        length = SamplesIn(seconds);
        this.write = write;
        clip = new(Make);
    }

    public float Seconds { get; }

    internal bool Loops { get; private init; }

    /// <summary>The samples. The first thread to ask makes them, and any other waits for it.</summary>
    internal Clip Clip => clip.Value;

    /// <summary>Both at once.</summary>
    public static Tone operator +(Tone first, Tone second) => new(MathF.Max(first.Seconds, second.Seconds), samples =>
    {
        first.AddTo(samples);
        second.AddTo(samples);
    });

    public static Tone operator *(Tone tone, float volume) => tone.Scaled(_ => volume);

    /// <summary>The tone after a silence.</summary>
    public Tone After(float seconds) => new(seconds + Seconds, samples => AddTo(samples[SamplesIn(seconds)..]));

    /// <summary>The tone several times over, so many seconds apart, each time a share as loud as the last.</summary>
    public Tone Repeated(int times, float every, float share = 1) => Enumerable.Range(0, times)
        .Select(i => (this * MathF.Pow(share, i)).After(i * every))
        .Aggregate((mix, next) => mix + next);

    internal static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    internal static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private void AddTo(Span<float> mix)
    {
        using var scratch = Written(out var samples);
        SoftenEnds(samples);
        for (var i = 0; i < Math.Min(length, mix.Length); i++)
            mix[i] += samples[i];
    }

    // Borrowed memory: a fresh array for each step of each recipe would keep the collector busy for seconds.
    private IMemoryOwner<float> Written(out Span<float> samples)
    {
        var scratch = MemoryPool<float>.Shared.Rent(length);
        samples = scratch.Memory.Span[..length];
        samples.Clear();
        write(samples);
        return scratch;
    }

    private Clip Make()
    {
        using var scratch = Written(out var samples);
        if (!float.IsFinite(PeakOf(samples)))
            throw new ArithmeticException("A tone came out as no number: are all its frequencies above 0?");

        if (!Loops)
            SoftenEnds(samples);
        return new(samples, Loops);
    }

    // A wave that starts or stops away from zero clicks.
    private static void SoftenEnds(Span<float> samples)
    {
        var edge = Math.Min(SamplesIn(0.004f), samples.Length / 2);
        for (var i = 0; i < edge; i++)
        {
            samples[i] *= Scalar.SmoothShare(0, edge / 8f, i);
            samples[^(i + 1)] *= Scalar.SmoothShare(0, edge, i);
        }
    }
}
