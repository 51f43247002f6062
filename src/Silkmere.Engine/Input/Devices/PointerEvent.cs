namespace Silkmere.Engine.Input;

/// <summary>What a finger, or the mouse with its left button, has done.</summary>
public enum PointerPhase
{
    Down,
    Moved,
    Up,

    /// <summary>The press has ended without the player letting go, so it should not count as a click.</summary>
    Cancelled,
}

/// <summary>One thing that a finger or the mouse did. Positions are pixels of the picture, y down.</summary>
/// <param name="Id">The finger, or <see cref="MouseId"/>. Only the mouse moves without being down.</param>
/// <param name="Delta">The way that it has come since its last event.</param>
public readonly record struct PointerEvent(long Id, PointerPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const long MouseId = long.MinValue;

    public bool IsMouse => Id == MouseId;
}
