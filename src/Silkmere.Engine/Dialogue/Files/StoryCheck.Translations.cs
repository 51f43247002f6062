/*
 * Compares the story's English texts with the phrasebook: first for texts that have no phrase,
 * then, phrase by phrase, for missing languages and for placeholders or tags that differ. The gaps
 * are yielded lazily, so the work is done while the caller enumerates. TextsOf also feeds the
 * script check, which compiles the placeholders in the same texts.
 */
using System.Text.RegularExpressions;

namespace Silkmere.Engine.Dialogue;

public static partial class StoryCheck
{
    [GeneratedRegex(@"\{[^{}]+\}|<[^<>]+>")]
    private static partial Regex PlaceholdersAndTags { get; }

    /// <summary>The story's untranslated texts, and any phrase that lacks a language, a placeholder or a tag.</summary>
    public static IEnumerable<string> TranslationGaps(DialogueHub dialogue)
    {
        var phrases = dialogue.Texts.Phrasebook.Phrases;
        foreach (var (english, place) in TextsOf(dialogue.Storybook).Where(text => !phrases.ContainsKey(text.English)))
            yield return $"{place}: \"{english}\" is not translated.";

        foreach (var (english, phrase) in phrases)
        {
            foreach (var language in Phrasebook.Languages)
            {
                if (!phrase.Translations.TryGetValue(language, out var translation))
                    yield return $"{phrase.Place}: \"{language}\" is missing.";
                else if (!Fixtures(translation).SequenceEqual(Fixtures(english)))
                    yield return $"{phrase.Place}: \"{language}\" has other placeholders or tags than the English.";
            }
        }

        // Sorted, because a translation may change their order but not their number: "{a} <b>"
        // matches "<b> {a}", but not "{a}".
        static IEnumerable<string> Fixtures(string text) =>
            PlaceholdersAndTags.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// Quest titles and entries all carry the place of their quest.
    /// </summary>
    private static IEnumerable<(string English, Place Place)> TextsOf(Storybook book) =>
    [
        .. book.Actors.Values.Select(actor => (actor.DisplayName, actor.Place)),
        .. book.Quests.Values
            .SelectMany(quest => quest.Entries.Prepend(quest.Title), (quest, text) => (text, quest.Place)),
        .. StepsOf(book).OfType<Speech>().Select(speech => (speech.Line.Text, speech.Place)),
    ];
}
