/*
 * Plays through the Workshop's older wardrobe: previewing and saving colours, backing out of a
 * picker, choosing hats and webs, and shutting the menu. The constructor walks to the cupboard and
 * opens the window, so each test starts with the menu up. A preview shows in the default indices
 * of the player's spider and the island's spider, and the tests compare those with what
 * SaveController loads to tell a choice tried from a choice saved.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

/// <summary>The Workshop's older wardrobe, opened at its cupboard by Pip.</summary>
public sealed class WardrobeMenuTests : Tutorial.Hands
{
    public WardrobeMenuTests() : base("Workshop")
    {
        // The walk ends at the prompt, or at once if the window is open already; E then opens it.
        // The wait that follows lets the panel's animation finish before a test sends input.
        WalkToward(Content.Levels.Workshop.OldWardrobe, () => Window.IsOpen || Prompted, within: 10);
        Tap(Key.E);
        Until(() => Window.IsOpen && !Host.Stage.Find<PanelManager>()!.IsAnimating, within: 2);
        Seconds(0.5f);
    }

    /// <summary>
    /// Single throws unless exactly one window has this canvas name.
    /// </summary>
    private MenuWindow Window => Host.Stage.All<MenuWindow>().Single(window => window.canvas.Name == "Older wardrobe");

    private WardrobeMenu Menu => WardrobeMenu.Instance!;

    private bool Prompted => Host.Stage.FindNamed("Mirror")!.Get<Interaction.InteractableUnlockable>()
        .interactionPrompt is { Active: true };

    /// <summary>
    /// A key with nothing saved loads as -1, which no swatch or item index can equal.
    /// </summary>
    private static int Saved(string key) => SaveController.Load(key, -1, SaveData.Wardrobe);

    [Fact]
    public void A_colour_pointed_at_is_worn_by_every_spider_and_a_click_saves_it_and_shuts_the_picker()
    {
        var saved = Saved("BodyColor");
        Assert.Equal(
            [Game.Player!.Customization!, WardrobeIsland.Required.Customization!], Menu.SpiderCustomizations);
        Assert.True(SelectedSays("Body"));
        Tap(Key.Enter);
        Assert.Equal(WardrobeSelection.Body, Menu.activeWardrobeSelection);
        var swatch = Menu.colorPicker.ColorButtons[9];

        // Pointing alone dresses both spiders in colour 9, while the save keeps its old value and
        // the picker stays open.
        MoveMouseTo(ScreenPositionOf(swatch.Node));
        Frames(2);
        Assert.All(Menu.SpiderCustomizations, spider => Assert.Equal(9, spider.defaultBodyColorIndex));
        Assert.Equal(saved, Saved("BodyColor"));
        Assert.True(Menu.colorPickerWindow.Active);

        Click(ScreenPositionOf(swatch.Node));
        Frames(2);
        Assert.Equal((9, false), (Saved("BodyColor"), Menu.colorPickerWindow.Active));
        Assert.Equal(WardrobeSelection.None, Menu.activeWardrobeSelection);
        Assert.Same(Menu.bodyColorButton, Host.UI.Selected);
    }

    [Fact]
    public void Backing_out_after_previews_wears_and_saves_again_what_the_picker_opened_with()
    {
        // The colour is saved before the picker opens, because the picker selects the saved swatch
        // and goes back to it on Escape.
        SaveController.Save("LegColor", 5, SaveData.Wardrobe);
        Menu.legColorButton.Select();
        Tap(Key.Enter);
        Assert.Same(Menu.colorPicker.ColorButtons[5], Host.UI.Selected);
        Tap(Key.Right);
        Frames(3);
        Tap(Key.Down);
        Frames(3);
        // Right and then Down lead from swatch 5 to swatch 10, as by way of 6 in rows of four.
        Assert.All(Menu.SpiderCustomizations, spider => Assert.Equal(10, spider.defaultLegColorIndex));

        Tap(Key.Escape);
        Frames(2);
        Assert.True(Window.IsOpen, "Going back from a picker shuts the whole wardrobe.");
        Assert.False(Menu.colorPickerWindow.Active);
        Assert.All(Menu.SpiderCustomizations, spider => Assert.Equal(5, spider.defaultLegColorIndex));
        Assert.Equal(5, Saved("LegColor"));
        Assert.Same(Menu.legColorButton, Host.UI.Selected);
    }

    /// <summary>The hats and webs on offer are those every spider has; each is saved by its key.</summary>
    [Theory]
    [InlineData(WardrobeSelection.Hat, 2, "Hat", 3)]
    [InlineData(WardrobeSelection.Web, 1, "WebColor", 18)]
    public void A_choice_of_the_older_wardrobe_is_saved_by_its_catalogue_key_not_its_place(
        WardrobeSelection part, int place, string key, int saved)
    {
        var items = CosmeticItemsController.Required;
        var offered = Menu.hatPalette.hatList.Concat<CosmeticItemSo>(Menu.webColorPicker.webItems!);
        // The order counts too: hats first and then webs must give the same sequence of keys as
        // the catalogue's items that are unlocked by default.
        Assert.Equal(
            [.. Cosmetics.All.Where(item => item.unlockedByDefault).Select(items.GetItemIndex)],
            [.. offered.Select(items.GetItemIndex)]);

        Menu.OpenPickerWindow(part);
        var buttons = part == WardrobeSelection.Hat ? Menu.hatPicker.HatButtons : Menu.webColorPicker.ColorButtons;
        Click(ScreenPositionOf(buttons[place].Node));
        Frames(2);
        Assert.Equal(saved, Saved(key));
        if (part == WardrobeSelection.Hat)
            Assert.All(Menu.SpiderCustomizations, spider => Assert.Equal(saved, spider.defaultHatIndex));
        else
            Assert.Equal(Cosmetics.PinkWeb.webColor, Silkmere.Game.Player.WebController.Required.WebColor);
    }

    [Fact]
    public void The_island_shows_while_the_menu_is_open_and_esc_with_no_picker_open_shuts_it_and_play_goes_on()
    {
        var island = WardrobeIsland.Required.wardrobeIsland!;
        Assert.True(island.Active && WardrobeIsland.Required.Customization!.Node.Active);
        // With no picker open, Escape has nothing smaller to close, so it shuts the window and the
        // game runs again.
        Tap(Key.Escape);
        Seconds(0.5f);
        Assert.Equal((false, GameController.GameState.Running), (Window.IsOpen, Game.State));
        Assert.False(island.Active);
    }

    /// <summary>
    /// With nothing selected, or no label below the selection, the comparison is with null and
    /// gives false.
    /// </summary>
    private static bool SelectedSays(string text) =>
        Host.Current.UI.Selected?.Node.FindBelow<Label>()?.PlainText == text;
}
