/*
 * Keeps one solver box for the collider's life, which each accepted size alters before Resize has
 * it fitted again.
 */
using Jitter2.Collision.Shapes;

namespace Silkmere.Engine.Physics;

/// <summary>A box around its offset.</summary>
public sealed class BoxCollider : VolumeCollider
{
    private readonly BoxShape box = new(LeastSize);

    public BoxCollider(Vector3 size) => Size = size;

    public Vector3 Size
    {
        get;
        set
        {
            if (!Valid.Set(ref field, value, this))
                return;
            // Size keeps the value as given; the solver gets its absolute, at least LeastSize
            // along each axis.
            box.Size = Vector3.Max(Vector3.Abs(value), new(LeastSize));
            Resize();
        }
    }

    private protected override RigidBodyShape Form => box;

    private protected override float InnerRadius => ((Vector3)box.Size).Smallest / 2;
}
