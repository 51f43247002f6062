/*
 * Gives Prompts the text for a key that the labels passed to its LabelKeys do not cover.
 */
namespace Silkmere.Engine.Input;

/// <summary>What is written on a key cap when the system has not told us better.</summary>
internal static class KeyLabels
{
    /// <summary>
    /// The ranges and offsets rest on the order of the members of Key, so moving one there changes
    /// labels here. LeftBracket lies 2 after Minus and gets "[", while Digit0, which comes last of
    /// its row, gets the final character of its name.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        >= Key.Digit1 and <= Key.Digit0 => $"{key}"[^1..],
        >= Key.Num1 and <= Key.Num0 => $"Num {$"{key}"[^1]}",
        >= Key.Minus and <= Key.Backslash => $"{@"-=[]\"[key - Key.Minus]}",
        >= Key.Semicolon and <= Key.Slash => $"{";'`,./"[key - Key.Semicolon]}",
        >= Key.NumDivide and <= Key.NumPlus => $"Num {"/*-+"[key - Key.NumDivide]}",
        Key.NumPeriod => "Num .",
        Key.NumEnter => "Num Enter",
        Key.Angle => "<",
        Key.Escape => "Esc",
        Key.CapsLock => "Caps",
        Key.PrintScreen => "Print",
        Key.PageUp => "Page Up",
        Key.PageDown => "Page Down",
        Key.LeftControl => "Ctrl",
        Key.LeftShift => "Shift",
        Key.LeftAlt => "Alt",
        Key.RightControl => "R Ctrl",
        Key.RightShift => "R Shift",
        Key.RightAlt => "R Alt",
        _ => $"{key}",
    };
}
