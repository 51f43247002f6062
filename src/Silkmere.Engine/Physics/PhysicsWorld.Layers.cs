namespace Silkmere.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly LayerMask[] ignored = new LayerMask[Layer.Capacity];

    /// <summary>Whether colliders on two layers touch and trigger each other. At first all do.</summary>
    public bool Collides(Layer a, Layer b) => !ignored[a.Index].Has(b);

    /// <summary>Lets a layer pass through some others, and them through it. Casts have their own masks.</summary>
    public void Ignore(Layer layer, LayerMask others)
    {
        ignored[layer.Index] |= others;
        for (var i = 0; i < Layer.Capacity; i++)
        {
            if ((others.Bits >> i & 1) != 0)
                ignored[i] |= layer;
        }

        foreach (var proxy in Solver.DynamicTree.Proxies)
        {
            if (proxy.Collider.Layer == layer)
                proxy.Collider.Reattach();
        }
    }
}
