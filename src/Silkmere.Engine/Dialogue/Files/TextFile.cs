namespace Silkmere.Engine.Dialogue;

/// <summary>A file that a writer wrote, under the name by which its faults are reported.</summary>
public sealed record TextFile(string Name, string Text)
{
    /// <summary>The YAML files in a folder of the assets and below it, by name.</summary>
    internal static IEnumerable<TextFile> AllIn(string folder) => Directory
        .EnumerateFiles(Assets.PathOf(folder), "*.yaml", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Assets.PathOf(""), path).Replace('\\', '/'))
        .Order(StringComparer.Ordinal)
        .Select(name => new TextFile(name, Assets.ReadText(name)));
}
