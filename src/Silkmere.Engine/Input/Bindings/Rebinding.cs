namespace Silkmere.Engine.Input;

/// <summary>
/// A wait for the control that the player wants for a binding, from the same devices as its default. Meanwhile no
/// action and no widget hears anything. Start it with <see cref="InputHub.Rebind"/>.
/// </summary>
public sealed class Rebinding(Binding binding)
{
    // A finger may brush a trigger on its way to a button, so the firmest press in this many seconds wins.
    private const float Grace = 0.1f;

    private Control best;
    private float bestStrength;
    private float sinceMatch;

    /// <summary>Controls that cannot be chosen. Moving the mouse or its wheel never counts.</summary>
    public IReadOnlyList<Control> Excluded { get; init; } = [];

    public Control CancelledBy { get; init; } = Key.Escape;

    /// <summary>The binding has its new control.</summary>
    public EventList Completed { get; } = [];

    public EventList Cancelled { get; } = [];

    public bool IsOver { get; private set; }

    /// <summary>Leaves the binding as it was.</summary>
    public void Cancel()
    {
        if (IsOver)
            return;

        IsOver = true;
        Cancelled.Invoke();
    }

    internal void Hear(Control control, float before, float strength)
    {
        var pressed = before < InputAction.PressPoint && strength >= InputAction.PressPoint;
        if (pressed && control == CancelledBy)
            Cancel();
        else if (strength > bestStrength && (control == best || (pressed && Allows(control))))
            (best, bestStrength) = (control, strength);
    }

    internal void Advance(float seconds)
    {
        if (IsOver || best == Control.None)
            return;

        sinceMatch += seconds;
        if (sinceMatch < Grace)
            return;

        IsOver = true;
        binding.Control = best;
        Completed.Invoke();
    }

    private bool Allows(Control control) => binding.Accepts(control) && !Excluded.Contains(control);
}
