/*
 * Holds the player's touch and mobile joystick settings, each as a private Setting with a getter
 * that reads it and a setter that changes it. A setter goes through Set, which changes the setting
 * before it raises OnSettingsUpdated, so a listener that reads the getters then sees the new
 * value. LoadSettings loads these fields and StartAfresh resets them, both by way of the
 * FurtherSettings list. A new setting must join that list too, or it would be neither loaded nor
 * reset with the others.
 */
namespace Silkmere.Game.Core;

// A property's name is its key in the file, small first letter and all.
public sealed partial class SettingsController
{
    /// <summary>
    /// The key comes from the property through nameof, so renaming the property changes the key,
    /// and a value saved under the old one is no longer found. Renaming only the field does no
    /// harm.
    /// </summary>
    private readonly Setting<bool> autoStopSprint = new(nameof(AutoStopSprint), false);
    private readonly Setting<bool> multiTouch = new(nameof(MultiTouch), false);
    /// <summary>
    /// Defaults to true, unlike the three other plain switches here, so a reset turns this mode on.
    /// </summary>
    private readonly Setting<bool> advanceBuildingMode = new(nameof(AdvanceBuildingMode), true);
    private readonly Setting<bool> alternativeQuickBuildButton = new(nameof(AlternativeQuickBuildButton), false);
    private readonly Setting<float> uiSize = new(nameof(UISize), 1);
    private readonly Setting<float> buttonTransparency = new(nameof(ButtonTransparency), 0);
    private readonly Setting<float> touchX = Sensitivity(nameof(touchSensitivityX), 0.5f);
    private readonly Setting<float> touchY = Sensitivity(nameof(touchSensitivityY), 0.5f);
    private readonly Setting<float> joystickX = Sensitivity(nameof(mobileJoystickSensitivityX), 0.25f);
    private readonly Setting<float> joystickY = Sensitivity(nameof(mobileJoystickSensitivityY), 0.25f);
    private readonly Setting<bool> touchInvertXAxis = Inversion(nameof(TouchInvertXAxis));
    private readonly Setting<bool> touchInvertYAxis = Inversion(nameof(TouchInvertYAxis));
    private readonly Setting<bool> joystickInvertX = Inversion(nameof(mobileJoystickInvertXAxis));
    private readonly Setting<bool> joystickInvertY = Inversion(nameof(mobileJoystickInvertYAxis));

    public bool AutoStopSprint => autoStopSprint.Value;
    public bool MultiTouch => multiTouch.Value;
    public bool AdvanceBuildingMode => advanceBuildingMode.Value;
    public bool AlternativeQuickBuildButton => alternativeQuickBuildButton.Value;
    public float UISize => uiSize.Value;
    public float ButtonTransparency => buttonTransparency.Value;
    public float touchSensitivityX => touchX.Value;
    public float touchSensitivityY => touchY.Value;
    public float mobileJoystickSensitivityX => joystickX.Value;
    public float mobileJoystickSensitivityY => joystickY.Value;
    public bool TouchInvertXAxis => touchInvertXAxis.Value;
    public bool TouchInvertYAxis => touchInvertYAxis.Value;
    public bool mobileJoystickInvertXAxis => joystickInvertX.Value;
    public bool mobileJoystickInvertYAxis => joystickInvertY.Value;

    public void SetAutoStopSprint(bool value) => Set(autoStopSprint, value);
    public void SetMultiTouch(bool value) => Set(multiTouch, value);
    /// <summary>
    /// Spelled with a "d" that the property and its key, "AdvanceBuildingMode", do without.
    /// </summary>
    public void SetAdvancedBuildingMode(bool value) => Set(advanceBuildingMode, value);
    public void SetAlternativeQuickBuildButton(bool value) => Set(alternativeQuickBuildButton, value);
    /// <summary>
    /// Announces on each call, even if the value is the one it had. A slider that calls this at
    /// every step makes all listeners run as often, MusicController.UpdateBusList among them.
    /// </summary>
    public void SetUISize(float value) => Set(uiSize, value);
    public void SetButtonTransparency(float value) => Set(buttonTransparency, value);
    public void SetTouchSensitivityX(float value) => Set(touchX, value);
    public void SetTouchSensitivityY(float value) => Set(touchY, value);
    public void SetMobileJoystickSensitivityX(float value) => Set(joystickX, value);
    public void SetMobileJoystickSensitivityY(float value) => Set(joystickY, value);
    public void SetTouchInvertX(bool value) => Set(touchInvertXAxis, value);
    public void SetTouchInvertY(bool value) => Set(touchInvertYAxis, value);
    public void SetMobileJoystickInvertX(bool value) => Set(joystickInvertX, value);
    public void SetMobileJoystickInvertY(bool value) => Set(joystickInvertY, value);

    /// <summary>
    /// Index 1 means on and any other number off: 0 gives false, and so would -1 or 2, without an
    /// exception.
    /// </summary>
    public void SetAutoStopSprintIndex(int index) => SetAutoStopSprint(index == 1);
    public void SetMultiTouchIndex(int index) => SetMultiTouch(index == 1);
    public void SetAdvancedBuildingModeIndex(int index) => SetAdvancedBuildingMode(index == 1);
    public void SetAlternativeQuickBuildButtonIndex(int index) => SetAlternativeQuickBuildButton(index == 1);
    public void SetTouchInvertXIndex(int index) => SetTouchInvertX(index == 1);
    public void SetTouchInvertYIndex(int index) => SetTouchInvertY(index == 1);
    public void SetMobileJoystickInvertXIndex(int index) => SetMobileJoystickInvertX(index == 1);
    public void SetMobileJoystickInvertYIndex(int index) => SetMobileJoystickInvertY(index == 1);
}
