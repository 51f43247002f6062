namespace Silkmere.Game.Level;

/// <summary>A drop of water that the web carries to the fan's box, which it switches off.</summary>
public sealed class WaterOrbTutorial : WaterOrb
{
    /// <summary>A hint of what to press, shown while the quest wants the drop.</summary>
    public Node? buttomPrompt { get; init; }

    public void EnableButtonPrompt(bool value) => buttomPrompt?.Active = value;

    protected override void HitSomething(Node hit)
    {
        if (hit.FindAbove<FanControlUnit>() is not { } unit)
            return;

        unit.TurnOff();
        DestroyWaterOrb();
    }
}
