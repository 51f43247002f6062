using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Level;

/// <summary>
/// The race's own pause panel, on a node that the race switches on and off: going back hides it and play goes on.
/// </summary>
public sealed class RaceSettings : Component
{
    public required ButtonAction backInputAction { get; init; }

    /// <summary>The page that opens with it, a panel of the node's <see cref="PanelManager"/>; or none.</summary>
    public Node? page { get; init; }

    /// <summary>Hides the panel and goes on playing.</summary>
    public void Hide()
    {
        Node.Active = false;
        GameController.Instance?.ContinueGame();
    }

    protected override void OnEnabled()
    {
        if (page is null || Node.Find<PanelManager>() is not { } panels)
            return;

        panels.ClearStack();
        panels.OpenPanel(page);
    }

    protected override void OnFrame()
    {
        if (backInputAction.JustPressed && !Host.Input.IsRebinding)
            Hide();
    }
}
