using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>The house band, which every tune shares. These are its strings, bars and bells.</summary>
public static partial class Instruments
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

    /// <summary>A fiddle's string, pinched and let go.</summary>
    public static readonly Instrument Pizzicato = new(hertz =>
        Tone.Plucked(hertz, 0.7f, brightness: 0.45f).LowPass(2200).Fade(0.005f).Level(0.5f));

    /// <summary>Metal bars over slowly turning fans.</summary>
    public static readonly Instrument Vibraphone = new(hertz => Tone
        .Struck(hertz, 3.5f, (1, 1, 1), (4, 0.2f, 0.3f), (10, 0.02f, 0.06f))
        .Throb(4.6f, 0.35f).Fade(0.003f).Level(0.5f))
    { Release = 0.35f };

    /// <summary>A tuned saucepan, whose octave blooms just after the stroke.</summary>
    public static readonly Instrument SteelPan = new(hertz =>
        (Tone.Struck(hertz, 1.4f, (1, 1, 1), (3.01f, 0.16f, 0.4f), (4.03f, 0.06f, 0.25f)).Fade(0.004f)
            + Tone.Struck(hertz, 1, (2.004f, 0.7f, 1)).Fade(0.035f)).Level(0.5f))
    { Release = 0.4f };

    /// <summary>Plastic hammers on rods that are not quite in tune with themselves.</summary>
    public static readonly Instrument ToyPiano = new(hertz =>
        (Tone.Struck(hertz, 2, (1, 1, 1), (1.006f, 0.25f, 0.8f), (3.02f, 0.25f, 0.3f), (5.9f, 0.07f, 0.1f)).Fade(0.002f)
            + Tone.Noise(0.025f).BandPass(700).Decay()).Level(0.5f))
    { Release = 0.5f };

    /// <summary>A skeleton's xylophone.</summary>
    public static readonly Instrument Bones = new(hertz =>
        Tone.Struck(hertz, 0.4f, (1, 1, 1), (3, 0.5f, 0.4f), (6.2f, 0.12f, 0.2f)).Fade(0.001f).Level(0.5f));
}
