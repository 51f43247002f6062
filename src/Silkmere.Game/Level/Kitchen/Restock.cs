using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// Keeps a fresh one of something that a task needs where it first lay: when it is cooked, burned, broken, or lost
/// out of its room or over the edge of the world, another appears there a moment later, so that the task can always
/// be done again.
/// </summary>
public sealed class Restock : Component
{
    private Node? current;
    private BurnableObject? burnable;
    private float waited;

    /// <summary>Makes a fresh one, dormant; it is put at this node's place and turn.</summary>
    public required Func<Node> template { get; init; }

    /// <summary>Seconds from the moment the last one is gone to the new one.</summary>
    public float delay { get; init; } = 2;

    /// <summary>A height below every floor: what falls under it is lost.</summary>
    public float lostBelow { get; init; } = -20;

    /// <summary>Where it belongs, if anywhere: what leaves it is lost.</summary>
    public Bounds? room { get; init; }

    /// <summary>The one that is there now, if any.</summary>
    public Node? Current => current.IfAlive();

    protected override void OnStarted() => Bring();

    protected override void OnFrame()
    {
        if (current.Exists() && burnable?.IsBurned != true && !IsLost(current.Position))
        {
            waited = 0;
            return;
        }

        waited += Time.Delta;
        if (waited < delay)
            return;

        if (current.Exists() && IsLost(current.Position))
        {
            if (current.Find<MovableObject>() is { } prop)
                prop.DestroySafely();
            else
                current.Destroy();
        }

        Bring();
    }

    private bool IsLost(Vector3 at) => at.Y <= lostBelow || room is { } inside && !inside.Contains(at);

    private void Bring()
    {
        waited = 0;
        current = template();
        current.Position = Node.Position;
        current.Rotation = Node.Rotation;
        Host.Stage.Spawn(current);
        burnable = current.Find<BurnableObject>();
    }
}
