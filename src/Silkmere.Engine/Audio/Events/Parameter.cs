namespace Silkmere.Engine.Audio;

/// <summary>A number that the game sets by name and that tracks follow. Its labels stand for 0, 1, 2...</summary>
public sealed class Parameter(string name, params string[] labels)
{
    public string Name => name;

    public float Default { get; init; }

    /// <summary>Whether it has one value for all sounds, set with <see cref="SoundWorld.SetGlobal"/>.</summary>
    public bool IsGlobal { get; init; }

    internal int? ValueOf(string label) => Array.IndexOf(labels, label) is >= 0 and var index ? index : null;
}
