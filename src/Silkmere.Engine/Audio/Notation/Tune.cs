using System.Runtime.CompilerServices;

namespace Silkmere.Engine.Audio;

/// <summary>A tempo and a round of chords, over which instruments play lines of notation.</summary>
/// <remarks>
/// A bar ends at <c>|</c> or at the end of a row, and its words share it evenly: <c>c5 - e5 g5 | a5 - . .</c>
/// <code>
/// c4 f#3 bb5          a note                    -         holds the last word
/// x                   a hit on a drum           .         a rest
/// 1 3 5 7 8 10 12     that note of the chord    *         the whole chord
/// c4+e4  1+5          notes together            c4! c4?   louder, softer
/// </code>
/// Chords are written in bars too: <c>F | Dm7 | Bbmaj7 Csus4</c>. A line with fewer bars than they have repeats.
/// </remarks>
public sealed class Tune
{
    private readonly float secondsPerBeat;
    private readonly int beatsPerBar;
    private readonly int? bars;
    private readonly (double Beat, Chord Chord)[] harmony = [];

    public Tune(
        float beatsPerMinute,
        int beatsPerBar,
        string? chords = null,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        secondsPerBeat = 60 / beatsPerMinute;
        this.beatsPerBar = beatsPerBar;
        if (chords is null)
            return;

        var staff = new Staff(chords, beatsPerBar, file, line);
        bars = staff.Bars;
        harmony = [.. staff.Words.Select(word =>
            (word.Beat, Chord.Named(word.Text) ?? throw staff.Error(word.Bar, $"\"{word.Text}\" is no chord")))];
    }

    /// <summary>Off for a jingle, which plays once.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>How late the second half of each beat comes, in beats: 1/6 is a full swing.</summary>
    public float Swing { get; init; }

    /// <summary>A track of one instrument. The chords' roots are taken from the octave above the lowest note.</summary>
    /// <exception cref="FormatException">The notation is wrong; the message names the file, line and bar.</exception>
    public Track Play(
        Instrument instrument,
        string notation,
        string lowest = "c3",
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        var staff = new Staff(notation, beatsPerBar, file, line);
        var floor = Pitch.KeyOf(lowest) ?? throw staff.Error($"\"{lowest}\" is no note");
        var length = bars ?? staff.Bars;
        if (length % staff.Bars != 0)
            throw staff.Error($"{staff.Bars} bars of notes do not fit {length} bars of chords");

        // No player strikes two notes quite alike.
        var touch = new RandomSource((ulong)staff.Bars);
        var notes =
            from lap in Enumerable.Range(0, length / staff.Bars)
            from word in staff.Words
            let beat = word.Beat + lap * staff.Bars * beatsPerBar
            from name in word.Text.TrimEnd('!', '?').Split('+')
            from key in KeysOf(name, beat, floor) ?? throw staff.Error(word.Bar, $"\"{word.Text}\" is no note")
            let volume = touch.Range(0.85f, 1) * word.Text[^1] switch { '!' => 1.4f, '?' => 0.55f, _ => 1 }
            select instrument.Play(key, TimeOf(beat), TimeOf(beat + word.Beats) - TimeOf(beat), volume);
        return new([[.. notes]], Loops ? TimeOf(length * beatsPerBar) : double.PositiveInfinity);
    }

    private double TimeOf(double beat) => (beat + Swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * secondsPerBeat;

    private int[]? KeysOf(string name, double beat, int lowest)
    {
        var chord = harmony.LastOrDefault(change => change.Beat <= beat + 1e-6).Chord;
        return name switch
        {
            "x" => [Pitch.MiddleC],
            "*" => chord?.Keys(lowest),
            _ => (Pitch.KeyOf(name) ?? chord?.Key(name, lowest)) is { } key ? [key] : null,
        };
    }
}
