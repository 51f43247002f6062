using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>The desk's toys: the lamp's switch, the cradle's balls, the toy car's motor and its siren.</summary>
public static class ToySounds
{
    /// <summary>A little rocker switch snaps over.</summary>
    public static readonly SoundEvent LampSwitch = new(
        "event:/game/office/lamp_switch",
        Buses.Game,
        (Tone.Noise(0.01f, seed: 91).BandPass(3000, 2).Decay()
            + Tone.Struck(2100, 0.04f, (1, 1, 1), (2.7f, 0.4f, 0.5f))).HighPass(400).Level(0.35f))
    { PitchSpread = 0.6f, Range = (10, 120) };

    /// <summary>Two steel balls meet: a bright, short click.</summary>
    public static readonly SoundEvent CradleClick = new(
        "event:/game/office/cradle_click",
        Buses.Game,
        (Tone.Struck(1900, 0.06f, (1, 1, 1), (2.4f, 0.4f, 0.3f)) + Tone.Noise(0.004f, seed: 92).BandPass(2600, 2)
            .Decay() * 0.5f).HighPass(500).LowPass(4000).Level(0.4f))
    { PitchSpread = 0.4f, Range = (8, 100) };

    /// <summary>
    /// A toy car's little motor, whining higher and louder as "velocity" rises, and its two-tone siren, which
    /// "siren_switch" brings in.
    /// </summary>
    public static readonly SoundEvent ToyCar = new(
        "event:/game/office/toy_car",
        Buses.Game,
        Track.Loop((Tone.Noise(2, seed: 93).BandPass(Sweep.Wavering(900, 30, 0.2f), 3) * 0.6f
                + Tone.Noise(2, seed: 94).LowPass(300).Throb(24, 0.5f) * 0.5f).HighPass(120).Level(0.25f))
            .Volume(Velocity, 0, 1).Pitch(Velocity, -5, 7),
        Track.Loop((Tone.Sine(Sweep.Wavering(880, 1.25f, 0.12f), 4) * 0.6f).LowPass(3000).Level(0.15f))
            .Volume(SirenSwitch, 0, 1))
    { FadeOut = 0.2f, Range = (15, 160) };
}
