/*
 * Ties a button's click to the PanelManager above it, so a press goes back one panel.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>A back button: it returns to the panel below.</summary>
public sealed class ExitMenu : Component
{
    private PanelManager? panelManager;

    public Button Button { get; private set; } = null!;

    public void Exit() => panelManager?.GoBack();

    protected override void OnCreated()
    {
        Button = Node.Get<Button>();
        Button.Clicked.Add(Exit);
        // Without a manager, the error is logged once here and Exit does nothing.
        panelManager = Node.FindAbove<PanelManager>();
        if (panelManager is null)
            Log.Error("No PanelManager found in parent!");
    }
}
