namespace Silkmere.Engine.Audio;

public sealed partial class Tone
{
    // An overtone above this only adds sting, and would fold back when the tone is played higher.
    private const float HighestOvertone = 12_000;

    /// <summary>A pure tone: whistles, drips, and thuds when it falls quickly.</summary>
    public static Tone Sine(Sweep hertz, float seconds) => Wave(hertz, seconds, (phase, _) => float.SinPi(2 * phase));

    /// <summary>A sawtooth, which has every overtone: motors, wings and voices, once it is filtered.</summary>
    public static Tone Buzz(Sweep hertz, float seconds) => Wave(hertz, seconds, Sawtooth);

    /// <summary>A square wave, which has the odd overtones: beeps and reeds.</summary>
    public static Tone Hollow(Sweep hertz, float seconds) =>
        Wave(hertz, seconds, (phase, step) => Sawtooth(phase, step) - Sawtooth((phase + 0.5f) % 1, step));

    /// <summary>White noise. Another seed gives another take of it.</summary>
    public static Tone Noise(float seconds, int seed = 0) => new(seconds, samples =>
    {
        var random = new RandomSource((ulong)seed);
        foreach (ref var sample in samples)
            sample = random.Range(-1, 1);
    });

    /// <summary>Ticks at random moments: fire, static, grit and paper, once it is filtered.</summary>
    public static Tone Crackle(float perSecond, float seconds, int seed = 0) => new(seconds, samples =>
    {
        var random = new RandomSource((ulong)seed);
        foreach (ref var sample in samples)
            sample = random.Chance(perSecond / SampleRate) ? random.Range(-1, 1) : 0;
    });

    /// <summary>
    /// Something hit and left to ring. Each mode has a multiple of the frequency, a level, and the share of the
    /// tone's length in which it dies away.
    /// </summary>
    public static Tone Struck(float hertz, float seconds, params (float Ratio, float Level, float Life)[] modes) =>
        new(seconds, samples =>
        {
            foreach (var (ratio, level, life) in modes.Where(mode => mode.Ratio * hertz < HighestOvertone))
            {
                var lasts = Math.Min(samples.Length, SamplesIn(2 * life * seconds));
                var turn = Complex.FromPolarCoordinates(
                    Math.Pow(Inaudible, 1.0 / (life * samples.Length)), Math.Tau * ratio * hertz / SampleRate);
                Complex wave = level;
                for (var i = 0; i < lasts; i++, wave *= turn)
                    samples[i] += (float)wave.Imaginary;
            }
        });

    /// <summary>A plucked string, from 0 (a thumb) to 1 (a nail).</summary>
    public static Tone Plucked(float hertz, float seconds, float brightness = 0.5f)
    {
        // A string plucked a sixth of the way along lacks every sixth overtone, and the high ones die first.
        var modes = Enumerable.Range(1, 20).Select(n => (
            Ratio: n * (1 + 2e-5f * n * n),
            Level: float.SinPi(n / 6f) / MathF.Pow(n, 2.4f - 1.2f * brightness),
            Life: 1 / (0.75f + 0.25f * n)));
        return Struck(hertz, seconds, [.. modes]);
    }

    private static Tone Wave(Sweep hertz, float seconds, Func<float, float, float> shape) => new(seconds, samples =>
    {
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = hertz.At(i, samples.Length) / SampleRate;
            samples[i] = shape((float)phase, step);
            phase = (phase + step) % 1;
        }
    });

    // The jump is rounded over one sample on either side; a sharp one would alias.
    private static float Sawtooth(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
