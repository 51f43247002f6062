namespace Silkmere.Game.Level;

/// <summary>A switch of a puzzle, on or off: a lever, a button, anything that a door can listen to.</summary>
public abstract class Activator : Component
{
    /// <summary>Writing it sets the flag alone, without a word to anyone.</summary>
    public bool Activated { get; set; }

    public EventList StateChangedEvent { get; } = [];

    public EventList OnActivate { get; } = [];

    public EventList OnDeactivate { get; } = [];

    /// <summary>Tells everyone, even when the value is the one that it had.</summary>
    public void SetActivated(bool value)
    {
        Activated = value;
        (value ? OnActivate : OnDeactivate).Invoke();
        StateChangedEvent.Invoke();
    }

    /// <summary>Switches on above one value and off below a lower one; in between it stays as it is.</summary>
    protected void Follow(float value, float on, float off)
    {
        if (!Activated && value > on)
            SetActivated(true);
        else if (Activated && value < off)
            SetActivated(false);
    }
}
