namespace Silkmere.Engine.Dialogue;

/// <summary>Texts in the player's language. The English wording is the key, and the fallback.</summary>
public sealed class Texts
{
    /// <summary>The translations; the game's own unless others are set. English never needs them.</summary>
    public Phrasebook Phrasebook
    {
        get => field ?? (Phrasebook = Phrasebook.Shipped);
        set
        {
            field = value;
            foreach (var fault in value.Faults)
                Log.Error(fault);
        }
    }

    /// <summary>One of <see cref="Phrasebook.Languages"/>. Any other code reads as English.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LanguageChanged.Invoke();
        }
    } = "";

    public EventList LanguageChanged { get; } = [];

    public string this[string english] => Language == "" ? english : Phrasebook.Find(english, Language) ?? english;
}
