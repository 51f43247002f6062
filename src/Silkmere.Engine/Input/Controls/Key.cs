namespace Silkmere.Engine.Input;

/// <summary>
/// A place on the keyboard, named after what an American one has there. The numbers are those of the USB standard.
/// </summary>
public enum Key
{
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter, Escape, Backspace, Tab, Space,
    Minus, Equal, LeftBracket, RightBracket, Backslash,
    Semicolon = 51, Quote, Backquote, Comma, Period, Slash, CapsLock,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    PrintScreen, ScrollLock, Pause, Insert, Home, PageUp, Delete, End, PageDown,
    Right, Left, Down, Up,
    NumLock, NumDivide, NumMultiply, NumMinus, NumPlus, NumEnter,
    Num1, Num2, Num3, Num4, Num5, Num6, Num7, Num8, Num9, Num0, NumPeriod,

    /// <summary>The extra key that European keyboards have beside the left shift.</summary>
    Angle,
    LeftControl = 224, LeftShift, LeftAlt,
    RightControl = 228, RightShift, RightAlt,
}
