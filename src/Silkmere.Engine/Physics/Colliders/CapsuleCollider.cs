using Jitter2.Collision.Shapes;

namespace Silkmere.Engine.Physics;

/// <summary>A rod with round ends along its offset's y axis. Too short for its radius, it is a ball.</summary>
public sealed class CapsuleCollider(float radius, float height) : UprightCollider(radius, height)
{
    private readonly CapsuleShape capsule = new(LeastSize, LeastSize);

    private protected override RigidBodyShape Form => capsule;

    private protected override float InnerRadius => capsule.Radius;

    private protected override void Reshape()
    {
        if (capsule.Radius != Thick(Radius))
            capsule.Radius = Thick(Radius);
        capsule.Length = Thick(Height - 2 * Radius);
    }
}
