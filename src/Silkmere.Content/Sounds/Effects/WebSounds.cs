using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>The web's voice: a silky zip as a thread flies, a tick as an anchor sets, a snip, and a soft no.</summary>
public static class WebSounds
{
    /// <summary>Silk whipping out and catching hold.</summary>
    public static readonly SoundEvent Shoot = new(
        "event:/game/web/shoot",
        Buses.Game,
        Tone.Noise(0.16f, 31).BandPass((4200, 1600), 1.5f).LowPass(5000).Fade(0.01f, 0.12f).Level(0.09f),
        Tone.Plucked(660, 0.22f, 0.45f).Fade(0.002f, 0.18f).Level(0.14f).After(0.09f),
        Tone.Sine((900, 1500), 0.08f).Fade(0.003f, 0.06f).Level(0.05f))
    { PitchSpread = 2, MostAtOnce = 4 };

    /// <summary>A small bright tick where the next threads will start.</summary>
    public static readonly SoundEvent Anchor = new(
        "event:/game/web/anchor",
        Buses.Game,
        Tone.Struck(1320, 0.12f, (1, 1, 1), (2.4f, 0.35f, 0.6f)).Fade(0.001f, 0.1f).Level(0.18f),
        Tone.Plucked(990, 0.1f, 0.3f).Fade(0.001f, 0.08f).Level(0.08f).After(0.03f))
    { PitchSpread = 1 };

    /// <summary>A thread cut: a quick snip and the twang of the slack ends.</summary>
    public static readonly SoundEvent Snip = new(
        "event:/game/web/snip",
        Buses.Game,
        Tone.Noise(0.05f, 32).BandPass(3800, 3).HighPass(1500).Fade(0.001f, 0.04f).Level(0.2f),
        Tone.Plucked(440, 0.3f, 0.5f).Fade(0.002f, 0.25f).Level(0.1f).After(0.02f),
        Tone.Sine((700, 300), 0.1f).Fade(0.002f, 0.08f).Level(0.05f))
    { PitchSpread = 1.5f };

    /// <summary>Nothing to hold on to: a dull, friendly bonk.</summary>
    public static readonly SoundEvent Refused = new(
        "event:/game/web/refused",
        Buses.Game,
        Tone.Sine((300, 210), 0.14f).Fade(0.004f, 0.1f).Level(0.2f),
        Tone.Noise(0.06f, 33).LowPass(900).Fade(0.002f, 0.05f).Level(0.07f))
    { PitchSpread = 0.5f };
}
