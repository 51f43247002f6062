/*
 * Looks up an English text in the current language and writes it to the node's label, again
 * whenever the text or the language changes.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Engine.Dialogue;

/// <summary>Keeps the label on its node in the player's language.</summary>
public sealed class LocalizedText(string english) : Component
{
    public string English
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    } = english;

    protected override void OnCreated() => Host.Dialogue.Texts.LanguageChanged.Add(Translate);

    protected override void OnEnabled() => Translate();

    private void Translate()
    {
        // Changes made while not running write nothing; OnEnabled catches up on them.
        if (IsRunning)
            Node.Get<Label>().Text = Host.Dialogue.Texts[English];
    }
}
