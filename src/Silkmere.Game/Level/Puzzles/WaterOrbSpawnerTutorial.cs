namespace Silkmere.Game.Level;

/// <summary>A dripping tap that keeps one drop ready under it, and makes the next once that one is taken.</summary>
public sealed class WaterOrbSpawnerTutorial : WaterOrbSpawner
{
    public bool questActive { get; private set; }

    public void SetQuestActive(bool value)
    {
        questActive = value;
        CurrentWaterOrb?.Find<WaterOrbTutorial>()?.EnableButtonPrompt(value);
    }

    public override void SpawnWaterOrb()
    {
        base.SpawnWaterOrb();
        CurrentWaterOrb?.Find<WaterOrbTutorial>()?.EnableButtonPrompt(questActive);
    }

    // The first drop is there at once, and each next one drips by itself.
    protected override void OnStarted() => SpawnWaterOrb();

    protected override void OnFrame()
    {
        base.OnFrame();
        TrySpawnWaterOrb();
    }

    protected override void OrbLeft(Node orb) => orb.Find<WaterOrbTutorial>()?.EnableButtonPrompt(false);
}
