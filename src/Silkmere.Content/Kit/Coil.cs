namespace Silkmere.Content.Kit;

/// <summary>Draws a coil spring from a point in the world to its node.</summary>
internal sealed class Coil(Vector3 hook) : Component
{
    private const int Turns = 11;
    private const int PointsPerTurn = 10;
    private const float Radius = 1.7f;

    private readonly LineRenderer wire = new() { Width = 0.45f, StartColor = Colors.Iron, EndColor = Colors.Iron };

    protected override void OnCreated() => Node.Add(wire);

    protected override void OnAfterFrame()
    {
        var way = Node.DrawnPose.Position - hook;
        var upright = Quaternion.Between(Vector3.Down, way);
        wire.Points.Clear();
        for (var i = 0; i <= Turns * PointsPerTurn; i++)
        {
            var share = (float)i / (Turns * PointsPerTurn);
            var radius = Radius * Scalar.SmoothShare(0.5f, 0.42f, MathF.Abs(share - 0.5f));
            var around = Quaternion.Euler(0, 360f * i / PointsPerTurn, 0) * Vector3.Right;
            wire.Points.Add(hook + way * share + upright * around * radius);
        }
    }
}
