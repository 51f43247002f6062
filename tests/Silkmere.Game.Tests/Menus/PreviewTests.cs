/*
 * Selects rows and sliders on the settings pages and checks what the scene behind them does in
 * answer: the camera turns, snow falls, a marker grows, a card acts out a control. The constructor
 * goes from the splash to the settings, and a test opens a further page only if its row needs one.
 * Most effects hang on the selection, so several tests end by selecting the language row and
 * checking that the effect is gone. The last test leaves the settings for the version label.
 */
using Silkmere.Content.Screens;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

/// <summary>The settings that act only in play show what they do on the window sill, as soon as they move.</summary>
public sealed class PreviewTests : MenuRig
{
    public PreviewTests()
    {
        ThroughTheSplash(Hands.Keys);
        Choose(Hands.Mouse, "Settings");
    }

    /// <summary>
    /// Looked up at each use, so a direction kept in a local is a snapshot to compare later
    /// readings with.
    /// </summary>
    private static Node Eye => Host.Current.Graphics.MainCamera!.Node;

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.2f)]
    [InlineData(false, 0.9f)]
    public void A_look_setting_glances_the_view_its_way_as_far_as_it_is_sensitive_and_back(
        bool inverted, float sensitivity)
    {
        // Set before the page is opened and the slider selected, so that the glance below already
        // runs with these values.
        Settings.SetMouseInvertXAxis(inverted);
        Settings.SetMouseSensitivityX(sensitivity);
        OpenPage("Controls");
        var slider = Slider(SliderType.MouseX);
        slider.Select();
        Seconds(0.2f);
        // Taken after a short wait and before the key, as the pose to measure the glance from and
        // to return to.
        var (resting, right) = (Eye.Forward, Eye.Right);

        Tap(Key.Right);
        Seconds(0.25f);
        // The change of the view direction along the old right: positive is a turn to the right,
        // negative to the left. For a level turn it is the sine of the angle, so 0.2 to 0.4 is
        // about 12 to 24 degrees, and 0.04 to 0.15 about 2 to 9.
        var across = Vector3.Dot(Eye.Forward - resting, right);
        Assert.Equal(inverted ? -1 : 1, MathF.Sign(across));
        Assert.InRange(MathF.Abs(across), sensitivity > 0.5f ? 0.2f : 0.04f, sensitivity > 0.5f ? 0.4f : 0.15f);

        Seconds(1.2f);
        Assert.Equal(0, Vector3.Distance(resting, Eye.Forward), 0.001f);
    }

    [Fact]
    public void Snow_falls_beyond_the_window_only_while_its_row_is_selected_and_it_is_on()
    {
        var row = Row(DefaultSettingType.Snowflakes);
        row.Selectable.Select();
        Seconds(0.5f);
        Assert.True(Snow is { Active: true } snow && snow.Get<ParticleSystem>().Count > 0);
        // Measures the distance along the view only, so an offset to the side or upwards does not
        // count towards the 40.
        Assert.True(Vector3.Dot(Snow!.Position - Eye.Position, Eye.Forward) > 40, "The snow is inside the room.");

        // The row stays selected while the setting goes off and on, which shows that the snow
        // needs both. Selecting another row then hides it with the setting still on.
        Tap(Key.Left);
        Assert.False(Snow.Active);
        Tap(Key.Right);
        Assert.True(Snow.Active);
        Row(DefaultSettingType.Language).Selectable.Select();
        Assert.False(Snow.Active);
    }

    [Fact]
    public void The_frame_rate_shows_while_vertical_sync_is_selected_and_a_marker_at_its_size_while_that_is()
    {
        var overlay = Host.Stage.Find<PerformanceOverlay>()!;
        OpenPage("Picture");
        Row(DefaultSettingType.VSync).Selectable.Select();
        Assert.True(overlay.Enabled);
        Row(DefaultSettingType.Quality).Selectable.Select();
        Assert.False(overlay.Enabled);

        OpenPage("Game");
        var size = Slider(SliderType.QuestMarkerSize);
        size.Select();
        var marker = Host.Stage.FindNamed("Cushion")!.FindNamed("Quest marker")!;
        // Read after the slider is selected but before it moves, so the growth can come only from
        // the key.
        var before = marker.LocalScale.X;
        Tap(Key.Right);
        Assert.True(marker.Active && marker.LocalScale.X > before);
        Row(DefaultSettingType.Language).Selectable.Select();
        Assert.False(marker.Active);
    }

    /// <summary>
    /// The two modes part at two seconds: held, the sprint is over by then; toggled, it still runs
    /// and ends before the third.
    /// </summary>
    [Theory]
    [InlineData(HoldOrToggle.Hold, 1.0f, true)]
    [InlineData(HoldOrToggle.Hold, 2.0f, false)]
    [InlineData(HoldOrToggle.Toggle, 2.0f, true)]
    [InlineData(HoldOrToggle.Toggle, 3.0f, false)]
    public void The_card_acts_out_sprint_held_or_toggled(HoldOrToggle mode, float seconds, bool sprinting)
    {
        Settings.SetSprintMode(mode);
        Row(DefaultSettingType.SprintMode).Selectable.Select();
        Seconds(seconds);
        // Single also checks that just one label of the card reads Sprint. Its colour tells the
        // state: Honey while sprinting, Heather otherwise.
        var word = The<ControlDemo>().Node.AllBelow<Label>().Single(label => label.PlainText == "Sprint");
        Assert.Equal(sprinting ? Theme.Honey : Theme.Heather, word.Color);

        Row(DefaultSettingType.Language).Selectable.Select();
        Assert.False(The<ControlDemo>().Node.Active);
    }

    [Theory]
    [InlineData(false, "Under the water")]
    [InlineData(true, "Across the water")]
    public void The_card_walks_into_the_water_or_across_it(bool walksOnWater, string word)
    {
        Row(DefaultSettingType.WaterWalking).Selectable.Select();
        // Water walking starts switched off, so only the case that wants it on has to press a key.
        if (walksOnWater)
            Tap(Key.Right);
        Seconds(1);

        Assert.Equal(walksOnWater, Settings.WaterWalking);
        var shown = The<ControlDemo>().Node.AllBelow<Label>().Single(label => label.PlainText.EndsWith("the water"));
        Assert.Equal((word, Theme.Honey), (shown.PlainText, shown.Color));
    }

    [Fact]
    public void The_sleeper_wears_an_abdomen_and_the_moss_grows_grass_as_soon_as_they_are_switched_on()
    {
        var abdomen = Host.Stage.FindNamed("Cushion")!.FindNamed("Abdomen")!;
        var grass = Host.Stage.Find<Game.Player.Grass>()!;
        // Grown and Mown are not opposites: with some shells on and others off both are false, so
        // a half switched lawn fails either check.
        bool Grown() => grass.shells!.All(shell => shell.Active);
        bool Mown() => grass.shells!.All(shell => !shell.Active);
        Assert.False(abdomen.Active);
        Assert.True(Mown());

        // Spiders are shown again, then the abdomen is switched on.
        Row(DefaultSettingType.Phobia).Selectable.Select();
        Tap(Key.Left);
        Row(DefaultSettingType.ShowAbdomen).Selectable.Select();
        Tap(Key.Right);
        Assert.True(abdomen.Active);
        // The fallback is false, so true can only come from a value that was really saved.
        Assert.True(SaveController.Load("AbdomenEnabled", false, SaveData.Wardrobe));

        OpenPage("Picture");
        Row(DefaultSettingType.Grass).Selectable.Select();
        Tap(Key.Right);
        Assert.True(Grown());
        Tap(Key.Left);
        Assert.True(Mown());
    }

    [Fact]
    public void A_stand_can_only_be_given_a_language_that_its_tutorial_can_start_in()
    {
        var row = Row(DefaultSettingType.ExhibitionLanguage);
        row.Selectable.Select();
        // With two languages on offer the first Right reaches the last one, and the second Right
        // below has nowhere to go.
        Assert.Equal(2, Settings.GetFields(DefaultSettingType.ExhibitionLanguage).Count);
        Seconds(0.2f);
        Tap(Key.Right);
        Assert.Equal(SystemLanguage.German, Settings.ExhibitionLanguage);
        var key = The<ControlDemo>().Node.AllBelow<Label>().First(label => label.Text.StartsWith("<icon=key:"));
        Assert.Equal("<icon=key:DE>", key.Text);

        // There is no step further: no language that the stand would not switch to is ever shown as chosen.
        Tap(Key.Right);
        Assert.Equal((SystemLanguage.German, "Deutsch"), (Settings.ExhibitionLanguage, row.textField.PlainText));
    }

    [Fact]
    public void The_touch_page_shows_its_buttons_at_the_size_and_see_through_of_its_sliders()
    {
        var buttons = Host.Stage.FindNamed("Touch buttons")!;
        Assert.False(buttons.Active);
        OpenPage("Touch");
        var size = Slider(SliderType.UISize);
        // One step to the right brings the size to 1.05. Two steps of the transparency slider
        // lower the opacity of the whole button group to 0.9, so the two values run against each
        // other.
        size.Select();
        Tap(Key.Right);
        Slider(SliderType.ButtonTransparency).Select();
        Tap(Key.Right);
        Tap(Key.Right);

        Assert.True(buttons.Active);
        Assert.Equal(Settings.UISize, buttons.FindNamed("Jump")!.LocalScale.X, 0.001f);
        Assert.Equal(1.05f, Settings.UISize, 0.001f);
        Assert.Equal(0.9f, buttons.Get<Group>().Alpha, 0.001f);
    }

    [Fact]
    public void The_mouse_selects_the_row_that_it_comes_over()
    {
        var water = Row(DefaultSettingType.WaterWalking);
        // No button is pressed: moving the pointer over the row has to be enough to select it.
        MoveMouseTo(ScreenPositionOf(water.Node));
        Frames();
        Assert.Same(water.Selectable, Selected);
    }

    [Fact]
    public void The_tenth_press_of_the_version_unlocks_every_hat_and_web_colour_and_no_other_does()
    {
        // The version label is pressed on the page that lies behind the settings.
        Back(Hands.Keys);
        var cosmetics = CosmeticItemsController.Required;
        var version = The<UnlockEverythingInDemo>().Node;
        var items = cosmetics.cosmeticItemsSo.dictionary.Values.OfType<CosmeticItemSo>().ToList();
        bool AllUnlocked() => items.All(cosmetics.IsItemUnlocked);
        // Starts at 1 and stops short of Presses, so it clicks one time fewer than needed: nine
        // for a limit of ten. The click after the first check is the one that counts.
        for (var press = 1; press < UnlockEverythingInDemo.Presses; press++)
            Click(version);
        Assert.False(AllUnlocked());
        Click(version);
        Assert.True(AllUnlocked());
    }

    /// <summary>
    /// Finds the tab by its node's name; Single throws if no tab or more than one has it. Settling
    /// lets the page come to rest before a test selects or measures anything on it.
    /// </summary>
    private void OpenPage(string name)
    {
        Click(The<TabGroup>().Tabs.Single(tab => tab.Node.Name == name).Node);
        Settle();
    }

    /// <summary>
    /// Searched anew at each read, and null as long as no such node is on the stage.
    /// </summary>
    private static Node? Snow => Host.Current.Stage.FindNamed("Snow");

    /// <summary>
    /// Takes the first match, as a type may have more than one slider, and hands out the inner
    /// widget that can be selected.
    /// </summary>
    private static Slider Slider(SliderType type) =>
        Host.Current.Stage.All<SettingsSlider>().First(slider => slider.sliderType == type).Slider;
}
