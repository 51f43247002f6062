namespace Silkmere.Game.Level;

/// <summary>The box that keeps a fan running, until water gets into it. It goes off once in its life.</summary>
public sealed class FanControlUnit : Component
{
    public EventList onTurnedOff { get; } = [];

    public bool isOn { get; private set; } = true;

    public void TurnOff()
    {
        if (!isOn)
            return;

        isOn = false;
        onTurnedOff.Invoke();
    }
}
