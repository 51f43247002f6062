/*
 * Redraws a line each frame as a helix from the fixed hook to wherever its node is drawn, so the
 * coil stretches and swings with the node.
 */
namespace Silkmere.Content.Kit;

/// <summary>Draws a coil spring, or a curly cord, from a point in the world to its node.</summary>
internal sealed class Coil(Vector3 hook, int turns = 11, float radius = 1.7f, float width = 0.45f, Color? color = null)
    : Component
{
    private const int PointsPerTurn = 10;

    private readonly LineRenderer wire = new()
    {
        Width = width,
        StartColor = color ?? Colors.Iron,
        EndColor = color ?? Colors.Iron,
    };

    protected override void OnCreated() => Node.Add(wire);

    protected override void OnAfterFrame()
    {
        // The drawn pose is read after the frame, when the node has moved.
        var way = Node.DrawnPose.Position - hook;
        var upright = Quaternion.Between(Vector3.Down, way);
        wire.Points.Clear();
        for (var i = 0; i <= turns * PointsPerTurn; i++)
        {
            var share = (float)i / (turns * PointsPerTurn);
            // No bulge at either end, full radius from 8% to 92% of the way, so the wire meets
            // both ends on the axis.
            var bulge = radius * Scalar.SmoothShare(0.5f, 0.42f, MathF.Abs(share - 0.5f));
            var around = Quaternion.Euler(0, 360f * i / PointsPerTurn, 0) * Vector3.Right;
            wire.Points.Add(hook + way * share + upright * around * bulge);
        }
    }
}
