using Silkmere.Engine.Input;

namespace Silkmere.Testing;

// The player's hands. Each move plays a frame, so that its effect can be asserted on the next line; to have several
// things happen within one frame, report them to Host.Input.Devices.
public partial class Rig
{
    private DeviceEvents Devices => Host.Input.Devices;

    /// <summary>Presses a key or a button and keeps it down. A trigger can be pulled part of the way.</summary>
    public void Press(Control control, float depth = 1)
    {
        Devices.Set(control, depth);
        Frames();
    }

    public void Release(Control control) => Press(control, depth: 0);

    /// <summary>Presses and releases each control in turn.</summary>
    public void Tap(params Control[] controls)
    {
        foreach (var control in controls)
        {
            Press(control);
            Release(control);
        }
    }

    public void Hold(Control control, float seconds)
    {
        Devices.Set(control, 1);
        Seconds(seconds);
        Release(control);
    }

    /// <summary>Tilts a stick, y up, and keeps it there. The dead zone applies as it does to a real one.</summary>
    public void Tilt(Control stick, float x, float y)
    {
        Devices.Set(stick, new Vector2(x, y));
        Frames();
    }

    public void MoveMouseTo(Vector2 position) => MoveMouseBy(position - Host.Input.Pointers.MousePosition);

    /// <summary>Moves the mouse, y down, whether or not the pointer is captured.</summary>
    public void MoveMouseBy(Vector2 motion)
    {
        Devices.MoveMouse(Host.Input.Pointers.MousePosition + motion, motion);
        Frames();
    }

    public void Click(Vector2 position)
    {
        MoveMouseTo(position);
        Tap(Mouse.Left);
    }

    /// <summary>Turns the wheel, away from the player if positive.</summary>
    public void Scroll(float notches)
    {
        Devices.Scroll(notches);
        Frames();
    }

    public void FingerDown(Vector2 position, int finger = 0) => Touch(finger, PointerPhase.Down, position);

    public void MoveFinger(Vector2 position, int finger = 0) => Touch(finger, PointerPhase.Moved, position);

    public void FingerUp(int finger = 0) =>
        Touch(finger, PointerPhase.Up, Host.Input.Pointers.Fingers.ToArray().Single(f => f.Id == finger).Position);

    public void TapScreen(Vector2 position, int finger = 0)
    {
        FingerDown(position, finger);
        FingerUp(finger);
    }

    public void TypeText(string text)
    {
        Devices.Type(text);
        Frames();
    }

    private void Touch(int finger, PointerPhase phase, Vector2 position)
    {
        Devices.Touch(finger, phase, position);
        Frames();
    }
}
