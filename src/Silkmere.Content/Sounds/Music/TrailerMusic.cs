/*
 * Builds a short, quick waltz of eight bars for four players, with Lively supplying tempo and
 * chords and Event the mix. It has its own chords and melody and shares no notes with MenuMusic,
 * so an edit there does not reach it.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>The trailer's tune: the menu's waltz in C and at a run, on the trailer's own bus.</summary>
public static class TrailerMusic
{
    private const string Chords = """
        Cmaj7 | Am7 | Fmaj7 | G | Cmaj7 | Em7 | Fmaj7 - G | C
        """;

    private const string Melody = """
        e5 - g5 c6 - - | b5 - g5 | a5 - c6 e6 - - | d6 - . | e6 - d6 c6 - - | b5 - g5 | a5 c6 b5 | c6 - .
        """;

    /// <summary>
    /// 24 beats at 126 a minute: a round takes about 11 seconds.
    /// </summary>
    private static readonly Tune Lively = new(beatsPerMinute: 126, beatsPerBar: 3, Chords);

    public static readonly SoundEvent Event = new("event:/music/trailer", Buses.Trailer,
    [
        Lively.Play(Celesta, Melody).Volume(0.6f).Pan(0.1f),
        Lively.Play(Guitar, "1 5? 8 10? 8? 5?", lowest: "c3").Volume(0.4f).Pan(-0.4f),
        Lively.Play(Bass, "1 - 5 | 1 - 1?", lowest: "c2").Volume(0.5f),
        Lively.Play(BrushSweep, "x x? x").Volume(0.22f).Pan(0.3f),
    ])
    { Volume = 0.7f, Reverb = 0.35f, FadeOut = 1 };
}
