using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>A voice that talks in vowels: a throat for one syllable, and the notes that it wanders over.</summary>
internal sealed class Babble(Func<Sweep, Tone> throat, string notes)
{
    private const int Takes = 4;

    private readonly string[] scale = notes.Split(' ');

    /// <summary>The size of the mouth, where a person's is 1.</summary>
    public required float Mouth { get; init; }

    /// <summary>Syllables a second.</summary>
    public required float PerSecond { get; init; }

    /// <summary>How each syllable bends: its pitch at the end as a share of that at the start.</summary>
    public float Lilt { get; init; } = 0.94f;

    /// <summary>Says vowels and gaps round and round, to another melody each time that it starts.</summary>
    public Track[] Say(string script) =>
        [.. script.Distinct().Where(char.IsLetter).Select(vowel => Say(script, vowel))];

    private Track Say(string script, char vowel)
    {
        var pace = new Tune(PerSecond * 60, beatsPerBar: 1);
        var voice = new Instrument(hertz => Syllable(hertz, vowel)) { Release = 0.06f };
        var random = new RandomSource(vowel);
        return Enumerable.Range(0, Takes)
            .Select(_ => string.Join('|', script.Select(letter => letter == vowel ? random.Pick(scale) : ".")))
            .Select(line => pace.Play(voice, line))
            .Aggregate((takes, next) => takes.Or(next));
    }

    // The lips open and close over the vowel, and some of the bare throat keeps it warm.
    private Tone Syllable(float hertz, char vowel)
    {
        var source = throat((hertz, hertz * 1.03f, hertz * Lilt));
        return (source.Vowel(vowel, Mouth).Level(1) + source.LowPass(hertz).Level(0.5f))
            .LowPass((900, 3200, 1200)).Fade(source.Seconds * 0.2f, source.Seconds * 0.5f).Level(0.3f);
    }
}
