/*
 * Gathers the scripts of all steps and the placeholders of all texts, compiles each in the sandbox
 * without running it, and then looks up the names it uses by regular expression. UnknownName
 * checks the names that the steps themselves hold; play calls it too before it takes a step, so
 * both judge alike. It returns a fault without a place, which the callers add.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Silkmere.Engine.Dialogue;

/// <summary>Finds the writers' mistakes without playing: in every branch, each with its file and line.</summary>
public static partial class StoryCheck
{
    /// <summary>What a script may name that is neither a variable nor a registered function.</summary>
    private static readonly string[] LuaWords =
    [
        "and", "break", "do", "else", "elseif", "end", "false", "for", "function", "if", "local", "nil", "not", "or",
        "repeat", "return", "then", "true", "until", "while", "abs", "ceil", "floor", "max", "min",
    ];

    /// <summary>
    /// Comments and quoted texts are matched first but leave the name group empty, so words inside
    /// them are not taken for names. A dotted name is one token: a.b == "c" gives only a.b.
    /// </summary>
    [GeneratedRegex("""--.*|"(\\.|[^"])*"|'(\\.|[^'])*'|\b(?<name>[A-Za-z_]\w*(\.\w+)*)""")]
    private static partial Regex Tokens { get; }

    /// <summary>
    /// Names that a script declares itself, such as i in "for i = 1, 3", must not be reported as
    /// unknown.
    /// </summary>
    [GeneratedRegex(@"\b(local|for)\s+(?<name>\w+)")]
    private static partial Regex Locals { get; }

    /// <summary>
    /// \4 is the opening quote. .NET numbers unnamed groups before named ones, so another unnamed
    /// group ahead of it would shift that number. Nine digits at most keep the entry within an int.
    /// </summary>
    [GeneratedRegex(
        """\b(Is(Active|Done)|StartQuest|Finish(Entry|Quest))\(\s*(["'])(?<quest>.*?)\4(,\s*(?<entry>\d{1,9}))?""")]
    private static partial Regex QuestCalls { get; }

    /// <summary>Bad Lua, and names that nothing answers to. Register the game's functions first.</summary>
    public static IEnumerable<string> Mistakes(DialogueHub dialogue)
    {
        var book = dialogue.Storybook;
        // OfType drops the nulls of steps that lack a condition or a script.
        var scripts = StepsOf(book).SelectMany(step => new[] { step.Condition, step.Script }).OfType<Script>().Concat(
            TextsOf(book).SelectMany(text =>
                Script.Placeholders.Matches(text.English).Select(match => Script.Placeholder(match, text.Place))));

        return
        [
            .. book.Actors.Values.Where(actor => actor.Fields.ContainsKey(Actor.ColorField) && actor.Color is null)
                .Select(actor => $"{actor.Place}: A colour is written \"#RRGGBB\"."),
            .. StepsOf(book).Select(step => UnknownName(book, step) is { } fault ? $"{step.Place}: {fault}" : null)
                .OfType<string>(),
            .. scripts.SelectMany(script => MistakesIn(script, dialogue)),
        ];
    }

    /// <summary>What is wrong with the actors, the quest or the target that a step names.</summary>
    internal static string? UnknownName(Storybook book, Step step) => step switch
    {
        Speech { Line.Speaker: var name } when !book.Actors.ContainsKey(name) => $"There is no actor \"{name}\".",
        Speech { Line.Listener: { } name } when !book.Actors.ContainsKey(name) => $"There is no actor \"{name}\".",
        QuestFork { Quest: var name } when !book.Quests.ContainsKey(name) => $"There is no quest \"{name}\".",
        Jump { Target: var name } when !book.Conversations.ContainsKey(name) => $"There is no conversation \"{name}\".",
        _ => null,
    };

    private static IEnumerable<Step> StepsOf(Storybook book) =>
        book.Conversations.Values.SelectMany(conversation => conversation.AllSteps);

    private static IEnumerable<string> MistakesIn(Script script, DialogueHub dialogue)
    {
        // Bad Lua is the only finding for its script. Compile has already put the place in front
        // of it, unlike the faults below.
        if (FaultOf(() => dialogue.Sandbox.Compile(script)) is { } badLua)
            return [badLua];

        // Except also removes duplicates, so a name used twice in one script is reported once.
        var unknown = NamesIn(script, Tokens).Except([.. LuaWords, .. NamesIn(script, Locals)])
            .Where(name => !dialogue.Functions.Has(name) && !dialogue.Storybook.Variables.ContainsKey(name))
            .Select(name => $"There is no variable or function \"{name}\".");
        // The leading 0 lets a call without an entry parse: nothing gives 0, and "2" becomes "02",
        // which is 2.
        var quests = QuestCalls.Matches(script.Code).Select(call => FaultOf(() => dialogue.Quests.Require(
            call.Groups["quest"].Value, int.Parse($"0{call.Groups["entry"]}", CultureInfo.InvariantCulture))));
        return unknown.Concat(quests.OfType<string>()).Select(fault => $"{script.Place}: {fault}");
    }

    private static IEnumerable<string> NamesIn(Script script, Regex pattern) =>
        pattern.Matches(script.Code).Select(match => match.Groups["name"].Value).Where(name => name != "");

    /// <summary>
    /// Only a DialogueException counts as a finding; any other exception passes on to the caller.
    /// </summary>
    private static string? FaultOf(Action attempt)
    {
        try
        {
            attempt();
            return null;
        }
        catch (DialogueException fault)
        {
            return fault.Message;
        }
    }
}
