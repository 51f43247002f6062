namespace Silkmere.Game.Core;

public sealed partial class SettingsController
{
    /// <summary>In the order of the options, each with the system's code for it and the dialogue's.</summary>
    private static readonly (SystemLanguage Language, string Label, string SystemCode, string Code)[] Offered =
    [
        (SystemLanguage.English, "English", "en", ""),
        (SystemLanguage.German, "Deutsch", "de", "de"),
        (SystemLanguage.French, "Français", "fr", "fr"),
        (SystemLanguage.Spanish, "Español", "es", "es_spain"),
        (SystemLanguage.Portuguese, "Português", "pt", "pt_brazil"),
        (SystemLanguage.Polish, "Polski", "pl", "pl"),
        (SystemLanguage.Turkish, "Türkçe", "tr", "tr"),
        (SystemLanguage.Russian, "Русский", "ru", "ru"),
        (SystemLanguage.ChineseSimplified, "简体中文", "zh", "ch_simplified"),
    ];

    private readonly Setting<int> language = new(nameof(Language), (int)SystemLanguage.English, ApplyLanguage);

    /// <summary>Follows the <see cref="OnSettingsUpdated"/> of a change of language.</summary>
    public event EventHandler? OnLanguageChanged;

    /// <summary>A saved language, or the system's, that is not among these gives way to English.</summary>
    public IReadOnlyList<SystemLanguage> availableLanguages { get; init; } = [.. Offered.Select(one => one.Language)];

    public SystemLanguage Language => (SystemLanguage)language.Value;

    public void SetLanguage(SystemLanguage value)
    {
        Set(language, (int)value);
        OnLanguageChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>An index that names no option is ignored.</summary>
    public void SetLanguage(int index)
    {
        if (index >= 0 && index < Offered.Length)
            SetLanguage(Offered[index].Language);
    }

    public void SetLanguageToEnglish() => SetLanguage(SystemLanguage.English);

    public void SetLanguageToGerman() => SetLanguage(SystemLanguage.German);

    /// <summary>The option of the current language.</summary>
    public int GetLanguage() => OptionOf(Language);

    /// <summary>A short name, such as "en" or "pt_brazil".</summary>
    public string GetLanguageName() => Offered[GetLanguage()].Code is [_, ..] code ? code : "en";

    /// <summary>The language to start in: the saved one, or else the system's.</summary>
    public SystemLanguage LoadSystemLanguage()
    {
        var code = Host.App.SystemLanguage;
        var system = Offered.FirstOrDefault(one => one.SystemCode == code, Offered[0]).Language;
        var wanted = (SystemLanguage)SaveController.Load(nameof(Language), (int)system, SaveData.Settings);
        return availableLanguages.Contains(wanted) ? wanted : SystemLanguage.English;
    }

    private static int OptionOf(SystemLanguage language) =>
        Math.Max(0, Array.FindIndex(Offered, one => one.Language == language));

    private static void ApplyLanguage(int number)
    {
        Host.Dialogue.Texts.Language = (SystemLanguage)number switch
        {
            SystemLanguage.Chinese => "ch",
            SystemLanguage.Italian => "it",
            SystemLanguage.Japanese => "jp",
            var other => Offered[OptionOf(other)].Code,
        };
        Host.Dialogue.UpdateTracker();
    }
}
