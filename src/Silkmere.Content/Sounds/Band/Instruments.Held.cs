using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

// Those that sound for as long as a note is held.
public static partial class Instruments
{
    // In seconds: longer than the notes that are written for them, so that the seam of the loop is seldom reached.
    private const float Breath = 2.5f, LongBreath = 4;

    /// <summary>Three voices a little out of tune with one another, behind a blanket.</summary>
    public static readonly Instrument Pad = new(hertz =>
        (Tone.Buzz(hertz, 4) + Tone.Buzz(hertz * 1.004f, 4) * 0.4f + Tone.Buzz(hertz * 0.9953f, 4) * 0.35f)
            .LowPass(hertz * 2.2f).LowPass(1800).Level(0.3f))
    { Sustains = true, Attack = 0.9f, Release = 1.2f };

    /// <summary>A wooden flute: nearly pure, with a little air around the note.</summary>
    public static readonly Instrument Flute = new(hertz =>
        (Tone.Buzz(Sung(hertz, 0.1f), LongBreath).LowPass(hertz * 1.4f)
            + Tone.Noise(LongBreath).BandPass(hertz * 2, 5).LowPass(3500) * 0.08f).Throb(5, 0.12f).Level(0.32f))
    { Sustains = true, Attack = 0.06f, Release = 0.14f };

    public static readonly Instrument Clarinet = new(hertz =>
        Tone.Hollow(Sung(hertz, 0.04f), Breath).LowPass(hertz * 3.2f).LowPass(2600).Level(0.27f))
    { Sustains = true, Attack = 0.04f, Release = 0.09f };

    /// <summary>Two reeds to a note, beating gently against each other.</summary>
    public static readonly Instrument Accordion = new(hertz =>
        (Tone.Buzz(hertz, Breath) + Tone.Buzz(hertz + 2.5f, Breath) * 0.35f)
            .LowPass(hertz * 3.5f).LowPass(2600).Level(0.42f))
    { Sustains = true, Attack = 0.045f, Release = 0.1f };

    public static readonly Instrument Tuba = new(hertz =>
        Tone.Buzz(hertz, Breath).LowPass(hertz * 3, 1).LowPass(600).Level(0.5f))
    { Sustains = true, Attack = 0.035f, Release = 0.12f };

    /// <summary>Stopped pipes in octaves, as in a small chapel.</summary>
    public static readonly Instrument Organ = new(hertz =>
        (Tone.Hollow(hertz, Breath).LowPass(hertz * 3) + Tone.Sine(hertz * 2, Breath) * 0.6f)
            .Throb(6, 0.25f).Level(0.3f))
    { Sustains = true, Attack = 0.08f, Release = 0.25f };

    /// <summary>A ghost that is doing its best to be frightening.</summary>
    public static readonly Instrument Ghost = new(hertz =>
        Tone.Buzz(Sweep.Wavering(hertz, 6, 0.5f), Breath).LowPass(hertz * 1.2f).Level(0.3f))
    { Sustains = true, Attack = 0.11f, Release = 0.25f };

    private static Sweep Sung(float hertz, float semitones) => Sweep.Wavering(hertz, perSecond: 5, semitones);
}
