using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>The office's toys: the race's start, the catapult's throw and the desk fan's hum.</summary>
public static class OfficeSounds
{
    private static readonly Tune Quick = new(beatsPerMinute: 240, beatsPerBar: 4) { Loops = false };

    /// <summary>Three ticks and a go, as the clock starts.</summary>
    public static readonly SoundEvent RaceStart = new(
        "event:/game/office/race_start", Buses.Game, Quick.Play(Marimba, "g4 . g4 . g4 . c5 - | - - . .").Volume(0.45f))
    { Reverb = 0.2f };

    /// <summary>The spoon slaps its padded bar and the rubber bands twang.</summary>
    public static readonly SoundEvent CatapultThrow = new(
        "event:/game/office/catapult_throw",
        Buses.Game,
        Track.Of((Tone.Struck(140, 0.3f, (1, 1, 1), (2.4f, 0.5f, 0.4f), (3.9f, 0.3f, 0.2f))
                + Tone.Noise(0.05f, seed: 31).BandPass(1200, 1).Decay() * 1.2f
                + Tone.Plucked(98, 0.5f, brightness: 0.3f) * 0.6f)
            .HighPass(50).Level(0.5f)))
    { PitchSpread = 0.8f, Reverb = 0.12f, Range = (15, 200) };

    /// <summary>A ball of paper dropping into wicker: a dry rustle and a soft bump.</summary>
    public static readonly SoundEvent BinRustle = new(
        "event:/game/office/bin_rustle",
        Buses.Game,
        Track.Of((Tone.Noise(0.3f, seed: 6).BandPass(1800, 1).Fade(0.03f, 0.27f) * 0.7f
                + Tone.Crackle(40, 0.25f, seed: 5).BandPass(2600, 1).LowPass(4000).Decay() * 0.3f
                + Tone.Sine((120, 80), 0.1f).Decay() * 0.5f)
            .LowPass(5000).HighPass(80).Level(0.4f)))
    { PitchSpread = 0.6f, Reverb = 0.1f, Range = (15, 200) };

    /// <summary>A little fan at speed: soft rushing air over the hum of its motor, turning with the blade.</summary>
    public static readonly SoundEvent FanHum = new(
        "event:/game/office/desk_fan_loop",
        Buses.Game,
        Track.Loop((Tone.Noise(2, seed: 41).BandPass(Sweep.Wavering(900, 0.5f, 0.15f), 1).Throb(15, 0.25f) * 0.6f
                + Tone.Hollow(Sweep.Wavering(118, 0.3f, 0.2f), 2).LowPass(400) * 0.25f)
            .HighPass(60).Level(0.22f)))
    { FadeOut = 0.4f, Range = (15, 180) };
}
