using Silkmere.Engine.Input;

namespace Silkmere.Engine.UI;

/// <summary>
/// The names that a style tag can use: those defined here, and those of input actions ("Spider/Jump"), which show the
/// action's control on the device in use. Labels follow when either changes.
/// </summary>
public sealed class TextStyles
{
    private readonly Dictionary<string, (string Opening, string Closing)> styles = [];
    private readonly Prompts prompts;

    internal TextStyles(Prompts prompts)
    {
        this.prompts = prompts;
        prompts.Changed.Add(Announce);
    }

    internal int Version { get; private set; }

    internal EventList Changed { get; } = [];

    /// <summary>Says what markup the opening and the closing tag stand for.</summary>
    public void Define(string name, string opening, string closing = "")
    {
        if (Find(name) == (opening, closing))
            return;

        styles[name] = (opening, closing);
        Announce();
    }

    internal (string Opening, string Closing)? Find(string name) => styles.TryGetValue(name, out var style) ? style
        : prompts.Named(name) is { } icons ? (icons, "")
        : null;

    private void Announce()
    {
        Version++;
        Changed.Invoke();
    }
}
