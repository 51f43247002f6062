namespace Silkmere.Engine.Storage;

/// <summary>Texts under keys that belong to no profile, kept as safely as any save.</summary>
public sealed class Preferences
{
    private const string FileName = "Preferences.kvs";

    private readonly Store store;

    internal Preferences(Store store) => this.store = store;

    /// <summary>The text under a key, which is empty if there is none.</summary>
    public string this[string key]
    {
        get
        {
            store[FileName].TryRead(key, "", out var text);
            return text;
        }
        set => store[FileName].Write(key, value);
    }
}
