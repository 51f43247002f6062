using Silkmere.Game.Shared;

namespace Silkmere.Game.Level;

/// <summary>
/// A button or a cord that is pulled out from where it rests: pressed past one distance, released back inside a
/// shorter one.
/// </summary>
public sealed class PullButton : Component
{
    public Axis axis { get; init; } = Axis.Y;

    public float pressDistance { get; init; } = 0.09f;

    public float releaseDistance { get; init; } = 0.05f;

    public EventList onButtonPressedEvent { get; } = [];

    public EventList onButtonReleasedEvent { get; } = [];

    public Vector3 startPosition { get; private set; }

    public bool isPressed { get; private set; }

    /// <summary>How far it stands from rest: along its axis, or any way for <see cref="Axis.XYZ"/>.</summary>
    public float Displacement
    {
        get
        {
            var (now, rest) = (Node.LocalPosition, startPosition);
            return axis switch
            {
                Axis.X => now.X - rest.X,
                Axis.Y => now.Y - rest.Y,
                Axis.Z => now.Z - rest.Z,
                Axis.XYZ => now.DistanceTo(rest),
                _ => throw new ArgumentOutOfRangeException(nameof(axis), axis, null),
            };
        }
    }

    protected override void OnCreated() => startPosition = Node.LocalPosition;

    protected override void OnPhysicsStep()
    {
        var d = Displacement;
        if (!isPressed && d > pressDistance)
        {
            isPressed = true;
            onButtonPressedEvent.Invoke();
        }
        else if (isPressed && d < releaseDistance)
        {
            isPressed = false;
            onButtonReleasedEvent.Invoke();
        }
    }
}
