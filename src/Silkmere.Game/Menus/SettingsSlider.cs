/*
 * Ties a slider found below its node to one of the settings in SettingsController, chosen by
 * sliderType. Binding turns that type into a getter and a setter: OnEnabled places the slider with
 * the first, and SetValue, hooked to the slider's Changed list, stores with the second. OnCreated
 * has to run before either, as it finds the slider.
 */
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// A slider bound to one setting: it shows the stored value when it is enabled and writes every change through the
/// settings, which save it at once. It keeps no value of its own.
/// </summary>
public sealed class SettingsSlider : Component
{
    private Slider slider = null!;

    public required SliderType sliderType { get; init; }

    public Slider Slider => slider;

    /// <summary>The value of a setting, and the way to change it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is none of the sliders.</exception>
    public static (Func<float> Get, Action<float> Set) Binding(SliderType type)
    {
        // A settings controller must exist by now, and both delegates keep hold of this one. The
        // getter reads its property when it is called, so it gives the value of that moment and
        // not that of the binding.
        var s = SettingsController.Required;
        return type switch
        {
            SliderType.MusicVolume => (() => s.MusicVolume, s.SetMusicVolume),
            SliderType.SoundVolume => (() => s.SoundVolume, s.SetSoundVolume),
            SliderType.UiVolume => (() => s.UiVolume, s.SetUiVolume),
            SliderType.DialogueVolume => (() => s.DialogueVolume, s.SetDialogueVolume),
            SliderType.MasterVolume => (() => s.MasterVolume, s.SetMasterVolume),
            SliderType.Brightness => (() => s.Brightness, s.SetBrightness),
            SliderType.Contrast => (() => s.Contrast, s.SetContrast),
            SliderType.Saturation => (() => s.Saturation, s.SetSaturation),
            SliderType.TrailerVolume => (() => s.TrailerVolume, s.SetTrailerVolume),
            SliderType.Outline => (() => s.Outline, s.SetOutline),
            SliderType.UISize => (() => s.UISize, s.SetUISize),
            SliderType.MouseX => (() => s.MouseSensitivityX, s.SetMouseSensitivityX),
            SliderType.MouseY => (() => s.MouseSensitivityY, s.SetMouseSensitivityY),
            SliderType.GamepadX => (() => s.GamepadSensitivityX, s.SetGamepadSensitivityX),
            SliderType.GamepadY => (() => s.GamepadSensitivityY, s.SetGamepadSensitivityY),
            SliderType.MobileJoystickX => (() => s.mobileJoystickSensitivityX, s.SetMobileJoystickSensitivityX),
            SliderType.MobileJoystickY => (() => s.mobileJoystickSensitivityY, s.SetMobileJoystickSensitivityY),
            SliderType.TouchX => (() => s.touchSensitivityX, s.SetTouchSensitivityX),
            SliderType.TouchY => (() => s.touchSensitivityY, s.SetTouchSensitivityY),
            SliderType.QuestMarkerSize => (() => s.QuestMarkerSize, s.SetQuestMarkerSize),
            SliderType.RenderScale => (() => s.RenderScale, s.SetRenderScale),
            SliderType.ButtonTransparency => (() => s.ButtonTransparency, s.SetButtonTransparency),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
    }

    public void SetValue(float value)
    {
        Binding(sliderType).Set(value);
        // Brings the slider along when other code calls this method directly. Setting it silently
        // keeps Changed from being raised, which would lead straight back here.
        slider.SetSilently(value);
    }

    protected override void OnCreated()
    {
        slider = Node.FindBelow<Slider>()!;
        slider.Changed.Add(SetValue);
    }

    /// <summary>
    /// Read afresh each time, since the setting may have changed while the slider was hidden;
    /// silently, so that showing a value does not store it again.
    /// </summary>
    protected override void OnEnabled() => slider.SetSilently(Binding(sliderType).Get());
}
