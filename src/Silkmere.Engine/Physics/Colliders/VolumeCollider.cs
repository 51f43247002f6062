using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Silkmere.Engine.Physics;

/// <summary>A collider that is one convex piece. It has an inside, so it can be part of a loose body.</summary>
public abstract class VolumeCollider : Collider
{
    // The share of the inner radius that must never pass through anything. The rest may sink in for a step.
    private const float CoreShare = 0.7f;

    private PlacedShape? shape;
    private RigidBodyShape[] shapes = [];

    private protected VolumeCollider()
    {
    }

    /// <summary>The shape, centred and unscaled.</summary>
    private protected abstract RigidBodyShape Form { get; }

    /// <summary>The radius of a ball that fits inside the form, around its centre.</summary>
    private protected abstract float InnerRadius { get; }

    /// <summary>How much of its body's last move the collider made before it was well into something.</summary>
    internal float FreeShareOf(Vector3 move, Probe probe)
    {
        var core = InnerRadius * shape!.Scale * CoreShare;
        if (IsTrigger || move.LengthSquared() <= core * core)
            return 1;

        shape.GetCenter(out var center);
        var end = Holder!.Pose * (Vector3)center;
        var share = 1f;
        foreach (var proxy in probe.Near(new Bounds(end, end).Including(end - move).Grown(core)))
        {
            if (IsStoppedBy(proxy.Collider))
                share = MathF.Min(share, ShareBefore((RigidBodyShape)proxy, end, move, core));
        }

        return share;
    }

    private protected static float Thick(float size) => MathF.Max(size, LeastSize);

    private protected override Bulk BulkAt(Pose at, float scaledBy) => Bulk.Of(Form, at, scaledBy);

    private protected override RigidBodyShape[] ShapesAt(Pose at, float scaledBy)
    {
        if (shape is null)
            shapes = [shape = new(this, Form)];
        (shape.Place, shape.Scale) = (at, scaledBy);
        return shapes;
    }

    private static float ShareBefore(RigidBodyShape obstacle, Vector3 end, Vector3 move, float core)
    {
        // As the obstacle saw it: a tray that carries something along is not in its way.
        var approach = move - obstacle.RigidBody.VelocityAt(end) * Clock.Step;
        var hits = obstacle.Sweep(
            SupportPrimitives.CreateSphere(core), JQuaternion.Identity, end - approach, approach,
            out _, out _, out _, out var share);
        if (!hits)
            return 1;

        // A little further, so that the next step finds the core inside and does not stop it again.
        if (share > 0)
            return share + 0.1f * core / approach.Length();

        // The core was in it already. The collider may slide along or leave, but its centre must not go in.
        var entersIt = obstacle.RayCast(end - approach, approach, out _, out share) && share is > 0 and < 1;
        return entersIt ? 0 : 1;
    }

    private bool IsStoppedBy(Collider other) =>
        !other.IsTrigger && Meets(other) && other.Carrier?.PassesThrough(Carrier!) != true;
}
