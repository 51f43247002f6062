/*
 * Checks the profile page: what its three slots show, how one is chosen, and how a long hold
 * clears one. The constructor gives profile 2 a story level and 12 coins, returns to profile 1 and
 * opens the page. The tests then read the slots through SlotTexts, where profile 2 stands between
 * two empty ones.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

public sealed class ProfileTests : MenuRig
{
    public ProfileTests()
    {
        // Save takes no profile number and writes to the current one, so profile 2 has to be
        // loaded before the two saves and profile 1 after them.
        Profiles.LoadProfile(2);
        SaveController.Save(ProfileSummary.StoryLevelKey, SceneController.TutorialScene, SaveData.Game);
        SaveController.Save("TotalCoinAmount", 12, SaveData.Game);
        Profiles.LoadProfile(1);
        ThroughTheSplash(Hands.Keys);
        Choose(Hands.Mouse, "Profile 1");
        Assert.True(Shows("Profiles"));
    }

    [Fact]
    public void Each_slot_tells_of_its_own_profile_and_choosing_one_makes_it_current_on_the_home_page()
    {
        Assert.Equal(
            ["Profile 1", "New Game", "x0", "Profile 2", "The Potting Shed", "x12", "Profile 3", "New Game", "x0"],
            SlotTexts());

        Tap(Key.Right, Key.Enter);
        Settle();
        Assert.Equal((2, true), (Profiles.CurrentProfile, Shows("Home")));
        LabelSaying("Profile 2");
        LabelSaying("Continue");
    }

    /// <summary>
    /// The times lie a tenth of a second either side of the five, so a limit moved by more than
    /// that fails a case.
    /// </summary>
    [Theory]
    [InlineData(Hands.Keys, 4.9f, false)]
    [InlineData(Hands.Keys, 5.1f, true)]
    [InlineData(Hands.Mouse, 4.9f, false)]
    [InlineData(Hands.Mouse, 5.1f, true)]
    public void Holding_clear_on_a_slot_for_five_seconds_clears_that_profile_once(Hands hands, float seconds, bool gone)
    {
        if (hands == Hands.Keys)
        {
            Tap(Key.Right);
            Hold(Key.X, seconds);
        }
        else
        {
            var clear = Host.Stage.All<ProfileButton>().Single(slot => slot.profile == 2).clearButton!.Node;
            MoveMouseTo(ScreenPositionOf(clear));
            Press(Mouse.Left);
            Seconds(seconds);
            Release(Mouse.Left);
        }

        Settle();
        // Each slot gives three texts, so index 4 is the second text of the second slot: 3 for the
        // first slot, plus 1.
        Assert.Equal(gone ? "New Game" : "The Potting Shed", SlotTexts()[4]);
        Assert.Equal(gone, Shows("Profile cleared"));
        if (gone)
            LabelSaying("Profile 2 cleared!");
        Assert.All(Host.Stage.All<ProfileButton>(), slot => Assert.Equal(0, slot.progressBar.Fill));
    }

    [Fact]
    public void The_hold_stands_still_while_time_does()
    {
        Tap(Key.Right);
        Host.Time.Scale = 0;
        // Six seconds would be enough to clear the profile if the hold did not follow the game's
        // time scale.
        Hold(Key.X, 6);
        Host.Time.Scale = 1;
        Assert.Equal("The Potting Shed", SlotTexts()[4]);
    }

    /// <summary>
    /// Sorted by profile number, so that the indices do not depend on the order of the slots on the
    /// stage.
    /// </summary>
    private List<string> SlotTexts() =>
    [
        .. Host.Stage.All<ProfileButton>().OrderBy(slot => slot.profile).SelectMany(slot => new[]
        {
            slot.profileText.PlainText, slot.storyLevelText.PlainText, slot.totalCoinsText.PlainText,
        }),
    ];
}
