using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>One tab of a <see cref="TabGroup"/>: a button that shows its page.</summary>
public sealed class TabButton : Component
{
    private Button button = null!;

    /// <summary>The page that the tab shows.</summary>
    public required Node panel { get; init; }

    public EventList onTabSelected { get; } = [];

    public EventList onTabDeselected { get; } = [];

    /// <summary>Whether its page is the one shown, for its looks.</summary>
    public bool IsActive { get; internal set; }

    public Button Button => button;

    public Node GetPanel() => panel;

    public void Select() => onTabSelected.Invoke();

    public void Deselect() => onTabDeselected.Invoke();

    protected override void OnCreated()
    {
        button = Node.Get<Button>();
        button.Clicked.Add(() =>
        {
            if (Node.FindAbove<TabGroup>() is { } group && group.Selected != this)
            {
                Core.MusicController.Instance?.ClickSound();
                group.OnTabSelected(this);
            }
        });
    }
}
