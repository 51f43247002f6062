/*
 * Turns its node by speed times the elapsed seconds, about the axis that Spinner works out, with
 * updateMode choosing whether the physics step or the frame calls Spin.
 */
namespace Silkmere.Game.Shared;

/// <summary>Spins a prop by turning its node.</summary>
public sealed class ConstantRotation : Spinner
{
    private bool isActive;

    public bool activeAtStart { get; init; } = true;

    public bool randomStartingRotation { get; init; }

    public UpdateMode updateMode { get; init; } = UpdateMode.AnimatePhysics;

    public void SetActive(bool value) => isActive = value;

    public void SetSpeed(float value) => speed = value;

    protected override void OnCreated() => isActive = activeAtStart;

    protected override void OnStarted()
    {
        // Turned once, even if the prop starts inactive.
        if (randomStartingRotation)
            Node.Turn(WorldAxis, Random.Range(0, 360));
    }

    protected override void OnPhysicsStep()
    {
        if (updateMode == UpdateMode.AnimatePhysics)
            Spin(Time.Delta);
    }

    protected override void OnFrame()
    {
        if (updateMode != UpdateMode.AnimatePhysics)
            Spin(updateMode == UpdateMode.UnscaledTime ? Time.UnscaledDelta : Time.Delta);
    }

    private void Spin(float seconds)
    {
        // At a speed of 90, a step of 0.02 seconds turns the node by 1.8 degrees.
        if (isActive && speed != 0)
            Node.Turn(WorldAxis, speed * seconds);
    }
}
