using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Splines;

/// <summary>What a follower does at an end of its path.</summary>
public enum PathEnd
{
    Stop,
    Loop,
    PingPong,
}

/// <summary>
/// Takes its node along a spline at an even speed, in the physics steps. With a kinematic body on the node it pushes
/// what is in its way and carries what lies on it; with a virtual camera it is a dolly cart.
/// </summary>
public sealed class SplineFollower(Spline spline) : Component
{
    private RigidBody? body;
    private float distance;

    public Spline Spline => spline;

    /// <summary>Units a second; below 0 it goes backward. A ping-pong changes the sign.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>By default it goes round a closed path and stops at the end of an open one.</summary>
    public PathEnd AtEnd { get; set; } = spline.IsClosed ? PathEnd.Loop : PathEnd.Stop;

    /// <summary>Whether the node is turned to face the way it goes.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>Set to stop it where it is, and clear to send it on.</summary>
    public bool IsPaused { get; set; }

    /// <summary>How far along the path it is. Setting this puts it there at once.</summary>
    public float Distance
    {
        get => distance;
        set
        {
            distance = value;
            if (IsRunning)
                Place(jumps: true);
        }
    }

    /// <summary>It has reached an end, whatever it does there.</summary>
    public EventList Arrived { get; } = [];

    protected override void OnEnabled()
    {
        body = Node.Find<RigidBody>();
        Place(jumps: true);
    }

    protected internal override void OnPhysicsStep()
    {
        var length = spline.Length;
        if (IsPaused || length == 0)
            return;

        var from = AtEnd == PathEnd.Loop ? Scalar.Wrap(distance, length) : Math.Clamp(distance, 0, length);
        var end = Speed < 0 ? 0 : length;
        distance = from + Speed * Time.Delta;
        var isAtEnd = Speed < 0 ? distance <= 0 : Speed > 0 && distance >= length;
        if (isAtEnd)
            Pass(end, length);

        Place(jumps: isAtEnd && AtEnd == PathEnd.Loop && !spline.IsClosed);
        if (isAtEnd && from != end)
            Arrived.Invoke();
    }

    private void Pass(float end, float length) => (distance, Speed) = AtEnd switch
    {
        PathEnd.Loop => (Scalar.Wrap(distance, length), Speed),
        PathEnd.PingPong => (2 * end - distance, -Speed),
        _ => (end, Speed),
    };

    private void Place(bool jumps)
    {
        var (position, ahead) = spline.At(distance);
        var rotation = !Turns ? Node.Rotation : Speed < 0 ? ahead * Quaternion.Euler(0, 180, 0) : ahead;
        if (jumps || body is null)
            Node.Pose = new(position, rotation);
        if (jumps)
            Node.SkipBlend();

        body?.MoveTo(position);
        body?.TurnTo(rotation);
    }
}
