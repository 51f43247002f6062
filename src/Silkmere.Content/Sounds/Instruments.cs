using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>The house band, which every tune shares.</summary>
public static class Instruments
{
    /// <summary>Nylon strings under a thumb, left to ring into one another.</summary>
    public static readonly Instrument Guitar = new(hertz =>
        Tone.Plucked(hertz, 3.2f, brightness: 0.55f).LowPass(3200).Fade(0.003f).Level(0.5f))
    { Release = 1.3f };

    /// <summary>Short, bright strings for a strum.</summary>
    public static readonly Instrument Ukulele = new(hertz =>
        Tone.Plucked(hertz, 1.2f, brightness: 0.7f).LowPass(3600).Fade(0.002f).Level(0.5f))
    { Release = 0.12f };

    public static readonly Instrument Marimba = new(hertz =>
        (Tone.Struck(hertz, 1.8f, (1, 1, 1), (4, 0.3f, 0.22f), (9.9f, 0.06f, 0.07f)).Fade(0.002f)
            + Tone.Noise(0.03f).LowPass(900).Decay() * 0.5f).Level(0.5f))
    { Release = 0.6f };

    /// <summary>Soft hammers on metal bars: a bell that can sing a melody.</summary>
    public static readonly Instrument Celesta = new(hertz => Tone
        .Struck(hertz, 4, (1, 1, 1), (1.003f, 0.2f, 0.9f), (2, 0.22f, 0.5f), (3, 0.07f, 0.3f), (4.02f, 0.09f, 0.12f))
        .Fade(0.004f).Level(0.5f))
    { Release = 0.8f };

    public static readonly Instrument Bell = new(hertz => Tone
        .Struck(hertz, 3, (1, 1, 1), (2.005f, 0.35f, 0.6f), (2.76f, 0.2f, 0.35f), (5.4f, 0.06f, 0.15f))
        .Fade(0.002f).Level(0.4f))
    { Release = 2 };

    /// <summary>A steel comb, with the tick of the pin that lets go of it.</summary>
    public static readonly Instrument MusicBox = new(hertz =>
        (Tone.Struck(hertz, 2, (1, 1, 1), (2, 0.1f, 0.4f), (6.27f, 0.12f, 0.1f)).Fade(0.001f)
            + Tone.Noise(0.012f).BandPass(2800).Decay() * 0.3f).Level(0.45f))
    { Release = 1.2f };

    /// <summary>Round, with just enough overtones to be heard on small speakers.</summary>
    public static readonly Instrument Bass = new(hertz => Tone
        .Struck(hertz, 4, (1, 1, 1), (2, 0.45f, 0.6f), (3, 0.18f, 0.35f), (4, 0.07f, 0.2f))
        .Fade(0.01f).Level(0.55f))
    { Release = 0.14f };

    /// <summary>Three voices a little out of tune with one another, behind a blanket.</summary>
    public static readonly Instrument Pad = new(hertz =>
        (Tone.Buzz(hertz, 4) + Tone.Buzz(hertz * 1.004f, 4) * 0.4f + Tone.Buzz(hertz * 0.9953f, 4) * 0.35f)
            .LowPass(hertz * 2.2f).LowPass(1800).Level(0.3f))
    { Sustains = true, Attack = 0.9f, Release = 1.2f };

    public static readonly Instrument BrushTap = new(_ =>
        Tone.Noise(0.22f).BandPass(3400, 0.7f).LowPass(6500).Decay().Fade(0.005f).Level(0.4f));

    public static readonly Instrument BrushSweep = new(_ =>
        Tone.Noise(0.45f, seed: 1).BandPass((1800, 3600), 0.9f).LowPass(6000).Fade(0.15f, 0.3f).Level(0.25f));
}
