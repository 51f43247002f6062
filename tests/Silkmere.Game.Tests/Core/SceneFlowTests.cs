using Silkmere.Content;
using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using SkiaSharp;
using static Silkmere.Game.Core.SceneController;

namespace Silkmere.Game.Tests.Core;

public sealed class SceneFlowTests : GameRig
{
    private const string Quest = "Workshop/Arrival";

    public SceneFlowTests()
    {
        BareLevel(TutorialScene, LevelMusic.Tutorial);
        BareLevel(HubScene);
        BareLevel();
    }

    private static string StoryLevel => SaveController.LoadString("StoryLevel", "", SaveData.Game);

    private bool HasQuest => Host.Dialogue.Quests.IsActive(Quest);

    [Fact]
    public void The_story_begins_in_the_shed_and_remembers_each_level_but_not_the_menu()
    {
        Assert.Equal((MainMenuScene, ""), (SceneName, Scenes.LastScene));
        Settings.SetLanguageToGerman();
        Scenes.LoadStoryLevel();
        Seconds(1.9f);
        Assert.Equal(["Der Gartenschuppen", "Lädt"], LabelsOnScreen.TakeLast(2).Select(label => label.Text));
        Assert.InRange(Scenes.progressBar.Fill, 0.9f, 1);
        Arrive(TutorialScene);
        Assert.Equal((TutorialScene, MainMenuScene), (StoryLevel, Scenes.LastScene));

        Scenes.ExitLevel();
        Arrive(HubScene);
        Scenes.LoadSceneAsync(MainMenuScene);
        Arrive(MainMenuScene);
        Assert.Equal(HubScene, StoryLevel);
        Assert.Single(Host.Stage.All<DeveloperConsole>());
        Assert.False(Host.Input.PointerCaptured);
    }

    [Theory]
    [InlineData("EA_Level_Cellar", HubScene)]
    [InlineData(7, HubScene)]
    [InlineData("", TutorialScene)]
    public void A_story_level_that_is_no_more_gives_way_to_the_hub(object saved, string expected)
    {
        if (saved is string scene)
            SaveController.Save("StoryLevel", scene, SaveData.Game);
        else
            SaveController.Save("StoryLevel", (int)saved, SaveData.Game);
        Scenes.LoadStoryLevel();
        Arrive(expected);
    }

    [Fact]
    public void A_creative_level_starts_afresh_saves_nothing_and_leads_back_to_the_menu()
    {
        SaveQuest();
        Command($"Load {HubScene}");
        Arrive(HubScene);
        Assert.Equal((false, ""), (HasQuest, StoryLevel));

        Scenes.ExitLevel();
        Arrive(MainMenuScene);
    }

