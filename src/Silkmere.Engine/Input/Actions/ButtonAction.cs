namespace Silkmere.Engine.Input;

/// <summary>An action that is either held or not.</summary>
public sealed class ButtonAction : InputAction
{
    internal ButtonAction(ActionMap map, string name) : base(map, name)
    {
    }

    /// <summary>True on a press and false on a release, for a listener that wants both.</summary>
    public EventList<bool> Changed { get; } = [];

    private protected override void NotifyChanged() => Changed.Invoke(IsHeld);
}
