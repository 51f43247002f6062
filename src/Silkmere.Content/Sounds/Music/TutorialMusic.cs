/*
 * Scores a light 40-bar tune for six players. The clarinet carries the melody for 32 bars, and the
 * marimba fills the gaps at the ends of its phrases, then plays the last eight bars without it.
 * Both lines are written out against the same chords, while plucked strings, bass and percussion
 * repeat short patterns. Tiptoe gives them all one tempo and a slight swing.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>The potting shed in the morning: first steps in C, two to a bar and on tiptoe.</summary>
public static class TutorialMusic
{
    /// <summary>
    /// Five rows of eight bars, a chord to a bar. F turns to Fm in bar 22, and both written lines
    /// turn with it, to ab5 and ab4; a change of this chord has to be made in all three.
    /// </summary>
    private const string Chords = """
        C     | Em | F     | C | Dm | Am  | D7    | G
        C     | Em | F     | C | Dm | C   | G7    | C
        Am    | Em | F     | C | F  | Fm  | C     | G7
        C     | Em | F     | C | Dm | C   | G7    | C
        Fmaj7 | C  | Fmaj7 | C | Am | Dm7 | Gsus4 | G7
        """;

    /// <summary>
    /// Every fourth bar ends in a rest, which leaves room for the wood block: its pattern is four
    /// bars long and sounds only in the last quarter of the fourth. A bar put in or taken out would
    /// shift the two against each other.
    /// </summary>
    private const string Melody = """
        g4 c5? d5? e5 | g5 - e5 .   | a5 g5? f5 c5?  | e5 - - .
        f5 e5? d5 a4? | c5 - e5 .   | f#5 e5? d5 a4? | b4 - - .
        g4 c5? d5? e5 | g5 - e5 .   | a5 g5? f5 c5?  | e5 - - .
        f5 e5? d5 a5  | g5 - e5 c5? | f5 d5? b4 d5?  | c5 - - .
        c5 - e5 a5    | g5 - - b4?  | a4 c5? f5 a5   | g5 - e5 .
        a5! - - f5?   | ab5 - - f5? | e5 g5? e5 c5?  | b4 - d5 .
        g4 c5? d5? e5 | g5 - e5 .   | a5 g5? f5 c5?  | e5 - - .
        f5 e5? d5 a5  | g5 - e5 c5? | f5 d5? b4 d5?  | c5 - - .
        .             | .           | .              | .
        .             | .           | .              | .
        """;

    // Follows a step behind, and has the last eight bars to itself.
    private const string Echo = """
        .             | .        | .             | . g4? e4 g4? | .             | .      | .          | . d4? g4 f4?
        .             | .        | .             | . g4? e4 g4? | .             | .      | .          | . g4? e4 d4?
        c4 e4         | b3 e4    | f4 c4         | e4 g4        | c5 a4         | f4 ab4 | g4 e4      | f4 d4
        .             | .        | .             | . g4? e4 g4? | .             | .      | .          | . e4? g4 c5?
        a4 c5? d5? e5 | g4 - - . | a4 c5? d5? e5 | g5 - e5 .    | c5 b4? a4 e4? | f4 a4  | c5 - - d5? | b4 .
        """;

    /// <summary>
    /// Two beats with four entries to the bar make each entry half a beat. 80 beats at 88 a minute
    /// last about 55 seconds. Event's initializer reads this field, so it has to stay above.
    /// </summary>
    private static readonly Tune Tiptoe = new(beatsPerMinute: 88, beatsPerBar: 2, Chords) { Swing = 0.04f };

    public static readonly SoundEvent Event = new(
        "event:/music/tutorial",
        Buses.Music,
        Tiptoe.Play(Clarinet, Melody).Volume(0.45f).Pan(0.1f),
        Tiptoe.Play(Marimba, Echo).Volume(0.46f).Pan(0.45f),
        Tiptoe.Play(Pizzicato, ". * . *? | . * *? *?", lowest: "g3").Volume(0.36f).Pan(-0.45f),
        Tiptoe.Play(Bass, "1 - 5? . | 1 - - 1?", lowest: "c2").Volume(0.44f),
        Tiptoe.Play(BrushTap, ". x? . x").Volume(0.26f).Pan(0.3f),
        Tiptoe.Play(WoodBlock, ". | . | . | . . . . . . g5? c5").Volume(0.22f).Pan(-0.6f))
    { Volume = 0.75f, Reverb = 0.28f, FadeOut = 1.5f };
}
