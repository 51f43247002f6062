/*
 * Starts the tutorial in story mode and checks what the player meets there. The settings are made
 * before the scene starts, because its start is what may replace them.
 */
using Silkmere.Game.Core;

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
        // Both rows store the same player and exhibition languages, so the mode alone decides: at
        // a stand French and grass become German and no grass, elsewhere both stay.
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

        // Press plays a frame itself, so the key is down for four frames.
        Press(Engine.Input.Key.W);
        Frames(3);
        Release(Engine.Input.Key.W);
        Assert.False(title.Active);
    }
}
