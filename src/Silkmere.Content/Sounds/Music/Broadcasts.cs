/*
 * Builds three sets of tracks once, as static fields: two dances and a murmur of speech. For each
 * dance a Tune takes the tempo and a chord chart, then plays a written melody and shorter
 * accompaniment patterns over it; the speech comes from a Babble instead. These are Track arrays
 * in an internal class, so the search in GameSounds for public SoundEvent fields passes them by.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>What is on the air besides the tunes of the house.</summary>
internal static class Broadcasts
{
    /// <summary>
    /// Sixteen bars, matching the melody bar for bar; the fifteenth holds two chords, Dm then A7.
    /// </summary>
    private const string TangoChords = """
        Dm | Dm | A7 | A7 | A7 | A7 | Dm    | Dm
        D7 | D7 | Gm | Gm | Dm | A7 | Dm A7 | Dm
        """;

    /// <summary>
    /// Pitches are spelled out, so a changed chord needs its bar here checked too: the f#5 in bar
    /// nine belongs to D7. A bar has eight entries or four, against four beats.
    /// </summary>
    private const string TangoMelody = """
        a4 - - d5? f5 . e5? d5?   | f5 . a5 .                 | g5 - - e5? c#5 . d5? e5?  | a4 . . .
        a4 - - c#5? e5 . d5? c#5? | e5 . g5 .                 | f5 - - d5? a4 . d5? e5?   | f5 . . .
        f#5 - - d5? a5 . g5? f#5? | a5 . c5 .                 | bb4 - - d5? g5 . a5? bb5? | g5 . . .
        f5 - - a5? d5 . e5? f5?   | e5 - - c#5? a4 . c#5? e5? | f5 d5 e5 c#5              | d5 . . .
        """;

    private const string MinuetChords = """
        A | E | F#m | C#m | D | A | B7 | E
        A | E | F#m | C#m | D | A | E7 | A
        """;

    /// <summary>
    /// Bars have six entries or three, against three beats.
    /// </summary>
    private const string MinuetMelody = """
        c#5 - e5 d5? c#5 a4?     | b4 e5 g#5 | a5 - f#5 g#5? a5 f#5?  | e5 - c#5
        f#5 e5? d5 e5? f#5 a5?   | e5 a4 c#5 | d#5 - f#5 e5? d#5 b4?  | e5 - .
        c#5 - e5 d5? c#5 a4?     | b4 e5 g#5 | a5 - f#5 g#5? a5 f#5?  | g#5 - e5
        f#5 g#5? a5 f#5? d5 f#5? | e5 a5 c#5 | d5 c#5? b4 a4? g#4 b4? | a4 - .
        """;

    /// <summary>
    /// Must stay above Tango: static fields initialise in textual order, and Tango calls Play on
    /// this one. Sixteen bars of four beats at 116 last about 33 seconds.
    /// </summary>
    private static readonly Tune Ballroom = new(beatsPerMinute: 116, beatsPerBar: 4, TangoChords);
    private static readonly Tune Parlor = new(beatsPerMinute: 108, beatsPerBar: 3, MinuetChords);

    public static readonly Track[] Tango =
    [
        Ballroom.Play(Accordion, TangoMelody).Volume(0.72f),
        Ballroom.Play(Pizzicato, "* . . *? * . * .", lowest: "g3").Volume(0.36f),
        Ballroom.Play(Bass, "1 - . 5? 8 . 5 .", lowest: "d2").Volume(0.46f),
    ];

    /// <summary>
    /// Numbers stand where the melody has note names, so these parts lean on the chord chart for
    /// their pitches.
    /// </summary>
    public static readonly Track[] Minuet =
    [
        Parlor.Play(Flute, MinuetMelody).Volume(0.6f),
        Parlor.Play(Ukulele, "1 5? 10 5? 8 5?", lowest: "e3").Volume(0.46f),
        Parlor.Play(Bass, "1 - 3?", lowest: "d2").Volume(0.4f),
    ];

    /// <summary>Somebody large and far away reads the news.</summary>
    public static readonly Track[] News =
    [
        .. new Babble(hertz => Tone.Buzz(hertz, 0.17f), "a2 b2 c#3 d3 e3") { Mouth = 1.05f, PerSecond = 6.5f }
            .Say("uo eia   ae oaie a oeia   eo aiu ea oi   aeio ua ei aoe a   io eau oa ieo     ")
            .Select(track => track.Volume(1.3f)),
    ];
}
