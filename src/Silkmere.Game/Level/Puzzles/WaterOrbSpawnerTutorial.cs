using Silkmere.Engine.Physics;
namespace Silkmere.Game.Level;

/// <summary>A dripping tap that keeps one drop ready under it, and makes the next once that one is taken.</summary>
public sealed class WaterOrbSpawnerTutorial : Component
{
    private Node? currentWaterOrb;
    private float spawnTimer;

    public required Func<Node> waterOrbTemplate { get; init; }

    public required Node waterOrbSpawnPosition { get; init; }

    /// <summary>Seconds from the loss of one drop to the next.</summary>
    public float spawnDelay { get; init; } = 5;

    public bool questActive { get; private set; }

    public Node? CurrentWaterOrb => currentWaterOrb.IfAlive();

    public void SetQuestActive(bool value)
    {
        questActive = value;
        CurrentWaterOrb?.Find<WaterOrbTutorial>()?.EnableButtonPrompt(value);
    }

    public void SpawnWaterOrb()
    {
        currentWaterOrb = Host.Stage.Spawn(waterOrbTemplate(), waterOrbSpawnPosition.Pose);
        currentWaterOrb.Find<WaterOrbTutorial>()?.EnableButtonPrompt(questActive);
        spawnTimer = spawnDelay;
    }

    // The first drop is there at once.
    protected override void OnStarted() => SpawnWaterOrb();

    protected override void OnFrame()
    {
        if (CurrentWaterOrb is not null)
            return;

        spawnTimer -= Time.Delta;
        if (spawnTimer <= 0)
            SpawnWaterOrb();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (CurrentWaterOrb is not { } orb || other.Owner != orb)
            return;

        orb.Find<WaterOrbTutorial>()?.EnableButtonPrompt(false);
        currentWaterOrb = null;
    }
}
