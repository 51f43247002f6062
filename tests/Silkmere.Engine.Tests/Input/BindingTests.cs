/*
 * Covers the bindings behind the actions: the prompts that show them, the rebinding that changes
 * them, and the overrides that save them as text. Input.Scheme picks the binding that is rebound,
 * so a tap on a pad control first switches a test to the pad. The Rebind helper notes how a
 * rebinding ends, in the same list as the notes from the rig's actions.
 */
using Silkmere.Engine.Input;

namespace Silkmere.Engine.Tests.Input;

public sealed class BindingTests : InputRig
{
    /// <summary>
    /// Lookup ignores case and takes an optional part. A part has its own key, but on a pad it
    /// shows the whole stick; an unknown part or action gives null.
    /// </summary>
    [Theory]
    [InlineData("Play/Jump", "<icon=key:Space>", "<icon=pad:south>")]
    [InlineData("play/shoot", "<icon=mouse:left>", "<icon=pad:rightTrigger>")]
    [InlineData("Play/Look", "<icon=mouse:move>", "<icon=pad:rightStick>")]
    [InlineData("Play/Move", "<icon=key:W><icon=key:A><icon=key:S><icon=key:D>", "<icon=pad:leftStick>")]
    [InlineData("Play/Move/down", "<icon=key:S>", "<icon=pad:leftStick>")]
    [InlineData("Play/Move/sideways", null, null)]
    [InlineData("Play/Fly", null, null)]
    public void A_prompt_shows_the_control_on_the_device_in_use(string name, string? onKeys, string? onPad)
    {
        Assert.Equal(onKeys, Input.Prompts.Named(name));
        Tap(Pad.North);
        Assert.Equal(onPad, Input.Prompts.Named(name));
    }

    [Fact]
    public void Prompts_announce_a_new_layout_binding_or_device()
    {
        Frames();
        Input.Prompts.Changed.Add(() => Note($"[{Input.Prompts.For(Move, BindingPart.Up)}]"));
        Input.Prompts.LabelKeys(new Dictionary<Key, string> { [Key.W] = "Z" });
        // Two frames are run, so that a change announced twice would leave a second note.
        Frames(2);
        foreach (var control in new Control[] { Key.Digit0, Key.Slash, Key.Angle, Control.None })
        {
            Move.FindBinding(Input.Scheme, BindingPart.Up)!.Control = control;
            Frames(2);
        }

        Tap(Pad.North);
        AssertHeard("[<icon=key:Z>] [<icon=key:0>] [<icon=key:/>] [<icon=key:‹>] [] [<icon=pad:leftStick>]");
    }

    [Fact]
    public void The_chosen_key_does_nothing_until_it_is_pressed_again()
    {
        Press(Key.Enter);
        Rebind(Jump);
        // Enter was down before the rebinding began and is not taken. Movement, scrolling and the
        // pad do not fit this binding either.
        Press(Key.Enter);
        MoveMouseBy(new(300, 300));
        Scroll(3);
        Tap(Pad.West);
        Seconds(1);
        AssertHeard("");

        Press(Key.S);
        Seconds(0.5f);
        AssertHeard("completed");
        // S also steers down, but the press that chose it must not reach Move.
        Assert.Equal(Vector2.Zero, Move.Value);

        Release(Key.S);
        Tap(Key.Space, Key.S);
        AssertHeard("+Jump -Jump");
    }

    [Fact]
    public void On_a_pad_the_firmest_fitting_control_wins()
    {
        Tap(Pad.North);
        Rebind(Jump);
        Tap(Key.J, Mouse.Left, Pad.Start);
        Tilt(Pad.LeftStick, 1, 0);
        Seconds(1);
        Press(Pad.LeftTrigger, 0.6f);
        // The choice stays open for a moment after the trigger: the shoulder button comes later
        // but is pressed fully, against 0.6, and wins.
        Hold(Pad.LeftShoulder, 0.2f);

        AssertHeard("completed");
        Assert.Equal("<icon=pad:leftShoulder>", Input.Prompts.For(Jump));
    }

    [Fact]
    public void Escape_a_touch_or_another_rebinding_cancels_and_does_nothing_else()
    {
        Rebind(Shoot);
        // Starting a rebinding cancels the one before it. Escape then drops J before it is taken,
        // and the finger cancels the last one.
        Rebind(Jump);
        Press(Key.J);
        Hold(Key.Escape, 0.5f);
        Rebind(Jump);
        FingerDown(Vector2.One);

        AssertHeard("cancelled cancelled cancelled");
        Assert.Equal(("{}", 0), (Input.ExportOverrides(), Input.Pointers.Events.Length));
    }

    [Fact]
    public void Overrides_outlive_a_restart_and_replace_those_in_force()
    {
        Jump.Bindings[0].Control = Mouse.Right;
        Move.FindBinding(Input.Scheme, BindingPart.Left)!.Control = Control.None;
        Host.Preferences["Controls"] = Input.ExportOverrides();
        Restart();
        Input.SwitchTo(Play);
        // Import replaces the whole set, so F must stop shooting though the text says nothing of
        // Shoot.
        Shoot.Bindings[0].Control = Key.F;

        Input.ImportOverrides(Host.Preferences["Controls"]);
        Tap(Key.Space, Key.F, Mouse.Right, Mouse.Left);
        Press(Key.A);
        AssertHeard("+Jump -Jump +Shoot -Shoot");
        Assert.Equal(Vector2.Zero, Move.Value);

        Jump.ResetBindings();
        // An entry pairs the action and its default control with the new control; an unbound one
        // has an empty text.
        Assert.Equal("""{"Play/Move <Keyboard>/a":""}""", Input.ExportOverrides());
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"Play/Move <Keyboard>/w":"<Keyboard>/i","Play/Ju""")]
    [InlineData("""{"Play/Move <Keyboard>/w":"<Keyboard>/i","Play/Jump <Keyboard>/space":"<Keyboard>/nope"}""")]
    [InlineData("""{"Play/Jump <Keyboard>/space":null}""")]
    [InlineData("""{"Play/Jump <Keyboard>/space":"\ud800"}""")]
    [InlineData("""{"Play/Jump <Keyboard>/space":"<Mouse>/position"}""")]
    [InlineData("""{"Play/Jump <Keyboard>/space":"<Gamepad>/north"}""")]
    [InlineData("""{"Play/Fly <Keyboard>/f":"<Keyboard>/g"}""")]
    public void Garbled_overrides_give_the_default_bindings(string text)
    {
        // One bad entry spoils the whole text: even a valid change to W before it is dropped,
        // along with the J set here.
        Jump.Bindings[0].Control = Key.J;
        Input.ImportOverrides(text);
        Assert.Equal("{}", Input.ExportOverrides());
    }

    private void Rebind(InputAction action) => Input.Rebind(new(action.FindBinding(Input.Scheme)!)
    {
        Excluded = [Pad.Start],
        Completed = { () => Note("completed") },
        Cancelled = { () => Note("cancelled") },
    });
}
