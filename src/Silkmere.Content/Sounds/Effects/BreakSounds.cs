using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>Things that give: glass that shatters, a cannon that pops a spider out like a cork.</summary>
public static class BreakSounds
{
    /// <summary>A crack, then the tinkle of the pieces.</summary>
    public static readonly SoundEvent GlassBreak = new(
        "event:/game/props/glass_break",
        Buses.Game,
        (Tone.Noise(0.05f, seed: 11).BandPass(2400, 1).Decay() * 0.5f
            + Tone.Struck(1870, 0.6f, (1, 1, 1), (2.76f, 0.4f, 0.5f)) * 0.4f
            + Tone.Struck(2460, 0.5f, (1, 1, 1), (2.1f, 0.3f, 0.5f)) * 0.3f
            + Tone.Struck(3050, 0.4f, (1, 1, 1)) * 0.2f).HighPass(300).LowPass(4500).Level(0.5f))
    { PitchSpread = 1.2f, Reverb = 0.2f, Range = (20, 260) };

    /// <summary>A soft pop and a puff of air.</summary>
    public static readonly SoundEvent CorkPop = new(
        "event:/game/props/cork_pop",
        Buses.Game,
        (Tone.Sine((620, 240), 0.08f).Decay() + Tone.Noise(0.12f, seed: 13).BandPass(1400, 1).Decay() * 0.6f)
            .HighPass(120).Level(0.5f))
    { PitchSpread = 1, Reverb = 0.12f, Range = (20, 220) };
}
