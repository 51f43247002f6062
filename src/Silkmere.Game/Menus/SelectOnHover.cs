using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>
/// Selects its widget when the mouse comes over it, so that the selection follows the pointer as it does the keys.
/// Not while something is held down, so that a slider being dragged keeps the selection.
/// </summary>
public sealed class SelectOnHover : Component
{
    private Widget selectable = null!;

    /// <summary>Gives every widget of a screen its own.</summary>
    public static void Everywhere(Node screen)
    {
        foreach (var widget in screen.AllBelow<Widget>())
            widget.Node.Add(new SelectOnHover());
    }

    protected override void OnCreated()
    {
        selectable = Node.Get<Widget>();
        selectable.Entered.Add(OnPointerEnter);
    }

    // Only a mouse that moves points: one that lies still while a list scrolls under it, or that is let go where play
    // left it as a menu opens, does not take the selection from the keys.
    private void OnPointerEnter()
    {
        if (Host.UI.IsChangingSelection || !selectable.IsUsable || Host.UI.Selected is { IsPressed: true })
            return;

        if (MouseMoved() && Node.FindAbove<PanelManager>() is not { IsAnimating: true, PointerWasFree: false })
            selectable.Select();
    }

    private static bool MouseMoved()
    {
        foreach (var happening in Host.Input.Pointers.Events)
        {
            if (happening is { IsMouse: true, Phase: PointerPhase.Moved })
                return true;
        }

        return false;
    }
}
