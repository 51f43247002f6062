/*
 * Plays small YAML conversations and checks which lines are said, in what order and wording, and
 * how a conversation ends. A test writes its steps with Write, which puts them beside the actors,
 * quests and variables of Cast, and plays them with Chat, whose result joins the said lines with
 * bars. Quests and variables keep their values from one Chat to the next, so the order of the
 * calls matters.
 */
using Silkmere.Engine.Dialogue;

namespace Silkmere.Engine.Tests.Dialogue;

public sealed class ConversationTests : StoryRig
{
    [Fact]
    public void Lines_are_chosen_by_quest_state_and_conditions()
    {
        Write("""
            - quest: Tidy
              unassigned:
                - Ant: Tidy up.
                  do: StartQuest("Tidy")
              active:
                - if: IsDone("Tidy", 1)
                  then:
                    - do: FinishQuest("Tidy")
                    - goto: Bye
                  else:
                    - Ant: Sweep.
                      do: FinishEntry("Tidy", 1)
            - Bee: Hello.
              if: not Met
              do: Met = true
            - Bee: Hm.
            """);

        Assert.Equal("Ant: Tidy up. | Bee: Hello. | Bee: Hm.", Chat());
        Assert.Equal("Ant: Sweep. | Bee: Hm.", Chat());
        Assert.True(Quests.IsActive("Tidy", 2));
        // Entry 1 is done by now, so the quest is finished and goto leads to Bye without coming
        // back: no "Bee: Hm." follows.
        Assert.Equal("Fly: Bye.", Chat());
        Assert.Equal("Bee: Hm.", Chat());
    }

    [Fact]
    public void A_line_is_translated_and_then_filled_in_after_its_script_has_run()
    {
        Write("""
            - Ant: "{Shed.Pots.Count} pots, {Shed.Pots.Count / 2} each, for {Pet}."
              do: Shed.Pots.Count = Shed.Pots.Count + 1; Pet = "Żuk " .. Shed.Pots.Count
            - Bee: Untranslated.
            """);
        Translate("""
            "{Shed.Pots.Count} pots, {Shed.Pots.Count / 2} each, for {Pet}.":
              ru: "{Pet}: горшков {Shed.Pots.Count}."
            """);
        // The script runs before the text is filled in: Count goes from 2 to 3, which gives 3, 1.5
        // and the new Pet.
        Assert.Equal("Ant: 3 pots, 1.5 each, for Żuk 3. | Bee: Untranslated.", Chat());

        Dialogue.Texts.Language = "ru";
        Assert.Equal("Ant: Żuk 4: горшков 4. | Bee: Untranslated.", Chat());
    }

    [Fact]
    public void A_script_finds_its_own_line_and_every_line_knows_its_listener()
    {
        Write("- Ant: One.\n- Bee: Two.\n  do: Look()\n- Bee: Three.\n  to: Fly\n- Fly: Four.");
        Line? seen = null;
        Dialogue.Functions.Register("Look", () => { seen = Dialogue.Line; });
        Chat();

        var lines = Dialogue.Storybook.Conversations["Chat"].Lines;
        Assert.Same(lines[1], seen);
        // Without "to", a line is heard by a neighbouring speaker: the opening Ant has only Bee
        // after it, and Fly has Bee before it. The third line names Fly itself.
        Assert.Equal(["Bee", "Ant", "Fly", "Bee"], lines.Select(line => line.Listener));
    }

    [Fact]
    public void Every_start_has_one_end_however_it_comes()
    {
        Write("- Ant: One.\n- Ant: Never said.\n  do: Interrupt()\n- Ant: Nor this.");
        var calls = "";
        Dialogue.Started.Add(() => calls += "(");
        Dialogue.LineSaid.Add(line => calls += line.Text);
        Dialogue.Ended.Add(() => calls += ")");
        Dialogue.Functions.Register("Interrupt", () => Dialogue.Start("Bye", Spawn()));
        Chat();
        Dialogue.Continue();
        Dialogue.Stop();

        Dialogue.Start("Chat", Spawn());
        Dialogue.Conversant!.Destroy();
        Frames(2);
        Talk("Nonsense");

        ExpectError("no conversation \"Nonsense\"");
        // Interrupt runs before its line is said, so the first Chat closes before Bye opens.
        // Destroying the conversant closes the third pair, and the start that fails does not even
        // open one.
        Assert.Equal("(One.)(Bye.)(One.)", calls);
    }

    [Theory]
    [InlineData("- goto: Chat", "round in circles")]
    [InlineData("- goto: Nowhere", "no conversation \"Nowhere\"")]
    [InlineData("- Moth: Hello.", "no actor \"Moth\"")]
    [InlineData("- Ant: Hello, {Pte}.", "\"Pte\"")]
    [InlineData("- Ant: Hello, {Met}.", "neither a number nor a text")]
    public void A_step_that_cannot_be_taken_ends_the_conversation(string step, string fault)
    {
        Write($"{step}\n- Bee: Never said.");

        Assert.Equal("", Chat());
        Assert.StartsWith("chat.yaml:3: ", ExpectError(fault));
    }
}
