namespace Silkmere.Engine.UI;

/// <summary>A way that the selection can be moved.</summary>
public enum Heading
{
    Up,
    Down,
    Left,
    Right,
}

public partial class Widget
{
    // A neighbour straight ahead is preferred to a nearer one that is off to the side.
    private const float SidewaysCost = 3;

    /// <summary>Where a move leads instead of to the nearest widget that way. A link to null leads nowhere.</summary>
    public Dictionary<Heading, Widget?> Links { get; } = [];

    /// <summary>Off, no move leads to the widget; pointers and code can still select it.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>A move was asked for while the widget was selected, and has had its effect.</summary>
    public EventList<Heading> Moved { get; } = [];

    internal bool IsReachable => Navigable && IsUsable && Element.Canvas is { IsRunning: true }
        && GroupsAllow(static group => group.Alpha > 0);

    internal void Move(Heading heading)
    {
        var isUsedUp = IsUsable && TakeMove(heading);
        if (!isUsedUp && Links.GetValueOrDefault(heading, Nearest(heading)) is { IsReachable: true } next)
            next.Select();
        Moved.Invoke(heading);
    }

    /// <returns>Whether the widget has a use of its own for the move.</returns>
    private protected virtual bool TakeMove(Heading heading) => false;

    /// <summary>A list is gone through to its end before it is left, and entered only where it shows.</summary>
    private Widget? Nearest(Heading heading)
    {
        var list = Node.FindAbove<ScrollView>();
        return Element.Canvas?.Node.AllBelow<Widget>()
            .Where(other => other != this && other.IsReachable)
            .Select(other => (Widget: other, List: other.Node.FindAbove<ScrollView>(), Cost: CostOf(other, heading)))
            .Where(next => float.IsFinite(next.Cost)
                && (next.List is null || Node.IsWithin(next.List.Node) || next.List.Shows(next.Widget.Element)))
            .OrderBy(next => list is not null && next.List != list)
            .ThenBy(next => next.Cost)
            .FirstOrDefault().Widget;
    }

    private float CostOf(Widget other, Heading heading)
    {
        var (from, to) = (Element.ScreenRect, other.Element.ScreenRect);
        var (along, across) = heading is Heading.Left or Heading.Right ? (0, 1) : (1, 0);
        var offset = to.Center - from.Center;
        var ahead = heading is Heading.Right or Heading.Down ? offset[along] : -offset[along];
        if (ahead <= Math.Max(from.Size[along], to.Size[along]) / 2)
            return float.PositiveInfinity;

        var gap = Vector2.Max(default, Vector2.Abs(offset) - (from.Size + to.Size) / 2);
        return gap[along] + SidewaysCost * gap[across] + Math.Abs(offset[across]) / 100;
    }
}
