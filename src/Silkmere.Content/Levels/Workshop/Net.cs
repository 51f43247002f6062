using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Content.Levels;

/// <summary>
/// A hammock of web across the room, held at its two ends, with Pip in the middle of it: a thousand threads that sag
/// and sway in a draught, for measuring what a big web costs.
/// </summary>
public sealed class Net : Component
{
    private readonly List<RigidBody> loose = [];

    public int columns { get; init; } = 21;

    public int rows { get; init; } = 25;

    /// <summary>The draught's push on each knot at its strongest, and the seconds of one gust.</summary>
    public (float Push, float Seconds) draught { get; init; } = (0.4f, 5);

    /// <summary>The corners, at the height where it is held.</summary>
    public Vector3 from { get; init; } = new(-90, 70, -60);

    public Vector3 to { get; init; } = new(90, 70, 60);

    protected override void OnStarted()
    {
        var web = WebController.Required;
        var knots = new WebJoint[columns, rows];
        for (var i = 0; i < columns; i++)
        {
            for (var j = 0; j < rows; j++)
            {
                var node = web.webJointTemplate();
                web.webJointContainer.Add(node);
                var at = new Vector3(
                    float.Lerp(from.X, to.X, i / (columns - 1f)), from.Y, float.Lerp(from.Z, to.Z, j / (rows - 1f)));
                knots[i, j] = node.Get<WebJoint>();
                knots[i, j].SetupWebJoint(i == 0 || i == columns - 1 ? Node : null, at);
            }
        }

        for (var i = 0; i < columns; i++)
        {
            for (var j = 0; j < rows; j++)
            {
                if (i + 1 < columns)
                    Tie(web, knots[i, j], knots[i + 1, j]);
                if (j + 1 < rows)
                    Tie(web, knots[i, j], knots[i, j + 1]);
            }
        }

        loose.AddRange(knots.Cast<WebJoint>().Select(knot => knot.Rb).Where(body => !body.IsKinematic));
        var middle = knots[columns / 2, rows / 2].Node.Position;
        GameController.Instance?.Player?.Respawn(middle + Vector3.Up * 1.5f, Quaternion.Identity);
    }

    // A slow swell rolls across the hammock from one end to the other.
    protected override void OnPhysicsStep()
    {
        var phase = Time.Now / draught.Seconds * 360;
        foreach (var knot in loose)
            knot.AddForce(new(0, draught.Push * Scalar.Sin((float)phase + knot.Node.Position.X * 2), 0));
    }

    // Each thread keeps nearly the length it was tied at, so the hammock hangs rather than shrinks.
    private static void Tie(WebController web, WebJoint a, WebJoint b)
    {
        if (web.ConnectWebJoints(a, b, Color.White, playAnimation: false) is null)
            return;

        var length = a.Node.Position.DistanceTo(b.Node.Position);
        var spring = a.Rb.Node.Components.OfType<SpringJoint>().Last(joint => joint.ConnectedBody == b.Rb);
        (spring.MinDistance, spring.MaxDistance, spring.Spring) = (length * 0.9f, length, 40);
    }
}
