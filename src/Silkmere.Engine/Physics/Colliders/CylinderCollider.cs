using Jitter2.Collision.Shapes;

namespace Silkmere.Engine.Physics;

/// <summary>A rod or disc with flat ends along its offset's y axis.</summary>
public sealed class CylinderCollider(float radius, float height) : UprightCollider(radius, height)
{
    private readonly CylinderShape cylinder = new(LeastSize, LeastSize);

    private protected override RigidBodyShape Form => cylinder;

    private protected override float InnerRadius => MathF.Min(cylinder.Radius, cylinder.Height / 2);

    private protected override void Reshape() => (cylinder.Radius, cylinder.Height) = (Thick(Radius), Thick(Height));
}
