namespace Silkmere.Engine.Storage;

/// <summary>What a read found under a key.</summary>
public enum ReadResult
{
    Found,
    Absent,
    WrongType,
}

/// <summary>
/// Values under keys, each on the disk by the time its write returns. A value is a bool, an int, a float, a string, an
/// enum, a <see cref="Vector2"/>, an array of bools or a dictionary from int to bool, and is read as a fresh copy.
/// Trouble with the disk is logged, never thrown: the value then lives in memory and goes out with the next write.
/// </summary>
public sealed class SaveFile
{
    private readonly MirroredFile file;
    private readonly SortedDictionary<string, SavedValue> values = new(StringComparer.Ordinal);
    private bool loaded;
    private bool unwritten;

    internal SaveFile(string path)
    {
        file = new(path);
        Load();
    }

    public bool Contains(string key) => values.ContainsKey(key);

    /// <param name="value">What was found, or else the fallback.</param>
    public ReadResult TryRead<T>(string key, T fallback, out T value) where T : notnull
    {
        value = fallback;
        if (!values.TryGetValue(key, out var saved))
            return ReadResult.Absent;
        if (!saved.TryAs<T>(out var found))
            return ReadResult.WrongType;

        value = found;
        return ReadResult.Found;
    }

    /// <summary>The value under a key, or the fallback if the key is absent.</summary>
    /// <exception cref="InvalidDataException">The key holds something of another type.</exception>
    public T Read<T>(string key, T fallback) where T : notnull =>
        TryRead(key, fallback, out var value) == ReadResult.WrongType
            ? throw new InvalidDataException($"\"{key}\" in {file} is no {typeof(T).Name}.")
            : value;

    /// <summary>Replaces whatever the key held, of whichever type.</summary>
    public void Write<T>(string key, T value) where T : notnull
    {
        var saved = SavedValue.Of(value);
        unwritten |= !values.TryGetValue(key, out var old) || !old.Matches(saved);
        values[key] = saved;
        Save();
    }

    public void Remove(string key)
    {
        Load();
        unwritten |= values.Remove(key);
        Save();
    }

    /// <summary>Removes every value, and the file from the disk.</summary>
    public void Delete()
    {
        values.Clear();
        unwritten = !file.Delete();
        loaded = true;
    }

    private void Load()
    {
        if (loaded || file.Read() is not { } found)
            return;

        loaded = true;
        foreach (var (key, value) in found)
            values.TryAdd(key, value);
    }

    // A file that could not be opened may well be whole, so it is not written over before it has been read.
    private void Save()
    {
        Load();
        if (loaded && unwritten)
            unwritten = !file.Write(values);
    }
}
