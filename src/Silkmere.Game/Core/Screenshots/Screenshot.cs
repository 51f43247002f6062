using Silkmere.Engine.Input;

namespace Silkmere.Game.Core;

/// <summary>Writes the screen to a file at the press of a key, in play, in a menu or in photo mode.</summary>
public sealed class Screenshot : Component
{
    /// <summary>How many times the size of the window the picture is.</summary>
    public int superSize { get; init; } = 1;

    public required ButtonAction screenshotInputAction { get; init; }

    public required ButtonAction screenshotUIInputAction { get; init; }

    public ButtonAction? screenshotPhotoModeInputAction { get; init; }

    private ButtonAction?[] Actions => [screenshotInputAction, screenshotUIInputAction, screenshotPhotoModeInputAction];

    /// <summary>The pictures' folder lies beside that of the save files.</summary>
    public void TakeScreenshot()
    {
        var folder = Path.GetFullPath($"{Host.DataDirectory}/../Screenshots");
        var size = Host.Display.Size * superSize;
        var file = FormattableString.Invariant(
            $"{folder}/screen_{Host.Calendar.GetLocalNow():yyyy-MM-dd_HH-mm-ss-fff}_{size.X:0}x{size.Y:0}_.png");
        Host.App.CaptureScreen(file, superSize, () => Log.Info($"Screenshot saved to: {file}"));
    }

    protected override void OnEnabled()
    {
        foreach (var action in Actions)
            action?.Pressed.Add(Screenshot_OnPressed);
    }

    protected override void OnDisabled()
    {
        foreach (var action in Actions)
            action?.Pressed.Remove(Screenshot_OnPressed);
    }

    private void Screenshot_OnPressed()
    {
        if (GameController.Instance?.State != GameController.GameState.Debugging)
            TakeScreenshot();
    }
}
