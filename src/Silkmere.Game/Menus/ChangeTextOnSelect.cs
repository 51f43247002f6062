/*
 * Finds the widget this component belongs to, above its node or else below it, and repaints its
 * labels and images as that widget is selected or deselected. One of the two searches must find a
 * widget.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>Colours a control's labels and images while it is selected.</summary>
public sealed class ChangeTextOnSelect : Component
{
    private Widget selectable = null!;

    public required Color textActive { get; init; }

    public required Color textIdle { get; init; }

    public IReadOnlyList<Label> labels { get; init; } = [];

    public IReadOnlyList<Image> images { get; init; } = [];

    protected override void OnCreated()
    {
        selectable = Node.FindAbove<Widget>() ?? Node.FindBelow<Widget>()!;
        selectable.Selected.Add(() => Paint(textActive));
        selectable.Deselected.Add(() => Paint(textIdle));
    }

    /// <summary>
    /// Selection may already stand when this is enabled, so the colour comes from the current
    /// state, not from an event.
    /// </summary>
    protected override void OnEnabled() => Paint(selectable.IsSelected ? textActive : textIdle);

    private void Paint(Color color)
    {
        foreach (var label in labels)
            label.Color = color;
        foreach (var image in images)
            image.Color = color;
    }
}
