namespace Silkmere.Game.Core;

public sealed partial class SettingsController
{
    private readonly Setting<bool> vSync =
        new(nameof(VSync), false, on => Host.Display.VerticalSync = on) { StartsAfresh = true };

    private readonly Setting<bool> fullscreen =
        new(nameof(Fullscreen), true, on => Host.Display.Fullscreen = on) { StartsAfresh = true };

    private readonly Setting<bool> performanceOverlayEnabled =
        new(nameof(PerformanceOverlayEnabled), false, on => Host.Stage.Find<PerformanceOverlay>()?.Enabled = on);

    // Applied by its setter alone: a run always starts at the screen's own size.
    private readonly Setting<int> resolutionIndex = new(nameof(ResolutionIndex), -1);

    private List<string> options = [];
    private List<(int Width, int Height)> resolutions = [];
    private (int Width, int Height) maxResolution;
    private int maxRefreshRate;

    public bool VSync => vSync.Value;
    public bool Fullscreen => fullscreen.Value;
    public bool PerformanceOverlayEnabled => performanceOverlayEnabled.Value;

    /// <summary>The size that was chosen last, among those of the screen; -1 if none ever was.</summary>
    public int ResolutionIndex => resolutionIndex.Value;

    public void SetVSync(bool value) => Set(vSync, value);
    public void SetFullscreen(bool value) => Set(fullscreen, value);
    public void SetPerformanceOverlayEnabled(bool value) => Set(performanceOverlayEnabled, value);

    public void SetVSyncIndex(int index) => SetVSync(index == 1);
    public void SetFullscreenIndex(int index) => SetFullscreen(index == 1);
    public void SetPerformanceOverlayEnabledIndex(int index) => SetPerformanceOverlayEnabled(index == 1);

    /// <summary>An index that names no size of the screen is ignored.</summary>
    public void SetResolutionIndex(int index)
    {
        if (index < 0 || index >= resolutions.Count)
            return;

        Host.Display.Resolution = resolutions[index];
        Set(resolutionIndex, index);
    }

    /// <summary>Plays this run in a window of any size. Nothing is saved.</summary>
    public void UseWindow((int Width, int Height) size)
    {
        Host.Display.Resolution = size;
        fullscreen.Use(false);
        Announce();
    }

    /// <summary>Finds out what the screen can show.</summary>
    public void CalculateMaxSettings()
    {
        var display = Host.Display;
        maxResolution = (display.Native.Width, display.Native.Height);
        maxRefreshRate = display.Modes.Select(mode => mode.RefreshRate).DefaultIfEmpty().Max();
        resolutions = [.. display.Modes.Select(mode => (mode.Width, mode.Height)).Distinct()];
        options = resolutions.ConvertAll(size => $"{size.Width} x {size.Height}");
    }
}
