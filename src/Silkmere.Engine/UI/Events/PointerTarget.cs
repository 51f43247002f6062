using Silkmere.Engine.Input;

namespace Silkmere.Engine.UI;

/// <summary>
/// Hears what the mouse and the fingers do to the visuals that catch pointers on its node and below it. A press goes
/// to the nearest target, which is held by one pointer at a time.
/// </summary>
public class PointerTarget : CanvasPart
{
    private int hovering;

    /// <summary>A pointer has come over the target, or over another that lies within it.</summary>
    public EventList Entered { get; } = [];

    public EventList Exited { get; } = [];

    public EventList<PointerEvent> Pressed { get; } = [];

    /// <summary>The pointer that holds the target has moved, wherever it is by now.</summary>
    public EventList<PointerEvent> Dragged { get; } = [];

    /// <summary>Follows every press, also when the target is hidden or a scroll view takes the pointer.</summary>
    public EventList<PointerEvent> Released { get; } = [];

    /// <summary>The pointer was let go over the target that it pressed.</summary>
    public EventList<PointerEvent> Tapped { get; } = [];

    public bool IsHovered => hovering > 0;

    public bool IsPressed => Holder is not null;

    /// <summary>The last event of the pointer that holds the target.</summary>
    internal PointerEvent? Holder { get; private set; }

    /// <summary>Whether a scroll view around the target must leave it the pointer when that moves.</summary>
    internal virtual bool KeepsDrags => false;

    internal virtual bool HearsPointers => IsRunning;

    /// <summary>Ends the press, if there is one, without a tap.</summary>
    public void LetGo()
    {
        if (Holder is { } last)
            Release(last with { Phase = PointerPhase.Cancelled, Delta = default });
    }

    internal void Hover(bool over)
    {
        hovering += over ? 1 : -1;
        if (hovering == (over ? 1 : 0) && IsAlive)
            (over ? Entered : Exited).Invoke();
    }

    internal void Press(PointerEvent pointer)
    {
        Holder = pointer;
        Pressed.Invoke(pointer);
    }

    internal void Drag(PointerEvent pointer)
    {
        Holder = pointer;
        Dragged.Invoke(pointer);
    }

    internal void Release(PointerEvent pointer)
    {
        Holder = null;
        Released.Invoke(pointer);
    }

    protected override void OnDisabled() => LetGo();
}
