namespace Silkmere.Engine.Input;

/// <summary>An action whose value has an x and a y: a stick, four keys, or the mouse.</summary>
public sealed class VectorAction : InputAction
{
    internal VectorAction(ActionMap map, string name) : base(map, name)
    {
    }

    public Vector2 Value => Current;

    /// <summary>Every new value, the return to zero too.</summary>
    public EventList<Vector2> Changed { get; } = [];

    /// <summary>Binds a control with a factor, which lets a stick and the mouse speak in the same unit.</summary>
    public VectorAction Bind(Control control, float scale)
    {
        AddBinding(control, scale: scale);
        return this;
    }

    /// <summary>Binds four buttons that act as a stick: opposites cancel, and a diagonal has length 1.</summary>
    public VectorAction Bind(Control up, Control left, Control down, Control right)
    {
        AddBinding(up, BindingPart.Up);
        AddBinding(left, BindingPart.Left);
        AddBinding(down, BindingPart.Down);
        AddBinding(right, BindingPart.Right);
        return this;
    }

    private protected override void NotifyChanged() => Changed.Invoke(Value);
}