    [Fact]
    public void A_second_load_changes_nothing_until_the_hold_is_over_and_then_keeps_its_own_screen()
    {
        SaveQuest();
        Scenes.LoadSpecificStoryLevel(HubScene);
        Seconds(1.9f);
        Scenes.LoadCreativeModeLevel("Bare");
        Scenes.RestartScene();
        Assert.Equal((true, true), (Scenes.IsStoryLevel, HasQuest));

        Seconds(0.4f);
        Scenes.LoadCreativeModeLevel("Bare");
        Seconds(1.5f);
        LabelSaying("Loading");
        Arrive("Bare");
        Assert.Equal((HubScene, false), (StoryLevel, HasQuest));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_from_a_pause_keeps_the_saved_story_only_in_story_mode(bool story)
    {
        SkipTo("Bare", story);
        SaveQuest();
        for (var restart = 0; restart < 2; restart++)
        {
            var old = Game;
            old.PauseGame();
            Scenes.RestartScene();
            Seconds(1.5f);
            Assert.NotSame(old, Game);
            Assert.Equal((story, 1, false), (HasQuest, Host.Time.Scale, Music.BusList.SoundGame.Paused));
            Assert.True(Music.TrackOf(LevelMusic.Hub).IsPlaying);
        }
    }

    [Fact]
    public void A_pause_on_the_way_out_does_not_freeze_the_next_scene()
    {
        SkipTo("Bare");
        Command($"FadeTo {HubScene}");
        Tap(Key.Escape);
        Arrive(HubScene);
        Assert.Equal(1, Host.Time.Scale);
    }

    [Theory]
    [InlineData("EA_Level_Moon", true, true)]
    [InlineData("EA_Level_Moon", false, false)]
    [InlineData("EA_Level_Ruin", true, false)]
    [InlineData("EA_Level_Ruin", false, true)]
    public void A_load_that_fails_leaves_the_player_where_they_were(string scene, bool quick, bool paused)
    {
        Host.Stage.Register(new("EA_Level_Ruin", _ => throw new InvalidOperationException("The roof fell in.")));
        SkipTo("Bare");
        Host.Dialogue.Quests.Start(Quest);
        var game = Game;
        if (paused)
            game.PauseGame();

        Action<string> load = quick ? Scenes.LoadScene : Scenes.LoadSpecificStoryLevel;
        load(scene);
        Seconds(4);
        ExpectError(scene);
        Assert.Same(game, Game);
        Assert.Equal((false, true, "", MainMenuScene), (Scenes.IsStoryLevel, HasQuest, StoryLevel, Scenes.LastScene));
        Assert.Equal((paused ? 0 : 1, paused), (Host.Time.Scale, Music.BusList.SoundGame.Paused));
        Assert.Equal([HubMusic.Event], Host.Audio.Playing);
        Assert.Equal(!paused, Host.UI.IsEmpty); // Of the interface, only the pause menu is left.

        load(HubScene);
        Arrive(HubScene);
    }

    [Fact]
    public void A_player_who_fears_spiders_gets_the_picture_without_them_or_none()
    {
        var (normal, spiderless) = ($"{Host.DataDirectory}/normal.png", $"{Host.DataDirectory}/spiderless.png");
        var level = new LevelData
        {
            levelName = "",
            sceneName = "",
            levelImageNormal = normal,
            levelImageArachnophobia = spiderless,
        };
        Write(normal, width: 2);
        Assert.Equal(2, level.ReadPicture()?.Width);

        Settings.SetArachnophobiaMode(true);
        Assert.Null(level.ReadPicture());
        Write(spiderless, width: 3);
        Assert.Equal(3, level.ReadPicture()?.Width);

        static void Write(string path, int width) =>
            Pictures.TryWrite(new PaintedTexture(width, 1, canvas => canvas.Clear(SKColors.Red)).Pixels, path);
    }

    [Fact]
    public void A_level_without_a_picture_is_loaded_behind_the_embroidery()
    {
        foreach (var scene in (string[])[HubScene, MainMenuScene, TutorialScene])
        {
            Scenes.LoadSceneAsync(scene);
            Seconds(1);
            var hasPicture = Scenes.GetLevelData(scene)!.ReadPicture() is not null;
            Assert.Equal(hasPicture, Host.UI.VisibleOnScreen.Contains(Scenes.loaderBackground));
            Assert.Equal(!hasPicture, Host.UI.VisibleOnScreen.OfType<Embroidery>().Any());
            Arrive(scene);
        }
    }

    [Fact]
    public void Every_scene_has_a_name_in_every_language()
    {
        Assert.All(GameContent.Scenes, plan => Assert.NotNull(Scenes.GetLevelData(plan.Name)));
        Assert.All(Scenes.LevelDataArray, level =>
            Assert.NotNull(Host.Dialogue.Texts.Phrasebook.Find(level.levelName, "ru")));
    }

    private void SaveQuest()
    {
        Host.Dialogue.Quests.Start(Quest);
        SaveController.SaveDialogueSystemData();
    }

    private void Arrive(string scene)
    {
        Until(() => SceneName == scene);
        Seconds(2.2f);
        Assert.False(Scenes.loaderCanvas!.Active);
    }
}
