/*
 * Scores a slow piece of 20 bars for seven players. The chords, the flute's melody and the steel
 * pan's counter-line are written out in full, while the other parts are short patterns of a bar
 * that go round beneath them. Barcarolle binds them to one tempo and one set of chords, and Event
 * mixes its tracks and sets the level, reverb and fade for the whole.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>The island at sunset: a boat song in E and twelve-eight, with all the time in the world.</summary>
public static class IslandMusic
{
    /// <summary>
    /// Five rows of four bars. Two chords in a bar get two beats each, as C#m and F#m do in bar 3.
    /// Cmaj7 and D in bars 11 and 12 lie outside E major, and both written lines follow them there.
    /// </summary>
    private const string Chords = """
        E       | A   | C#m F#m | Bsus4 B
        E       | A   | F#m7 B7 | E
        C#m G#m | A E | Cmaj7   | D
        E       | A   | F#m7 B7 | E
        Amaj7   | E   | Amaj7   | Bsus4 B
        """;

    /// <summary>
    /// Two bars to a row. A bar of twelve entries moves in thirds of a beat, one of four, such as
    /// e5 - d#5 ., in whole beats. Sharps are written on each note: the plain g5 in bar 11 is
    /// meant, as it belongs to Cmaj7. The four bars of rest at the end keep the part as long as the
    /// chords.
    /// </summary>
    private const string Melody = """
        g#4 - - b4 - e5? f#5 - - g#5 - -    | e5 - - - - c#5? a4 - - b4 - c#5?
        e5 - - g#5 - - a5 - g#5? f#5 - c#5? | e5 - d#5 .
        g#4 - - b4 - e5? f#5 - - g#5 - -    | c#5 - - e5 - g#5? a5! - - e5 - -
        a5 - - f#5 - c#5? d#5 - - f#5 - -   | e5 - - .
        e5 - f#5? g#5 - - b5! - - g#5 - -   | c#5 - d#5? e5 - - g#5 - - e5 - -
        e5 - f#5? g5 - - b5! - - g5 - -     | f#5 - - a5 - f#5? d5 - - a4 - -
        g#4 - - b4 - e5? f#5 - - g#5 - -    | c#5 - - e5 - g#5? a5! - - e5 - -
        a5 - - f#5 - c#5? d#5 - - f#5 - -   | e5 - - .
        .                                   | .
        .                                   | .
        """;

    // Laps at the ends of the phrases, and carries on while the flute rests.
    private const string Ripples = """
        .                                | .
        .                                | . . . . . . . . . f#4 a4? b4?
        .                                | .
        .                                | . . . b4 - g#4? e4 - - f#4 - -
        g#4 - b4 -                       | a4 - g#4 -
        g4 - e4 -                        | d4 - f#4 -
        . e4 - .                         | e4 - c#4 -
        f#4 - a4 -                       | g#4 - - b4
        c#5 - - e5 - g#5? e5 - - c#5 - - | b4 - - - - g#4? e4 - - . . .
        c#5 - - e5 - g#5? a5 - - e5 - -  | f#5 - - e5 - - d#5 - - b4 - -
        """;

    /// <summary>
    /// 20 bars of 4 beats at 63 a minute take about 76 seconds. It has to stand above Event, whose
    /// initializer plays from it: static fields are set in written order.
    /// </summary>
    private static readonly Tune Barcarolle = new(beatsPerMinute: 63, beatsPerBar: 4, Chords);

    public static readonly SoundEvent Event = new(
        "event:/music/island",
        Buses.Music,
        Barcarolle.Play(Flute, Melody).Volume(0.5f).Pan(0.15f),
        Barcarolle.Play(SteelPan, Ripples).Volume(0.5f).Pan(0.5f),
        Barcarolle.Play(Guitar, "1 5? 8? 10 8? 5? 1 5? 10? 12 10? 8?", lowest: "a2").Volume(0.38f).Pan(-0.35f),
        Barcarolle.Play(Pad, "* *", lowest: "g3").Volume(0.13f),
        Barcarolle.Play(Bass, "1 - - - - 1? 1 - - 5? - -", lowest: "c2").Volume(0.42f),
        Barcarolle.Play(HandDrum, "e3 . . . . b3? e3? . . b3 . b3?").Volume(0.2f).Pan(-0.2f),
        Barcarolle.Play(BrushSweep, ". x . x").Volume(0.22f).Pan(0.35f))
    { Volume = 0.66f, Reverb = 0.45f, FadeOut = 1.5f };
}
