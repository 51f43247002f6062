using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using static Silkmere.Game.Core.DefaultSettingType;

namespace Silkmere.Game.Tests.Core;

public sealed class SettingsTests : GameRig
{
    [Fact]
    public void Every_option_changes_its_own_setting_and_is_remembered_unless_a_start_fixes_it()
    {
        DefaultSettingType[] fixedAtStart =
            [Fullscreen, VSync, SprintMode, AutoZoom, WebShootMode, ExhibitionMode, ExhibitionLanguage];
        var types = Enum.GetValues<DefaultSettingType>().Except([None, Resolution, Reserved1]).ToList();
        var defaults = types.ToDictionary(type => type, Settings.GetDefaultValue);
        var expected = new Dictionary<DefaultSettingType, int>(defaults);
        foreach (var type in types)
        {
            Settings.SetValue(expected[type] = 1 - expected[type], type);
            Assert.Equal(expected, types.ToDictionary(other => other, Settings.GetDefaultValue));
        }

        Relaunch();
        Assert.All(types, type =>
            Assert.Equal((fixedAtStart.Contains(type) ? defaults : expected)[type], Settings.GetDefaultValue(type)));
        Assert.Throws<ArgumentOutOfRangeException>("type", () => Settings.SetValue(0, Reserved1));
    }

    [Fact]
    public void The_picture_follows_its_settings_at_once_after_a_start_and_after_a_return_to_the_menu()
    {
        Assert.Equal((0.5f, 0.5f), (Host.Graphics.RenderScale, Host.Graphics.Ink.A));
        Assert.Null(Host.Graphics.PostProcessing.DepthOfField);

        Settings.SetBrightness(1);
        Settings.SetContrast(0.75f);
        Settings.SetSaturation(0);
        Settings.SetOutline(0.25f);
        Settings.SetRenderScale(0.5f);
        Settings.SetQualityIndex(2);
        Settings.SetDepthOfField(true);
        Settings.SetPerformanceOverlayEnabled(true);
        AssertApplied();

        Relaunch();
        AssertApplied();

        SkipTo(BareLevel());
        SkipTo(SceneController.MainMenuScene);
        AssertApplied();

        void AssertApplied()
        {
            var (graphics, colors) = (Host.Graphics, Host.Graphics.PostProcessing.ColorAdjustments!);
            Assert.Equal((1, 25, -100), (colors.PostExposure, colors.Contrast, colors.Saturation));
            Assert.Equal((0.25f, 0.75f, "High"), (graphics.Ink.A, graphics.RenderScale, graphics.Quality.Name));
            Assert.NotNull(graphics.PostProcessing.DepthOfField);
            Seconds(0.6f);
            Assert.Single(LabelsOnScreen, label => label.Text.Contains("fps"));
        }
    }

    [Fact]
    public void The_resolutions_are_the_screens_and_a_run_starts_at_its_own()
    {
        Relaunch(PlugInBigScreen);
        Assert.Equal(["1280 x 720", "1920 x 1080"], Settings.GetFields(Resolution));

        foreach (var index in (int[])[0, 2, -1])
            Settings.SetValue(index, Resolution);
        Assert.Equal((0, (1280, 720)), (Settings.ResolutionIndex, Host.Display.Resolution));

        Relaunch(PlugInBigScreen);
        var display = Host.Display;
        Assert.Equal(((1920, 1080), 144), (display.Resolution, display.TargetFrameRate));
        Assert.Equal((true, false), (display.Fullscreen, display.VerticalSync));

        void PlugInBigScreen()
        {
            (Host.Display.Native, Host.Display.VerticalSync) = (new(1920, 1080, 60), true);
            Host.Display.Modes = [new(1280, 720, 60), new(1920, 1080, 60), new(1920, 1080, 144)];
        }
    }

    [Theory]
    [InlineData("de", null, "de", 15)]
    [InlineData("sv", null, "", 10)]
    [InlineData("de", SystemLanguage.ChineseSimplified, "ch_simplified", 40)]
    [InlineData("de", SystemLanguage.Italian, "", 21)]
    public void A_run_starts_in_the_chosen_language_or_the_systems_if_the_game_speaks_it(
        string system, SystemLanguage? chosen, string code, int saved)
    {
        Surroundings.Language = system;
        Relaunch(() => DeleteSaves());
        if (chosen is { } language)
            Settings.SetLanguage(language);

        Relaunch();
        Assert.Equal(code, Host.Dialogue.Texts.Language);
        Assert.Equal(saved, SaveController.Load("Language", 0, SaveData.Settings));
    }

    [Fact]
    public void Only_at_a_fair_does_the_tutorial_undo_what_a_visitor_changed()
    {
        Settings.SetMusicVolume(0);
        SaveController.Save("LegColor", 1, SaveData.Wardrobe);
        Settings.SetExhibitionLanguage(1);
        Settings.ResetTutorial();
        Assert.Equal(0, Settings.MusicVolume);

        Settings.SetExhibitionMode(1);
        Settings.ResetTutorial();
        Assert.True(Host.Dialogue.Variables.Flag("ExhibitionMode"));
        Assert.Equal((0.5f, 3, "de"), (Settings.MusicVolume, Settings.QualityIndex, Settings.GetLanguageName()));
        Assert.Equal(8, SaveController.Load("LegColor", 0, SaveData.Wardrobe));
    }

    [Fact]
    public void The_players_own_bindings_are_in_force_from_the_start()
    {
        Controls.Spider.Pause.Bindings[0].Control = Key.O;
        Host.Preferences[Controls.OverridesKey] = Host.Input.ExportOverrides();

        Relaunch();
        SkipTo(BareLevel());
        Tap(Key.O);
        Assert.Equal(GameController.GameState.Paused, Game.State);
    }
}
