using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Silkmere.Engine.Physics;

/// <summary>Decides what becomes of two shapes whose bounds overlap and whose layers meet.</summary>
internal sealed class PairFilter(Overlaps overlaps) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (shapeA, shapeB) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        var (a, b) = (proxyA.Collider, proxyB.Collider);
        if (a.IsTrigger || b.IsTrigger)
        {
            overlaps.Consider(shapeA, shapeB);
            return false;
        }

        if (a.Carrier is { } bodyA && b.Carrier is { } bodyB && bodyA.PassesThrough(bodyB))
            return false;

        if (a.IsMovingScenery)
            b.Carrier!.Nudge();
        else if (b.IsMovingScenery)
            a.Carrier!.Nudge();

        // The solver knows surfaces only by body, and reads them next, should this pair make a new contact.
        shapeA.RigidBody.Friction = shapeB.RigidBody.Friction = MathF.Sqrt(a.Friction * b.Friction);
        shapeA.RigidBody.Restitution = shapeB.RigidBody.Restitution = MathF.Max(a.Bounce, b.Bounce);
        return true;
    }
}
