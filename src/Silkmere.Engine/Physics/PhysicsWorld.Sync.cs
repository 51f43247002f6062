namespace Silkmere.Engine.Physics;

// Changes to nodes reach the solver only when it is about to be used, so ten changes cost no more than one.
public sealed partial class PhysicsWorld
{
    internal List<Collider> StaleColliders { get; } = [];

    internal List<RigidBody> StaleBodies { get; } = [];

    /// <summary>Scenery that code is moving, which the solver watches as it does an awake body.</summary>
    internal List<Collider> MovingScenery { get; } = [];

    /// <summary>The body whose node is being moved to where the solver put it, if any.</summary>
    internal RigidBody? Writing { get; private set; }

    internal void Sync()
    {
        foreach (var collider in StaleColliders)
            collider.Sync();
        StaleColliders.Clear();

        foreach (var body in StaleBodies)
            body.Sync();
        StaleBodies.Clear();
    }

    /// <summary>Has a body put its node back, after a body above it has dragged the node along.</summary>
    internal void WriteAgain(RigidBody body) => awake.Add(body);

    private void WriteBack()
    {
        for (var i = 0; i < awake.Count; i++)
        {
            Writing = awake[i];
            Writing.WriteBack();
        }

        Writing = null;
    }

    private void RestScenery() => MovingScenery.RemoveAll(static collider => collider.ComesToRest());
}
