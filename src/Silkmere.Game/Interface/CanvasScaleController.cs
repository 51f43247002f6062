using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Interface;

/// <summary>
/// Scales a screen's canvas from a reference size: by the width on a screen narrower than the reference, by the height
/// on a wider one, so that nothing drawn for the reference is cut off.
/// </summary>
public sealed class CanvasScaleController : Component
{
    public enum ScreenOrientation
    {
        Horizontal,
        Vertical,
    }

    public ScreenOrientation screenOrientation { get; init; }

    public float width { get; init; } = 1920;

    public float height { get; init; } = 1080;

    public void SetScaleMode()
    {
        if (Node.Get<ScreenCanvas>() is not { } canvas)
            return;

        var screen = Host.Display.Size;
        var aspect = screenOrientation switch
        {
            ScreenOrientation.Horizontal => screen.X / screen.Y / (width / height),
            ScreenOrientation.Vertical => screen.Y / screen.X / (height / width),
            _ => 0,
        };
        (canvas.ReferenceSize, canvas.Match) = (new(width, height), aspect < 1 ? 0 : 1);
    }

    protected override void OnCreated() => Host.Display.Resized.Add(this, SetScaleMode);

    protected override void OnStarted() => SetScaleMode();

    protected override void OnEnabled() =>
        SettingsController.Instance?.OnSettingsUpdated += SettingsController_OnSettingsUpdated;

    protected override void OnDisabled() =>
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => SetScaleMode();
}
