namespace Silkmere.Engine.Dialogue;

/// <summary>What one actor says, in English and with its placeholders still in it.</summary>
public sealed class Line(string speaker, string? listener, string text)
{
    public string Speaker => speaker;

    /// <summary>Unless the writer chose, the nearest other speaker above, or else below. Null in a monologue.</summary>
    public string? Listener { get; internal set; } = listener;

    public string Text => text;
}

/// <summary>Lines, and the steps that choose among them.</summary>
public sealed class Conversation
{
    internal Conversation(string title, Step[] steps)
    {
        (Title, Steps) = (title, steps);
        Line[] lines = [.. AllSteps.OfType<Speech>().Select(speech => speech.Line)];
        foreach (var (index, line) in lines.Index())
        {
            var nearestFirst = lines.Take(index).Reverse().Concat(lines.Skip(index));
            line.Listener ??= nearestFirst.FirstOrDefault(other => other.Speaker != line.Speaker)?.Speaker;
        }

        Lines = lines;
    }

    public string Title { get; }

    /// <summary>The lines of every branch, in the order in which they are written.</summary>
    public IReadOnlyList<Line> Lines { get; }

    internal Step[] Steps { get; }

    internal IEnumerable<Step> AllSteps => Steps.SelectMany(step => step.Tree);
}
