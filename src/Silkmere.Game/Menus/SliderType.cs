namespace Silkmere.Game.Menus;

/// <summary>The settings that a menu shows as a slider.</summary>
public enum SliderType
{
    MusicVolume,
    SoundVolume,
    UiVolume,
    DialogueVolume,
    MasterVolume,
    Brightness,
    Contrast,
    Saturation,
    TrailerVolume,
    Outline,
    UISize,
    MouseX,
    MouseY,
    GamepadX,
    GamepadY,
    MobileJoystickX,
    MobileJoystickY,
    TouchX,
    TouchY,
    QuestMarkerSize,
    RenderScale,
    ButtonTransparency,
}
