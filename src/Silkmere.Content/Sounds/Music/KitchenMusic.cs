/*
 * Layers a 32-bar tune so that the music thickens with the WebCount parameter. Marimba, ukulele,
 * bass and brushes play from the start; five more tracks go through JoinsBy, which keeps each
 * silent until the parameter nears its mark. They are all cut from Calypso, so a player who joins
 * is already in step with the others.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>The kitchen: a calypso in B flat, which more and more players join as the room fills with web.</summary>
public static class KitchenMusic
{
    /// <summary>
    /// The Bb7 in bars 12 and 28 pulls towards the Eb that follows, and the melody brings out its
    /// seventh with ab5!. Change one and the other has to follow.
    /// </summary>
    private const string Chords = """
        Bb | Eb | F7  | Bb  | Gm  | Cm7 | C7     | F7
        Bb | Eb | F7  | Bb7 | Eb  | Bb  | Cm7 F7 | Bb
        Eb | F  | Dm7 | Gm  | Cm7 | D7  | Gm C7  | F7
        Bb | Eb | F7  | Bb7 | Eb  | Bb  | Cm7 F7 | Bb
        """;

    /// <summary>
    /// Played twice over: by the marimba throughout, and softly by the flute as the last to join.
    /// An edit here changes both.
    /// </summary>
    private const string Melody = """
        d5 - - f5 - - d5? bb4?   | g5! - - eb5 - - . .  | c5 - - eb5 - - c5? a4?   | d5 - - f5 - - . .
        bb4 bb4? . d5 - g5 - f5? | eb5 - - c5 - - g4? . | e5 e5? . g5 - e5? c5 .   | a4 c5 f5 .
        d5 - - f5 - - d5? bb4?   | g5! - - eb5 - - . .  | c5 - - eb5 - - c5? a4?   | d5 - - f5 - - ab5! -
        g5 g5? . bb5 - g5? eb5 - | f5 - - d5 - - bb4? . | eb5 eb5? . c5 a4 - c5? - | bb4 - . .
        g5 - - - - f5? eb5 g5?   | a5! - f5 c5?         | f5 - - - - eb5? d5 f5?   | bb5! - g5 d5?
        eb5 - - - - d5? c5 eb5?  | f#5 - d5 a4?         | bb4 d5 e5 g5             | f5 . . c5? eb5 . . .
        d5 - - f5 - - d5? bb4?   | g5! - - eb5 - - . .  | c5 - - eb5 - - c5? a4?   | d5 - - f5 - - ab5! -
        g5 g5? . bb5 - g5? eb5 - | f5 - - d5 - - bb4? . | eb5 eb5? . c5 a4 - c5? - | bb4 - . .
        """;

    /// <summary>
    /// Mostly two notes to a bar, two beats apiece, so that it fills in under the busier melody.
    /// The notes are fixed ones, picked to suit Chords bar by bar, and do not follow if a chord is
    /// changed.
    /// </summary>
    private const string Descant = """
        f4 d4  | eb4 g4 | a4 f4 | f4 - bb4 a4 | g4 d4  | g4 eb4 | g4 e4  | f4 eb4
        f4 d4  | eb4 g4 | a4 f4 | f4 d4       | eb4 g4 | d4 f4  | g4 eb4 | d4 - f4 ab4
        bb4 g4 | f4 a4  | a4 f4 | g4 bb4      | g4 eb4 | d4 f#4 | g4 bb4 | a4 f4
        f4 d4  | eb4 g4 | a4 f4 | f4 d4       | eb4 g4 | d4 f4  | g4 eb4 | d4 .
        """;

    private static readonly Tune Calypso = new(beatsPerMinute: 124, beatsPerBar: 4, Chords);

    /// <summary>
    /// The marks of the joining players rise from 0.1 to 1 and lie more than 0.1 apart, so one fade
    /// is over before the next begins. The shaker's fade starts at 0, so an empty room does not
    /// hear it.
    /// </summary>
    public static readonly SoundEvent Event = new(
        "event:/music/kitchen",
        Buses.Music,
        Calypso.Play(Marimba, Melody).Volume(0.66f).Pan(0.15f),
        Calypso.Play(Ukulele, ". *? * . . *? * . | . *? * . *? . * *?", lowest: "g3").Volume(0.3f).Pan(-0.45f),
        Calypso.Play(Bass, "1 - . 3? - . 5 . | 1 - . 5? - . 1 .", lowest: "c2").Volume(0.44f),
        Calypso.Play(BrushTap, ". x? . x").Volume(0.24f).Pan(0.3f),
        Calypso.Play(Shaker, "x x? x? x x? x? x x?").Volume(0.75f).Pan(0.55f).JoinsBy(0.1f),
        Calypso.Play(HandDrum, "f3 . bb3? bb3 . f3? bb3 . | f3 . bb3? bb3 . f4? f4 bb3?")
            .Volume(0.42f).Pan(-0.25f).JoinsBy(0.25f),
        Calypso.Play(Clarinet, Descant).Volume(0.2f).Pan(0.5f).JoinsBy(0.45f),
        Calypso.Play(SteelPan, ". 5? 8 . 10 8? . 5?", lowest: "g3").Volume(0.3f).Pan(-0.6f).JoinsBy(0.7f),
        Calypso.Play(Flute, Melody).Volume(0.2f).Pan(-0.15f).JoinsBy(1))
    { Volume = 0.75f, Reverb = 0.2f, FadeOut = 1.5f };

    /// <summary>
    /// Adds a fade on top of the volume that the track already has: 0 at a tenth below webCount, 1
    /// at webCount. For the hand drum's 0.25 that is from 0.15 to 0.25, or 30 to 50 threads, as 1
    /// stands for two hundred. A mark below 0.1 would begin the fade under zero, and the player
    /// would be heard in an empty room.
    /// </summary>
    private static Track JoinsBy(this Track track, float webCount) =>
        track.Volume(WebCount, new Curve((webCount - 0.1f, 0), (webCount, 1)));
}
