using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>The mechanisms of the puzzles: levers that scrape, doors that rumble and thud, clocks that tick.</summary>
public static class PuzzleSounds
{
    private static readonly Tune Pendulum = new(beatsPerMinute: 120, beatsPerBar: 2);
    private static readonly Tune Quick = new(beatsPerMinute: 200, beatsPerBar: 4) { Loops = false };

    private static readonly Instrument Escapement = new(hertz =>
        (Tone.Struck(hertz, 0.09f, (1, 1, 1), (2.7f, 0.5f, 0.4f)) + Tone.Noise(0.012f).BandPass(hertz * 2, 1).Decay())
            .HighPass(300).Level(0.5f));

    /// <summary>Wood sliding on wood, as loud as the lever is fast.</summary>
    public static readonly SoundEvent LeverMove = new(
        "event:/game/puzzles/lever_move",
        Buses.Game,
        Track.Loop(Tone.Noise(1.5f, seed: 4).BandPass(Sweep.Wavering(900, 3, 2), 1.5f).LowPass(2400).Level(0.2f))
            .Volume(Velocity, 0.15f, 1).Pitch(Velocity, -3, 2))
    { FadeOut = 0.12f, Range = (20, 200) };

    /// <summary>A heavy thing on runners: a low rumble that goes on until the door stops.</summary>
    public static readonly SoundEvent DoorMove = new(
        "event:/game/puzzles/door_move",
        Buses.Game,
        Track.Loop(Tone.Noise(2, seed: 5).LowPass(Sweep.Wavering(320, 1.4f, 1.5f), 1.2f).HighPass(45).Level(0.3f)))
    { FadeOut = 0.15f, Range = (25, 250) };

    /// <summary>The door comes to its stop.</summary>
    public static readonly SoundEvent DoorStop = new(
        "event:/game/puzzles/door_stop",
        Buses.Game,
        (Tone.Struck(140, 0.3f, (1, 1, 1), (2.3f, 0.5f, 0.4f)) + Tone.Noise(0.05f, seed: 6).LowPass(900).Decay())
            .Level(0.4f))
    { PitchSpread = 0.6f, Reverb = 0.15f };

    /// <summary>
    /// Tick and tock, brighter as the hour hand goes round: "ambience_time" is a tenth of the hour. It is heard only
    /// near the clock, as a clock is.
    /// </summary>
    public static readonly SoundEvent ClockTicking = new(
        "event:/game/puzzles/clock_ticking",
        Buses.Game,
        Pendulum.Play(Escapement, "e6 b5").Volume(0.5f).LowPass(AmbienceTime, 1800, 6000).Pitch(AmbienceTime, -1, 1))
    { Range = (4, 24) };

    /// <summary>The clock shows the time that it waits for.</summary>
    public static readonly SoundEvent ClockChime = new(
        "event:/game/puzzles/clock_chime",
        Buses.Game,
        Quick.Play(Bell, "e5 c5 d5 g4 | - - g4 d5 | e5 c5 - - | - - . .").Volume(0.45f))
    { Reverb = 0.4f, Range = (30, 400) };
}
