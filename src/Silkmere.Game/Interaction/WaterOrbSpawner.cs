using Silkmere.Engine.Physics;

namespace Silkmere.Game.Interaction;

/// <summary>Keeps one water ball in its volume: a while after the ball has been taken out, it makes the next.</summary>
public sealed class WaterOrbSpawner : Component
{
    public required Func<Node> waterOrbTemplate { get; init; }

    /// <summary>Seconds of play between a ball leaving and the next appearing.</summary>
    public float spawnDelay { get; init; } = 5;

    public Node? currentWaterOrb { get; private set; }

    public bool isSpawning { get; private set; }

    protected override void OnStarted() => Spawn();

    protected override void OnTriggerExited(Collider other)
    {
        if (isSpawning || currentWaterOrb.IfAlive() is not { } orb || !IsPartOf(other.Node, orb))
            return;

        Run(SpawnLater());
    }

    private static bool IsPartOf(Node? node, Node orb)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == orb)
                return true;
        }

        return false;
    }

    private IEnumerable<Wait> SpawnLater()
    {
        (currentWaterOrb, isSpawning) = (null, true);
        yield return Wait.Seconds(spawnDelay);
        Spawn();
        isSpawning = false;
    }

    private void Spawn()
    {
        currentWaterOrb = Host.Stage.Spawn(waterOrbTemplate());
        currentWaterOrb.Position = Node.Position;
        currentWaterOrb.SkipBlend();
    }
}
