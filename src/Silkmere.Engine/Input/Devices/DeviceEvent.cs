namespace Silkmere.Engine.Input;

internal enum DeviceEventKind
{
    Control,
    Repeat,
    Text,
    MouseMotion,
    Wheel,
    Touch,
    Unplugged,
    FocusLost,
}

/// <summary>One thing that a device did. Each kind fills in the members that it needs.</summary>
internal readonly record struct DeviceEvent(DeviceEventKind Kind)
{
    public Control Control { get; init; }

    /// <summary>Which pad or finger it was.</summary>
    public long Id { get; init; }

    public Vector2 Value { get; init; }

    public Vector2 Position { get; init; }

    public PointerPhase Phase { get; init; }

    public string Text { get; init; } = "";
}
