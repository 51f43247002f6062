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

    private void OnPointerEnter()
    {
        if (!Host.UI.IsChangingSelection && selectable.IsUsable && Host.UI.Selected is not { IsPressed: true })
            selectable.Select();
    }
}
