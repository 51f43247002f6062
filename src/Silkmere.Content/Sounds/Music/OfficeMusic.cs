/*
 * Builds a 32-bar piece in five-four from two written lines and four repeated patterns. The
 * vibraphone leads, gives way to the clarinet in bars 17 to 24, and then comes back over it.
 * Typewriter and bell work as a pair across separate patterns, so their lengths have to be kept in
 * step. Everything hangs on Ledger for tempo, bar length and chords.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>The office: a fussy tune in A minor with five beats to a bar, one of them filed by mistake.</summary>
public static class OfficeMusic
{
    /// <summary>
    /// Five entries in a bar are its five beats, so Bm7b5 - - E7 - changes chord on the fourth.
    /// That splits the bar into three and two, as the bass does by playing on the first and fourth
    /// beats.
    /// </summary>
    private const string Chords = """
        Am | Dm | E7 | Am | F  | Dm | B7             | E7
        Am | Dm | E7 | A7 | Dm | Am | Bm7b5 - - E7 - | Am
        F  | C  | Dm | Am | Bb | F  | Dm             | E7
        Am | Dm | E7 | A7 | Dm | Am | Bm7b5 - - E7 - | Am
        """;

    /// <summary>
    /// Bars of ten entries move in half beats, bars of five in whole ones. The eight bars of rest
    /// stand against the clarinet's solo and have to cover the same bars.
    /// </summary>
    private const string Melody = """
        e5 . e5? . c5 d5? e5 - a4 -  | f5 - - d5 .    | d5 . d5? . b4 c5? d5 - b4 -      | c5 - - a4 .
        a5 . a5? . f5 g5? a5 - c5 -  | f5 - e5? d5 -  | d#5 . d#5? . b4 c#5? d#5 - f#5 - | e5 - - . .
        e5 . e5? . c5 d5? e5 - a4 -  | f5 - - d5 .    | d5 . d5? . b4 c5? d5 - b4 -      | c#5 - - e5 .
        f5 . f5? . d5 e5? f5 - a5! - | e5 - d5? c5 a4 | d5 . d5? . b4 a4? g#4 - b4 -     | a4 - - . .
        .                            | .              | .                                | .
        .                            | .              | .                                | .
        e5 . e5? . c5 d5? e5 - a4 -  | f5 - - d5 .    | d5 . d5? . b4 c5? d5 - b4 -      | c#5 - - e5 .
        f5 . f5? . d5 e5? f5 - a5! - | e5 - d5? c5 a4 | d5 . d5? . b4 a4? g#4 - b4 -     | a4 - - . .
        """;

    // The clerk looks out of the window for eight bars, and then hums along.
    private const string Daydream = """
        .             | .           | .                | .
        .             | .           | .                | .
        .             | .           | .                | .
        .             | .           | .                | .
        a4 - c5 f5 -  | e5 - - g4 - | a4 - d5 f5 d5?   | c5 - - e5 .
        d5 - f5 bb5 - | a5 - - c5 - | d5 e5? f5 a5 f5? | g#5 - - e5 .
        a4 - - e4 -   | a4 - - f4 - | g#4 - - e4 -     | e4 - - g4 -
        f4 - - d4 -   | c4 - - e4 - | f4 - - d4 -      | c4 - - . .
        """;

    /// <summary>
    /// Four bars of ten half beats. In the last the keys stop after the fifth entry, which leaves
    /// the fourth and fifth beats empty. The bell's pattern is eight bars long and rings on the
    /// fourth beat of its last bar, so it falls into this gap on every second round.
    /// </summary>
    private const string Typing = """
        x . x? x? x . x . x? . | x . x? . x x? x . . . | x . x? x? x . x . x? x? | x . x? x? x . . . . .
        """;

    /// <summary>
    /// 160 beats at 144 a minute last about 67 seconds. Event's initializer plays from this field,
    /// which therefore has to be set before it.
    /// </summary>
    private static readonly Tune Ledger = new(beatsPerMinute: 144, beatsPerBar: 5, Chords);

    public static readonly SoundEvent Event = new(
        "event:/music/office",
        Buses.Music,
        Ledger.Play(Vibraphone, Melody).Volume(0.6f).Pan(0.15f),
        Ledger.Play(Clarinet, Daydream).Volume(0.36f).Pan(-0.15f),
        Ledger.Play(Pizzicato, ". * *? . *", lowest: "g3").Volume(0.32f).Pan(-0.45f),
        Ledger.Play(Bass, "1 - . 1? . | 1 - . 5? 3?", lowest: "d2").Volume(0.46f),
        Ledger.Play(Typewriter, Typing).Volume(0.5f).Pan(0.5f),
        Ledger.Play(Bell, ". | . | . | . | . | . | . | . . . e6 .").Volume(0.2f).Pan(0.6f))
    { Volume = 0.75f, Reverb = 0.24f, FadeOut = 1.5f };
}
