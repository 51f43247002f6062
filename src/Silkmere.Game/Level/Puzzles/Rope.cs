using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A rope drawn between two points, whose length something else can read, and that can be walked on.</summary>
public sealed class Rope : Component
{
    private readonly Vector3[] positions = new Vector3[2];

    public required LineRenderer lineRenderer { get; init; }

    public required Node ropeStart { get; init; }

    public required Node ropeEnd { get; init; }

    /// <summary>On the rope's own node: a rod that follows it from end to end.</summary>
    public CapsuleCollider? ropeCollider { get; init; }

    /// <summary>The distance between the two ends, in the rope's own space.</summary>
    public float GetLength() => positions[0].DistanceTo(positions[1]);

    protected override void OnStarted() => OnPhysicsStep();

    protected override void OnPhysicsStep()
    {
        (positions[0], positions[1]) = (Node.ToLocal(ropeStart.Position), Node.ToLocal(ropeEnd.Position));
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(ropeStart.Position);
        lineRenderer.Points.Add(ropeEnd.Position);
        var along = positions[0] - positions[1];
        if (ropeCollider is null || along.Length() < 1e-4f)
            return;

        ropeCollider.Offset = new((positions[0] + positions[1]) / 2, Quaternion.Between(Vector3.Up, along));
        ropeCollider.Height = ropeStart.Position.DistanceTo(ropeEnd.Position);
    }
}
