/*
 * Checks who turns to whom as a conversation moves on, and who merely listens. Each test writes
 * its own short story through Bindings, which also puts Ann, Bo and Cy into the scene, then asks
 * about a line by its index. Turns are compared as text such as "Cy>Ann", in the order in which
 * they are returned.
 */
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Characters;

namespace Silkmere.Game.Tests.Tutorial;

/// <summary>Three neighbours in the Workshop, with a little story of their own.</summary>
public sealed class TurnToSpeakerTests() : GameRig("Workshop")
{
    private DialogueScriptFunctions Bindings(params string[] lines)
    {
        // The indentation is part of the YAML: four spaces put each line into the list under
        // Three.
        Host.Dialogue.Storybook = new(new TextFile("three.yaml", "actors: { Ann: {}, Bo: {}, Cy: {} }\n"
            + "conversations:\n  Three:\n" + string.Concat(lines.Select(line => $"    {line}\n"))));
        foreach (var name in new[] { "Ann", "Bo", "Cy" })
            Host.Stage.Spawn(new Node(name).With(new Role(name)));
        var bindings = Host.Stage.Spawn(new Node("Story").With(new DialogueScriptFunctions()));
        Frames(2);
        return bindings.Get<DialogueScriptFunctions>();
    }

    /// <summary>
    /// The index counts from 0, and Bindings must have set the storybook first.
    /// </summary>
    private static Line LineAt(int index) => Host.Current.Dialogue.Storybook.Conversations["Three"].Lines[index];

    private static string[] Named(List<(Role Who, Role Toward)> turns) =>
        [.. turns.Select(turn => $"{turn.Who.ActorName}>{turn.Toward.ActorName}")];

    [Fact]
    public void The_next_speaker_and_the_one_spoken_to_face_each_other_and_the_third_faces_the_speaker()
    {
        var bindings = Bindings("- Ann: One.", "- Cy: Two.", "- Bo: Three.", "- Ann: Four.");
        Assert.Equal(["Cy>Ann", "Ann>Cy", "Bo>Cy"], Named(bindings.TurnsBefore(LineAt(0))));
        Assert.Equal(["Bo>Cy", "Cy>Bo", "Ann>Bo"], Named(bindings.TurnsBefore(LineAt(1))));
    }

    [Fact]
    public void Nobody_turns_for_the_last_two_lines_or_for_someone_who_is_not_there()
    {
        var bindings = Bindings("- Ann: One.", "- Cy: Two.", "- Bo: Three.", "- Dot: Four.", "- Ann: Five.");
        Assert.Empty(bindings.TurnsBefore(LineAt(3)));
        Assert.Empty(bindings.TurnsBefore(LineAt(4)));

        // Dot speaks next but is not in the scene: nobody has anyone to turn to.
        Assert.Empty(bindings.TurnsBefore(LineAt(2)));
        // Cy hands over to Bo here and both are present, so Dot's later line does not hinder these
        // turns.
        Assert.Equal(["Bo>Cy", "Cy>Bo", "Ann>Bo"], Named(bindings.TurnsBefore(LineAt(1))));
    }

    [Fact]
    public void The_passive_listeners_are_everyone_in_the_conversation_but_the_two()
    {
        Bindings("- Ann: One.", "- Cy: Two.", "- Bo: Three.");
        var three = Host.Dialogue.Storybook.Conversations["Three"];
        Assert.Equal(["Bo"], DialogueScriptFunctions.GetPassiveListeners(three, "Ann", "Cy"));
        // With null for the second person only Cy is left out. Sorting keeps the test from
        // depending on the order of the listeners.
        Assert.Equal(["Ann", "Bo"], DialogueScriptFunctions.GetPassiveListeners(three, "Cy", null).Order());
    }
}
