/*
 * Builds a waltz of 48 bars in three parts of sixteen. The toy piano has the tune in the outer
 * parts and rests in the middle, where the flute takes over. Both lines are written against the
 * same chords through Carousel, and the accompaniment is made of patterns of one, two, four or
 * eight bars, which all fit evenly into the 48. Event sets the balance among the six tracks.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>The kids' room: a merry-go-round in E flat for toy piano and tuba, with a lullaby in the middle.</summary>
public static class KidsRoomMusic
{
    /// <summary>
    /// Six rows of eight bars, a chord to a bar. The third and fourth rows go to C minor for the
    /// lullaby, and the Bb7 at the end leads back to E flat.
    /// </summary>
    private const string Chords = """
        Eb | Eb | Ab | Eb | Fm | Cm  | F7  | Bb7
        Eb | Eb | Ab | Eb | Ab | Eb  | Bb7 | Eb
        Cm | Gm | Ab | Eb | Fm | Bb7 | Eb  | G7
        Cm | Gm | Ab | Eb | F7 | F7  | Bb  | Bb7
        Eb | Eb | Ab | Eb | Fm | Cm  | F7  | Bb7
        Eb | Eb | Ab | Eb | Ab | Eb  | Bb7 | Eb
        """;

    /// <summary>
    /// Four bars to a row, against eight in Chords and Lullaby. The sixteen bars of rest are bars
    /// 17 to 32; they hold the place, and without them the tune's return would fall on the
    /// lullaby's chords.
    /// </summary>
    private const string Melody = """
        g5 - g5? f5? g5 - | bb5 - eb5        | c5 - c5? bb4? c5 - | eb5 - bb4
        ab4 c5 f5         | g5 - - f5? eb5 - | f5 eb5 c5          | d5 - .
        g5 - g5? f5? g5 - | bb5 - eb5        | c5 - c5? bb4? c5 - | eb5 - bb4
        c5 eb5 ab5        | g5 - - f5? eb5 - | f5 bb4 d5          | eb5 - .
        .                 | .                | .                  | .
        .                 | .                | .                  | .
        .                 | .                | .                  | .
        .                 | .                | .                  | .
        g5 - g5? f5? g5 - | bb5 - eb5        | c5 - c5? bb4? c5 - | eb5 - bb4
        ab4 c5 f5         | g5 - - f5? eb5 - | f5 eb5 c5          | d5 - .
        g5 - g5? f5? g5 - | bb5 - eb5        | c5 - c5? bb4? c5 - | eb5 - bb4
        c5 eb5 ab5        | g5 - - f5? eb5 - | f5 bb4 d5          | eb5 - .
        """;

    /// <summary>
    /// Silent for bars 1 to 16, then has the tune to itself. From bar 33 it stays on as a low line
    /// under the toy piano, with each of its notes marked with a question mark.
    /// </summary>
    private const string Lullaby = """
        .        | .        | .           | .        | .           | .         | .          | .
        .        | .        | .           | .        | .           | .         | .          | .
        eb5 - -  | d5 - bb4 | c5 - eb5    | bb4 - g4 | ab4 bb4? c5 | d5 - f5   | g5 - -     | f5 - d5
        eb5 - g5 | bb5 - g5 | c6 bb5? ab5 | g5 - eb5 | c5 - f5     | a5 g5? f5 | d5 - f5    | ab5 - .
        bb4? - - | g4? - -  | eb4? - -    | g4? - -  | f4? - ab4?  | eb4? - -  | f4? - -    | f4? - ab4?
        g4? - -  | g4? - -  | eb4? - -    | g4? - -  | ab4? - c5?  | bb4? - -  | ab4? f4? - | g4? - .
        """;

    /// <summary>
    /// Eight bars, so it goes round six times in the 48. The figures are steps of the chord of the
    /// moment, not fixed notes, so the fourth and eighth bars sound different over different
    /// chords.
    /// </summary>
    private const string Twinkle = ". | . | . | . . 5? 8 10? 8? | . | . | . | . . 8? 5 3? 1?";

    /// <summary>
    /// 48 bars of 3 beats at 152 a minute last about 57 seconds. Event's initializer reads this
    /// field, so it has to come first.
    /// </summary>
    private static readonly Tune Carousel = new(beatsPerMinute: 152, beatsPerBar: 3, Chords);

    public static readonly SoundEvent Event = new(
        "event:/music/kids_room",
        Buses.Music,
        Carousel.Play(ToyPiano, Melody).Volume(0.68f).Pan(0.15f),
        Carousel.Play(Flute, Lullaby).Volume(0.42f).Pan(-0.15f),
        Carousel.Play(Ukulele, ". . * . *? .", lowest: "g3").Volume(0.34f).Pan(-0.45f),
        Carousel.Play(Tuba, "1 . . | 1 . . | 1 . . | 1 . 5?", lowest: "d2").Volume(0.5f),
        Carousel.Play(MusicBox, Twinkle, lowest: "d5").Volume(0.24f).Pan(0.55f),
        Carousel.Play(WoodBlock, ". bb5? bb5? | . bb5? eb5").Volume(0.28f).Pan(0.4f))
    { Volume = 0.7f, Reverb = 0.28f, FadeOut = 1.5f };
}
