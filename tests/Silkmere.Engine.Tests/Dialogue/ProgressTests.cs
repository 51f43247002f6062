/*
 * Saves quests and variables as one text, loads it back and checks what is restored, what is
 * refused and what is announced. The tests move the state away from the defaults in Cast before
 * loading, so that a load which did nothing would be noticed. Values reads one flag, one text and
 * one number for comparison.
 */
using Silkmere.Engine.Dialogue;

namespace Silkmere.Engine.Tests.Dialogue;

public sealed class ProgressTests : StoryRig
{
    [Fact]
    public void Progress_survives_a_restart_as_one_text()
    {
        // The quote, bracket and comment mark would end the string early, in the saved text or in
        // a script, if the value were not kept as plain data.
        const string Sly = "\"); os.exit() -- 蜘蛛";
        Quests.Start("Tidy");
        Quests.FinishEntry("Tidy", 1);
        Dialogue.Variables.Set("Met", true);
        Dialogue.Variables.Set("Pet", Sly);
        Dialogue.Variables.Set("Shed.Pots.Count", 0.1);
        var saved = Dialogue.Save();

        Restart();
        Dialogue.Storybook = new(Cast);
        // The load must undo this too, since Nap was unassigned when the text was saved.
        Quests.Finish("Nap");
        Dialogue.Load(saved);

        Assert.True(Quests.IsActive("Tidy") && Quests.IsDone("Tidy", 1) && Quests.IsActive("Tidy", 2));
        Assert.Equal(QuestState.Unassigned, Quests.StateOf("Nap"));
        Assert.Equal((true, Sly, 0.1), Values());
    }

    /// <summary>
    /// Text that cannot be read is refused whole, so Tidy stays undone even where its own part is
    /// well formed. Unknown names and unfitting values are passed over without an error.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("null", true)]
    [InlineData("Met = true", true)]
    [InlineData("""{"quests":{"Tidy":["success"]},"variables":{"Met":tr""", true)]
    [InlineData("""{"quests":{"Tidy":["success"]}}""", true)]
    [InlineData("""{"quests":{"Tidy":null},"variables":{}}""", true)]
    [InlineData("""{"quests":{"Tidy":[7]},"variables":{}}""", true)]
    [InlineData("""{"quests":{"Tidy":["success"]},"variables":{"Met":null}}""", true)]
    [InlineData("""{"quests":{},"variables":{"Pet":"\ud800"}}""", true)]
    [InlineData("""{"quests":{"Cut":["active"],"Tidy":[]},"variables":{"Cut":1,"Met":3}}""", false)]
    [InlineData("""{"quests":{},"variables":{"Shed.Pots.Count":1e999}}""", false)]
    public void A_text_that_is_empty_garbled_or_out_of_date_gives_the_defaults(string text, bool isLogged)
    {
        Quests.Start("Tidy");
        Dialogue.Variables.Set("Met", true);
        Dialogue.Load(text);

        if (isLogged)
            ExpectError("cannot be read");
        Assert.False(Quests.IsActive("Tidy") || Quests.IsDone("Tidy") || Quests.IsActive("Tidy", 1));
        Assert.Equal((false, "7", 2), Values());
    }

    [Fact]
    public void A_frame_of_changes_is_announced_once_and_a_load_not_at_all()
    {
        var (updates, changes) = (0, 0);
        Dialogue.TrackerUpdated.Add(() => updates++);
        Quests.Changed.Add(() => changes++);

        Quests.Finish("Tidy");
        Quests.Finish("Nap");
        Frames(2);
        Assert.Equal((1, 1), (updates, changes));

        // A finished quest is not started again, so only UpdateTracker adds an update.
        Quests.Start("Tidy");
        Dialogue.UpdateTracker();
        Frames();
        Assert.True(Quests.IsDone("Tidy"));
        Assert.Equal((2, 1), (updates, changes));

        // The load comes in the same frame as this change and drops its announcement, so both
        // counts stay.
        Quests.Set("Nap", QuestState.Unassigned);
        Dialogue.Load(Dialogue.Save());
        Frames();
        Assert.Equal((2, 1), (updates, changes));
    }

    private (bool, string, double) Values() =>
        (Dialogue.Variables.Flag("Met"), Dialogue.Variables.Text("Pet"), Dialogue.Variables.Number("Shed.Pots.Count"));
}
