using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>
/// Shows a spider, or in arachnophobia mode something else in its place; and no spider either while the player has
/// yet to say whether they want to see one.
/// </summary>
internal sealed class SpiderOrStandIn(Node spider, Node standIn) : Component
{
    protected override void OnFrame()
    {
        if (standIn.Active != WantsStandIn)
            Choose();
    }

    protected override void OnEnabled()
    {
        SettingsController.Required.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        Choose();
    }

    protected override void OnDisabled() =>
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => Choose();

    private static bool WantsStandIn =>
        SettingsController.Required.ArachnophobiaMode || Game.Menus.MainMenu.AsksAboutSpiders;

    private void Choose()
    {
        standIn.Active = WantsStandIn;
        spider.Active = !standIn.Active;
    }
}
