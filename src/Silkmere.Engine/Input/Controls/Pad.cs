namespace Silkmere.Engine.Input;

/// <summary>The controls of a gamepad. Face buttons go by their place; sticks and the d-pad have y up.</summary>
public enum Pad
{
    South,
    East,
    West,
    North,
    Start,
    Select,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    LeftStickPress,
    RightStickPress,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,

    // The rest are worked out from those above.
    Dpad,
    LeftStickUp,
    LeftStickDown,
    LeftStickLeft,
    LeftStickRight,
}
