/*
 * Holds sensitivity and inversion for mouse and gamepad, separately for each axis. Two small
 * factories at the end build the settings, so that they all land in the Controls save file and not
 * in the general one. Values are read through the properties and changed through Set, with index
 * variants for menus that offer Off and On. Nothing is applied on a change, so code that turns the
 * view has to read the properties.
 */
namespace Silkmere.Game.Core;

public sealed partial class SettingsController
{
    /// <summary>
    /// The save key is the name of the property, so renaming the property also changes the key, and
    /// a value saved under the old name is no longer found.
    /// </summary>
    private readonly Setting<float> mouseSensitivityX = Sensitivity(nameof(MouseSensitivityX), 0.5f);
    private readonly Setting<float> mouseSensitivityY = Sensitivity(nameof(MouseSensitivityY), 0.5f);
    private readonly Setting<bool> mouseInvertXAxis = Inversion(nameof(MouseInvertXAxis));
    private readonly Setting<bool> mouseInvertYAxis = Inversion(nameof(MouseInvertYAxis));
    /// <summary>
    /// The gamepad starts at 0.25, half of the mouse's 0.5.
    /// </summary>
    private readonly Setting<float> gamepadSensitivityX = Sensitivity(nameof(GamepadSensitivityX), 0.25f);
    private readonly Setting<float> gamepadSensitivityY = Sensitivity(nameof(GamepadSensitivityY), 0.25f);
    private readonly Setting<bool> gamepadInvertXAxis = Inversion(nameof(GamepadInvertXAxis));
    private readonly Setting<bool> gamepadInvertYAxis = Inversion(nameof(GamepadInvertYAxis));

    public float MouseSensitivityX => mouseSensitivityX.Value;
    public float MouseSensitivityY => mouseSensitivityY.Value;
    public bool MouseInvertXAxis => mouseInvertXAxis.Value;
    public bool MouseInvertYAxis => mouseInvertYAxis.Value;
    public float GamepadSensitivityX => gamepadSensitivityX.Value;
    public float GamepadSensitivityY => gamepadSensitivityY.Value;
    public bool GamepadInvertXAxis => gamepadInvertXAxis.Value;
    public bool GamepadInvertYAxis => gamepadInvertYAxis.Value;

    public void SetMouseSensitivityX(float value) => Set(mouseSensitivityX, value);
    public void SetMouseSensitivityY(float value) => Set(mouseSensitivityY, value);
    public void SetMouseInvertXAxis(bool value) => Set(mouseInvertXAxis, value);
    public void SetMouseInvertYAxis(bool value) => Set(mouseInvertYAxis, value);
    public void SetGamepadSensitivityX(float value) => Set(gamepadSensitivityX, value);
    public void SetGamepadSensitivityY(float value) => Set(gamepadSensitivityY, value);
    public void SetGamepadInvertXAxis(bool value) => Set(gamepadInvertXAxis, value);
    public void SetGamepadInvertYAxis(bool value) => Set(gamepadInvertYAxis, value);

    /// <summary>
    /// Option 1 is "On" in GetFields; any other number turns the inversion off.
    /// </summary>
    public void SetMouseInvertXIndex(int index) => SetMouseInvertXAxis(index == 1);
    public void SetMouseInvertYIndex(int index) => SetMouseInvertYAxis(index == 1);
    public void SetGamepadInvertXIndex(int index) => SetGamepadInvertXAxis(index == 1);
    public void SetGamepadInvertYIndex(int index) => SetGamepadInvertYAxis(index == 1);

    /// <summary>
    /// Static, because field initializers call it and cannot use the instance. Without File, the
    /// setting would fall back to SaveData.Settings and miss what is stored in the Controls file.
    /// </summary>
    private static Setting<float> Sensitivity(string key, float value) => new(key, value) { File = SaveData.Controls };

    /// <summary>
    /// Inversion is off by default on both axes of both devices, so only the key has to be given.
    /// </summary>
    private static Setting<bool> Inversion(string key) => new(key, false) { File = SaveData.Controls };
}
