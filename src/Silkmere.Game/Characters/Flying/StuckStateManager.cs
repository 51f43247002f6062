using Silkmere.Engine.Physics;

namespace Silkmere.Game.Characters;

/// <summary>
/// Shrinks the sphere of a flying point that is stuck, so that it can slip through the gap it is caught in, and grows
/// it back to full size a while after the point is free.
/// </summary>
public sealed class StuckStateManager : Component
{
    /// <summary>Seconds a freed point waits before its sphere grows again.</summary>
    private const float GrowDelay = 2;

    private StuckState stuckState = StuckState.IDLE;
    private Routine? growRoutine;

    public enum StuckState
    {
        SHRINKING,
        GROWING,
        IDLE,
    }

    public required SphereCollider collider { get; init; }

    public float maximumColliderSize { get; init; } = 5;

    public float minimumColliderSize { get; init; } = 1;

    /// <summary>Radius units a second.</summary>
    public float adaptionSpeed { get; init; } = 1;

    public StuckState State => stuckState;

    public void SetState(StuckState state)
    {
        if (stuckState != state)
            stuckState = state;
    }

    /// <summary>Grows the sphere back after a wait, unless a wait is already running.</summary>
    public void TryGrowing()
    {
        if (growRoutine is { IsRunning: true })
            return;

        growRoutine = After(GrowDelay, () =>
        {
            SetState(StuckState.GROWING);
            growRoutine = null;
        });
    }

    public void SetShrinking()
    {
        growRoutine?.Stop();
        growRoutine = null;
        SetState(StuckState.SHRINKING);
    }

    protected override void OnFrame()
    {
        var change = Time.Delta * adaptionSpeed;
        switch (stuckState)
        {
            case StuckState.GROWING when collider.Radius < maximumColliderSize:
                collider.Radius = MathF.Min(collider.Radius + change, maximumColliderSize);
                break;
            case StuckState.GROWING:
                SetState(StuckState.IDLE);
                break;
            case StuckState.SHRINKING when collider.Radius > minimumColliderSize:
                collider.Radius = MathF.Max(collider.Radius - change, minimumColliderSize);
                break;
        }
    }
}
