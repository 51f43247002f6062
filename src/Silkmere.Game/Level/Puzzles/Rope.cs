using Silkmere.Engine.Graphics;
namespace Silkmere.Game.Level;

/// <summary>A rope drawn between two points, whose length something else can read.</summary>
public sealed class Rope : Component
{
    private readonly Vector3[] positions = new Vector3[2];

    public required LineRenderer lineRenderer { get; init; }

    public required Node ropeStart { get; init; }

    public required Node ropeEnd { get; init; }

    /// <summary>The distance between the two ends, in the rope's own space.</summary>
    public float GetLength() => positions[0].DistanceTo(positions[1]);

    protected override void OnStarted() => OnPhysicsStep();

    protected override void OnPhysicsStep()
    {
        (positions[0], positions[1]) = (Node.ToLocal(ropeStart.Position), Node.ToLocal(ropeEnd.Position));
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(ropeStart.Position);
        lineRenderer.Points.Add(ropeEnd.Position);
    }
}
