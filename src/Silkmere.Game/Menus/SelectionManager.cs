using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>
/// Remembers which control of a panel was selected when it was hidden, and selects it again when the panel comes
/// back, so that keys and pads go on where they left off.
/// </summary>
public sealed class SelectionManager : Component
{
    private Widget? lastSelection;
    private bool firstLoad = true;

    /// <summary>What the panel selects when it is first shown.</summary>
    public Widget? initialSelection { get; set; }

    /// <summary>Selects <see cref="initialSelection"/> whenever the panel is shown.</summary>
    public bool alwaysSelectOnEnable { get; init; }

    /// <summary>Forgets the selection and takes it off the screen.</summary>
    public void Deselect()
    {
        if (Host.UI.Selected is not { } selected)
            return;

        if (selected.Node.IsWithin(Node))
            lastSelection = selected;
        Host.UI.Select(null);
    }

    public void Select()
    {
        var target = lastSelection is null || alwaysSelectOnEnable || firstLoad || !lastSelection.IsUsable
            ? initialSelection
            : lastSelection;
        target?.Select();
        firstLoad = false;
    }

    /// <summary>The next showing selects <see cref="initialSelection"/> again.</summary>
    public void Reset() => firstLoad = true;

    public void UpdateLastSelection(Widget widget) => lastSelection = widget;

    /// <summary>Selects what the pointer rests on, or else what was remembered.</summary>
    public void UpdateSelection()
    {
        var pointing = Node.FindAbove<PanelManager>() is not { PointerWasFree: false }
            && Host.Input.Scheme == Engine.Input.ControlScheme.KeyboardAndMouse;
        var hovered = pointing ? Host.UI.NodeAt(Host.Input.Pointers.MousePosition)?.FindAbove<Widget>() : null;
        if (hovered is { IsUsable: true } && hovered.Node.IsWithin(Node) && hovered != lastSelection)
        {
            Deselect();
            hovered.Select();
            lastSelection = hovered;
            firstLoad = false;
        }
        else
        {
            Select();
        }
    }
}
