namespace Silkmere.Game.Hud;

/// <summary>The kitchen's own overlay, shown and hidden by the scene, until it is put away for good.</summary>
public sealed class KitchenHUD : Component
{
    public required Node overlay { get; init; }

    public bool isEnabled { get; private set; } = true;

    public void ShowOverlay() => overlay.Active = isEnabled;

    public void HideOverlay() => overlay.Active = false;

    /// <summary>Hides the overlay, and it will not show again.</summary>
    public void Disable()
    {
        isEnabled = false;
        HideOverlay();
    }

    protected override void OnStarted() => HideOverlay();
}
