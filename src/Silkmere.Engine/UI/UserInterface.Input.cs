namespace Silkmere.Engine.UI;

public sealed partial class UserInterface
{
    private readonly PointerRouter pointers;
    private readonly List<Navigator> navigators = [];

    /// <summary>The widget that keys and pads act on. It stays selected when it is hidden.</summary>
    public Widget? Selected
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>True while widgets hear that they were deselected or selected.</summary>
    public bool IsChangingSelection { get; private set; }

    /// <summary>The navigator in charge: of those that run, the one that was enabled last.</summary>
    public Navigator? Navigator => navigators is [.., var last] ? last : null;

    /// <summary>The last widget that was selected, even if nothing is now.</summary>
    internal Widget? LastSelected { get; private set; }

    /// <summary>Whether the player has used a pointer since last moving the selection by key or pad.</summary>
    internal bool IsPointing { get; set; }

    /// <summary>Selects a widget, or nothing. Listeners of that change cannot change it again.</summary>
    public void Select(Widget? widget)
    {
        if (IsChangingSelection || widget == Selected)
            return;

        IsChangingSelection = true;
        var before = Selected;
        (Selected, LastSelected) = (widget, widget ?? LastSelected);
        before?.Deselected.Invoke();
        widget?.Selected.Invoke();
        IsChangingSelection = false;
    }

    /// <summary>The node of the frontmost visual that catches a pointer at a screen position.</summary>
    public Node? NodeAt(Vector2 position)
    {
        for (var i = Screens.Count - 1; i >= 0; i--)
        {
            var placed = Screens[i].Placed;
            for (var j = placed.Count - 1; j >= 0; j--)
            {
                if (placed[j].Catches(position))
                    return placed[j].Visual.Node;
            }
        }

        return null;
    }

    internal void HandleInput(float seconds)
    {
        pointers.Advance();
        Navigator?.Advance(seconds);
    }

    /// <summary>Hands the selection over when another navigator comes to be in charge: each keeps its own.</summary>
    internal void Enlist(Navigator navigator, bool running)
    {
        var before = Navigator;
        navigators.Remove(navigator);
        if (running)
            navigators.Add(navigator);
        if (Navigator == before)
            return;

        before?.Kept = Selected;
        if (before is not null || Navigator?.Kept is not null)
            Select(Navigator?.Kept);
    }
}
