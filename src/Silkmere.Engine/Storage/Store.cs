namespace Silkmere.Engine.Storage;

/// <summary>The player's files: typed values under keys, in named files and folders of the data directory.</summary>
public sealed class Store
{
    private readonly string root;
    private readonly Dictionary<string, SaveFile> files = [];

    internal Store(string directory) => root = WithSeparator(Path.GetFullPath(directory));

    /// <summary>A file by a name such as "Profile1/Game.kvs". It reaches the disk with its first value.</summary>
    public SaveFile this[string name]
    {
        get
        {
            var path = PathOf(name);
            return files.TryGetValue(path, out var file) ? file : files[path] = new(path);
        }
    }

    /// <summary>Deletes a folder with all that is in it, if there is one.</summary>
    public void DeleteFolder(string name)
    {
        var folder = WithSeparator(PathOf(name));
        foreach (var (path, file) in files)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal))
                file.Delete();
        }

        if (Directory.Exists(folder))
            Disk.Try($"delete {folder}", () => Directory.Delete(folder, recursive: true));
    }

    private static string WithSeparator(string folder) =>
        Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;

    private string PathOf(string name)
    {
        var path = Path.GetFullPath(name, root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is not inside the data directory.", nameof(name));
    }
}
