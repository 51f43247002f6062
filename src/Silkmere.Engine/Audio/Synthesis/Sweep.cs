namespace Silkmere.Engine.Audio;

/// <summary>Hertz over the length of a tone: steady, <c>(from, to)</c> or <c>(from, via, to)</c>.</summary>
public readonly record struct Sweep(float From, float Via, float To)
{
    private (float Hertz, float Semitones) Vibrato { get; init; }

    public static implicit operator Sweep(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Sweep((float From, float To) hertz) =>
        new(hertz.From, MathF.Sqrt(hertz.From * hertz.To), hertz.To);

    public static implicit operator Sweep((float From, float Via, float To) hertz) =>
        new(hertz.From, hertz.Via, hertz.To);

    /// <summary>A frequency with a vibrato of so many semitones either way.</summary>
    public static Sweep Wavering(Sweep hertz, float perSecond, float semitones) =>
        hertz with { Vibrato = (perSecond, semitones) };

    internal float At(int sample, int samples)
    {
        // Even in pitch, not in hertz: that is what the ear takes for a steady slide.
        var halves = 2f * sample / samples;
        var hertz = halves < 1 ? From * MathF.Pow(Via / From, halves) : Via * MathF.Pow(To / Via, halves - 1);
        return hertz * Pitch.Ratio(Vibrato.Semitones * float.SinPi(2 * Vibrato.Hertz * sample / Tone.SampleRate));
    }
}
