using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;

namespace Silkmere.Bench;

/// <summary>
/// A camera that goes round a scene, low and high, looking across it. It knocks props about as it goes, as a player
/// would, because a room that is left alone sleeps and costs nothing.
/// </summary>
internal sealed class Tour : Component
{
    public const float Seconds = 12;

    private const int StepsBetweenKnocks = 20;

    private List<RigidBody> props = [];
    private Bounds area;
    private float time;

    public static Node Template() => new Node("Tour").With(new Camera { Priority = 100 }, new Tour());

    protected override void OnCreated()
    {
        props = Host.Stage.All<RigidBody>();
        area = Host.Graphics.Sun?.ShadowArea ?? Bounds.Around(Vector3.Zero, new(100));
    }

    protected override void OnPhysicsStep()
    {
        if (props.Count > 0 && Time.StepCount % StepsBetweenKnocks == 0 && Random.Pick(props) is { IsAlive: true } prop)
            prop.AddImpulse(Random.InCone(Vector3.Up, 50) * 12 * prop.Mass);
    }

    protected override void OnFrame()
    {
        var angle = 360 * (time += Time.Delta) / Seconds;
        Node.Position = At(angle, 0.25f + 0.2f * Scalar.Sin(2 * angle));
        Node.LookAt(At(angle + 140, 0.2f));
    }

    private Vector3 At(float angle, float height) =>
        area.Min + area.Size * new Vector3(0.5f + 0.3f * Scalar.Sin(angle), height, 0.5f + 0.3f * Scalar.Cos(angle));
}
