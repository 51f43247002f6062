namespace Silkmere.Engine.Storage;

/// <summary>
/// A save file on the disk, and a spare beside it. The spare is a twin, not the version before: otherwise damage to
/// the file would cost the value that was saved last. The two are replaced one after the other, each in one rename.
/// </summary>
internal sealed class MirroredFile(string path)
{
    private bool refused;

    private string SparePath => path + ".spare";

    /// <summary>Reads the better copy, and mends the other from it.</summary>
    /// <returns>Null if the best that there is may be in a copy that cannot be opened just now.</returns>
    public IDictionary<string, SavedValue>? Read()
    {
        Copy[] copies = [Copy.Read(path), Copy.Read(SparePath)];
        var best = Array.Find(copies, copy => copy.Intact);
        if (best is null && Array.Exists(copies, copy => !copy.Reachable))
            return null;

        // With no intact copy, one that still parses is better than nothing.
        best ??= Array.Find(copies, copy => copy.Values is not null);
        var values = best?.Values ?? new Dictionary<string, SavedValue>();
        var text = SaveFormat.Print(values);
        foreach (var copy in copies.Where(copy => copy.Reachable && copy.Text != text))
        {
            if (copy is { Text: not null, Intact: false })
                SetAside(copy.Path);
            if (best is not null)
                Disk.Try($"mend {copy.Path}", () => Disk.Replace(copy.Path, text, flush: true));
        }

        return values;
    }

    // Waiting for the disk once is enough: a spare that a power cut spoils is mended by the next read.
    // A full disk or a read-only folder refuses every write for a while, so only the first refusal is logged.
    public bool Write(IDictionary<string, SavedValue> values)
    {
        var written = Disk.Try(
            $"write {path}",
            () =>
            {
                var text = SaveFormat.Print(values);
                Disk.Replace(path, text, flush: true);
                Disk.Replace(SparePath, text, flush: false);
            },
            quiet: refused);
        if (written && refused)
            Log.Info($"{path} is written again.");

        refused = !written;
        return written;
    }

    public bool Delete() => Disk.Try($"delete {path}", () =>
    {
        foreach (var copy in new[] { SparePath, path }.Where(File.Exists))
            File.Delete(copy);
    });

    public override string ToString() => path;

    private static void SetAside(string damaged)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{damaged}.damaged{n}").First(n => !Path.Exists(n));
        if (Disk.Try($"set aside {damaged}", () => File.Move(damaged, aside)))
            Log.Warning($"{damaged} is damaged and has been set aside as {Path.GetFileName(aside)}.");
    }

    /// <param name="Text">Null if there is no such file.</param>
    private sealed record Copy(
        string Path, bool Reachable, string? Text, IDictionary<string, SavedValue>? Values, bool Intact)
    {
        public static Copy Read(string path)
        {
            string? text = null;
            var reachable = Disk.Try($"read {path}", () => text = Disk.ReadIfThere(path));
            var (values, intact) = text is null ? default : SaveFormat.Parse(text);
            return new(path, reachable, text, values, intact);
        }
    }
}
