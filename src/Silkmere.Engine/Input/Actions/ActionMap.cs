namespace Silkmere.Engine.Input;

/// <summary>
/// Actions that are switched on and off together. A map is a plain object that can be made on any thread and before
/// there is a host; it comes to life when it is added to <see cref="Host.Input"/> and enabled.
/// </summary>
public sealed class ActionMap(string name)
{
    private readonly List<InputAction> actions = [];

    public string Name => name;

    /// <summary>
    /// Switching off releases the actions when the next frame begins, at the latest. After switching on, a control
    /// that is already held must be pressed anew, except that a vector action takes it as it is.
    /// </summary>
    public bool Enabled { get; set; }

    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>Adds an action that is either held or not.</summary>
    public ButtonAction Button(string name, params Control[] controls) => Add(new ButtonAction(this, name), controls);

    /// <summary>Adds an action whose value is a number, such as the pull on a trigger.</summary>
    public AxisAction Axis(string name, params Control[] controls) => Add(new AxisAction(this, name), controls);

    /// <summary>Adds an action whose value is a direction or a position.</summary>
    public VectorAction Vector(string name, params Control[] controls) => Add(new VectorAction(this, name), controls);

    public override string ToString() => Name;

    private T Add<T>(T action, Control[] controls) where T : InputAction
    {
        if (actions.Exists(other => other.Name.Equals(action.Name, StringComparison.OrdinalIgnoreCase)))
            throw new ArgumentException($"There already is an action \"{action}\".");

        foreach (var control in controls)
            action.AddBinding(control);
        actions.Add(action);
        return action;
    }
}
