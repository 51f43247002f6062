namespace Silkmere.Engine.Dialogue;

/// <summary>The translations of every text, filed under its English wording. It never changes.</summary>
public sealed class Phrasebook
{
    private static readonly Lazy<Phrasebook> FromAssets = new(() => new(TextFile.AllIn("translations")));

    private readonly Dictionary<string, Phrase> phrases = [];

    public Phrasebook(params IEnumerable<TextFile> files) => Faults = Yaml.ReadEach(files, ReadPhrase);

    /// <summary>The codes of the languages beside English, whose code is the empty text.</summary>
    public static IReadOnlyList<string> Languages { get; } =
        ["de", "fr", "es_spain", "pt_brazil", "pl", "tr", "ru", "ch_simplified"];

    /// <summary>The game's own, read once however many hosts come and go.</summary>
    internal static Phrasebook Shipped => FromAssets.Value;

    internal IReadOnlyDictionary<string, Phrase> Phrases => phrases;

    internal IReadOnlyList<string> Faults { get; }

    public string? Find(string english, string language) =>
        phrases.GetValueOrDefault(english)?.Translations.GetValueOrDefault(language);

    private void ReadPhrase(Yaml english, Yaml translations)
    {
        translations.Allow([.. Languages]);
        var texts = translations.Pairs.ToDictionary(pair => pair.Key.Text, pair => pair.Value.Text);
        english.Define(phrases, new(english.Place, texts));
    }

    internal sealed record Phrase(Place Place, IReadOnlyDictionary<string, string> Translations);
}
