using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>Opens the game's page in the store. A build without an address hides the button instead.</summary>
public sealed class StoreOverlay : Component
{
    /// <summary>Set by the build; empty by default.</summary>
    public string storeAddress { get; init; } = "";

    public void OpenStorePageInOverlay()
    {
        if (storeAddress.Length > 0 && SettingsController.Instance is not { ExhibitionMode: true })
            Host.App.OpenWebPage(storeAddress);
    }

    protected override void OnEnabled()
    {
        if (storeAddress.Length == 0)
            Node.Active = false;
    }
}
