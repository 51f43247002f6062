namespace Silkmere.Game.Level;

/// <summary>Bobs up and down where it was put, for ever.</summary>
public sealed class Oscillate : Component
{
    public float amplitude { get; init; } = 1;

    /// <summary>Seconds of one bob.</summary>
    public float period { get; init; } = 1;

    public Vector3 startPosition { get; private set; }

    protected override void OnStarted() => startPosition = Node.Position;

    protected override void OnPhysicsStep()
    {
        var time = (float)(Time.StepCount * (double)Clock.Step);
        Node.Position = startPosition + Vector3.Up * amplitude * MathF.Sin(2 * MathF.PI / period * time);
    }
}
