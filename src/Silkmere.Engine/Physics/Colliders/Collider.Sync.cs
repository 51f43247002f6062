namespace Silkmere.Engine.Physics;

// Follows the node: which body the collider is part of, and where it sits in it.
public abstract partial class Collider
{
    private PhysicsWorld world = null!;
    private bool isStale;
    private bool isReparented;
    private bool mustReattach;
    private bool isMisfit;

    // Within the body's node, but in the world's units. Scenery is always at the origin of its holder.
    private Pose place = Pose.Identity;
    private float scale;

    /// <summary>The running body that the collider is part of, as of the last sync.</summary>
    internal RigidBody? Carrier { get; private set; }

    internal Layer Layer { get; private set; }

    internal Bulk Bulk => IsTrigger ? default : BulkAt(place, scale);

    /// <summary>Has the collider taken out of the solver and put back, which renews all its contacts.</summary>
    internal void Reattach()
    {
        mustReattach = true;
        MarkStale();
    }

    internal void Sync()
    {
        isStale = false;
        if (!IsRunning)
            return;

        if (mustReattach || (isReparented && RunningBody() != Carrier))
            Attach();
        mustReattach = isReparented = false;

        var newPlace = Carrier is null ? Pose.Identity : PlaceWithin(Carrier.Node);
        var newScale = MathF.Max(Vector3.Abs(Node.Scale).Largest, LeastSize);
        if (!newPlace.IsAbout(place) || MathF.Abs(newScale - scale) > scale * 1e-5f)
            (place, scale, isMisfit) = (newPlace, newScale, true);

        if (Carrier is null)
            PlaceScenery();
        else if (isMisfit)
            Carrier.Reshape(reweigh: !IsTrigger);
    }

    /// <summary>Brings the shapes up to date within a body whose centre of mass may have moved.</summary>
    internal void FitAround(Vector3 centerOfMass, bool centerMoved)
    {
        if (isMisfit || centerMoved)
            Fit(place with { Position = place.Position - centerOfMass });
    }

    internal override void OnNodeChanged(NodeChange change)
    {
        // When physics moves a body, its colliders stay where they are in it.
        if (world.Writing is not null && Carrier is not null)
            return;

        isReparented |= change == NodeChange.Reparented;
        mustReattach |= change == NodeChange.Relayered;
        MarkStale();
    }

    protected override void OnEnabled()
    {
        world = Host.Physics;
        Reattach();
    }

    protected override void OnDisabled() => Detach();

    private protected abstract Bulk BulkAt(Pose at, float scaledBy);

    private protected void Resize()
    {
        isMisfit = true;
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale || !IsRunning)
            return;

        isStale = true;
        world.StaleColliders.Add(this);
    }

    private RigidBody? RunningBody() => Body is { IsRunning: true } body ? body : null;

    // From the local poses, which stay exactly as they are however the body moves.
    private Pose PlaceWithin(Node top)
    {
        var pose = Offset;
        for (var node = Node; node != top; node = node.Parent!)
            pose = node.LocalPose * (pose with { Position = pose.Position * node.LocalScale });
        return pose with { Position = pose.Position * top.Scale };
    }
}
