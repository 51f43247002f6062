namespace Silkmere.Engine.UI;

/// <summary>The names that a style tag can use. Each stands for markup, and labels follow when it is redefined.</summary>
public sealed class TextStyles
{
    private readonly Dictionary<string, (string Opening, string Closing)> styles = [];

    internal int Version { get; private set; }

    internal EventList Changed { get; } = [];

    /// <summary>Says what the opening and the closing tag are replaced by: other tags, words, or the icon of a key.</summary>
    public void Define(string name, string opening, string closing = "")
    {
        if (Find(name) == (opening, closing))
            return;

        styles[name] = (opening, closing);
        Version++;
        Changed.Invoke();
    }

    internal (string Opening, string Closing)? Find(string name) =>
        styles.TryGetValue(name, out var style) ? style : null;
}
