namespace Silkmere.Engine.Audio;

/// <summary>
/// A recipe for a tone of any frequency. It is made once for every half octave in use and bent to the keys between,
/// and every tune shares those few tones: a tune costs next to no memory, however long it is.
/// </summary>
public sealed class Instrument(Func<float, Tone> toneAtHertz)
{
    private const int KeysPerTone = 6;

    private readonly Dictionary<int, Tone> tones = [];

    /// <summary>The seconds that a note takes to swell.</summary>
    public float Attack { get; init; }

    /// <summary>The seconds that a note takes to fade once its written length is over.</summary>
    public float Release { get; init; } = 0.2f;

    /// <summary>Whether the tone loops for as long as a note is held.</summary>
    public bool Sustains { get; init; }

    internal Note Play(int key, double start, double seconds, float volume)
    {
        var nearest = (key + KeysPerTone / 2) / KeysPerTone * KeysPerTone;
        return new(ToneAt(nearest), start, seconds + Release, Pitch.Ratio(key - nearest), volume, Attack, Release);
    }

    private Tone ToneAt(int key)
    {
        lock (tones)
        {
            if (!tones.TryGetValue(key, out var tone))
            {
                tone = toneAtHertz(Pitch.Hertz(key));
                tones[key] = tone = Sustains ? tone.Looped() : tone;
            }

            return tone;
        }
    }
}
