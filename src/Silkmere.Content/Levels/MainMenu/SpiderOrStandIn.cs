using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>Shows a spider, or in arachnophobia mode something else in its place.</summary>
internal sealed class SpiderOrStandIn(Node spider, Node standIn) : Component
{
    protected override void OnEnabled()
    {
        SettingsController.Required.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        Choose();
    }

    protected override void OnDisabled() =>
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => Choose();

    private void Choose()
    {
        standIn.Active = SettingsController.Required.ArachnophobiaMode;
        spider.Active = !standIn.Active;
    }
}
