namespace Silkmere.Engine.Physics;

/// <summary>
/// A shape that things bump into and casts hit. It is part of the nearest body on its node or above; without one it is
/// scenery, which only code moves. It takes its node's layer and its node's scale, which should be uniform.
/// </summary>
public abstract partial class Collider : Component
{
    /// <summary>Anything thinner counts as this thick.</summary>
    internal const float LeastSize = 1e-3f;

    private protected Collider()
    {
    }

    /// <summary>Where the shape sits within its node.</summary>
    public Pose Offset
    {
        get;
        set
        {
            var pose = value with { Rotation = Quaternion.Normalize(value.Rotation) };
            if (Valid.Set(ref field, pose, pose.Position.AllFinite && pose.Rotation.AllFinite, this))
                MarkStale();
        }
    } = Pose.Identity;

    /// <summary>A trigger stops nothing and weighs nothing; it reports what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set => ReattachIf(Valid.Set(ref field, value, true, this));
    }

    /// <summary>Two surfaces grip by the geometric mean of their frictions, so 0 slides on anything.</summary>
    public float Friction
    {
        get;
        set => ReattachIf(Valid.Set(ref field, value, this));
    } = 0.6f;

    /// <summary>The share of its speed that a thing rebounds with, in 0..1. The bouncier surface decides.</summary>
    public float Bounce
    {
        get;
        set => ReattachIf(Valid.Set(ref field, value, value is >= 0 and <= 1, this));
    }

    /// <summary>Layers that this collider passes through. A solid one is still noticed by their triggers.</summary>
    public LayerMask ExcludedLayers
    {
        get;
        set => ReattachIf(Valid.Set(ref field, value, true, this));
    }

    public RigidBody? Body => Node.FindAbove<RigidBody>();

    /// <summary>The thing that the collider is part of: its body's node where there is one, else its own.</summary>
    public Node Owner => Body?.Node ?? Node;

    protected internal override int Order => RunOrder.Engine;

    /// <summary>Whether the two can touch or trigger. Scenery never meets scenery, nor a body itself.</summary>
    internal bool Meets(Collider other) =>
        Carrier != other.Carrier && world.Collides(Layer, other.Layer) && Admits(other) && other.Admits(this);

    /// <summary>Makes a call on the components of the collider's node, and of its body's.</summary>
    internal void Tell<T>(Action<Component, T> call, T value)
    {
        var owner = Carrier?.Node ?? Owner;
        Node.Send(call, value);
        if (owner != Node)
            owner.Send(call, value);
    }

    private bool Admits(Collider other) => !ExcludedLayers.Has(other.Layer) || (other.IsTrigger && !IsTrigger);

    private void ReattachIf(bool changed)
    {
        if (changed)
            Reattach();
    }
}
