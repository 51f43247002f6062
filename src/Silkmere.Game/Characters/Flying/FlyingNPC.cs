using Silkmere.Engine.Physics;

namespace Silkmere.Game.Characters;

/// <summary>
/// The body of a flying character that is seen: it flies after its holder's point and turns to face what the
/// character looks at.
/// </summary>
public sealed class FlyingNPC : Component
{
    private FlyingNPCHolder? holder;
    private RigidBody? rb;

    public float moveSpeed { get; init; } = 10;

    public FlyingNPCHolder? Holder => holder;

    protected override void OnCreated()
    {
        holder = Node.Parent?.FindAbove<FlyingNPCHolder>();
        rb = Node.Find<RigidBody>();
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null)
            return;

        if (holder?.PointTransform is not { } point)
        {
            rb.Velocity = Vector3.Zero;
            return;
        }

        var step = point.Position - Node.Position;
        var most = moveSpeed * Time.Delta;
        rb.MoveTo(step.Length() > most ? Node.Position + step.Normalized * most : point.Position);

        // Straight above or below there is no way round to face, so it keeps the way it faces.
        if (holder.PointLookAtTarget is not { IsAlive: true } target)
            return;

        var level = (target.Position - Node.Position) with { Y = 0 };
        if (level.LengthSquared() > 1e-6f)
            rb.TurnTo(Quaternion.Looking(level, Vector3.Up));
    }
}
