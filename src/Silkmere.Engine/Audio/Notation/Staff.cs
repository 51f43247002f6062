namespace Silkmere.Engine.Audio;

/// <summary>A line of notation, cut into bars and each bar evenly into its words.</summary>
internal sealed class Staff
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private readonly string place;
    private readonly List<Word> words = [];

    public Staff(string text, int beatsPerBar, string file, int line)
    {
        place = $"{Path.GetFileName(file)}:{line}";
        foreach (var bar in text.Split(['|', '\n'], Tidy))
            ReadBar(bar, beatsPerBar);

        if (Bars == 0)
            throw Error("there are no bars");
    }

    public int Bars { get; private set; }

    /// <summary>All but the rests, each lengthened by the holds that follow it.</summary>
    public IEnumerable<Word> Words => words.Where(word => word.Text != ".");

    public FormatException Error(string what) => new($"{place}: {what}.");

    public FormatException Error(int bar, string what) => Error($"in bar {bar}, {what}");

    private void ReadBar(string bar, int beatsPerBar)
    {
        var texts = bar.Split(' ', Tidy);
        var beat = Bars++ * beatsPerBar;
        if (texts.Length % beatsPerBar != 0 && beatsPerBar % texts.Length != 0)
            throw Error(Bars, $"the {texts.Length} words of \"{bar}\" do not fit {beatsPerBar} beats");

        var beats = (double)beatsPerBar / texts.Length;
        foreach (var (index, text) in texts.Index())
        {
            if (text != "-")
                words.Add(new(text, Bars, beat + index * beats, beats));
            else if (words.Count > 0)
                words[^1] = words[^1] with { Beats = words[^1].Beats + beats };
            else
                throw Error(Bars, "\"-\" has nothing to hold");
        }
    }

    /// <summary>A note or a chord as it was written. Bars count from 1, beats from 0.</summary>
    public readonly record struct Word(string Text, int Bar, double Beat, double Beats);
}
