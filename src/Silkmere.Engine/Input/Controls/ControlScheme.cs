namespace Silkmere.Engine.Input;

/// <summary>What the player has in their hands.</summary>
public enum ControlScheme
{
    KeyboardAndMouse,
    Gamepad,
    Touch,
}
