namespace Silkmere.Game.Core;

/// <summary>Lets a child lag up and down behind its node, and bounce off an unseen lid.</summary>
public sealed class GooglyBody : Component
{
    /// <summary>How far the body can go either way.</summary>
    private const float Play = 0.25f;

    private Vector3 origin;
    private Vector3 lastPosition;
    private float velocity;

    public required Node body { get; init; }

    public float speed { get; init; } = 1;

    public float gravityMultiplier { get; init; } = 1;

    public float bounciness { get; init; } = 0.4f;

    protected override void OnStarted() => (origin, lastPosition) = (body.LocalPosition, Node.Position);

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;

        velocity += Host.Physics.Gravity.Dot(Node.Up) * gravityMultiplier * Time.Delta;
        velocity += (lastPosition - Node.Position).Dot(Node.Up) / Time.Delta;
        var height = body.LocalPosition.Y + velocity * speed * Time.Delta;
        if (MathF.Abs(height) > Play)
            (velocity, height) = (-velocity * bounciness, MathF.CopySign(Play, height));

        body.LocalPosition = origin with { Y = height };
        lastPosition = Node.Position;
    }
}
