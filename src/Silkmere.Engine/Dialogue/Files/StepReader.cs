/*
 * Turns a YAML list into steps, and goes through ReadAll again for the branches inside a step.
 * ReadKind picks the kind by the keys that are present and rejects foreign keys, then Read adds
 * the place, the condition and the script.
 */
namespace Silkmere.Engine.Dialogue;

/// <summary>Reads the steps of a conversation, as the README beside the dialogue files describes them.</summary>
internal static class StepReader
{
    private static readonly string[] LineKeys = ["if", "do", "to"];
    /// <summary>
    /// The order matters: play picks a quest fork's branch by the number of the QuestState.
    /// </summary>
    private static readonly string[] StateKeys = ["unassigned", "active", "success"];

    public static Step[] ReadAll(Yaml? steps) => steps is null ? [] : [.. steps.Items.Select(Read)];

    private static Step Read(Yaml step) => ReadKind(step) with
    {
        Place = step.Place,
        Condition = step.Find("if") is { } condition ? Script.Expression(condition.Text, condition.Place) : null,
        Script = step.Find("do") is { } script ? new(script.Text, script.Place) : null,
    };

    private static Step ReadKind(Yaml step)
    {
        if (step.Find("quest") is { } quest)
        {
            step.Allow(["quest", "if", .. StateKeys]);
            return new QuestFork(quest.Text, [.. StateKeys.Select(state => ReadAll(step.Find(state)))]);
        }

        if (step.Find("goto") is { } target)
        {
            step.Allow("goto", "if", "do");
            return new Jump(target.Text);
        }

        // A lone "else" comes here too, so that the missing "if" or "then" is reported by name.
        if ((step.Find("then") ?? step.Find("else")) is not null)
        {
            step.Allow("if", "then", "else");
            step.Get("if");
            return new Fork(ReadAll(step.Get("then")), ReadAll(step.Find("else")));
        }

        // The first key other than if, do and to is the speaker. Without one, the default pair has
        // a null key and does not match.
        if (step.Pairs.FirstOrDefault(pair => !LineKeys.Contains(pair.Key.Text)) is ({ } speaker, var text))
        {
            step.Allow([speaker.Text, .. LineKeys]);
            return new Speech(new(speaker.Text, step.Find("to")?.Text, text.Text));
        }

        step.Allow("if", "do");
        step.Get("do");
        return new Step();
    }
}
