namespace Silkmere.Engine.Input;

/// <summary>An action whose value is a number: a trigger, the wheel, or one button against another.</summary>
public sealed class AxisAction : InputAction
{
    internal AxisAction(ActionMap map, string name) : base(map, name)
    {
    }

    public float Value => Current.X;

    /// <summary>Every new value, falling ones and the return to zero too.</summary>
    public EventList<float> Changed { get; } = [];

    /// <summary>Binds a pair of buttons that give -1 and 1.</summary>
    public AxisAction Bind(Control negative, Control positive)
    {
        AddBinding(negative, BindingPart.Left);
        AddBinding(positive, BindingPart.Right);
        return this;
    }

    private protected override void NotifyChanged() => Changed.Invoke(Value);
}
