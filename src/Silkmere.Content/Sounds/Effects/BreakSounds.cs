using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>Things that give: glass that shatters, a cannon that pops a spider out like a cork.</summary>
public static class BreakSounds
{
    /// <summary>A crack, then the tinkle of the pieces.</summary>
    public static readonly SoundEvent GlassBreak = new(
        "event:/game/props/glass_break",
        Buses.Game,
        (Tone.Noise(0.06f, seed: 11).BandPass(3200, 0.8f).Decay() * 1.2f
            + Tone.Struck(2350, 0.5f, (1, 1, 1), (2.76f, 0.5f, 0.5f), (5.4f, 0.3f, 0.3f)) * 0.35f
            + Tone.Struck(3120, 0.4f, (1, 1, 1), (2.1f, 0.4f, 0.5f)) * 0.25f
            + Tone.Noise(0.35f, seed: 12).BandPass(5200, 1.5f).Decay() * 0.35f).HighPass(400).Level(0.45f))
    { PitchSpread = 1.2f, Reverb = 0.2f, Range = (20, 260) };

    /// <summary>A soft pop and a puff of air.</summary>
    public static readonly SoundEvent CorkPop = new(
        "event:/game/props/cork_pop",
        Buses.Game,
        (Tone.Sine((620, 240), 0.08f).Decay() + Tone.Noise(0.12f, seed: 13).BandPass(1400, 1).Decay() * 0.6f)
            .HighPass(120).Level(0.5f))
    { PitchSpread = 1, Reverb = 0.12f, Range = (20, 220) };
}
