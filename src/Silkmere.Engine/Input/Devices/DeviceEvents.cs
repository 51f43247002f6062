namespace Silkmere.Engine.Input;

/// <summary>
/// Where the desktop, or a test, reports what the devices do. It all takes effect in order when the next frame begins.
/// </summary>
public sealed class DeviceEvents
{
    private readonly Queue<DeviceEvent> queue = new();

    /// <summary>A key, a button or a trigger has moved: 0 is at rest and 1 all the way down.</summary>
    /// <param name="pad">Tells one gamepad from another.</param>
    public void Set(Control control, float value, long pad = 0) => Set(control, new Vector2(value, 0), pad);

    /// <summary>A stick has moved. Its dead zone is taken off later.</summary>
    public void Set(Control control, Vector2 value, long pad = 0) =>
        Add(new(DeviceEventKind.Control) { Control = control, Value = value, Id = pad });

    /// <summary>The system repeats a key that is held. Only typing takes notice.</summary>
    public void Repeat(Key key) => Add(new(DeviceEventKind.Repeat) { Control = key });

    public void Type(string text) => Add(new(DeviceEventKind.Text) { Text = text });

    /// <param name="motion">How far the mouse went, y down. It goes on while a captured pointer stands still.</param>
    public void MoveMouse(Vector2 position, Vector2 motion) =>
        Add(new(DeviceEventKind.MouseMotion) { Position = position, Value = motion });

    public void Scroll(float notches) => Add(new(DeviceEventKind.Wheel) { Value = new(notches, 0) });

    public void Touch(long finger, PointerPhase phase, Vector2 position) =>
        Add(new(DeviceEventKind.Touch) { Id = finger, Phase = phase, Position = position });

    public void Unplug(long pad) => Add(new(DeviceEventKind.Unplugged) { Id = pad });

    /// <summary>The window will not hear of releases any more, so everything that is held is let go.</summary>
    public void LoseFocus() => Add(new(DeviceEventKind.FocusLost));

    internal bool TryTake(out DeviceEvent next) => queue.TryDequeue(out next);

    private void Add(DeviceEvent happening)
    {
        if (float.IsFinite(happening.Value.LengthSquared() + happening.Position.LengthSquared()))
            queue.Enqueue(happening);
    }
}
