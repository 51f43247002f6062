using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// Where a tap drops balls of water: one at a time, and the next a while after the last has been taken out of its
/// trigger. The sink asks for one while its tap runs.
/// </summary>
public class WaterOrbSpawner : Component
{
    private Node? currentWaterOrb;

    public required Func<Node> waterOrbTemplate { get; init; }

    public required Node waterOrbSpawnPosition { get; init; }

    /// <summary>Seconds from the loss of one ball to the next.</summary>
    public float spawnDelay { get; init; } = 5;

    /// <summary>How hard a new ball is flicked along the spawner's right, at most, either way.</summary>
    public float popForce { get; init; }

    /// <summary>Whether a new ball hangs where it is made, as a drop from a tap does, until it is let fall.</summary>
    public bool orbsHangUntilTaken { get; init; }

    public float spawnTimer { get; private set; }

    public Node? CurrentWaterOrb => currentWaterOrb.IfAlive();

    /// <summary>Drops a ball if the last has gone long enough ago.</summary>
    public void TrySpawnWaterOrb()
    {
        if (spawnTimer <= 0 && CurrentWaterOrb is null)
            SpawnWaterOrb();
    }

    public virtual void SpawnWaterOrb()
    {
        var at = new Pose(waterOrbSpawnPosition.Position, Quaternion.Identity);
        var orb = currentWaterOrb = Host.Stage.Spawn(waterOrbTemplate(), at);
        orb.SkipBlend();
        if (orb.Find<RigidBody>() is { } body)
        {
            body.UsesGravity = !orbsHangUntilTaken;
            if (popForce != 0)
                body.Velocity += Node.Right * (popForce * Random.Range(-1f, 1f));
        }

        spawnTimer = spawnDelay;
    }

    protected override void OnCreated() => spawnTimer = spawnDelay;

    protected override void OnFrame()
    {
        if (CurrentWaterOrb is null)
            spawnTimer -= Time.Delta;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (CurrentWaterOrb is not { } orb || other.Owner != orb)
            return;

        currentWaterOrb = null;
        OrbLeft(orb);
    }

    /// <summary>The current ball has been taken out of the trigger.</summary>
    protected virtual void OrbLeft(Node orb)
    {
    }
}
