/*
 * Answers ray casts, sphere casts and overlap tests from the solver's tree, and hands out the
 * shapes near a box. Cast and Overlap first store what the caller wants in a field, because the
 * filters given to the tree are passed nothing but the shape. That field and the list of near
 * shapes are reused from search to search, so one must be finished before the next begins.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Silkmere.Engine.Physics;

/// <summary>Searches the solver's tree of shapes, without allocating.</summary>
internal sealed class Probe
{
    private readonly DynamicTree tree;
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.SweepCastFilterPre sweepFilter;
    private readonly List<IDynamicTreeProxy> near = [];
    private (LayerMask Layers, bool Triggers) wanted;

    /// <summary>
    /// Both delegates are made once and kept, since turning a method into a delegate at each cast
    /// would allocate.
    /// </summary>
    public Probe(DynamicTree tree) => (this.tree, rayFilter, sweepFilter) = (tree, IsWanted, IsWanted);

    public Hit? Cast(Ray ray, float radius, float distance, LayerMask layers, bool triggers)
    {
        wanted = (layers, triggers);
        return radius > 0 ? CastSphere(ray, radius, distance) : CastRay(ray, distance);
    }

    public void Overlap(Vector3 center, float radius, LayerMask layers, bool triggers, List<Collider> found)
    {
        wanted = (layers, triggers);
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, Collider.LeastSize));
        foreach (var proxy in Near(new Bounds(center, center).Grown(radius)))
        {
            // A mesh has a shape for each triangle, so its collider can turn up many times.
            // Skipping one already found avoids duplicates and saves the exact test.
            if (!IsWanted(proxy) || found.Contains(proxy.Collider))
                continue;

            var shape = (RigidBodyShape)proxy;
            var (position, rotation) = shape.RigidBody.Pose;
            if (NarrowPhase.Overlap(sphere, shape, JQuaternion.Identity, rotation, center, position))
                found.Add(proxy.Collider);
        }
    }

    /// <summary>The shapes whose bounds reach into a box, in a list that the next search reuses.</summary>
    public List<IDynamicTreeProxy> Near(Bounds bounds)
    {
        near.Clear();
        tree.Query(near, new JBoundingBox(bounds.Min, bounds.Max));
        return near;
    }

    /// <summary>
    /// A hit at distance 0 is passed over, and the cast goes on to what lies beyond.
    /// </summary>
    private Hit? CastRay(Ray ray, float distance) => tree.RayCast(
        ray.Origin, ray.Direction, distance, rayFilter, static hit => hit.Lambda > 0,
        out var proxy, out var normal, out var reach)
        ? new(ray.At(reach), ((Vector3)normal).Normalized, reach, proxy!.Collider)
        : null;

    private Hit? CastSphere(Ray ray, float radius, float distance) => tree.SweepCastSphere(
        radius, ray.Origin, ray.Direction, distance, sweepFilter, static hit => hit.Lambda > 0,
        out var proxy, out _, out var point, out var inward, out var reach)
        ? new(point, -((Vector3)inward).Normalized, reach, proxy!.Collider)
        : null;

    private bool IsWanted(IDynamicTreeProxy proxy) =>
        wanted.Layers.Has(proxy.Collider.Layer) && (wanted.Triggers || !proxy.Collider.IsTrigger);
}
