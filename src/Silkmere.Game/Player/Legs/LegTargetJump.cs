namespace Silkmere.Game.Player;

/// <summary>Where a foot dangles in flight: a point that wanders about its place, so that the legs kick.</summary>
public sealed class LegTargetJump : Component
{
    private Vector3 initialPosition;
    private Vector3 from;
    private Vector3 to;
    private float duration;
    private float elapsed;

    /// <summary>How far from its place, on each axis, the point may wander.</summary>
    public float radius { get; init; } = 0.2f;

    /// <summary>In seconds for one wander, at the least.</summary>
    public float minTime { get; init; } = 0.5f;

    /// <summary>In seconds for one wander, at the most.</summary>
    public float maxTime { get; init; } = 1;

    /// <summary>Sets off toward a new spot near the point's place; when it gets there, it picks the next.</summary>
    public void MoveToRandomPosition()
    {
        from = Node.LocalPosition;
        to = initialPosition + new Vector3(Wander(), Wander(), Wander());
        (duration, elapsed) = (Random.Range(minTime, maxTime), 0);

        float Wander() => Random.Range(-radius, radius);
    }

    protected override void OnStarted()
    {
        initialPosition = Node.LocalPosition;
        MoveToRandomPosition();
    }

    // A tween of its own rather than the engine's, so that a wander that ends every half second allocates nothing.
    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        var share = duration > 0 ? elapsed / duration : 1;
        Node.LocalPosition = Vector3.Lerp(from, to, Scalar.SmoothShare(0, 1, share));
        if (share >= 1)
            MoveToRandomPosition();
    }
}
