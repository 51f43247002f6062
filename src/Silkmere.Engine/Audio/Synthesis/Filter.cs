namespace Silkmere.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays calm while its frequency moves.</summary>
internal struct Filter
{
    /// <summary>The resonance at which there is no peak.</summary>
    public const float Flat = 0.7071f;

    /// <summary>A low-pass at this frequency lets everything through.</summary>
    public const float Open = 20_000;

    private float step, damping, scale;
    private float bandState, lowState;

    public void Tune(float hertz, float resonance = Flat)
    {
        step = float.TanPi(Math.Clamp(hertz, 10, Open) / Tone.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + step * (step + damping));
    }

    public (float Low, float Band, float High) Pass(float sample)
    {
        var high = (sample + Tone.Hush - (damping + step) * bandState - lowState) * scale;
        var band = bandState + step * high;
        var low = lowState + step * band;
        bandState = band + step * high;
        lowState = low + step * band;
        return (low, band * damping, high);
    }
}
