/*
 * Scores a slow 32-bar waltz and offers it in two ways. Band holds the seven balanced tracks, cut
 * from Waltz; Event plays them on the music bus with its own level, reverb and fade, and
 * RadioMusic takes the same array as a station on the kitchen radio. A change to the notes or the
 * balance is therefore heard in both places, while a change to Event's settings is not.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>A window sill at dusk: a slow waltz in F, for a spider to doze to.</summary>
public static class MenuMusic
{
    /// <summary>
    /// Where a bar has three entries they are its three beats: Csus4 - C holds the first chord for
    /// two beats and changes on the third. This happens in bars 8, 24 and 30.
    /// </summary>
    private const string Chords = """
        Fmaj7  | Am7 | Bbmaj7 | F    | Gm7 | Dm7      | Bbmaj7 | Csus4 - C
        Fmaj7  | Am7 | Bbmaj7 | Dm7  | Gm7 | C7       | F      | F7
        Bbmaj7 | C   | Am7    | Dm7  | Gm7 | Am7      | Bbmaj7 | Csus4 - C
        Fmaj7  | Am7 | Bbmaj7 | Bbm6 | F   | Gm7 - C7 | F      | Csus4
        """;

    /// <summary>
    /// Four bars to a row. The c5? eb5 at the end of bar 16 leads into the middle part, and its eb5
    /// is the seventh of the F7 beneath.
    /// </summary>
    private const string Melody = """
        a4 - - c5? f5 -    | e5 - c5           | d5 - - f5? a5 g5?  | f5 - c5
        bb4 - - d5? g5 -   | f5 - - e5? d5 -   | d5 c5 bb4          | g4 - .
        a4 - - c5? f5 -    | e5 - g5           | a5! - - g5? f5 d5? | f5 - a4
        bb4 d5 f5          | e5 - - d5? e5 g5? | f5 - -             | . . . . c5? eb5
        d5 f5 a5           | g5 - - e5? c5 -   | c5 e5 g5           | f5 - - d5? a4 -
        bb4 d5 f5          | e5 g5 c6          | a5! - - g5? f5 d5? | f5 - e5
        a4 - - c5? f5 -    | e5 - c5           | d5 - - f5? a5 -    | g5 - - f5? db5 -
        c5 - a4            | bb4 d5 e5         | f5 - -             | .
        """;

    // Answers the melody where it rests, and walks under it in the middle.
    private const string Answer = """
        .       | .       | .       | . . . a4? g4 f4? | .        | .       | .       | . . . f4? e4 g4?
        .       | .       | .       | . . . d4? f4 -   | .        | .       | . a4 c5 | a4 - .
        f4 - d4 | e4 - g4 | a4 - e4 | d4 - f4          | g4 - bb4 | a4 - e4 | f4 - d4 | g4 - -
        .       | .       | .       | . f4 g4          | a4 - .   | .       | . c5 a4 | g4 f4 g4
        """;

    /// <summary>
    /// Sixteen bars, so it goes round twice in the tune. Its few notes are fixed, and each has to
    /// suit the chords of both rounds.
    /// </summary>
    private const string FirstStars = """
        . | . | . | . c6 . | . | . | . | . g6? . | . | . | . | . a6? . | . | . | . c6 f6? | .
        """;

    /// <summary>
    /// 96 beats at 84 a minute last about 69 seconds. The order of the fields matters from here on:
    /// Band is built from Waltz and Event from Band, and static fields are set as they are written.
    /// </summary>
    private static readonly Tune Waltz = new(beatsPerMinute: 84, beatsPerBar: 3, Chords);

    /// <summary>The players, who are also heard on the radio.</summary>
    internal static readonly Track[] Band =
    [
        Waltz.Play(Celesta, Melody).Volume(0.62f).Pan(0.1f),
        Waltz.Play(Marimba, Answer).Volume(0.42f).Pan(0.45f),
        Waltz.Play(Guitar, "1 5? 8 10? 8? 5? | 1 5? 7 10? 12? 10?", lowest: "c3").Volume(0.42f).Pan(-0.4f),
        Waltz.Play(Pad, "* - - | * - - | * - - | * - - | * - - | * - *? | * - - | * - *?", "g3").Volume(0.15f),
        Waltz.Play(Bass, "1 - - | 1 - 5? | 1 - - | 1 - 1?", lowest: "c2").Volume(0.46f),
        Waltz.Play(Bell, FirstStars).Volume(0.26f).Pan(-0.6f),
        Waltz.Play(BrushSweep, ". x x?").Volume(0.2f).Pan(0.3f),
    ];

    public static readonly SoundEvent Event = new("event:/music/menu", Buses.Music, Band)
    { Volume = 0.66f, Reverb = 0.45f, FadeOut = 1.5f };
}
