using Silkmere.Engine.UI;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>
/// Shows on the window sill what a row of the settings does in play: while the row is selected, and again whenever
/// its value changes, so that a setting that acts only in a level can be seen in the menu at once.
/// </summary>
public abstract class RowPreview : Component
{
    private Widget row = null!;

    /// <summary>Whether the row is selected, and its preview should be showing.</summary>
    protected bool IsShown => row.IsSelected;

    protected override void OnCreated()
    {
        row = Node.FindBelow<Widget>()!;
        row.Selected.Add(Refresh);
        row.Deselected.Add(Refresh);
        if (Node.FindBelow<Slider>() is { } slider)
            slider.Changed.Add(_ => Changed());
        if (Node.Find<SettingsSelection>() is { } selection)
            selection.onValueChangedEvent.Add(_ => Changed());
    }

    protected override void OnDisabled() => Refresh();

    /// <summary>The value was changed by the player.</summary>
    protected virtual void Changed() => Refresh();

    /// <summary>Shows or hides whatever the preview shows for as long as the row is selected.</summary>
    protected virtual void Refresh()
    {
    }
}
