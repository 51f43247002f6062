namespace Silkmere.Engine.Physics;

// Every question sees nodes where they are at that moment, and sees triggers only if it asks to.
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> scratch = [];

    /// <summary>The first surface along a ray. A collider that the ray starts in is not hit.</summary>
    public Hit? CastRay(Ray ray, float distance, LayerMask layers, bool triggers = false) =>
        CastSphere(ray, 0, distance, layers, triggers);

    /// <summary>The first surface in the way of a moving sphere. A collider that it starts in is not hit.</summary>
    public Hit? CastSphere(Ray ray, float radius, float distance, LayerMask layers, bool triggers = false)
    {
        if (!Valid.Is(ray.At(radius).AllFinite && !float.IsNaN(distance), this))
            return null;

        Sync();
        return ray.Direction == Vector3.Zero ? null : Probe.Cast(ray, radius, distance, layers, triggers);
    }

    /// <summary>Fills a list with the colliders that a sphere touches, in place of what it held.</summary>
    public void OverlapSphere(
        Vector3 center, float radius, LayerMask layers, List<Collider> found, bool triggers = false)
    {
        found.Clear();
        if (!Valid.Is(center.AllFinite && float.IsFinite(radius), this))
            return;

        Sync();
        Probe.Overlap(center, radius, layers, triggers, found);
    }

    public bool AnyInSphere(Vector3 center, float radius, LayerMask layers, bool triggers = false)
    {
        OverlapSphere(center, radius, layers, scratch, triggers);
        return scratch.Count > 0;
    }
}
