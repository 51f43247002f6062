namespace Silkmere.Engine.UI;

/// <summary>Something that can be selected and worked by pointer, keys and pad. Its looks are left to others.</summary>
public partial class Widget : PointerTarget
{
    public Widget() => Pressed.Add(_ => Select());

    public bool Interactable { get; set; } = true;

    public EventList Selected { get; } = [];

    public EventList Deselected { get; } = [];

    /// <summary>The submit action was pressed while the widget was selected.</summary>
    public EventList Submitted { get; } = [];

    public bool IsSelected => IsRunning && Host.UI.Selected == this;

    /// <summary>Whether it runs, and it and every group above it are interactable.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow(static group => group.Interactable);

    internal override bool HearsPointers => IsUsable && Host.UI.Navigator is null or { IsListening: true };

    public void Select() => Host.UI.Select(this);

    private bool GroupsAllow(Predicate<Group> allows)
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Find<Group>() is { IsRunning: true } group && !allows(group))
                return false;
        }

        return true;
    }
}
