namespace Silkmere.Engine.Physics;

/// <summary>A collider that is round about its offset's y axis.</summary>
public abstract class UprightCollider : VolumeCollider
{
    private protected UprightCollider(float radius, float height) => (Radius, Height) = (radius, height);

    public float Radius
    {
        get;
        set => ReshapeIf(Valid.Set(ref field, value, this));
    }

    /// <summary>From end to end.</summary>
    public float Height
    {
        get;
        set => ReshapeIf(Valid.Set(ref field, value, this));
    }

    private protected abstract void Reshape();

    private void ReshapeIf(bool changed)
    {
        if (!changed)
            return;

        Reshape();
        Resize();
    }
}
