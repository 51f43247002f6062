namespace Silkmere.Engine.Dialogue;

/// <summary>
/// The flags, numbers and texts that the game and the scripts share. Each is declared in a dialogue file and keeps the
/// kind that it has there; any other name or kind throws.
/// </summary>
public sealed class Variables
{
    private readonly DialogueHub dialogue;

    internal Variables(DialogueHub dialogue) => this.dialogue = dialogue;

    /// <summary>The values that have been set since the last reset.</summary>
    internal Dictionary<string, object> Values { get; } = [];

    private IReadOnlyDictionary<string, object> Defaults => dialogue.Storybook.Variables;

    public bool Flag(string name) => (bool)Get(name);

    public double Number(string name) => (double)Get(name);

    public string Text(string name) => (string)Get(name);

    public void Set(string name, bool value) => Put(name, value);

    public void Set(string name, double value) => Put(name, value);

    public void Set(string name, string value) => Put(name, value);

    internal object Get(string name) => Values.GetValueOrDefault(name) ?? Defaults.GetValueOrDefault(name)
        ?? throw new DialogueException($"There is no variable or function \"{name}\".");

    internal void Put(string name, object? value) => Values[name] = Suits(Get(name), value)
        ? value!
        : throw new DialogueException(FormattableString.Invariant($"\"{name}\" cannot hold {value ?? "nil"}."));

    /// <summary>Whether a name is the part before a dot in the name of some variable.</summary>
    internal bool IsGroup(string name) =>
        Defaults.Keys.Any(key => key.StartsWith($"{name}.", StringComparison.Ordinal));

    /// <summary>Takes over saved values, as far as their variables are still in the story.</summary>
    internal void Restore(Dictionary<string, object> saved)
    {
        Values.Clear();
        foreach (var (name, value) in saved)
        {
            if (Defaults.TryGetValue(name, out var first) && Suits(first, value))
                Values[name] = value;
        }
    }

    private static bool Suits(object declared, object? value) =>
        value?.GetType() == declared.GetType() && (value is not double number || double.IsFinite(number));
}
