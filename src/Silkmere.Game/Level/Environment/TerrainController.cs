using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Level;

/// <summary>Draws the ground beside it finely at the quality level that asks for it, coarser at the others.</summary>
public sealed class TerrainController : Component
{
    /// <summary>The quality level at which the ground keeps nearly all its detail.</summary>
    private const int Detailed = 2;

    /// <summary>The terrain on the same object, if any.</summary>
    public Terrain? terrain { get; private set; }

    public void UpdateTerrainSettings()
    {
        if (terrain is not null)
            terrain.PixelError = SettingsController.Instance?.QualityIndex == Detailed ? 1 : 50;
    }

    protected override void OnCreated() => terrain = Node.Find<Terrain>();

    protected override void OnEnabled()
    {
        SettingsController.Instance?.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        UpdateTerrainSettings();
    }

    protected override void OnDisabled() =>
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => UpdateTerrainSettings();
}
