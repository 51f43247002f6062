using Silkmere.Engine.Physics;

namespace Silkmere.Game.Player;

/// <summary>Spins a propeller about its own up axis: with its wearer's speed, or slowly on a hat not worn.</summary>
public sealed class PropellerHatPropeller : Component
{
    /// <summary>Degrees for each unit of the wearer's speed.</summary>
    public float speedFactor { get; set; } = 40;

    private RigidBody? body;

    protected override void OnStarted() => body = SpiderBody.BodyOf(Node);

    protected override void OnFrame()
    {
        // A hat in the wardrobe or a paused menu turns by unscaled time.
        var turn = body is { IsAlive: true } ? body.Velocity.Length() * speedFactor * Time.Delta
            : speedFactor * 10 * Time.UnscaledDelta;
        Node.LocalRotation *= Quaternion.About(Vector3.Up, turn);
    }
}
