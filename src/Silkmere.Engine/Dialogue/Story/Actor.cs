namespace Silkmere.Engine.Dialogue;

/// <summary>Somebody who speaks, with whatever fields the writer gave them.</summary>
public sealed record Actor(string Name, IReadOnlyDictionary<string, string> Fields)
{
    internal const string ColorField = "NodeColor";

    /// <summary>The name that the player reads, in English.</summary>
    public string DisplayName => Fields.GetValueOrDefault("Display Name", Name);

    public Color? Color => Fields.TryGetValue(ColorField, out var text) ? Maths.Color.Parse(text) : null;

    internal Place Place { get; init; }
}
