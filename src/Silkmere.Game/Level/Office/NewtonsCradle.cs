namespace Silkmere.Game.Level;

/// <summary>A row of balls hung side by side; lays the row out from its first ball toward the world's left.</summary>
public sealed class NewtonsCradle : Component
{
    public required Node firstBall { get; init; }

    public IReadOnlyList<Node> otherBalls { get; init; } = [];

    /// <summary>As many as <see cref="otherBalls"/>: what each hangs by.</summary>
    public IReadOnlyList<Node> otherRings { get; init; } = [];

    public float distanceBetweenBalls { get; init; }

    public void UpdateBallPositions()
    {
        for (var k = 0; k < otherBalls.Count; k++)
        {
            var at = firstBall.Position + Vector3.Left * (distanceBetweenBalls * (k + 1));
            otherBalls[k].Position = at;
            otherRings[k].Position = at;
        }
    }
}
