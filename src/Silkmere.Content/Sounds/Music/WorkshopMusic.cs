/*
 * Holds two separate pieces. Band is a 24-bar swing tune on Stroll, kept as bare tracks that
 * RadioMusic puts on the office radio. Toy is an eight-bar music box piece on Cylinder, a sound
 * event on the game bus with a range of its own. The two have the same tempo but different bars,
 * so eight bars of the toy last as long as six of the band.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>An easy swing in G for pottering about, and the tune of the Workshop's wind-up toy.</summary>
public static class WorkshopMusic
{
    /// <summary>
    /// Two chords in a bar get two beats each. The D7 that closes the last bar leads back to the
    /// opening G6, and Walk ends on d2 f#2 to go with it.
    /// </summary>
    private const string Chords = """
        G6    | Em7 | Am7 | D7 | G6  | E7 | Am7 D7 | G6
        Cmaj7 | Cm6 | Bm7 | E7 | Am7 | A7 | Am7    | D7
        G6    | Em7 | Am7 | D7 | G6  | E7 | Am7 D7 | G6 D7
        """;

    private const string Melody = """
        b4 d5? . e5 - d5? b4 . | g5! - e5 d5? b4 - . .  | c5 e5? . g5 - e5? c5 . | f#5! - e5 d5? a4 - . .
        b4 d5? . e5 - d5? b4 . | g#5! - e5 d5? b4 - . . | c5 e5? a5 g5? f#5 d5? e5 f#5? | g5 . d5? .
        e5 - - g5? b5! - g5 .  | a5 - - g5? eb5 - . .   | d5 - - f#5? a5! - f#5 .       | g#5 - - e5? d5 - . .
        c5 e5? g5 e5? a5 - . . | c#5 e5? g5 e5? a5 - . . | g5 - e5 c5? a4 c5? e5 -      | d5 . . . . a4? bb4 a4?
        b4 d5? . e5 - d5? b4 . | g5! - e5 d5? b4 - . .  | c5 e5? . g5 - e5? c5 . | f#5! - e5 d5? a4 - . .
        b4 d5? . e5 - g5? b5 . | g#5! - e5 d5? b4 - . . | c5 e5? a5 g5? f#5 d5? e5 f#5? | g5 . . .
        """;

    /// <summary>
    /// The bass line is written in fixed notes, where other accompaniments count steps of the
    /// chord, so a new chord in Chords needs new notes here. It has two notes to most bars in the
    /// outer parts and four in bars 9 to 16; the run in bar 8 leads up to that part's c3.
    /// </summary>
    private const string Walk = """
        g2 - d2 -   | e2 - b2 -     | a2 - e2 -    | d2 - f#2 -
        g2 - d2 -   | e2 - g#2 -    | a2 - d2 -    | g2 g2 a2 b2
        c3 b2 g2 e2 | c2 eb2 g2 a2  | b2 a2 f#2 d2 | e2 f#2 g#2 b2
        a2 g2 e2 c2 | c#2 e2 g2 g#2 | a2 c3 a2 e2  | d2 d2 e2 f#2
        g2 - d2 -   | e2 - b2 -     | a2 - e2 -    | d2 - f#2 -
        g2 - d2 -   | e2 - g#2 -    | a2 - d2 -    | g2 - d2 f#2
        """;

    // On five notes that the room's own tune has too, so that the two get along.
    private const string ToyMelody = """
        d6 . b5 d6 g6 . | e6 . d6 . b5 . | a5 . b5 d6 e6 . | d6 - .
        d6 . b5 d6 g6 . | a6 . g6 . e6 . | d6 e6 d6 b5 a5 . | g5 - .
        """;

    private const string ToyAccompaniment = """
        g4 d5 b4 | e4 b4 g4 | a4 e5 d5 | d4 a4 d5 | g4 d5 b4 | e4 b4 g4 | d4 a4 d5 | g4 d5 b4
        """;

    /// <summary>
    /// 96 beats at 112 a minute last about 51 seconds. Band reads this field as it is built, so it
    /// has to be set first.
    /// </summary>
    private static readonly Tune Stroll = new(beatsPerMinute: 112, beatsPerBar: 4, Chords) { Swing = 0.14f };
    /// <summary>
    /// Has no chords, so its parts have to name their notes: a pattern in chord steps would have
    /// nothing to count from. It has no swing either.
    /// </summary>
    private static readonly Tune Cylinder = new(beatsPerMinute: 112, beatsPerBar: 3);

    /// <summary>The players, who are heard on the office radio.</summary>
    internal static readonly Track[] Band =
    [
        Stroll.Play(Marimba, Melody).Volume(0.66f).Pan(0.2f),
        Stroll.Play(Ukulele, ". . * . . . * *? | . . * . . *? * .", lowest: "a3").Volume(0.3f).Pan(-0.45f),
        Stroll.Play(Bass, Walk).Volume(0.38f),
        Stroll.Play(BrushTap, "x? . x x? x? . x x?").Volume(0.36f).Pan(0.4f),
        Stroll.Play(BrushSweep, "x . x .").Volume(0.2f).Pan(-0.2f),
    ];

    public static readonly SoundEvent Toy = new(
        "event:/game/workshop/music_box",
        Buses.Game,
        Cylinder.Play(MusicBox, ToyMelody).Volume(0.5f),
        Cylinder.Play(MusicBox, ToyAccompaniment).Volume(0.26f))
    { Reverb = 0.2f, FadeOut = 0.5f, Range = (15, 150) };
}
