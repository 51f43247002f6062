/*
 * Rebinds controls on the settings page and checks the binding, the icon in its row and the saved
 * overrides together. Rebind walks the usual path: select the widget above the row, press Enter to
 * start waiting, press the new control and see the wait end. Tests of cancelling, touch and the
 * pad take these steps by hand, because their wait starts or ends differently.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;
using Play = Silkmere.Game.Core.Controls.Spider;

namespace Silkmere.Game.Tests.Menus;

public sealed class RebindTests : MenuRig
{
    public RebindTests() => ToTheControls();

    /// <summary>
    /// Reads the stored text at each use, so it shows what has been saved up to that moment.
    /// </summary>
    private string Saved => Host.Preferences[Controls.OverridesKey];

    [Fact]
    public void A_key_taken_from_another_action_leaves_that_one_unbound_and_both_changes_are_saved()
    {
        // E belongs to Interact at first. Giving it to Jump must leave Interact with no control at
        // all, not with Jump's old key.
        Rebind(Row(Play.Jump), Key.E);
        Assert.Equal((Key.E, Control.None), (Bound(Play.Jump), Bound(Play.Interact)));
        Assert.Equal("missing binding", Row(Play.Interact).bindingIconText.PlainText);
        Assert.Equal(Host.Input.Prompts.For(Key.E), Row(Play.Jump).bindingIconText.Text);
        Assert.Contains("Spider/Jump", Saved);
        Assert.Contains("Spider/Interact", Saved);
        Assert.Equal(Key.E, Bound(Play.ContinueDialogue)); // The companion of the cleared row is left alone.
    }

    [Fact]
    public void A_direction_takes_the_key_of_another_and_only_that_one_loses_it()
    {
        // S is the key for down, so up takes it and down is left empty, while left and right keep
        // A and D.
        Rebind(Row(Play.Move, BindingPart.Up), Key.S);
        Assert.Equal(
            [Key.S, Control.None, Key.A, Key.D],
            new[] { BindingPart.Up, BindingPart.Down, BindingPart.Left, BindingPart.Right }
                .Select(part => Bound(Play.Move, part)));
    }

    [Fact]
    public void A_cancelled_rebinding_of_a_direction_shows_that_direction_again()
    {
        var left = Row(Play.Move, BindingPart.Left);
        left.Node.FindAbove<Engine.UI.Widget>()!.Select();
        Tap(Key.Enter);
        Assert.True(left.IsWaiting);
        Tap(Key.Escape);
        Settle();
        Assert.Equal((Key.A, false), (Bound(Play.Move, BindingPart.Left), left.IsWaiting));
        Assert.Equal(Host.Input.Prompts.For(Key.A), left.bindingIconText.Text);
        Assert.True(Shows("Settings"), "Escape cancels the rebinding, and does not leave the page.");
    }

    [Fact]
    public void A_finger_that_starts_a_wait_for_a_key_ends_it_by_touching_again()
    {
        var jump = Row(Play.Jump);
        TapScreen(ScreenPositionOf(jump.Node));
        Assert.True(jump.IsWaiting);
        // The second touch is far from a row's own place and needs no release: the finger coming
        // down ends the wait, and Jump keeps Space.
        FingerDown(new(10, 10));
        Assert.Equal((false, Key.Space), (jump.IsWaiting, Bound(Play.Jump)));
        Assert.Equal(Host.Input.Prompts.For(Key.Space), jump.bindingIconText.Text);
    }

    [Fact]
    public void A_new_control_outlives_a_restart_and_is_shown_in_every_prompt()
    {
        Rebind(Row(Play.Interact), Key.F);
        // The companion follows when Interact is given a new key, although it keeps its key when
        // Interact is merely cleared.
        Assert.Equal(Key.F, Bound(Play.ContinueDialogue));
        Relaunch();
        Assert.Equal((Key.F, Key.F), (Bound(Play.Interact), Bound(Play.ContinueDialogue)));
        Assert.Equal(Host.Input.Prompts.For(Key.F), Host.Input.Prompts.Named("Spider/Interact"));

        ToTheControls();
        Assert.Equal(Host.Input.Prompts.For(Key.F), Row(Play.Interact).bindingIconText.Text);
        Row(Play.Interact).Node.FindAbove<Engine.UI.Widget>()!.Select();
        // X on the selected row takes its override back. Braces with nothing between them count as
        // nothing saved.
        Tap(Key.X);
        Assert.Equal((Key.E, ""), (Bound(Play.Interact), Saved.Replace("{}", "")));
    }

    [Fact]
    public void With_a_pad_in_hand_keys_are_not_taken_and_the_mouse_never_is()
    {
        // A press on the pad makes it the current scheme, which decides what the wait below
        // accepts.
        Tap(Pad.DpadDown);
        Assert.Equal(ControlScheme.Gamepad, Host.Input.Scheme);
        var jump = Row(Play.Jump);
        jump.Node.FindAbove<Engine.UI.Widget>()!.Select();
        Tap(Pad.South);
        Tap(Key.K);
        MoveMouseBy(new(200, 40));
        Assert.True(jump.IsWaiting);
        Tap(Pad.North);
        Seconds(0.2f);
        // The pad's binding changes alone; the keyboard's binding of the same action still holds
        // Space.
        Assert.Equal((Pad.North, Key.Space), (Bound(Play.Jump, scheme: ControlScheme.Gamepad), Bound(Play.Jump)));
    }

    private static Control Bound(
        InputAction action,
        BindingPart part = BindingPart.Whole,
        ControlScheme scheme = ControlScheme.KeyboardAndMouse) =>
        action.FindBinding(scheme, part)!.Control;

    /// <summary>
    /// Matches the part as well as the action, since the four directions of Move are rows that
    /// share one action.
    /// </summary>
    private static RebindInputAction Row(InputAction action, BindingPart part = BindingPart.Whole) =>
        Host.Current.Stage.All<RebindInputAction>()
            .First(row => row.actionReference == action && row.BindingType == part);

    private void ToTheControls()
    {
        ThroughTheSplash(Hands.Keys);
        Choose(Hands.Mouse, "Settings");
        Click(The<TabGroup>().Tabs[3].Node);
        Settle();
    }

    private void Rebind(RebindInputAction row, Control control)
    {
        row.Node.FindAbove<Engine.UI.Widget>()!.Select();
        Tap(Key.Enter);
        Assert.True(row.IsWaiting);
        Tap(control);
        // The wait is not over in the instant of the press, so a moment passes before the check.
        Seconds(0.2f);
        Assert.False(row.IsWaiting);
    }
}
