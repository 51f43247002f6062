using Silkmere.Game.Core;

namespace Silkmere.Content.Screens;

/// <summary>
/// Vertical sync, seen at once: while its row is selected, the frame rate shows in the corner, held to the screen's
/// refresh or not.
/// </summary>
public sealed class FrameRatePreview : RowPreview
{
    protected override void Refresh() => Host.Stage.Find<PerformanceOverlay>()?.Enabled =
        IsShown || SettingsController.Required.PerformanceOverlayEnabled;
}
