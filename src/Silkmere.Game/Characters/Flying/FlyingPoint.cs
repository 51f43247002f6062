using Silkmere.Engine.Physics;

namespace Silkmere.Game.Characters;

/// <summary>
/// The invisible point that a flying character chases: a sphere that bumps into the room. It tells when it has stopped
/// getting anywhere, and has its sphere shrunk until it comes free.
/// </summary>
public sealed class FlyingPoint : Component
{
    /// <summary>The radius below which a point that moves again is grown back.</summary>
    private const float FullSize = 5;

    private float[] lastPositions = [];
    private int positionCounter;
    private float lastStuckPosition;
    private bool isStuck;
    private int touching;
    private Vector3 firstPosition;
    private SphereCollider? collider;
    private StuckStateManager? manager;

    /// <summary>How little the samples may differ for the point to count as stuck.</summary>
    public float positionThreshold { get; init; } = 0.01f;

    /// <summary>Samples taken before each verdict.</summary>
    public int lastPositionSize { get; init; } = 30;

    public bool IsStuck => isStuck;

    public SphereCollider? Collider => collider;

    public StuckStateManager? Manager => manager;

    /// <summary>
    /// Takes one sample of how far the point has come since the first sample of the round, or, once the samples are all
    /// in, judges whether it is stuck and starts afresh.
    /// </summary>
    public void TriggerStuckCheck()
    {
        if (positionCounter < lastPositionSize)
        {
            if (positionCounter == 0)
                firstPosition = Node.Position;
            lastPositions[positionCounter++] = Node.Position.DistanceTo(firstPosition);
            return;
        }

        var mean = Mean();
        if (MathF.Abs(lastPositions[0] - mean) < positionThreshold)
        {
            // Shrinking calls off a wait to grow that a verdict of free started before it was caught.
            isStuck = true;
            lastStuckPosition = mean;
            manager?.SetShrinking();
        }
        else
        {
            // A shrinking point that creeps on while it is still pressed into a gap is not free yet: growing it then
            // would only push it back out of the gap that it is slipping through.
            isStuck = false;
            if (touching == 0 || manager?.State != StuckStateManager.StuckState.SHRINKING)
                manager?.TryGrowing();
        }

        Array.Clear(lastPositions);
        positionCounter = 0;
    }

    /// <summary>Near its target again: a shrunken sphere grows back.</summary>
    public void TryReset()
    {
        if (collider is { } sphere && sphere.Radius < FullSize)
            manager?.TryGrowing();
    }

    protected override void OnStarted()
    {
        lastPositions = new float[lastPositionSize];
        collider = Node.Find<SphereCollider>();
        manager = Node.Find<StuckStateManager>();
    }

    protected override void OnContactBegan(Contact contact)
    {
        touching++;
        if (isStuck)
            manager?.SetShrinking();
    }

    protected override void OnContactEnded(Collider other)
    {
        touching = Math.Max(touching - 1, 0);
        if (MathF.Abs(Mean() - lastStuckPosition) >= positionThreshold
            && manager?.State == StuckStateManager.StuckState.SHRINKING)
        {
            manager.TryGrowing();
        }
    }

    private float Mean()
    {
        if (lastPositions.Length == 0)
            return 0;

        var sum = 0f;
        for (var i = 0; i < lastPositions.Length; i++)
            sum += lastPositions[i];
        return sum / lastPositions.Length;
    }
}
