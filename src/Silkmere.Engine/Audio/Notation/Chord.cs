namespace Silkmere.Engine.Audio;

/// <summary>A root, in semitones above C, and the semitones of the chord's notes above that.</summary>
internal sealed record Chord(int Root, int[] Steps)
{
    /// <summary>The chord of a name such as "F", "Bbmaj7" or "F#m", or null if it is no such name.</summary>
    public static Chord? Named(string name) =>
        Pitch.Read(name, "C D EF G A B") is var (root, kind) && StepsOf(kind) is { } steps ? new(root, steps) : null;

    /// <summary>The whole chord within one octave, so that its notes move little from chord to chord.</summary>
    public int[] Keys(int lowest) => [.. Steps.Select(step => Pitch.Above(lowest, Root + step))];

    /// <summary>One note by its interval from the root, or null if the chord has no use for that number.</summary>
    public int? Key(string interval, int lowest) => Pitch.Above(lowest, Root) + interval switch
    {
        "1" => 0,
        "3" => Steps[1],
        "5" => Steps[2],
        "7" => Steps.Length > 3 ? Steps[3] : 12,
        "8" => 12,
        "10" => Steps[1] + 12,
        "12" => Steps[2] + 12,
        _ => (int?)null,
    };

    private static int[]? StepsOf(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "m7b5" => [0, 3, 6, 10],
        "sus4" => [0, 5, 7],
        _ => null,
    };
}
