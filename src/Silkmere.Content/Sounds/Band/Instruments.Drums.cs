/*
 * Percussion for the tunes, each piece a function from a note's pitch to a finished tone.
 * WoodBlock and HandDrum follow that pitch; the others discard it, so whatever note a tune writes
 * for them sets only the moment they sound.
 */
using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

// Those that keep time.
public static partial class Instruments
{
    public static readonly Instrument BrushTap = new(_ =>
        Tone.Noise(0.22f).BandPass(3400, 0.7f).LowPass(6500).Decay().Fade(0.005f).Level(0.4f));

    /// <summary>
    /// The fades of 0.15 and 0.3 seconds fill the whole 0.45, so the sweep swells and dies with no
    /// steady middle.
    /// </summary>
    public static readonly Instrument BrushSweep = new(_ =>
        Tone.Noise(0.45f, seed: 1).BandPass((1800, 3600), 0.9f).LowPass(6000).Fade(0.15f, 0.3f).Level(0.25f));

    /// <summary>Rice in a jar.</summary>
    public static readonly Instrument Shaker = new(_ =>
        Tone.Noise(0.1f, seed: 2).BandPass(4200, 1.5f).LowPass(6000).Fade(0.02f, 0.08f).Level(0.2f));

    public static readonly Instrument WoodBlock = new(hertz =>
        Tone.Struck(hertz, 0.12f, (1, 1, 1), (2.57f, 0.35f, 0.5f)).Fade(0.001f).Level(0.45f));

    /// <summary>An upturned bowl under the fingers.</summary>
    public static readonly Instrument HandDrum = new(hertz =>
        (Tone.Sine((hertz * 1.12f, hertz, hertz), 0.3f).Decay() + Tone.Noise(0.03f).BandPass(1100).Decay())
            .Level(0.5f));

    /// <summary>
    /// Strokes come 0.028 seconds apart, just under the 0.03 of the noise, so they run together as
    /// one clatter.
    /// </summary>
    public static readonly Instrument Typewriter = new(_ =>
        (Tone.Noise(0.03f, seed: 3).BandPass(2100).Decay() + Tone.Sine((330, 240), 0.04f).Decay() * 0.25f)
            .LowPass(4500).Repeated(2, every: 0.028f, share: 0.4f).Level(0.4f));

    public static readonly Instrument SleighBells = new(_ => Tone
        .Struck(2350, 0.25f, (1, 1, 1), (1.13f, 0.8f, 1), (1.31f, 0.7f, 1), (1.62f, 0.5f, 0.7f), (2.2f, 0.3f, 0.5f))
        .Fade(0.003f).Repeated(4, every: 0.019f, share: 0.7f).Level(0.25f));
}
