namespace Silkmere.Engine.Input;

public sealed partial class InputHub
{
    // What it takes to change the scheme: more than a worn stick drifts, or a mouse creeps in a frame on a shaken desk.
    private const float MeantPush = 0.25f;
    private const float MeantMotion = 3;

    private readonly HeldControls held = new();
    private Vector2 mouseMotion;
    private Vector2 mouseRate;
    private long padInUse;

    /// <inheritdoc cref="Mouse.Wheel"/>
    public float Wheel { get; private set; }

    /// <summary>Whether a key or a button is down now, whatever the actions make of it.</summary>
    public bool IsDown(Control control) => !control.IsMotion && Read(control).Length() >= InputAction.PressPoint;

    /// <summary>The value of a control; a number is its x.</summary>
    internal Vector2 Read(Control control) => control.AsMouse switch
    {
        Mouse.Wheel => new(Wheel, 0),
        Mouse.Delta => mouseRate,
        Mouse.Position => Scheme == ControlScheme.Gamepad ? Vector2.Zero : Pointers.MousePosition,
        _ => held[control],
    };

    /// <summary>Whether something other than the actions has the use of a control.</summary>
    internal bool Mutes(Control control) => IsRebinding || (Typing && control.AsKey is not null);

    private void Apply(in DeviceEvent next)
    {
        switch (next.Kind)
        {
            case DeviceEventKind.Control:
                Move(next.Control, next.Id, next.Value);
                break;
            case DeviceEventKind.Repeat when Typing && next.Control.AsKey is { } key:
                Keystroke.Invoke(key);
                break;
            case DeviceEventKind.Text when Typing:
                Typed.Invoke(next.Text);
                break;
            case DeviceEventKind.MouseMotion:
                MoveMouse(next.Position, next.Value);
                break;
            case DeviceEventKind.Wheel when !IsRebinding:
                Wheel += next.Value.X;
                Use(ControlScheme.KeyboardAndMouse);
                break;
            case DeviceEventKind.Touch:
                Touch(next.Id, next.Phase, next.Position);
                break;
            case DeviceEventKind.Unplugged:
                Unplug(next.Id);
                break;
            case DeviceEventKind.FocusLost:
                held.ReleaseAll();
                Pointers.CancelAll();
                UpdateActions();
                break;
        }
    }

    private void Move(Control control, long pad, Vector2 value)
    {
        var (before, wasTyping, listening) = (held[control].Length(), Typing, IsRebinding ? rebinding : null);
        held.Set(control, pad, value);
        var strength = held[control].Length();

        if (strength > before && strength > MeantPush)
        {
            padInUse = control.AsPad is null ? padInUse : pad;
            Use(control.Scheme);
        }

        if (control == Mouse.Left && (strength == 0 || !(PointerCaptured || IsRebinding)))
            Pointers.PressMouse(strength > 0 ? PointerPhase.Down : PointerPhase.Up);

        UpdateActions();
        listening?.Hear(control, before, strength);
        if (wasTyping && strength > before && control.AsKey is { } key)
            Keystroke.Invoke(key);
    }

    private void MoveMouse(Vector2 position, Vector2 motion)
    {
        mouseMotion += motion;
        if (mouseMotion.Length() >= MeantMotion)
            Use(ControlScheme.KeyboardAndMouse);
        if (!PointerCaptured)
            Pointers.MoveMouse(position);
    }

    /// <summary>A frame of no length has no rate, so its motion is kept for the next.</summary>
    private void MeasureMouse(float seconds)
    {
        mouseRate = Vector2.Zero;
        if (seconds > 0)
            (mouseRate, mouseMotion) = (new Vector2(mouseMotion.X, -mouseMotion.Y) / seconds, Vector2.Zero);
    }

    private void Touch(long finger, PointerPhase phase, Vector2 position)
    {
        // A player with nothing but a touch screen must be able to get out of a rebinding.
        if (phase == PointerPhase.Down && IsRebinding)
        {
            rebinding.Cancel();
            return;
        }

        if (phase == PointerPhase.Down)
            Use(ControlScheme.Touch);
        Pointers.Touch(finger, phase, position);
    }

    private void Unplug(long pad)
    {
        held.ReleasePad(pad);
        UpdateActions();
        if (Scheme != ControlScheme.Gamepad || pad != padInUse)
            return;

        rebinding?.Cancel();
        Use(ControlScheme.KeyboardAndMouse);
    }

    private void Use(ControlScheme scheme)
    {
        if (scheme == Scheme || IsRebinding)
            return;

        Scheme = scheme;
        Prompts.Invalidate();
        SchemeChanged.Invoke(scheme);
    }
}
