using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Core;

/// <summary>
/// Every setting of the player's. A setter applies its value, saves it at once and announces the change. One that
/// takes an index is for a selector, whose second option is "on".
/// </summary>
public sealed partial class SettingsController : Singleton<SettingsController>
{
    private const string VersionKey = "Version";

    private bool isLoaded;

    /// <summary>After every change, and once after the settings were loaded.</summary>
    public event EventHandler? OnSettingsUpdated;

    /// <summary>Wipes everything at the first start of a build, if the saves are another build's.</summary>
    public bool wipeSaveDataOnNextGameStart { get; init; }

    /// <summary>The profiles that brightness, contrast, saturation and depth of field act on.</summary>
    public IReadOnlyList<VolumeProfile> globalVolumeProfiles { get; init; } = [];

    protected override int Order => StartOrder.Settings;

    private ISetting[] GeneralSettings =>
    [
        autoZoom, sprintMode, webShootMode, waterWalking, qualityIndex, vSync, depthOfField, renderScale, brightness,
        contrast, saturation, outline, grassShaderEnabled, fullscreen, masterVolume, musicVolume, soundVolume,
        dialogueVolume, uiVolume, arachnophobiaMode,
    ];

    private ISetting[] LookSettings =>
    [
        mouseSensitivityX, mouseSensitivityY, gamepadSensitivityX, gamepadSensitivityY, mouseInvertXAxis,
        mouseInvertYAxis, gamepadInvertXAxis, gamepadInvertYAxis,
    ];

    private ISetting[] FurtherSettings =>
    [
        questMarkerSize, snowflakes, .. LookSettings, autoStopSprint, multiTouch, advanceBuildingMode,
        performanceOverlayEnabled, alternativeQuickBuildButton, touchX, touchY, joystickX, joystickY, touchInvertXAxis,
        touchInvertYAxis, joystickInvertX, joystickInvertY, uiSize, buttonTransparency,
    ];

    public void LoadSettings()
    {
        (Host.Display.TargetFrameRate, Host.Display.Resolution) = (maxRefreshRate, maxResolution);
        foreach (var setting in (ISetting[])[.. GeneralSettings, .. FurtherSettings, resolutionIndex, trailerVolume])
            setting.Load();
        language.Use((int)LoadSystemLanguage());
        isLoaded = true;
        Announce();
    }

    /// <summary>Deletes every profile, and puts the settings back to their defaults.</summary>
    public void ResetGame(bool resetSystemLanguage)
    {
        SaveController.DeleteAllFiles();
        StartAfresh(resetSystemLanguage, resetLook: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsKept)
            return;

        CheckVersion();
        CalculateMaxSettings();
        LoadSettings();
    }

    // Not for a copy: one comes and goes with every return to the main menu.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (isLoaded)
            Host.Graphics.RenderScale = 1;
    }

    private void CheckVersion()
    {
        SaveController.GetSaveSettings(SaveData.Settings).TryRead(VersionKey, "", out var version);
        if (version != "" && (!wipeSaveDataOnNextGameStart || version == BuildInfo.FullVersionString))
            return;

        Log.Info("Wiping Save Data");
        if (version != "" || wipeSaveDataOnNextGameStart)
        {
            ResetGame(resetSystemLanguage: true);
            return;
        }

        // This may be a first start, but it may also be a damaged settings file, which must not cost any progress.
        SaveController.DeleteSettingsFiles();
        StartAfresh(resetSystemLanguage: true, resetLook: false);
    }

    private void StartAfresh(bool resetSystemLanguage, bool resetLook)
    {
        Reset(GeneralSettings);
        SetLanguage(resetSystemLanguage ? LoadSystemLanguage() : Language);
        Reset(FurtherSettings);
        DefaultLook.Save(overwrite: resetLook);
        SaveController.Save(VersionKey, BuildInfo.FullVersionString, SaveData.Settings);
    }

    private void Set<T>(Setting<T> setting, T value) where T : notnull
    {
        setting.Change(value);
        Announce();
    }

    private void Reset(params ISetting[] settings)
    {
        foreach (var setting in settings)
        {
            setting.Reset();
            Announce();
        }
    }

    private void Announce() => OnSettingsUpdated?.Invoke(this, EventArgs.Empty);
}
