using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Level.Seasons;

/// <summary>
/// The snow: a camera looks down on whatever leaves a trail and keeps adding it to a picture, which the snow's
/// shader reads to press the snow down; and the falling flakes, which follow the settings.
/// </summary>
public sealed class SnowController : Component
{
    public const string EffectTexture = "_GlobalEffectRT";

    public const string CameraSize = "_OrthographicCamSize";

    public const string CameraPosition = "_Position";

    public required RenderTexture renderTexture { get; init; }

    /// <summary>Orthographic, looking straight down; it draws over what it drew before.</summary>
    public required Camera snowCamera { get; init; }

    public Node? snowflakeParticles { get; init; }

    /// <summary>Wipes the trails once.</summary>
    [ConsoleCommand]
    public void ResetSnow() => Run(Wiping());

    protected override void OnCreated()
    {
        snowCamera.Target = renderTexture;
        snowCamera.Backdrop = Backdrop.Previous;
        Host.Graphics.Globals.Set(EffectTexture, renderTexture);
        Host.Graphics.Globals.Set(CameraSize, snowCamera.OrthographicSize ?? 1);
        Host.Graphics.Globals.Set(CameraPosition, new Vector4(snowCamera.Node.Position, 0));
    }

    protected override void OnEnabled()
    {
        if (SettingsController.Instance is not { } settings)
            return;

        settings.OnSettingsUpdated += Settings_OnSettingsUpdated;
        ShowSnowfall();
    }

    protected override void OnDisabled() =>
        SettingsController.Instance?.OnSettingsUpdated -= Settings_OnSettingsUpdated;

    private void Settings_OnSettingsUpdated(object? sender, EventArgs e) => ShowSnowfall();

    private void ShowSnowfall() => snowflakeParticles?.Active = SettingsController.Required.Snowflakes;

    private IEnumerable<Wait> Wiping()
    {
        snowCamera.BackdropColor = Color.Clear;
        snowCamera.Backdrop = Backdrop.Color;
        yield return Wait.Frame;
        snowCamera.Backdrop = Backdrop.Previous;
    }
}
