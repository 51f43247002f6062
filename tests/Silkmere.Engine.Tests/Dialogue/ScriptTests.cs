/*
 * Runs Lua snippets from conversation steps and checks that their faults are logged with file and
 * line while the game goes on. Scripts reach .NET code through Dialogue.Functions, where the tests
 * register handlers by name. Write replaces the storybook and Chat plays the new steps; a fault
 * shows as a logged error and a conversation cut short.
 */
using Silkmere.Engine.Dialogue;

namespace Silkmere.Engine.Tests.Dialogue;

public sealed class ScriptTests : StoryRig
{
    /// <summary>
    /// An empty fault accepts any message, as for the endless recursion. Of the memory rows, one
    /// doubles a single string for ever; the other stops at 65536 characters (2 to the 16th) and
    /// then makes a new string of twice that length again and again.
    /// </summary>
    [Theory]
    [InlineData("Met = = 1", "unexpected symbol")]
    [InlineData("Shed.Pots.Cuont = 1", "\"Shed.Pots.Cuont\"")]
    [InlineData("Met = 1", "\"Met\" cannot hold 1")]
    [InlineData("Shed.Pots.Count = 0 / 0", "cannot hold NaN")]
    [InlineData("Pet = {}", "Only flags, numbers and short texts")]
    [InlineData("while true do Pet = Pet .. Pet end", "Only flags, numbers and short texts")]
    [InlineData("StartQuest('Tiddy')", "no quest \"Tiddy\"")]
    [InlineData("FinishEntry('Tidy', 1.5)", "needs entry")]
    [InlineData("FinishQuest()", "needs quest")]
    [InlineData("FinishQuest('Tidy', 1)", "too many")]
    [InlineData("Explode()", "Explode threw System.InvalidOperationException: Bang")]
    [InlineData("while true do end", "does not end")]
    [InlineData("while true do Nest() end", "does not end")]
    [InlineData("local function f() return 1 + f() end f()", "")]
    [InlineData("local s = 'x' while true do s = s .. s end", "not enough memory")]
    [InlineData("local s = 'x' for i = 1, 16 do s = s .. s end while true do local t = s .. s end", "memory")]
    [InlineData("os.exit()", "\"os\"")]
    [InlineData("load('return 1')", "\"load\"")]
    [InlineData("pcall(Explode)", "\"pcall\"")]
    [InlineData("_ENV._G.host()", "\"_G\"")]
    [InlineData("local s = ('x'):rep(9)", "attempt to index a string")]
    public void A_bad_script_is_logged_and_ends_only_its_conversation(string script, string fault)
    {
        Write($"- Ant: Before.\n- do: {script}\n- Ant: After.");
        Dialogue.Functions.Register("Explode", void () => throw new InvalidOperationException("Bang"));
        // Runs the story check from inside a running script; the endless loop around it must still
        // be stopped.
        Dialogue.Functions.Register("Nest", () => StoryCheck.Mistakes(Dialogue).Any());

        Assert.Equal("Ant: Before.", Chat());
        Assert.StartsWith("chat.yaml:4: ", ExpectError(fault));

        Write("- Ant: Still {max(1, 2)} of us.");
        Assert.Equal("Ant: Still 2 of us.", Chat());
    }

    [Fact]
    public void A_function_takes_and_returns_values_until_it_is_unregistered()
    {
        Write("- Ant: \"{Describe('蜘蛛', 1.5, true)} {Twice(4)}\"");
        Dialogue.Functions.Register("Twice", (int number) => number * 2);
        Dialogue.Functions.Register(
            "Describe", (string name, float size, bool loud) => FormattableString.Invariant($"{name}/{size}/{loud}"));
        Assert.Equal("Ant: 蜘蛛/1.5/True 8", Chat());

        Dialogue.Functions.Unregister("Twice");
        Assert.Equal("", Chat());
        ExpectError("\"Twice\"");
    }

    [Fact]
    public void Conversations_that_start_each_other_for_ever_do_not_bring_the_game_down()
    {
        // The only step of Chat starts Chat again, so the calls nest ever deeper until a logged
        // error ends them.
        Write("- do: Again()");
        Dialogue.Functions.Register("Again", () => Dialogue.Start("Chat", Spawn()));

        Assert.Equal("", Chat());
        ExpectError("stack overflow");
    }
}
