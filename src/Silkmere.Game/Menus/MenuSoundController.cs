using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// The menus' sounds: a tick when the selection moves and a click when something is pressed. The first selection
/// after a change of panel is silent, as nothing was moved.
/// </summary>
public sealed class MenuSoundController : Component
{
    private Widget? lastSelected;

    public void PlayButtonHoverSound()
    {
        var selected = Host.UI.Selected;
        if (selected != lastSelected && lastSelected is not null)
            MusicController.Instance?.SelectSound();
        lastSelected = selected;
    }

    public void PlayButtonClickSound() => MusicController.Instance?.ClickSound();

    public void ChangePanel(Node panel) => lastSelected = null;

    protected override void OnStarted()
    {
        foreach (var widget in Node.AllBelow<Widget>())
            widget.Selected.Add(PlayButtonHoverSound);
        foreach (var button in Node.AllBelow<Button>())
            button.Clicked.Add(PlayButtonClickSound);
        Node.FindAbove<PanelManager>()?.PanelChanged.Add(ChangePanel);
    }
}
