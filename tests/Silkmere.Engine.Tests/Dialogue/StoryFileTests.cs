/*
 * Checks what is reported about story and phrase files, both on loading them and by StoryCheck,
 * which looks through a loaded story without playing it. Messages begin with file name and line,
 * so the expected numbers follow from how Write, Translate and Cast lay out their text. Broken
 * steps are added to a sound story, so that the rest can be seen to work still.
 */
using Silkmere.Engine.Dialogue;

namespace Silkmere.Engine.Tests.Dialogue;

public sealed class StoryFileTests : StoryRig
{
    [Theory]
    [InlineData("- Ant: Listen: no quotes.", "")]
    [InlineData("- Ant: [unclosed\n- Bee: Oh.", "A [ or { is left open")]
    [InlineData("\t- Ant: Tabbed.", "")]
    [InlineData("- Ant: {Pet}", "needs quotes")]
    [InlineData("- Ant:", "Expected a text")]
    [InlineData("- Just words.", "name: value")]
    [InlineData("- { Ant: One., Ant: Two. }", "Duplicate")]
    [InlineData("- { Ant: Hello., iff: Met }", "\"iff\" is none of")]
    [InlineData("- { quest: Tidy, done: [] }", "\"done\" is none of")]
    [InlineData("- { if: Met, then: Hello. }", "Expected a list")]
    [InlineData("- { then: [] }", "\"if\" is missing")]
    [InlineData("- if: Met", "\"do\" is missing")]
    public void A_broken_file_names_its_line_and_spares_the_others(string step, string fault)
    {
        Write($"- Ant: Fine.\n{step}");

        Assert.StartsWith("chat.yaml:4: ", ExpectError(fault));
        Assert.Equal(["Fly: Bye."], Talk("Bye"));
    }

    [Fact]
    public void A_name_used_twice_and_an_unknown_language_are_reported()
    {
        Dialogue.Storybook = new(Cast, new("more.yaml", "actors:\n  Bee: {}"));
        ExpectError("more.yaml:2: \"Bee\" is there twice");

        Translate("Yes:\n  de: Ja\n  sp: Sí");
        ExpectError("words.yaml:3: \"sp\" is none of");
    }

    [Theory]
    [InlineData("Moth: Hello.", "actor \"Moth\"")]
    [InlineData("{ Ant: Hello., to: Moth }", "actor \"Moth\"")]
    [InlineData("goto: Nowhere", "conversation \"Nowhere\"")]
    [InlineData("quest: Tiddy", "quest \"Tiddy\"")]
    [InlineData("do: StartQuest('Tiddy')", "quest \"Tiddy\"")]
    [InlineData("do: FinishEntry(\"Tidy\", 3)", "no entry 3")]
    [InlineData("do: Dance('a jig') -- for joy", "\"Dance\"")]
    [InlineData("do: local n = 1e3; Shed.Pots.Cuont = floor(n)", "\"Shed.Pots.Cuont\"")]
    [InlineData("{ Ant: Hello., if: Met = true }", "near '='")]
    [InlineData("Ant: Hello, {Pte}.", "\"Pte\"")]
    public void The_check_finds_a_mistake_in_a_branch_that_nobody_takes(string step, string fault)
    {
        Write($"- if: 'false'\n  then:\n    - {step}");

        var mistake = Assert.Single(StoryCheck.Mistakes(Dialogue));
        Assert.StartsWith("chat.yaml:5: ", mistake);
        Assert.Contains(fault, mistake);
    }

    [Fact]
    public void The_check_finds_missing_translations_and_lost_placeholders()
    {
        Translate("Stack {Shed.Pots.Count} pots:\n  de: Staple {Shed.Pots.Count} Töpfe\n  fr: Empile des pots");
        var gaps = StoryCheck.TranslationGaps(Dialogue).ToList();

        Assert.Contains("cast.yaml:2: \"Aunt Ant\" is not translated.", gaps);
        Assert.Contains("cast.yaml:16: \"Bye.\" is not translated.", gaps);
        Assert.Contains("words.yaml:1: \"pl\" is missing.", gaps);
        // The French text has lost {Shed.Pots.Count}, while the German one keeps it and must not
        // be named.
        Assert.Contains("words.yaml:1: \"fr\" has other placeholders or tags than the English.", gaps);
        // The quest entry in Cast has the same English text as this phrase, so it counts as
        // translated.
        Assert.DoesNotContain(gaps, gap => gap.Contains("\"de\"") || gap.Contains("Stack"));
    }
}
