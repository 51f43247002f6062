/*
 * Reads the dialogue files into four dictionaries while it is constructed. Yaml.ReadEach hands
 * each top-level pair to ReadSection, which chooses a reader by the section's name and files each
 * entry under its own. A fault ends the reading of its file, but entries filed before it stay, and
 * the message is kept in Faults.
 */
using System.Globalization;

namespace Silkmere.Engine.Dialogue;

/// <summary>The actors, variables, quests and conversations that the writers wrote. It never changes.</summary>
public sealed class Storybook
{
    private static readonly Lazy<Storybook> FromAssets = new(() => new(TextFile.AllIn("dialogue")));

    /// <summary>
    /// These are shared by all files, so a name defined in two files is a fault just as one defined
    /// twice in a single file.
    /// </summary>
    private readonly OrderedDictionary<string, Actor> actors = [];
    private readonly OrderedDictionary<string, object> variables = [];
    private readonly OrderedDictionary<string, Quest> quests = [];
    private readonly OrderedDictionary<string, Conversation> conversations = [];

    public Storybook(params IEnumerable<TextFile> files) => Faults = Yaml.ReadEach(files, ReadSection);

    public IReadOnlyDictionary<string, Actor> Actors => actors;

    /// <summary>What each variable holds in a new game: a bool, a double or a string.</summary>
    public IReadOnlyDictionary<string, object> Variables => variables;

    public IReadOnlyDictionary<string, Quest> Quests => quests;

    public IReadOnlyDictionary<string, Conversation> Conversations => conversations;

    /// <summary>The game's own, read once however many hosts come and go.</summary>
    internal static Storybook Shipped => FromAssets.Value;

    /// <summary>
    /// The dialogue hub logs these when it is given the book.
    /// </summary>
    internal IReadOnlyList<string> Faults { get; }

    private static Actor ReadActor(Yaml name, Yaml fields) =>
        new(name.Text, fields.Pairs.ToDictionary(field => field.Key.Text, field => field.Value.Text))
        {
            Place = name.Place,
        };

    /// <summary>
    /// Quotes keep a value a text: true becomes a flag and 5 the double 5, but "5" stays a text. A
    /// plain word that is neither flag nor number is a text as well.
    /// </summary>
    private static object ReadValue(Yaml value) =>
        value.IsQuoted ? value.Text
        : bool.TryParse(value.Text, out var flag) ? flag
        : double.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : value.Text;

    private static Quest ReadQuest(Yaml name, Yaml quest)
    {
        quest.Allow("title", "entries");
        // A quest may do without entries, but not without a title.
        var entries = quest.Find("entries")?.Items.Select(entry => entry.Text) ?? [];
        return new(name.Text, quest.Get("title").Text, [.. entries]) { Place = name.Place };
    }

    private void ReadSection(Yaml section, Yaml content)
    {
        // Chosen before any entry is read, so an unknown section is a fault even if it is empty.
        Action<Yaml, Yaml> read = section.Text switch
        {
            "actors" => (name, fields) => name.Define(actors, ReadActor(name, fields)),
            "variables" => (name, value) => name.Define(variables, ReadValue(value)),
            "quests" => (name, quest) => name.Define(quests, ReadQuest(name, quest)),
            "conversations" => (name, steps) => name.Define(conversations, new(name.Text, StepReader.ReadAll(steps))),
            _ => throw section.Place.Fault("Expected actors, variables, quests or conversations."),
        };

        foreach (var (name, value) in content.Pairs)
            read(name, value);
    }
}
