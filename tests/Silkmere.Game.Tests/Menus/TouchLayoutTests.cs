/*
 * Drives the screen where the touch buttons are arranged and checks its preview background,
 * dragging, limits, saving and keyboard control. The constructor goes by touch from the splash
 * through the settings to that screen and keeps its editor, so each test starts with the layout
 * open. The tests mix simulated input with direct calls on the editor, and most of them judge the
 * result by the Jump button's anchored position.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

public sealed class TouchLayoutTests : MenuRig
{
    private readonly MobileUICustomizer editor;

    public TouchLayoutTests()
    {
        ThroughTheSplash(Hands.Touch);
        Choose(Hands.Touch, "Settings");
        // The tab is found by its place alone, so a new order of tabs in the settings would stop
        // every test here in the constructor.
        TapScreen(ScreenPositionOf(The<TabGroup>().Tabs[4].Node));
        Settle();
        Choose(Hands.Touch, "Arrange the touch buttons");
        Assert.True(Shows("Touch layout"));
        editor = The<MobileUICustomizer>();
    }

    private Element Jump => editor.buttons.Single(button => button.Node.Name == "Jump");

    [Fact]
    public void The_background_button_switches_between_the_level_and_a_plain_colour_and_back()
    {
        var background = The<BackgroundCustomizer>();
        // The pairs read colour first, screenshot second; exactly one of the two is active at each
        // step.
        Assert.Equal((false, true), (background.colorBackground!.Active, background.screenshotBackground!.Active));
        Choose(Hands.Touch, "Background");
        Assert.Equal((true, false), (background.colorBackground.Active, background.screenshotBackground.Active));
        Choose(Hands.Touch, "Background");
        Assert.Equal((false, true), (background.colorBackground.Active, background.screenshotBackground.Active));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(12, true)]
    public void A_finger_that_moves_past_the_threshold_drags_and_one_that_does_not_only_selects(float by, bool moves)
    {
        // Both values are taken before the finger goes down, since a drag changes them. The
        // threshold must lie between the two distances of the data: 8 leaves the button in place,
        // 12 moves it.
        var (start, at) = (Jump.AnchoredPosition, ScreenPositionOf(Jump.Node));
        FingerDown(at);
        MoveFinger(at + new Vector2(-by, 0));
        FingerUp();
        Assert.Equal(Jump, editor.SelectedButton);
        Assert.Equal(moves, Jump.AnchoredPosition != start);
        Assert.Equal(1, editor.sliderContainer.Alpha);
    }

    [Fact]
    public void A_button_keeps_out_of_the_top_left_corner_and_may_grow_until_it_meets_the_nearest_side()
    {
        var safe = editor.safeArea.Rect;
        // The point lies 40 in from the left and top sides. The clamped button passes if its left
        // edge is at least 120 from the left or its top edge at least 120 below the top; one of
        // the two is enough.
        var corner = new Vector2(safe.Min.X + 40, safe.Max.Y - 40);
        var placed = editor.ClampToSafeArea(corner, Jump);
        var half = Jump.Size.X / 2;
        Assert.True(placed.X - half >= safe.Min.X + 120 || placed.Y + half <= safe.Max.Y - 120, $"{placed}");

        Jump.Node.LocalScale = Vector3.One;
        // The centre is put 1.6 half widths from the right side. A button 100 wide has its centre
        // 80 away and needs 50 at scale 1, so it may grow to 80 / 50 = 1.6.
        Jump.AnchoredPosition = new(safe.Max.X - 1.6f * Jump.Size.X / 2, 0);
        Assert.Equal(1.6f, editor.GetMaxAllowedScale(Jump), 0.001f);
    }

    [Fact]
    public void A_saved_layout_reaches_a_level_at_once_and_one_left_unsaved_does_not()
    {
        var canvas = new Node("Touch controls").With(new ScreenCanvas());
        var inLevel = canvas.Add(new Node("Jump").With(new Element { Size = new(100) }));
        var applies = canvas.Add(new MobileButtonController { buttons = [inLevel.Get<Element>()] });
        Host.Stage.Spawn(canvas);
        Frames();

        Jump.AnchoredPosition += new Vector2(-200, 0);
        editor.SaveButtonProperties();
        Assert.Equal(Jump.AnchoredPosition, inLevel.Get<Element>().AnchoredPosition);
        Assert.True(MobileCustomizationController.ButtonExists("Jump"));

        var saved = Jump.AnchoredPosition;
        // The reset moves the editor's button only; with no save before going back, the stored
        // position must still be the earlier one.
        editor.ResetToDefault();
        Assert.NotEqual(saved, Jump.AnchoredPosition);
        Back(Hands.Touch);
        Assert.Equal(saved, MobileCustomizationController.GetButtonPosition("Jump"));
        Assert.True(applies.IsAlive);
    }

    [Fact]
    public void Keys_pick_a_button_up_move_it_and_put_it_down()
    {
        var jump = Jump.Node.Get<Button>();
        jump.Select();
        var start = Jump.AnchoredPosition;
        // The first Enter picks the button up, each Left moves it by 24, and the second Enter puts
        // it down. After that Left moves the selection away instead.
        Tap(Key.Enter, Key.Left, Key.Left, Key.Enter);
        Assert.Equal(start + new Vector2(-48, 0), Jump.AnchoredPosition);
        Assert.True(jump.IsSelected);
        Tap(Key.Left);
        Assert.False(jump.IsSelected);
    }
}
