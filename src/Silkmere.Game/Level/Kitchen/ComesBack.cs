using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// Keeps a prop that a task needs within reach: when it is destroyed, or has left the room, a new one is put where
/// the first one began, so that the task can still be done.
/// </summary>
public sealed class ComesBack : Component
{
    private float checkTimer;

    /// <summary>Makes the prop, placed at the origin.</summary>
    public required Func<Node> template { get; init; }

    /// <summary>Where it stays; the new one is made here.</summary>
    public required Bounds room { get; init; }

    /// <summary>Seconds between looks.</summary>
    public float checkInterval { get; init; } = 1;

    public Node? Current { get; private set; }

    public EventList<Node> onReturned { get; } = [];

    protected override void OnStarted() => Current = Spawn();

    protected override void OnFrame()
    {
        if ((checkTimer -= Time.Delta) > 0)
            return;

        checkTimer = checkInterval;
        if (Current.Exists() && room.Contains(Current.Position))
            return;

        if (Current.Exists())
        {
            if (Current.Find<MovableObject>() is { } prop)
                prop.DestroySafely();
            else
                Current.Destroy();
        }

        Current = Spawn();
        onReturned.Invoke(Current);
    }

    private Node Spawn()
    {
        var prop = template();
        prop.LocalPose = Node.LocalPose;
        Node.Parent!.Add(prop);
        prop.SkipBlend();
        return prop;
    }
}
