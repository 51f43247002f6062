using Silkmere.Game.Core;

namespace Silkmere.Content.Screens;

/// <summary>The camera's own zoom, seen at once: while its row is selected and it is on, the view drifts.</summary>
public sealed class ZoomPreview : RowPreview
{
    protected override void Refresh() =>
        SillView.Current?.Breathes = IsShown && SettingsController.Required.AutoZoom;
}
