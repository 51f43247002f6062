/*
 * Plays mouse, finger and key input against small menus and checks what the controls report and
 * where they end up. The tests build their controls first, then send input through the helpers of
 * MenuRig, and last compare the events heard, the values collected or the places on the screen.
 * AssertHeard() reports only what came since it was last called, so the order of the checks
 * matters.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Engine.Tests.UI;

public sealed class PointerTests : MenuRig
{
    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_button()
    {
        var (a, b) = (AddButton("a", 0, 0), AddButton("b", 200, 0));
        Click("a");
        AssertHeard("a entered, a selected, a clicked");

        // Pressing on a and letting go over b clicks neither: a stays pressed while the pointer is
        // away, and the selection does not move.
        Press(Mouse.Left);
        MoveMouseTo(ScreenPositionOf(b.Node));
        Assert.True(a.IsPressed);
        Release(Mouse.Left);
        AssertHeard("a exited, b entered");

        // Losing the focus in mid-press drops the press. b was selected by it but is not clicked,
        // and the later click on empty ground only deselects it.
        Press(Mouse.Left);
        Host.Input.Devices.LoseFocus();
        Frames();
        Click(new Vector2(600, 600));
        AssertHeard("a deselected, b selected, b exited, b deselected");
    }

    [Fact]
    public void A_button_that_is_covered_locked_or_in_a_muted_menu_is_not_clicked()
    {
        var group = new Group();
        var button = AddButton("a", 0, 0, Add(Element.Filling(), group));
        var cover = Spawn(new ScreenCanvas { Enabled = false }, Catcher()).Get<ScreenCanvas>();
        // Each entry sets up one obstacle when given true and takes it away when given false.
        Action<bool>[] waysToBar =
        [
            barred => cover.Enabled = barred,
            barred => button.Interactable = !barred,
            barred => group.Interactable = !barred,
            barred => group.TakesPointers = !barred,
            barred => Menu.Enabled = !barred,
        ];

        foreach (var bar in waysToBar)
        {
            // The second tap proves that the obstacle alone stopped the first, and that nothing of
            // it lingers into the next round.
            bar(true);
            TapScreen(new(50, 25));
            AssertHeard("", only: "clicked");
            bar(false);
            TapScreen(new(50, 25));
            AssertHeard("a clicked", only: "clicked");
        }
    }

    [Fact]
    public void A_button_may_destroy_its_screen()
    {
        // The screen goes while its own click is still being handled, and the keys after it must
        // cope with having nothing selected.
        AddButton("a", 0, 0).Clicked.Add(Screen.Node.DestroyNow);
        Click("a");
        Tap(Key.Down, Key.Enter);

        Assert.Null(Selected);
        Assert.True(Host.UI.IsEmpty);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends_and_moves_by_steps()
    {
        List<float> values = [];
        var slider = new Slider { Min = -10, Max = 10, Step = 5, Changed = { values.Add } };
        slider.Handle = Add(Add(Box(100, 0, 200, 50), Catcher(), slider), new()).Get<Element>();
        slider.SetSilently(-10);

        // x = 245 is 0.725 of the way from 100 to 300, so the value is 4.5 and snaps to 5, which
        // puts the handle at 250.
        FingerDown(new(245, 25));
        Assert.Equal(250, slider.Handle.ScreenRect.Center.X);
        MoveFinger(new(900, 400));
        FingerUp();
        // The drag ended at 10, so Right changes nothing and reports nothing, and Left reports 5.
        Tap(Key.Right, Key.Left);
        Assert.Equal([5, 10, 5], values);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_drag_without_clicking_and_stops_at_its_ends()
    {
        var list = AddList();
        Assert.Null(Host.UI.NodeAt(new(50, 225)));

        FingerDown(new(50, 180));
        MoveFinger(new(50, 160));
        MoveFinger(new(50, 80));
        // The content has moved the whole 180 - 80, the first short move included.
        Assert.Equal(100, list.Content.AnchoredPosition.Y, 0.01f);
        FingerUp();
        // The list glides on after the finger has left, from 100 to beyond 150.
        Seconds(1);
        Assert.True(list.Offset > 150);
        AssertHeard("", only: "clicked");

        MoveMouseTo(new(50, 190));
        Scroll(-20);
        Seconds(1);
        // With the list stopped at 300, a tap at 190 lands 490 down its content, on button 9.
        Tap(Mouse.Left);
        Assert.Equal(300, list.Offset, 0.01f);
        AssertHeard("9 clicked", only: "clicked");
    }

    [Fact]
    public void Fingers_work_a_stick_and_a_button_at_once_and_hiding_lets_both_go()
    {
        List<bool> presses = [];
        var (socket, knob) = (new Element { Size = new(100) }, new Element());
        var stick = new TouchStick(socket, knob) { Range = 50, Floats = true };
        Add(Add(Add(Box(0, 0, 400, 400), Catcher(), stick), socket), knob);
        var button = Add(Box(600, 0, 100, 100), Catcher(), new Group(), new TouchButton { Changed = { presses.Add } });

        FingerDown(new(100, 300), finger: 1);
        FingerDown(new(650, 50), finger: 2);
        MoveFinger(new(100, 275), finger: 1);
        // Finger 1 holds the stick, so a third finger on the same area must not disturb it. The
        // socket sits where finger 1 came down, and 25 up out of a range of 50 gives 0.5.
        TapScreen(new(300, 100), finger: 3);
        Near.Equal(new Vector2(0, 0.5f), stick.Value);
        Assert.Equal(0.5f, button.Get<Group>().Alpha);

        // Far outside the range the knob stops 50 from the socket's centre, at 100 + 50.
        MoveFinger(new(650, 300), finger: 1);
        Near.Equal(new Vector2(150, 300), knob.ScreenRect.Center);

        Screen.Node.Active = false;
        Screen.Node.Active = true;
        // Both fingers are still down when the screen comes back, but they hold nothing any more:
        // the stick stays centred, and only one release is reported.
        MoveFinger(new(120, 300), finger: 1);
        FingerUp(finger: 2);
        Assert.Equal(Vector2.Zero, stick.Value);
        Near.Equal(new Vector2(200, 200), knob.ScreenRect.Center);
        Assert.Equal([true, false], presses);
    }
}
