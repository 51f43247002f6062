using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>A hint that there are more tabs this way: it shows only while a step that way is possible.</summary>
public sealed class TabAffordance : Component
{
    /// <summary>The way that a hint points.</summary>
    public enum Tab
    {
        Left,
        Right,
    }

    public required TabGroup tabs { get; init; }

    public required Group opacity { get; init; }

    public required Tab activeTab { get; init; }

    protected override void OnAfterFrame()
    {
        var index = tabs.GetActiveTabIndex();
        var possible = activeTab == Tab.Right ? index < tabs.ListLength() - 1 : index > 0;
        opacity.Alpha = possible ? 1 : 0;
        opacity.Interactable = possible;
    }
}
