using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Touch;

/// <summary>
/// A clear area that turns the camera by the thumb's travel, as a share of the screen's width, in each frame. One
/// finger at a time: a second is ignored, and lifting it ends nothing.
/// </summary>
public sealed class DragArea : Component
{
    private Vector2 currentPosition;
    private Vector2 oldPosition;
    private long pointerId;

    public required PointerTarget area { get; init; }

    /// <summary>Degrees of look, before the player's own sensitivity, for a stroke across the whole screen.</summary>
    public float sensitivity { get; init; } = 200;

    public EventList<Vector2> onMove { get; } = [];

    public EventList onPointerDown { get; } = [];

    public EventList onPointerUp { get; } = [];

    public bool IsHeld { get; private set; }

    /// <summary>Stops the turn at once and lets go of the finger, as if it had been lifted.</summary>
    public void Reset()
    {
        onMove.Invoke(Vector2.Zero);
        var wasHeld = IsHeld;
        IsHeld = false;
        area.LetGo();
        if (wasHeld)
            onPointerUp.Invoke();
    }

    /// <summary>For whoever lays out the touch screen: where the area is and how big.</summary>
    public void PrintRectTransform()
    {
        var element = area.Node.Get<Element>();
        Log.Info(FormattableString.Invariant($"anchoredPosition {element.AnchoredPosition}"));
        Log.Info(FormattableString.Invariant($"sizeDelta {element.Size}"));
    }

    protected override void OnEnabled()
    {
        area.Pressed.Add(this, OnPointerDown);
        area.Dragged.Add(this, OnPointerMove);
        area.Released.Add(this, OnPointerUp);
    }

    protected override void OnDisabled()
    {
        area.Pressed.Remove(OnPointerDown);
        area.Dragged.Remove(OnPointerMove);
        area.Released.Remove(OnPointerUp);
    }

    protected override void OnFrame()
    {
        if (!IsHeld)
            return;

        var width = Math.Max(1, Host.Display.Size.X);
        var way = (currentPosition - oldPosition) / width * sensitivity;
        oldPosition = currentPosition;
        onMove.Invoke(new(way.X, -way.Y));
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (IsHeld)
            return;

        (pointerId, currentPosition, oldPosition, IsHeld) = (pointer.Id, pointer.Position, pointer.Position, true);
        onPointerDown.Invoke();
    }

    private void OnPointerMove(PointerEvent pointer)
    {
        if (IsHeld && pointer.Id == pointerId)
            currentPosition = pointer.Position;
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeld || pointer.Id != pointerId)
            return;

        onMove.Invoke(Vector2.Zero);
        IsHeld = false;
        onPointerUp.Invoke();
    }
}
