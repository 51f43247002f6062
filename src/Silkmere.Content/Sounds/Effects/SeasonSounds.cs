using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>The seasons in the attic: the bells on the rafter, the clock at midnight, the snow's arrival.</summary>
public static class SeasonSounds
{
    private static readonly Tune Slow = new(beatsPerMinute: 90, beatsPerBar: 4) { Loops = false };
    private static readonly Tune Quick = new(beatsPerMinute: 220, beatsPerBar: 4) { Loops = false };

    public static readonly SoundEvent BellG = BellAt(1, 196);
    public static readonly SoundEvent BellA = BellAt(2, 220);
    public static readonly SoundEvent BellB = BellAt(3, 247);
    public static readonly SoundEvent BellD = BellAt(4, 294);
    public static readonly SoundEvent BellE = BellAt(5, 330);

    /// <summary>The five bells from the lowest, the biggest, to the highest: a pentatonic row in G.</summary>
    public static IReadOnlyList<SoundEvent> Bells { get; } = [BellG, BellA, BellB, BellD, BellE];

    /// <summary>The grandfather clock's deep strokes at midnight, under a falling bell.</summary>
    public static readonly SoundEvent Midnight = new(
        "event:/game/hub/clock_midnight",
        Buses.Game,
        Slow.Play(Bell, "g3 - d3 - | g3 - d3 - | g3 - - - | . . . .").Volume(0.55f),
        Slow.Play(Celesta, ". . . . | . . . . | . d5 bb4 g4 | f#4 - - .").Volume(0.35f))
    { Reverb = 0.5f };

    /// <summary>Christmas arrives: sleigh bells over a bright run.</summary>
    public static readonly SoundEvent Snowfall = new(
        "event:/game/hub/christmas_start",
        Buses.Game,
        Quick.Play(Celesta, "g5 d5 e5 b4 | c5 g4 c5 d5 | g5 - - - | . . . .").Volume(0.45f),
        Quick.Play(MusicBox, "g4 . b4 . | e4 . a4 . | b4 - d5 - | g5 - - .").Volume(0.35f))
    { Reverb = 0.4f };

    private static SoundEvent BellAt(int number, float hertz) => new(
        $"event:/game/hub/bell_{number}",
        Buses.Game,
        (Tone.Struck(hertz * 2, 2.6f, (1, 1, 0.9f), (2.01f, 0.4f, 0.5f), (2.74f, 0.25f, 0.3f), (5.1f, 0.08f, 0.1f))
            + Tone.Noise(0.02f, seed: 10 + number).BandPass(hertz * 8, 2).Decay() * 0.2f).Fade(0.002f).Level(0.4f))
    { Reverb = 0.35f, Range = (30, 320) };
}
