using Silkmere.Engine.Input;

namespace Silkmere.Engine.UI;

/// <summary>
/// A stick for a thumb: its knob follows the pointer that pressed anywhere in the target, within a range.
/// </summary>
public sealed class TouchStick : PointerTarget
{
    private Vector2? rest;

    /// <param name="socket">What the knob moves in: the stick's own element or one below it.</param>
    /// <param name="knob">A child of the socket that is anchored at its centre.</param>
    public TouchStick(Element socket, Element knob)
    {
        (Socket, Knob) = (socket, knob);
        Pressed.Add(Grab);
        Dragged.Add(Follow);
        Released.Add(_ => Return());
    }

    public Element Socket { get; }

    public Element Knob { get; }

    /// <summary>How far the knob goes, in the socket's units.</summary>
    public float Range { get; set; } = 100;

    /// <summary>Whether the socket jumps to where the thumb lands, and back when it lifts.</summary>
    public bool Floats { get; init; }

    /// <summary>The tilt, y up, of length 1 at most. No dead zone is taken off.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>Every new value, the return to zero too.</summary>
    public EventList<Vector2> Changed { get; } = [];

    internal override bool KeepsDrags => true;

    private void Grab(PointerEvent pointer)
    {
        if (Floats)
        {
            rest = Socket.AnchoredPosition;
            Socket.AnchoredPosition += Reach(pointer) * Socket.Node.LocalScale.X;
        }

        Follow(pointer);
    }

    private void Follow(PointerEvent pointer) => Tilt((Reach(pointer) / Math.Max(1, Range)).LimitedTo(1));

    private void Return()
    {
        Socket.AnchoredPosition = rest ?? Socket.AnchoredPosition;
        rest = null;
        Tilt(Vector2.Zero);
    }

    private Vector2 Reach(PointerEvent pointer) => Socket.FromScreen(pointer.Position) - Socket.Rect.Center;

    private void Tilt(Vector2 tilt)
    {
        Knob.AnchoredPosition = tilt * Range;
        if (tilt == Value)
            return;

        Value = tilt;
        Changed.Invoke(tilt);
    }
}
