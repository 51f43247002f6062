/*
 * Gives the dialogue tests a small cast of actors, variables, quests and one conversation, with
 * short ways to change and play it. The constructor loads Cast alone; Write then builds a new
 * storybook from Cast and the steps, indented by four spaces to sit under "Chat".
 */
using Silkmere.Engine.Dialogue;

namespace Silkmere.Engine.Tests.Dialogue;

/// <summary>A small story, to which each test adds the conversation "Chat".</summary>
public abstract class StoryRig : Rig
{
    /// <summary>
    /// Tests expect messages at line numbers of this text, so a line added or removed here shifts
    /// them.
    /// </summary>
    protected static readonly TextFile Cast = new("cast.yaml", """
        actors:
          Ant: { Display Name: Aunt Ant, NodeColor: "#FF0000" }
          Bee: {}
          Fly: {}
        variables:
          Met: false
          Pet: "7"
          Shed.Pots.Count: 2
        quests:
          Tidy:
            title: Tidy up
            entries: [Sweep, "Stack {Shed.Pots.Count} pots"]
          Nap: { title: Have a nap }
        conversations:
          Bye:
            - Fly: Bye.
        """);

    protected StoryRig() => Dialogue.Storybook = new(Cast);

    protected DialogueHub Dialogue => Host.Dialogue;

    protected QuestLog Quests => Dialogue.Quests;

    /// <summary>The steps begin on line 3 of chat.yaml.</summary>
    protected void Write(string steps) => Dialogue.Storybook = new(
        Cast, new TextFile("chat.yaml", $"conversations:\n  Chat:\n    {steps.Replace("\n", "\n    ")}"));

    protected void Translate(string text) => Dialogue.Texts.Phrasebook = new(new TextFile("words.yaml", text));

    protected string Chat() => string.Join(" | ", Talk("Chat"));
}
