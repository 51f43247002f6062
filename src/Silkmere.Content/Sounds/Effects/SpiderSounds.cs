using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>The spider's own small noises: eight soft feet, a hop, a bump, a splash.</summary>
public static class SpiderSounds
{
    /// <summary>What the feet touch, numbered as the surfaces are.</summary>
    public static readonly Parameter StepMaterial = new(
        "step_material", "grass", "wood", "web", "stone", "sand", "metal", "glass", "plastic", "paper", "snow");

    /// <summary>A patter of tiny feet, in the voice of whatever they walk on.</summary>
    public static readonly SoundEvent Step = new(
        "event:/game/spider/step",
        Buses.Game,
        Patter("grass", Tone.Noise(0.05f, 1).BandPass(2600, 1).HighPass(900)),
        Patter("wood", Tone.Struck(520, 0.06f, (1, 1, 1), (2.7f, 0.4f, 0.5f)) + Tone.Noise(0.02f, 2).BandPass(1800)),
        Patter("web", Tone.Plucked(880, 0.12f, 0.3f)),
        Patter("stone", Tone.Noise(0.03f, 3).BandPass(3400, 3) + Tone.Struck(1400, 0.03f, (1, 0.5f, 1))),
        Patter("sand", Tone.Noise(0.07f, 4).BandPass(4200, 0.7f)),
        Patter("metal", Tone.Struck(1900, 0.1f, (1, 1, 1), (2.76f, 0.6f, 0.7f), (5.4f, 0.3f, 0.5f))),
        Patter("glass", Tone.Struck(2600, 0.08f, (1, 1, 1), (2.32f, 0.5f, 0.8f))),
        Patter("plastic", Tone.Struck(760, 0.05f, (1, 1, 1), (1.9f, 0.5f, 0.4f))),
        Patter("paper", Tone.Noise(0.05f, 5).BandPass(3000, 1.5f).HighPass(1200)),
        Patter("snow", Tone.Noise(0.09f, 6).LowPass(1400).HighPass(200)))
    { PitchSpread = 2, MostAtOnce = 3 };

    /// <summary>A springy little hop.</summary>
    public static readonly SoundEvent Jump = new(
        "event:/game/spider/jump",
        Buses.Game,
        Tone.Sine((330, 720), 0.13f).Fade(0.005f, 0.09f).Level(0.22f),
        Tone.Noise(0.06f, 7).BandPass(2400).Fade(0.003f, 0.05f).Level(0.06f))
    { PitchSpread = 1.5f };

    /// <summary>A jump that something overhead stops: a small bump of the head.</summary>
    public static readonly SoundEvent JumpNotPossible = new(
        "event:/game/spider/jump_blocked",
        Buses.Game,
        Tone.Sine((260, 170), 0.12f).Fade(0.003f, 0.1f).Level(0.2f),
        Tone.Struck(410, 0.08f, (1, 1, 1), (2.3f, 0.4f, 0.5f)).Level(0.1f))
    { PitchSpread = 0.5f };

    /// <summary>Eight feet meeting the ground at once.</summary>
    public static readonly SoundEvent Landing = new(
        "event:/game/spider/landing",
        Buses.Game,
        Tone.Noise(0.09f, 8).LowPass(900).HighPass(80).Fade(0.002f, 0.08f).Level(0.22f),
        Tone.Sine((160, 90), 0.08f).Decay().Level(0.16f))
    { PitchSpread = 1.5f, Reverb = 0.1f };

    /// <summary>Flung through the air: a rising whee.</summary>
    public static readonly SoundEvent Yeet = new(
        "event:/game/spider/yeet",
        Buses.Game,
        Tone.Hollow((420, 980, 760), 0.7f).LowPass(2400).Fade(0.03f, 0.3f).Level(0.16f),
        Tone.Noise(0.8f, 9).BandPass((500, 2500), 1).Fade(0.1f, 0.4f).Level(0.08f))
    { FadeOut = 0.15f };

    /// <summary>Into the water.</summary>
    public static readonly SoundEvent Splash = new(
        "event:/game/spider/splash",
        Buses.Game,
        Tone.Noise(0.4f, 10).BandPass((2600, 700), 1).Fade(0.005f, 0.35f).Level(0.18f),
        Tone.Sine((900, 1900), 0.07f).Decay().Level(0.1f).After(0.08f))
    { PitchSpread = 1, Reverb = 0.2f };

    /// <summary>A small spider left far behind: two quick high calls, the second higher, "wait for me!".</summary>
    public static readonly SoundEvent WaitForMe = new(
        "event:/game/spider/wait_for_me",
        Buses.Speech,
        Tone.Hollow((700, 860), 0.12f).LowPass(2600).Fade(0.01f, 0.06f).Level(0.2f),
        Tone.Hollow((820, 1120, 1000), 0.2f).LowPass(2800).Fade(0.01f, 0.12f).Level(0.22f).After(0.16f))
    { PitchSpread = 1.5f, Reverb = 0.15f };

    private static Track Patter(string material, Tone foot) =>
        Track.Of(foot.Fade(0.002f, 0.03f).Level(0.12f)).When(StepMaterial, material);
}
