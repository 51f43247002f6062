using Silkmere.Game.Core;
using Silkmere.Game.Shared;

namespace Silkmere.Content.Screens;

/// <summary>
/// The size of the quest markers, seen at once: while its row is selected, a marker spins over the sleeper on the
/// cushion at the size that the setting gives it.
/// </summary>
public sealed class MarkerPreview : RowPreview
{
    private const float Smallest = 0.3f;
    private const float Largest = 1.1f;

    private Node? marker;

    protected override void Refresh()
    {
        // Only on the sill: a level may have cushions of its own.
        if (marker is null && IsShown && SillView.Current is not null && Host.Stage.FindNamed("Cushion") is { } cushion)
        {
            marker = cushion.Place(Levels.Character.Marker.BuildLook(), at: (0, 11, 0)).With(
                new ConstantRotation { speed = 120, axis = Axis.Y, rotationType = Spinner.RotationType.Local });
        }

        if (marker is null)
            return;

        marker.Active = IsShown;
        marker.LocalScale = new(Scalar.Mix(Smallest, Largest, SettingsController.Required.QuestMarkerSize));
    }

    protected override void OnDestroyed() => marker?.Destroy();
}
