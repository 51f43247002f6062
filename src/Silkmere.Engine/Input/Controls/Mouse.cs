namespace Silkmere.Engine.Input;

/// <summary>The controls of the mouse.</summary>
public enum Mouse
{
    Left,
    Right,
    Middle,
    Back,
    Forward,

    /// <summary>The notches turned in this frame, positive away from the player.</summary>
    Wheel,

    /// <summary>
    /// How fast the mouse moves, in counts a second with y up like a stick: times the length of the frame, it gives
    /// the way that the mouse has gone.
    /// </summary>
    Delta,

    /// <summary>Where the pointer is in the picture. It reads zero while a pad is in use.</summary>
    Position,
}
