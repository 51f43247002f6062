namespace Silkmere.Game.Core;

/// <summary>What can be done with a setting of any type.</summary>
internal interface ISetting
{
    /// <summary>Takes on and applies the value that a run starts with.</summary>
    void Load();

    /// <summary>Changes to the default.</summary>
    void Reset();
}

/// <summary>One choice of the player's: where it is saved, what it is at first, and what it does.</summary>
internal sealed class Setting<T>(string key, T defaultValue, Action<T>? apply = null) : ISetting where T : notnull
{
    public SaveData File { get; init; } = SaveData.Settings;

    /// <summary>Every run starts with the default, whatever was saved.</summary>
    public bool StartsAfresh { get; init; }

    public T Value { get; private set; } = defaultValue;

    private T Default { get; } = defaultValue;

    public void Load() => Use(StartsAfresh ? Default : SaveController.Load(key, Default, File));

    public void Reset() => Change(Default);

    public void Change(T value)
    {
        Use(value);
        SaveController.Save(key, value, File);
    }

    /// <summary>Applies a value without saving it.</summary>
    public void Use(T value)
    {
        Value = value;
        apply?.Invoke(value);
    }
}
