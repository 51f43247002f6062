namespace Silkmere.Game.Player;

/// <summary>Lets a pupil roll about inside its eye, pulled by gravity and flung by the eye's own motion.</summary>
public sealed class GooglyEye : Component
{
    /// <summary>How far the pupil's middle may go from the eye's, in the eye's units.</summary>
    private const float Rim = 0.25f;

    /// <summary>How hard the eye's motion flings the pupil.</summary>
    private const float Fling = 500;

    private Vector3 origin;
    private Vector3 velocity;
    private Vector3 lastPosition;

    public required Node Eye { get; init; }

    /// <summary>From 0.5 to 10.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>From 0 to 5.</summary>
    public float GravityMultiplier { get; set; } = 0.5f;

    /// <summary>From 0.01 to 0.98: what is left of the speed after a bounce on the rim.</summary>
    public float Bounciness { get; set; } = 0.5f;

    protected override void OnStarted()
    {
        origin = Eye.LocalPosition;
        lastPosition = Node.Position;
    }

    protected override void OnPhysicsStep()
    {
        var dt = Time.Delta;
        var toLocal = Node.Rotation.Inverted;
        velocity += toLocal * Host.Physics.Gravity * GravityMultiplier * dt;
        var moved = toLocal * (lastPosition - Node.Position);
        velocity = new(velocity.X + moved.X * Fling * dt, velocity.Y + moved.Y * Fling * dt, 0);

        var place = new Vector2(Eye.LocalPosition.X, Eye.LocalPosition.Y)
            + new Vector2(velocity.X, velocity.Y) * Speed * dt;
        if (place.Length() > Rim)
        {
            var normal = Vector2.Normalize(place);
            var flat = new Vector2(velocity.X, velocity.Y);
            flat = (flat - 2 * Vector2.Dot(flat, normal) * normal) * Bounciness;
            velocity = new(flat, 0);
            var angle = MathF.Atan2(place.Y, place.X);
            place = Rim * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        Eye.LocalPosition = new(place.X, place.Y, origin.Z);
        lastPosition = Node.Position;
    }
}
