/*
 * Keeps a solver sphere in step with a checked radius, for the base class to place and scale.
 */
using Jitter2.Collision.Shapes;

namespace Silkmere.Engine.Physics;

/// <summary>A ball around its offset.</summary>
public sealed class SphereCollider : VolumeCollider
{
    private readonly SphereShape sphere = new(LeastSize);

    public SphereCollider(float radius) => Radius = radius;

    public float Radius
    {
        get;
        set
        {
            if (!Valid.Set(ref field, value, this))
                return;
            // A radius of 0.0004 becomes 0.001 here, while Radius still reads 0.0004.
            sphere.Radius = Thick(value);
            Resize();
        }
    }

    private protected override RigidBodyShape Form => sphere;

    private protected override float InnerRadius => sphere.Radius;
}
