using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>What is heard from outside, through the windows.</summary>
public static class AmbienceSounds
{
    private static readonly Tune Garden = new(beatsPerMinute: 96, beatsPerBar: 4);

    /// <summary>Two quick rising peeps, a small bird's.</summary>
    private static readonly Instrument Chirp = new(hertz =>
        Tone.Sine((hertz, hertz * 1.3f), 0.06f).Fade(0.004f, 0.03f).Level(0.16f)
        + Tone.Sine((hertz * 1.05f, hertz * 1.4f), 0.05f).Fade(0.004f, 0.03f).Level(0.12f).After(0.09f));

    /// <summary>A longer fluting call that falls away.</summary>
    private static readonly Instrument Warble = new(hertz =>
        Tone.Sine(Sweep.Wavering(hertz, 14, 0.8f), 0.32f).Fade(0.02f, 0.22f).Level(0.1f));

    /// <summary>A breeze in the garden, and two birds who answer each other, seldom the same way twice.</summary>
    public static readonly SoundEvent GardenLoop = new(
        "event:/ambience/garden",
        Buses.Game,
        Track.Loop(Tone.Noise(6.25f, seed: 3).LowPass(Sweep.Wavering(420, 0.3f, 6), 0.8f).HighPass(120).Level(0.05f)),
        Garden.Play(Chirp, "a6 . a6? . | . . . . | . e7? . e7 | . . . . | . . c7 . | . . . . | a6? . . . | . . . .")
            .Pan(-0.3f),
        Garden.Play(Warble, ". . . . | e6 - . . | . . . . | . . . . | . . . . | g6 - . . | . . . . | . d6? . ."))
    { Reverb = 0.3f, FadeOut = 1, Range = (40, 220) };
}
