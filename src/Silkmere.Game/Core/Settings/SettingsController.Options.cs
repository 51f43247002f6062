/*
 * Lets a menu handle a setting as a list of labels and a number. GetFields supplies the labels,
 * GetDefaultValue the number now chosen, and SetValue passes on a new one. The last two rest on
 * ChoiceOf, which pairs the current option with the method that takes an index. The order of the
 * labels must therefore match the numbers those methods understand. A new type needs a row in
 * ChoiceOf, and one in GetFields too unless its labels are "Off" and "On".
 */
using Silkmere.Engine.Graphics;
using Type = Silkmere.Game.Core.DefaultSettingType;

namespace Silkmere.Game.Core;

// How a menu shows and changes any setting that is a choice among options, without knowing which it is.
public sealed partial class SettingsController
{
    /// <summary>
    /// The same key that DefaultLook.Save writes, so the menu and the default look share one entry
    /// in the wardrobe file.
    /// </summary>
    private const string AbdomenKey = nameof(DefaultLook.AbdomenEnabled);

    /// <summary>The labels of the options, in English.</summary>
    public IReadOnlyList<string> GetFields(DefaultSettingType type) => type switch
    {
        Type.Language => [.. Offered.Select(one => one.Label)],

        // Only the first two, English and German, can be chosen for a stand: the others would show a language that
        // is not the one in force.
        Type.ExhibitionLanguage => [Offered[0].Label, Offered[1].Label],
        Type.Resolution => options,
        Type.Quality => [.. Quality.Levels.Select(level => level.Name)],
        Type.SprintMode or Type.WebShootMode => ["Hold", "Toggle"],
        Type.Reserved1 => ["50%", "75%", "100%"],
        Type.AlternativeQuickBuildButton => ["Bottom", "Top"],
        _ => ["Off", "On"],
    };

    /// <summary>The option that is chosen now.</summary>
    public int GetDefaultValue(DefaultSettingType type) => ChoiceOf(type).Index;

    /// <summary>
    /// The pair is built anew on each call, which reads the current option as well; nothing changes
    /// until Choose runs.
    /// </summary>
    public void SetValue(int index, DefaultSettingType type) => ChoiceOf(type).Choose(index);

    /// <summary>
    /// Places a two-way choice at option 0 or 1. If SprintMode is Toggle, isOn is true and the
    /// index is 1, the label "Toggle"; choosing 0 then calls SetSprintIndex(0), which gives Hold.
    /// </summary>
    private static (int, Action<int>) Switch(bool isOn, Action<int> choose) => (isOn ? 1 : 0, choose);

    /// <summary>
    /// None reads as 0 and ignores a choice. A type without a row throws, on reading as on
    /// choosing, whereas GetFields falls back to "Off" and "On". Resolution can give -1, which is
    /// no option at all, until a size has been chosen. ShowAbdomen has no Setting behind it, so its
    /// state is loaded from the wardrobe file each time.
    /// </summary>
    private (int Index, Action<int> Choose) ChoiceOf(DefaultSettingType type) => type switch
    {
        Type.None => (0, _ => { }),
        Type.Language => (GetLanguage(), SetLanguage),
        Type.Phobia => Switch(ArachnophobiaMode, SetPhobia),
        Type.Resolution => (ResolutionIndex, SetResolutionIndex),
        Type.Fullscreen => Switch(Fullscreen, SetFullscreenIndex),
        Type.VSync => Switch(VSync, SetVSyncIndex),
        Type.Quality => (QualityIndex, SetQualityIndex),
        Type.MouseInvertX => Switch(MouseInvertXAxis, SetMouseInvertXIndex),
        Type.MouseInvertY => Switch(MouseInvertYAxis, SetMouseInvertYIndex),
        Type.GamepadInvertX => Switch(GamepadInvertXAxis, SetGamepadInvertXIndex),
        Type.GamepadInvertY => Switch(GamepadInvertYAxis, SetGamepadInvertYIndex),
        Type.SprintMode => Switch(SprintMode == HoldOrToggle.Toggle, SetSprintIndex),
        Type.AutoZoom => Switch(AutoZoom, SetAutoZoomIndex),
        Type.WebShootMode => Switch(WebShootMode == HoldOrToggle.Toggle, SetWebShootIndex),
        Type.WaterWalking => Switch(WaterWalking, SetWaterWalkingIndex),
        Type.Grass => Switch(GrassShaderEnabled, SetGrassIndex),
        Type.ExhibitionMode => Switch(ExhibitionMode, SetExhibitionMode),
        Type.ShowAbdomen => Switch(
            SaveController.Load(AbdomenKey, DefaultLook.AbdomenEnabled, SaveData.Wardrobe), ShowAbdomen),
        Type.ExhibitionLanguage => (GetExhibitionLanguage(), SetExhibitionLanguage),
        Type.DepthOfField => Switch(DepthOfField, SetDepthOfFieldIndex),
        Type.AutoStopSprint => Switch(AutoStopSprint, SetAutoStopSprintIndex),
        Type.MultiTouch => Switch(MultiTouch, SetMultiTouchIndex),
        Type.PerformanceOverlayEnabled => Switch(PerformanceOverlayEnabled, SetPerformanceOverlayEnabledIndex),
        Type.TouchInvertX => Switch(TouchInvertXAxis, SetTouchInvertXIndex),
        Type.TouchInvertY => Switch(TouchInvertYAxis, SetTouchInvertYIndex),
        Type.MobileJoystickInvertX => Switch(mobileJoystickInvertXAxis, SetMobileJoystickInvertXIndex),
        Type.MobileJoystickInvertY => Switch(mobileJoystickInvertYAxis, SetMobileJoystickInvertYIndex),
        Type.AlternativeQuickBuildButton => Switch(AlternativeQuickBuildButton, SetAlternativeQuickBuildButtonIndex),
        Type.Snowflakes => Switch(Snowflakes, SetSnowflakes),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Does by hand what a Setting would otherwise take care of, since this value belongs to the
    /// wardrobe.
    /// </summary>
    private void ShowAbdomen(int index)
    {
        SaveController.Save(AbdomenKey, index == 1, SaveData.Wardrobe);
        // Comes after the save, because ChoiceOf reads the saved value: anyone who asks for the
        // option in response must find the new one.
        Announce();
    }
}
