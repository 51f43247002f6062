using Silkmere.Engine.Physics;

namespace Silkmere.Game.Characters;

/// <summary>
/// Another trigger round a flying character, say on its point so that it goes where the character goes, which hands
/// its contacts to the character's own.
/// </summary>
public sealed class FlyingFollowTrigger : Component
{
    private FlyingNPCHolder? parent;

    public bool notifiesParent { get; set; } = true;

    public FlyingNPCHolder? Parent => parent;

    protected override void OnStarted()
    {
        parent = Node.Parent?.FindAbove<FlyingNPCHolder>();
        if (parent is null)
            Log.Error($"{Node.Path} has no flying character above it to tell.");
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (notifiesParent)
            parent?.ContactEntered(other);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (notifiesParent)
            parent?.ContactExited(other);
    }
}
