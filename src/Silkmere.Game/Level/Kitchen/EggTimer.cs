namespace Silkmere.Game.Level;

/// <summary>
/// A twist timer: its top is wound round from its bottom, runs back on its own, and rings when it is home. It looks
/// twice a second how far apart the two parts are turned.
/// </summary>
public sealed class EggTimer : Component
{
    /// <summary>Degrees a second: the timer runs while the turn shrinks faster than this (it is negative).</summary>
    public float speedThreshold { get; init; } = -4;

    /// <summary>Seconds between two looks.</summary>
    public float angleInterval { get; init; } = 0.5f;

    public required Node bottom { get; init; }

    public required Node top { get; init; }

    public EventList onStartMovingEvent { get; } = [];

    public EventList onStopMovingEvent { get; } = [];

    public EventList onFinishedEvent { get; } = [];

    public bool isFinished { get; private set; } = true;

    public bool isMoving { get; private set; }

    public float oldAngle { get; private set; }

    private float angleTimer;

    protected override void OnCreated() => angleTimer = angleInterval;

    protected override void OnFrame()
    {
        angleTimer -= Time.Delta;
        if (angleTimer > 0)
            return;

        angleTimer = angleInterval;
        var angle = bottom.Rotation.AngleTo(top.Rotation);
        if (isFinished && angle > 5)
        {
            isFinished = false;
        }
        else if (!isFinished && angle < 3)
        {
            isFinished = true;
            onFinishedEvent.Invoke();
        }

        var speed = (angle - oldAngle) / angleInterval;
        if (!isMoving && speed < speedThreshold)
        {
            isMoving = true;
            onStartMovingEvent.Invoke();
        }
        else if (isMoving && speed > speedThreshold + 1)
        {
            isMoving = false;
            onStopMovingEvent.Invoke();
        }

        oldAngle = angle;
    }
}
