/*
 * Exercises moving the selection by keys, stick and mouse, and how it is kept. Tests place buttons
 * with AddButton or AddList, send input through Tap, Tilt or the devices, and read Selected, the
 * name of the selected widget. Walk strings several key presses together and returns where each
 * one led.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Engine.Tests.UI;

public sealed class NavigationTests : MenuRig
{
    [Fact]
    public void Moves_go_to_the_nearest_usable_widget_unless_a_link_says_otherwise()
    {
        var top = AddButton("top", 0, 0);
        AddButton("locked", 0, 60).Interactable = false;
        var aside = AddButton("aside", 200, 60);
        var bottom = AddButton("bottom", 0, 200);

        // The first press finds nothing selected and picks top. Down then skips the locked button,
        // stays put at the bottom, and Right reaches aside.
        Assert.Equal("top bottom bottom aside", Walk(Key.Up, Key.Down, Key.Down, Key.Right));
        (aside.Links[Heading.Right], bottom.Links[Heading.Up]) = (bottom, null);
        // A link to a widget overrides the geometry, and a null link blocks that way.
        Assert.Equal("bottom bottom", Walk(Key.Right, Key.Up));

        top.Select();
        AssertHeard("", only: "clicked");
        Tap(Key.Enter);
        top.Node.Active = false;
        Tap(Key.Enter);
        // The second Enter does nothing, as top is inactive by then, yet top keeps the selection
        // and no deselection is heard.
        AssertHeard("top clicked");
        Assert.Equal("top", Selected);
    }

    [Fact]
    public void A_held_stick_repeats_after_a_pause_even_while_time_stands_still()
    {
        AddList().Node.FindBelow<Button>()!.Select();
        Host.Time.Scale = 0;

        Tilt(Pad.LeftStick, 0.2f, -1);
        // The tilt moves once at once; 0.3 seconds are still within the pause, and by 0.56 two
        // repeats have followed. The slight sideways tilt is ignored.
        Seconds(0.3f);
        Assert.Equal("1", Selected);
        Seconds(0.26f);
        Assert.Equal("3", Selected);
    }

    [Fact]
    public void A_key_that_goes_down_and_up_within_a_frame_moves_once()
    {
        AddList().Node.FindBelow<Button>()!.Select();
        Frames();
        Host.Input.Devices.Set(Key.Down, 1);
        // Released before any frame could see it held, so the press itself must be remembered, and
        // nothing may repeat afterwards.
        Host.Input.Devices.Set(Key.Down, 0);
        Seconds(1);

        Assert.Equal("1", Selected);
    }

    [Fact]
    public void A_list_follows_the_selection_to_its_end_whatever_lies_below_it_or_under_the_mouse()
    {
        var list = AddList();
        AddButton("back", 0, 205);
        foreach (var item in list.Node.AllBelow<Button>())
            item.Entered.Add(item.Select);
        // Hovering selects the first item. As the list scrolls, other items pass under the resting
        // mouse, and these must not take the selection.
        MoveMouseTo(new(50, 25));

        Assert.Equal("1 2 3 4 5 6 7 8 9", Walk([.. Enumerable.Repeat(Key.Down, 9)]));
        Seconds(1);
        Assert.Equal(300, list.Offset, 0.01f);
        Assert.Equal("back 9 8 7 6 5", Walk(Key.Down, Key.Up, Key.Up, Key.Up, Key.Up, Key.Up));
        Seconds(1);
        // Item 5 starts at 250 in the content, so it is in view with at most 25 to spare above it.
        Assert.InRange(list.Offset, 225, 250);
    }

    [Fact]
    public void Each_navigator_keeps_its_own_selection()
    {
        var (menu, photo) = (AddButton("menu", 0, 0), AddButton("photo", 0, 100));
        menu.Select();
        Navigator.Enabled = false;
        var second = AddNavigator();
        Assert.Null(Selected);

        photo.Select();
        Navigator.Enabled = true;
        second.Enabled = false;
        Assert.Equal("menu", Selected);
        // Both navigators are enabled now, and the one enabled last decides what is selected.
        second.Enabled = true;
        Assert.Equal("photo", Selected);
    }

    /// <summary>
    /// The keys are tapped one by one as Join draws the names, so each name is read right after its
    /// own press.
    /// </summary>
    private string Walk(params Key[] keys) => string.Join(' ', keys.Select(key =>
    {
        Tap(key);
        return Selected;
    }));
}
