/*
 * Checks the story's data through Host.Dialogue without any screen: names and translations first,
 * then the lines and quest states of four talks with Tock in a row.
 */
using Silkmere.Engine.Dialogue;

namespace Silkmere.Content.Tests.Story;

public sealed class StoryTests : Rig
{
    [Fact]
    public void Everything_that_the_story_names_exists_and_is_translated()
    {
        string[] faults = [.. StoryCheck.Mistakes(Host.Dialogue), .. StoryCheck.TranslationGaps(Host.Dialogue)];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Tock_has_something_new_to_say_on_each_of_four_visits()
    {
        // Each Talk call is one visit and moves the story on, so the four calls must stay in this
        // order.
        Assert.Contains("lap 412 ", Talk("Workshop/Tock")[0]);
        Assert.True(Host.Dialogue.Quests.IsActive("Workshop/Arrival", 2));

        Assert.Contains("Pip: You're exactly where you started.", Talk("Workshop/Tock"));
        Assert.True(Host.Dialogue.Quests.IsDone("Workshop/Arrival"));

        Assert.Equal("Pip: Keep me posted.", Talk("Workshop/Tock")[^1]);
        Assert.Contains("ticket", Talk("Workshop/Tock")[^1]);
    }
}
