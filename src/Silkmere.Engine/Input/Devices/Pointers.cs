using System.Runtime.InteropServices;

namespace Silkmere.Engine.Input;

/// <summary>The mouse pointer and the fingers, for those who care where things happen.</summary>
public sealed class Pointers
{
    private readonly List<PointerEvent> events = [];
    private readonly List<Finger> fingers = [];
    private bool mouseIsDown;

    /// <summary>What happened in this frame, in order. Every Down is followed by one Up or Cancelled.</summary>
    public ReadOnlySpan<PointerEvent> Events => CollectionsMarshal.AsSpan(events);

    /// <summary>The fingers on the screen, the earliest first.</summary>
    public ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(fingers);

    public Vector2 MousePosition { get; private set; }

    internal void BeginFrame()
    {
        events.Clear();
        foreach (ref var finger in CollectionsMarshal.AsSpan(fingers))
            finger = finger with { Delta = Vector2.Zero };
    }

    internal void MoveMouse(Vector2 position)
    {
        if (position != MousePosition)
            events.Add(new(PointerEvent.MouseId, PointerPhase.Moved, position, position - MousePosition));
        MousePosition = position;
    }

    /// <summary>Begins or ends the press of the mouse, unless that has happened already.</summary>
    internal void PressMouse(PointerPhase phase)
    {
        if (mouseIsDown == (phase == PointerPhase.Down))
            return;

        mouseIsDown = !mouseIsDown;
        events.Add(new(PointerEvent.MouseId, phase, MousePosition, Vector2.Zero));
    }

    internal void Touch(long id, PointerPhase phase, Vector2 position)
    {
        var index = IndexOf(id);
        if (phase == PointerPhase.Down)
        {
            // The system lost the end of this finger's last touch.
            if (index >= 0)
                Touch(id, PointerPhase.Cancelled, fingers[index].Position);
            fingers.Add(new(id, position, Vector2.Zero));
            events.Add(new(id, phase, position, Vector2.Zero));
        }
        else if (index >= 0)
        {
            var delta = position - fingers[index].Position;
            events.Add(new(id, phase, position, delta));
            if (phase == PointerPhase.Moved)
                fingers[index] = new(id, position, fingers[index].Delta + delta);
            else
                fingers.RemoveAt(index);
        }
    }

    internal void CancelAll()
    {
        PressMouse(PointerPhase.Cancelled);
        while (fingers is [var finger, ..])
            Touch(finger.Id, PointerPhase.Cancelled, finger.Position);
    }

    private int IndexOf(long id)
    {
        var index = fingers.Count - 1;
        while (index >= 0 && fingers[index].Id != id)
            index--;
        return index;
    }
}
