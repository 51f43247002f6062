/*
 * Sets up two action maps that switch to each other through Pause and Back, and records what
 * happens as words in one list. Tests drive the devices, and AssertHeard compares the notes
 * gathered since the last check and then empties the list. Play starts enabled; Menu is added but
 * waits for Pause.
 */
using Silkmere.Engine.Input;

namespace Silkmere.Engine.Tests.Input;

/// <summary>A small game's worth of actions, in play to begin with, and a note of all that they say.</summary>
public abstract class InputRig : Rig
{
    private readonly List<string> heard = [];

    protected InputRig()
    {
        Move = Play.Vector("Move", Pad.LeftStick).Bind(up: Key.W, left: Key.A, down: Key.S, right: Key.D);
        Look = Play.Vector("Look").Bind(Mouse.Delta, 0.1f).Bind(Pad.RightStick, 100);
        Jump = Noted(Play.Button("Jump", Key.Space, Pad.South));
        Shoot = Noted(Play.Axis("Shoot", Mouse.Left, Pad.RightTrigger));
        // Noted subscribes first, so +Pause is written before the switch releases what is held.
        Noted(Play.Button("Pause", "<Keyboard>/escape", "<Gamepad>/Start")).Pressed.Add(() => Input.SwitchTo(Menu));
        Noted(Menu.Button("Back", Key.Escape, Pad.East)).Pressed.Add(() => Input.SwitchTo(Play));
        Input.SwitchTo(Play);
        Input.Add(Menu);
    }

    protected ActionMap Play { get; } = new("Play");

    protected ActionMap Menu { get; } = new("Menu");

    protected VectorAction Move { get; }

    protected VectorAction Look { get; }

    protected ButtonAction Jump { get; }

    protected AxisAction Shoot { get; }

    /// <summary>
    /// Read from Host at each use, so it follows a Restart to the new host.
    /// </summary>
    protected InputHub Input => Host.Input;

    protected void Note(string what) => heard.Add(what);

    protected T Noted<T>(T action) where T : InputAction
    {
        action.Pressed.Add(() => Note($"+{action.Name}"));
        action.Released.Add(() => Note($"-{action.Name}"));
        return action;
    }

    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', heard));
        heard.Clear();
    }
}
