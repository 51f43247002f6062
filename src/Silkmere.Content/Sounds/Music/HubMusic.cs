/*
 * Plays one 32-bar dance through three interchangeable sets of players. The bass sounds whatever
 * the season; Everyday, Haunted and Snowy each add four tracks, and Event ties their volumes to
 * the Halloween and Christmas parameters, so that a change of season swaps the players and not the
 * tune. All the tracks come from the one Dance, which gives them the same tempo, bars and chords.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>The attic village: a lilting dance in D and six-eight, which dresses up for each season.</summary>
public static class HubMusic
{
    /// <summary>
    /// Four rows of eight bars. A bar with two chords, such as Em7 A7, gives them a beat each.
    /// Melody and Neighbor are written out for the same 32 bars, so a bar added here has to be
    /// added there too.
    /// </summary>
    private const string Chords = """
        D  | G   | D | A   | Bm | G  | Em7    | A
        D  | G   | D | F#7 | Bm | G  | Em7 A7 | D
        Bm | F#m | G | D   | Em | Bm | C      | A7
        D  | G   | D | F#7 | Bm | G  | Em7 A7 | D
        """;

    private const string Melody = """
        a4 - d5? f#5 e5? d5  | b4 - d5? g5 - b4?  | a4 - d5? f#5 g5? a5  | c#5 - - e5 - .
        f#5 - d5? b4 c#5? d5 | b4 - d5? g5 - f#5? | e5 - d5? b4 - d5?    | c#5 - - a4 - .
        a4 - d5? f#5 e5? d5  | b4 - d5? g5 - b4?  | a4 - d5? f#5 g5? a5  | e5 - - c#5 - .
        d5 - f#5? b5! - a5?  | g5 - d5? b4 - d5?  | g5 f#5? e5 c#5 - e5? | d5 - - - - .
        f#5 - - b5! - -      | a5 - f#5? c#5 - .  | d5 - - g5 - -        | f#5 - d5? a4 - .
        g4 - b4? e5 - g5?    | f#5 - e5? d5 - b4? | e5 - - g5 - e5?      | c#5 - - e5 - .
        a4 - d5? f#5 e5? d5  | b4 - d5? g5 - b4?  | a4 - d5? f#5 g5? a5  | e5 - - c#5 - .
        d5 - f#5? b5! - a5?  | g5 - d5? b4 - d5?  | g5 f#5? e5 c#5 - e5? | d5 - - - - .
        """;

    /// <summary>
    /// Keeps out of the way in bars 1 to 8 but for pick-ups in bars 4 and 8: in bar 4 it climbs
    /// from e4 over the second beat, under the melody's closing e5.
    /// </summary>
    private const string Neighbor = """
        .     | .                  | .      | . . . e4 a4? c#5? | .      | .     | .     | . . . e4 f#4? g4?
        f#4 - | g4 d4              | f#4 d4 | c#4 e4            | d4 f#4 | d4 g4 | e4 g4 | f#4 a4
        .     | . . . f#4 a4? c#5? | b4 .   | . . . d4 e4? f#4? | e4 .   | .     | g4 c5 | a4 g4
        f#4 - | g4 d4              | f#4 d4 | c#4 e4            | d4 f#4 | d4 g4 | e4 g4 | f#4 .
        """;

    /// <summary>
    /// Two beats with six entries to the bar make each beat a group of three. 32 bars of 2 beats at
    /// 66 a minute last about 58 seconds. Static fields are set in the order they are written, so
    /// this has to stay above Event, which reads it directly and through the three methods.
    /// </summary>
    private static readonly Tune Dance = new(beatsPerMinute: 66, beatsPerBar: 2, Chords);

    /// <summary>
    /// The pair 1, 0 turns a parameter round: full at 0, silent at 1. With Halloween at 1 and
    /// Christmas at 0, Everyday is silenced by its first factor, Haunted is left whole, and Snowy
    /// stays out.
    /// </summary>
    public static readonly SoundEvent Event = new(
        "event:/music/hub",
        Buses.Music,
        [
            Dance.Play(Bass, "1 - - 5? - . | 1 - - 1? - 5?", lowest: "c2").Volume(0.42f),
            .. Everyday().Select(track => track.Volume(Halloween, 1, 0).Volume(Christmas, 1, 0)),

            // When both seasons are on, the ghosts give way to the snow.
            .. Haunted().Select(track => track.Volume(Halloween).Volume(Christmas, 1, 0)),
            .. Snowy().Select(track => track.Volume(Christmas)),
        ])
    { Volume = 0.68f, Reverb = 0.32f, FadeOut = 1.5f };

    /// <summary>
    /// Sets only the balance within the group. Event puts the seasonal fade on whatever is
    /// returned, so a track added here is faded with the rest.
    /// </summary>
    private static Track[] Everyday() =>
    [
        Dance.Play(Accordion, Melody).Volume(0.56f).Pan(0.1f),
        Dance.Play(Marimba, Neighbor).Volume(0.4f).Pan(0.5f),
        Dance.Play(Guitar, "1 5? 8? 10 8? 5?", lowest: "b2").Volume(0.38f).Pan(-0.45f),
        Dance.Play(BrushTap, "x? . x? x . x?").Volume(0.28f).Pan(0.3f),
    ];

    /// <summary>
    /// Ghost takes the melody at the accordion's volume and pan, so the tune keeps its place when
    /// the season changes. Neighbor is not played here: Bones has a two-bar figure on the chords
    /// instead.
    /// </summary>
    private static Track[] Haunted() =>
    [
        Dance.Play(Ghost, Melody).Volume(0.56f).Pan(0.1f),
        Dance.Play(Bones, ". 5? 8 10 . 5? | 8 . 5? 3 5? 1?", lowest: "a3").Volume(0.62f).Pan(0.5f),
        Dance.Play(Organ, "* *?", lowest: "d3").Volume(0.24f).Pan(-0.4f),
        Dance.Play(WoodBlock, "a5 d5?").Volume(0.3f).Pan(-0.6f),
    ];

    private static Track[] Snowy() =>
    [
        Dance.Play(Celesta, Melody).Volume(0.56f).Pan(0.1f),
        Dance.Play(Bell, Neighbor).Volume(0.3f).Pan(0.5f),
        Dance.Play(Pad, "* *?", lowest: "g3").Volume(0.2f).Pan(-0.3f),
        Dance.Play(SleighBells, "x x? x? x x? x?").Volume(0.6f).Pan(-0.5f),
    ];
}
