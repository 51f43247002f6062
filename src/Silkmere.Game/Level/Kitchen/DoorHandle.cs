namespace Silkmere.Game.Level;

/// <summary>
/// The handle of a door, which turns down about its own z axis when it is pressed. Its turn is read either way from
/// level, so a handle resting a hair above level is up.
/// </summary>
public sealed class DoorHandle : Component
{
    /// <summary>Degrees from level at which it counts as down, and back within which it counts as up again.</summary>
    public float downThreshold { get; init; } = 15;

    public float upThreshold { get; init; } = 5;

    public EventList onDownEvent { get; } = [];

    public EventList onUpEvent { get; } = [];

    public bool IsDown { get; private set; }

    protected override void OnFrame()
    {
        var turn = DoorAngle.Apart(Node.LocalRotation.EulerAngles.Z, 0);
        if (!IsDown && turn >= downThreshold)
        {
            Log.Info("Handle down");
            IsDown = true;
            onDownEvent.Invoke();
        }
        else if (IsDown && turn <= upThreshold)
        {
            Log.Info("Handle up");
            IsDown = false;
            onUpEvent.Invoke();
        }
    }
}
