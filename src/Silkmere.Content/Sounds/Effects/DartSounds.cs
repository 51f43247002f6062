using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>
/// The office's dart gun: the spring's pop as it fires, a target that springs up, the soft thock of a dart in a
/// target, and the little tune at the end of a round.
/// </summary>
public static class DartSounds
{
    private static readonly Tune Quick = new(beatsPerMinute: 300, beatsPerBar: 4) { Loops = false };

    /// <summary>A spring let go in a plastic barrel: a hollow pop and a breath of air.</summary>
    public static readonly SoundEvent Shot = new(
        "event:/game/office/dart_shot",
        Buses.Game,
        (Tone.Sine((520, 180), 0.09f).Decay() + Tone.Noise(0.12f, seed: 41).BandPass(2200, 1.2f).Decay() * 0.5f
                + Tone.Struck(760, 0.06f, (1, 1, 1), (2.4f, 0.4f, 0.5f)) * 0.3f)
            .HighPass(90).Level(0.45f))
    { PitchSpread = 1, Reverb = 0.12f, Range = (20, 220) };

    /// <summary>A target that flips up on the board: a bright little boing.</summary>
    public static readonly SoundEvent TargetUp = new(
        "event:/game/office/target_up",
        Buses.Game,
        (Tone.Sine((330, 620), 0.16f).Decay() + Tone.Struck(990, 0.1f, (1, 1, 1), (2.8f, 0.3f, 0.4f)) * 0.25f)
            .HighPass(120).Level(0.35f))
    { PitchSpread = 2, Reverb = 0.15f, Range = (25, 260) };

    /// <summary>The suction tip meeting a target on cork: a dull thock with a wooden ring.</summary>
    public static readonly SoundEvent Hit = new(
        "event:/game/office/dart_hit",
        Buses.Game,
        (Tone.Struck(300, 0.16f, (1, 1, 1), (2.2f, 0.6f, 0.5f), (3.9f, 0.3f, 0.3f))
                + Tone.Noise(0.04f, seed: 42).BandPass(1300, 1).Decay() * 1.2f
                + Tone.Sine((180, 110), 0.08f).Decay() * 0.6f)
            .HighPass(60).Level(0.5f))
    { PitchSpread = 1.5f, Reverb = 0.15f, Range = (25, 300) };

    /// <summary>Time is up: three notes down on the marimba and a bell.</summary>
    public static readonly SoundEvent RoundOver = new(
        "event:/game/office/dart_round_over",
        Buses.Game,
        Quick.Play(Marimba, "g5 e5 c5 . | . . . .").Volume(0.5f),
        Quick.Play(Bell, ". . . c6 | - . . .").Volume(0.25f))
    { Reverb = 0.3f, Range = (40, 400) };
}
