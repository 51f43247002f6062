using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>
/// A pan: a cooking area of its own that cooks while the pan stands on a burner that is on, and glows as it heats.
/// </summary>
public sealed class Pan : Component
{
    private readonly List<CookingArea> connectedCookingAreas = [];

    public required CookingArea cookingArea { get; init; }

    /// <summary>What glows, from cold to hot, with "_Temperature".</summary>
    public IReadOnlyList<Material> heatingMaterials { get; init; } = [];

    /// <summary>Of the temperature, each second: a pan heats through or cools down in 2.5 s.</summary>
    public float heatingSpeed { get; init; } = 0.4f;

    /// <summary>From 0, cold, to 1.</summary>
    public float temperature { get; private set; }

    public void RegisterConnectedCookingArea(CookingArea area)
    {
        if (!connectedCookingAreas.Contains(area))
        {
            connectedCookingAreas.Add(area);
            area.OnStartCooking.Add(this, Recheck);
            area.OnStopCooking.Add(this, Recheck);
        }

        Recheck();
    }

    public void UnregisterConnectedCookingArea(CookingArea area)
    {
        if (connectedCookingAreas.Remove(area))
        {
            area.OnStartCooking.Remove(Recheck);
            area.OnStopCooking.Remove(Recheck);
        }

        Recheck();
    }

    protected override void OnStarted() => cookingArea.StopCooking();

    protected override void OnFrame()
    {
        var change = heatingSpeed * Time.Delta;
        temperature = Scalar.Clamp01(temperature + (cookingArea.IsCooking ? change : -change));
        if (temperature <= 0)
            return;

        for (var i = 0; i < heatingMaterials.Count; i++)
            heatingMaterials[i].Set("_Temperature", temperature);
    }

    private void Recheck()
    {
        var hot = connectedCookingAreas.Exists(static area => area.Exists() && area.IsCooking);
        if (hot != cookingArea.IsCooking)
            (hot ? (Action)cookingArea.StartCooking : cookingArea.StopCooking)();
    }
}
