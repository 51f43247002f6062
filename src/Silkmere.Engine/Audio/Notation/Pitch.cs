namespace Silkmere.Engine.Audio;

/// <summary>Pitches as keys of a keyboard, a semitone apart: "c4" is key 60, and "a4" sounds at 440 hertz.</summary>
internal static class Pitch
{
    public const int MiddleC = 60;

    public static float Ratio(float semitones) => float.Exp2(semitones / 12);

    public static float Hertz(int key) => 440 * Ratio(key - 69);

    /// <summary>The key of a name such as "c4", "f#3" or "bb5", or null if it is no such name.</summary>
    public static int? KeyOf(string name) =>
        Read(name, "c d ef g a b") is (var step, [>= '0' and <= '8' and var octave])
            ? step + 12 * (octave - '0' + 1)
            : null;

    /// <summary>Reads a letter and any sharp or flat as semitones above C. Each letter stands at its step.</summary>
    public static (int Step, string Suffix)? Read(string name, string letters) =>
        name is [not ' ' and var letter, .. var rest] && letters.IndexOf(letter) is >= 0 and var step
            ? rest switch
            {
                ['#', ..] => (step + 1, rest[1..]),
                ['b', ..] => (step - 1, rest[1..]),
                _ => (step, rest),
            }
            : null;

    /// <summary>The first key from the lowest upward that has the same name as another.</summary>
    public static int Above(int lowest, int key) => lowest + (int)Scalar.Wrap(key - lowest, 12);
}
