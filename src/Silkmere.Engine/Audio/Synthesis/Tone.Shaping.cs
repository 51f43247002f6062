namespace Silkmere.Engine.Audio;

public sealed partial class Tone
{
    private const float Inaudible = 0.001f;

    /// <summary>Dies away over its length, as anything does that was hit.</summary>
    public Tone Decay() => Scaled(time => MathF.Pow(Inaudible, time / Seconds));

    /// <summary>Rises over its first seconds and falls over its last.</summary>
    public Tone Fade(float rise, float fall = 0) => Scaled(time =>
        (time < rise ? Scalar.SmoothShare(0, rise, time) : 1)
        * (1 - Scalar.SmoothShare(Seconds - fall, Seconds, time)));

    /// <summary>Dips in volume so many times a second, by a depth in 0..1.</summary>
    public Tone Throb(float hertz, float depth) =>
        Scaled(time => 1 - depth * (0.5f - 0.5f * float.CosPi(2 * hertz * time)));

    /// <summary>Made as loud as it takes to have this peak.</summary>
    public Tone Level(float peak) => Changed(samples =>
    {
        var gain = peak / MathF.Max(PeakOf(samples), 1e-9f);
        foreach (ref var sample in samples)
            sample *= gain;
    });

    public Tone LowPass(Sweep hertz, float resonance = Filter.Flat) => Filtered(hertz, resonance, bands => bands.Low);

    public Tone HighPass(Sweep hertz, float resonance = Filter.Flat) => Filtered(hertz, resonance, bands => bands.High);

    public Tone BandPass(Sweep hertz, float resonance = 2) => Filtered(hertz, resonance, bands => bands.Band);

    /// <summary>A buzz as a mouth would shape it into a, e, i, o or u. A smaller mouth has a size below 1.</summary>
    public Tone Vowel(char vowel, float size = 1)
    {
        var (jaw, tongue) = vowel switch
        {
            'a' => (800, 1250),
            'e' => (480, 1950),
            'i' => (310, 2350),
            'o' => (480, 850),
            'u' => (330, 750),
            _ => throw new ArgumentOutOfRangeException(nameof(vowel), vowel, "A vowel is a, e, i, o or u."),
        };
        return BandPass(jaw / size, 4) + BandPass(tongue / size, 7) * 0.6f;
    }

    /// <summary>The tone with its start moved to its end and blended in, which makes it a little shorter.</summary>
    /// <remarks>A blend can waver, so it comes last, where only a long note reaches it.</remarks>
    internal Tone Looped()
    {
        return new(Seconds - MathF.Min(0.25f, Seconds / 4), Write) { Loops = true };

        void Write(Span<float> loop)
        {
            using var scratch = Written(out var samples);
            samples[^loop.Length..].CopyTo(loop);
            var head = samples[..^loop.Length];
            var tail = loop[^head.Length..];
            var likeness = MathF.Max(Likeness(head, tail), -0.5f);
            for (var i = 0; i < tail.Length; i++)
            {
                // Like waves add up to more than unlike ones, so a hum and a hiss need different blends to stay level.
                var rising = Scalar.SmoothShare(0, tail.Length, i);
                var level = MathF.Sqrt(1 - 2 * rising * (1 - rising) * (1 - likeness));
                tail[i] = float.Lerp(tail[i], head[i], rising) / level;
            }
        }
    }

    private static float Likeness(ReadOnlySpan<float> head, ReadOnlySpan<float> tail)
    {
        float shared = 0, total = Hush;
        for (var i = 0; i < tail.Length; i++)
        {
            shared += 2 * head[i] * tail[i];
            total += head[i] * head[i] + tail[i] * tail[i];
        }

        return shared / total;
    }

    private Tone Changed(Action<Span<float>> change) => new(Seconds, samples =>
    {
        write(samples);
        change(samples);
    });

    private Tone Scaled(Func<float, float> volumeAtTime) => Changed(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= volumeAtTime((float)i / SampleRate);
    });

    private Tone Filtered(Sweep hertz, float resonance, Func<(float Low, float Band, float High), float> pick) =>
        Changed(samples =>
        {
            Filter filter = default;
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % 16 == 0)
                    filter.Tune(hertz.At(i, samples.Length), resonance);
                samples[i] = pick(filter.Pass(samples[i]));
            }
        });
}
