/*
 * Spawns the subtitle panel and the quest tracker on one test stage, drives them through
 * Host.Dialogue and checks what the labels show. Lines, quests and language are changed on the
 * dialogue host, never on the screens, which have to follow. The last test plays four visits to
 * Tock in each language and measures the text of every line.
 */
using Silkmere.Content.Screens;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;

namespace Silkmere.Content.Tests.Story;

public sealed class StoryScreenTests : Rig
{
    private readonly SubtitlePanel panel;

    public StoryScreenTests()
    {
        panel = Host.Stage.Spawn(SubtitleScreen.Build()).Get<SubtitlePanel>();
        Host.Stage.Spawn(TrackerScreen.Build());
        Frames();
    }

    [Fact]
    public void A_line_is_typed_out_and_a_click_first_completes_it_and_then_goes_on()
    {
        Assert.Empty(LabelsOnScreen);
        MeetTock();
        panel.Continue();
        Seconds(0.5f);
        // Half a second for 20 to 30 characters means a typing speed of 40 to 60 a second.
        Assert.InRange(panel.Words.VisibleCharacters, 20, 30);
        Assert.Equal(Color.Hex(0xC9433A), LabelSaying("Tock").Node.FindAbove<Image>()!.Color);

        Click(panel.Panel);
        Assert.True(panel.Words.VisibleCharacters >= panel.Words.CharacterCount);
        Click(panel.Panel);
        Until(() => !panel.IsTyping);
        LabelSaying("Where does the track go?");

        Host.Dialogue.Texts.Language = "ru";
        Assert.Equal(("Пип", "А куда ведут эти рельсы?"), (panel.SpeakerName.Text, panel.Words.Text));

        Host.Dialogue.Stop();
        Assert.False(panel.Panel.Active);
    }

    [Fact]
    public void The_tracker_lists_the_entries_that_have_been_reached_until_the_quest_is_done()
    {
        Host.Dialogue.Quests.Start("Workshop/Arrival");
        Frames();
        Assert.Equal(["See Tock arrive", "Ask where the track goes"], LabelsOnScreen.Select(label => label.Text));

        Host.Dialogue.Quests.FinishEntry("Workshop/Arrival", 1);
        Host.Dialogue.Texts.Language = "de";
        Frames();
        // Entries count from zero: finishing 1 strikes the second line and brings up the third.
        Assert.True(LabelSaying("Frag, wohin die Gleise führen").Struck);
        Assert.False(LabelSaying("Komm nach Runde 411 wieder").Struck);

        Host.Dialogue.Quests.Finish("Workshop/Arrival");
        Frames();
        Assert.Empty(LabelsOnScreen);
    }

    [Fact]
    public void All_that_Tock_says_fits_and_has_its_letters_in_every_language()
    {
        foreach (var language in Phrasebook.Languages.Append(""))
        {
            // Without the reset, a language would begin where the four visits of the one before it
            // had left the story.
            Host.Dialogue.Reset();
            Host.Dialogue.Texts.Language = language;
            for (var visit = 0; visit < 4; visit++)
            {
                // Each pass shows one line before it is measured, and the talk ends when Continue
                // runs out of lines.
                for (MeetTock(); Host.Dialogue.IsTalking; Host.Dialogue.Continue())
                {
                    Frames();
                    AssertAllTextFits();
                }
            }
        }
    }

    private void MeetTock() => Host.Dialogue.Start("Workshop/Tock", Spawn(new Role("Tock")));
}
