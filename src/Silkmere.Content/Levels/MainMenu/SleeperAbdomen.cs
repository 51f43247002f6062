using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>Shows the dozing spider's abdomen when the profile's look has one, as soon as that changes.</summary>
internal sealed class SleeperAbdomen(Node abdomen) : Component
{
    protected override void OnEnabled()
    {
        SettingsController.Required.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        Choose();
    }

    protected override void OnDisabled() =>
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => Choose();

    private void Choose() =>
        abdomen.Active = SaveController.Load(nameof(DefaultLook.AbdomenEnabled), DefaultLook.AbdomenEnabled,
            SaveData.Wardrobe);
}
