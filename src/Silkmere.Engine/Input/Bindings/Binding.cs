namespace Silkmere.Engine.Input;

/// <summary>The direction that a button stands for. On an axis, left is negative and right positive.</summary>
public enum BindingPart
{
    Whole,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>The tie between an action and one control, which the player may swap for another.</summary>
public sealed class Binding
{
    // A control that was down while it did not count is ignored until it has been let go. That keeps the Escape that
    // opens a menu from closing it too.
    private bool awaitsRest = true;

    internal Binding(InputAction action, Control control, BindingPart part, float scale) =>
        (Action, Default, Control, Part, Scale) = (action, control, control, part, scale);

    public InputAction Action { get; }

    public BindingPart Part { get; }

    public Control Default { get; }

    /// <summary>The control in force. <see cref="Control.None"/> leaves it unbound.</summary>
    public Control Control
    {
        get;
        set
        {
            awaitsRest |= value != field;
            field = value;
        }
    }

    internal float Scale { get; }

    internal Vector2 Direction => Part switch
    {
        BindingPart.Up => Vector2.UnitY,
        BindingPart.Down => -Vector2.UnitY,
        BindingPart.Left => -Vector2.UnitX,
        BindingPart.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>The control that the prompts were last told of.</summary>
    internal Control Announced { get; set; }

    /// <summary>Whether it is one of the bindings to show, and to change, while a scheme is in use.</summary>
    public bool Serves(ControlScheme scheme) =>
        Default.Scheme == ControlScheme.Gamepad == (scheme == ControlScheme.Gamepad);

    /// <summary>Whether a control can take the default's place: a button a button's, a stick a stick's.</summary>
    internal bool Accepts(Control control) =>
        control == Default || (Serves(control.Scheme) && !control.IsMotion && control.IsVector == Default.IsVector);

    internal Vector2 Read(InputHub input, bool muted)
    {
        var value = input.Read(Control);
        awaitsRest = (awaitsRest || muted) && value != Vector2.Zero && !Control.IsMotion;
        return awaitsRest || muted ? Vector2.Zero : value;
    }
}
