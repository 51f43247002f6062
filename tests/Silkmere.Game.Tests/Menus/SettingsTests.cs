/*
 * Checks the settings pages as a whole: that sliders and choices reach their settings, that
 * nothing is missing from the pages, and how keys, clicks and the stick move them. The constructor
 * opens the settings from the splash. Rows can be found and read on the stage even while their
 * page is closed, so a tab is clicked only where a test needs its page open.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

public sealed class SettingsTests : MenuRig
{
    public SettingsTests()
    {
        ThroughTheSplash(Hands.Keys);
        Choose(Hands.Mouse, "Settings");
    }

    [Fact]
    public void Every_slider_writes_its_own_setting_and_no_other()
    {
        var types = Enum.GetValues<SliderType>();
        // Writes all the values first and reads them back afterwards. Two sliders tied to one
        // setting would then show, as the later write would have replaced the earlier value.
        foreach (var type in types)
            SettingsSlider.Binding(type).Set(ValueOf(type));
        Assert.All(types, type => Assert.Equal(ValueOf(type), SettingsSlider.Binding(type).Get(), 0.0001f));
        Assert.Throws<ArgumentOutOfRangeException>(() => SettingsSlider.Binding((SliderType)types.Length));

        // Gives each type a value of its own: 0.1 for number 0, 0.25 for number 5.
        static float ValueOf(SliderType type) => 0.1f + 0.03f * (int)type;
    }

    [Fact]
    public void Every_setting_but_the_reserved_one_is_on_a_page_and_showing_them_saves_nothing()
    {
        // Taken before the first tab is opened, so that a page which saves while it fills its rows
        // is noticed.
        var before = SavedFiles;
        foreach (var tab in The<TabGroup>().Tabs)
        {
            Click(tab.Node);
            Settle();
        }

        Assert.Equal(before, SavedFiles);
        var shown = Host.Stage.All<SettingsSelection>().Select(selection => selection.settingType).ToHashSet();
        var wanted = Enum.GetValues<DefaultSettingType>()
            .Except([DefaultSettingType.None, DefaultSettingType.Reserved1]);
        // Both sides are sorted, so only the set of settings matters and not their place on the
        // pages. Sliders also pass through Distinct, as one type may appear more than once.
        Assert.Equal(wanted.Order(), shown.Order());
        Assert.Equal(Enum.GetValues<SliderType>().Order(), Host.Stage.All<SettingsSlider>().Select(s => s.sliderType)
            .Distinct().Order());
    }

    [Fact]
    public void Left_and_right_step_a_choice_without_wrapping_and_submitting_goes_round()
    {
        var water = Row(DefaultSettingType.WaterWalking);
        water.Selectable.Select();
        Tap(Key.Right);
        // The choice has two values, so this second press finds no further step and must stay at
        // 1. Enter, in contrast, goes from 1 round to 0.
        Tap(Key.Right);
        Assert.Equal((1, true), (water.Index, Settings.WaterWalking));
        Assert.False(water.rightArrow!.Active);
        Tap(Key.Enter);
        Assert.Equal((0, false), (water.Index, Settings.WaterWalking));
        Assert.False(water.leftArrow!.Active);
    }

    [Theory]
    [InlineData(DefaultSettingType.Language)]
    [InlineData(DefaultSettingType.WebShootMode)]
    public void A_click_on_an_arrow_steps_a_choice_once(DefaultSettingType type)
    {
        var row = Row(type);
        var start = row.Index;
        Click(row.rightArrow!);
        Settle();
        // A click that also submitted the row beneath the arrow would move the choice a second
        // time, or round to the start where there are two values.
        Assert.Equal(start + 1, row.Index);
        Click(row.leftArrow!);
        Settle();
        Assert.Equal(start, row.Index);
    }

    [Fact]
    public void A_new_language_relabels_every_page_at_once()
    {
        var language = Row(DefaultSettingType.Language);
        language.Selectable.Select();
        Tap(Pad.DpadRight);
        Assert.Equal("Deutsch", language.textField.PlainText);
        // These rows were neither selected nor reopened, so they must have taken the new language
        // by themselves.
        Assert.Equal("An", Row(DefaultSettingType.Snowflakes).textField.PlainText);
        Assert.Equal("Umschalten", Row(DefaultSettingType.SprintMode).textField.PlainText);
        Assert.Equal("Halten", Row(DefaultSettingType.WebShootMode).textField.PlainText);
        AssertAllTextFits();
    }

    [Fact]
    public void A_slider_moved_by_keys_changes_its_setting_at_once()
    {
        var music = Host.Stage.All<SettingsSlider>().First(slider => slider.sliderType == SliderType.MusicVolume);
        Click(The<TabGroup>().Tabs[2].Node);
        Settle();
        music.Slider.Select();
        Tap(Key.Right);
        Assert.Equal(0.55f, Settings.MusicVolume, 0.001f);
        // The setting and the volume of the music bus are checked apart, since a stored value
        // alone would not be heard.
        Assert.Equal(0.55f, Music.BusList.Music.Volume, 0.001f);
    }

    [Theory]
    [InlineData(-1f, true)]
    [InlineData(-0.8f, false)]
    public void The_right_stick_scrolls_a_page_only_when_pushed_well_over(float push, bool scrolls)
    {
        var list = The<TabGroup>().Tabs[0].panel.FindBelow<ScrollView>()!;
        Tilt(Pad.RightStick, 0, push);
        // The limit lies between 0.8 and 1. In the time given, a full push has to move the list by
        // more than 100, and 0.8 not at all.
        Seconds(0.3f);
        Assert.Equal(scrolls, list.Offset > 100);
        Tilt(Pad.RightStick, 0, -push);
        Seconds(1);
        // Pushing back for longer than the way out shows that the list stops at its top and does
        // not run past it.
        Assert.Equal(0, list.Offset);
    }
}
