using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>Grows or mows a scene's grass by the picture setting: its blades show only while it is on.</summary>
public sealed class GrassController : Component
{
    public IReadOnlyList<Grass> grassList { get; init; } = [];

    /// <summary>Shows every grass of the list while the grass setting is on, and none while it is off.</summary>
    public void UpdateGrassShader()
    {
        var grown = SettingsController.Instance?.GrassShaderEnabled ?? false;
        for (var i = 0; i < grassList.Count; i++)
            grassList[i].Enabled = grown;
    }

    protected override void OnEnabled()
    {
        SettingsController.Instance?.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        UpdateGrassShader();
    }

    protected override void OnDisabled() =>
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => UpdateGrassShader();
}
