using Silkmere.Game.Core;
using Silkmere.Game.Hud;
using Silkmere.Game.Quests;

namespace Silkmere.Game.Tests.Tutorial;

/// <summary>At a fair's stand each visitor's tutorial starts in the stand's language; elsewhere, as it was.</summary>
public sealed class StandTests : GameRig
{
    [Theory]
    [InlineData(true, SystemLanguage.German, false)]
    [InlineData(false, SystemLanguage.French, true)]
    public void The_tutorial_starts_with_the_stands_settings_only_at_a_stand(
        bool atStand, SystemLanguage expected, bool grassStays)
    {
        Settings.SetLanguage(SystemLanguage.French);
        Settings.SetGrassShaderEnabled(true);
        Settings.SetExhibitionLanguage(1);
        Settings.SetExhibitionMode(atStand ? 1 : 0);

        SkipTo(SceneController.TutorialScene, story: true);
        Assert.Equal((expected, grassStays), (Settings.Language, Settings.GrassShaderEnabled));
    }

    [Fact]
    public void The_games_name_shows_over_the_opening_until_the_player_sets_off()
    {
        SkipTo(SceneController.TutorialScene, story: true);
        var title = Host.Stage.FindNamed("Control hints")!.FindNamed("Title")!;
        Frames(30);
        Assert.True(title.Active);

        Press(Engine.Input.Key.W);
        Frames(3);
        Release(Engine.Input.Key.W);
        Assert.False(title.Active);
    }
}

/// <summary>At a fair's stand, a visitor who has been through the shed is asked to remember the game.</summary>
public sealed class StandFarewellTests : Hands
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Greeting_Marigold_at_the_end_of_the_shed_asks_for_the_wishlist_only_at_a_stand(bool atStand)
    {
        foreach (var lesson in Host.Stage.Find<Lessons>()!.lessons.SkipLast(1))
            Host.Dialogue.Quests.Finish(lesson.quest);
        Frames(2);
        Relaunch();
        Settings.SetExhibitionMode(atStand ? 1 : 0);
        SkipTo(SceneController.TutorialScene, story: true);
        Seconds(3);

        TalkItThrough();
        Greet();
        Seconds(4);
        Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Tutorial.Emote, 1), $"No greeting from {At}");
        WalkToward(Content.Levels.Tutorial.DuctEnd, () => Host.Dialogue.Quests.IsDone(Content.Levels.Tutorial.Emote),
            within: 15);

        // It waits behind the pop-up of the task that has just been done.
        var asked = false;
        for (var second = 0; second < 12 && !asked; second++)
        {
            Seconds(1);
            asked = Host.Stage.Find<WishlistNotification>() is { Node.Active: true };
        }

        Assert.Equal(atStand, asked);
    }
}
