using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>Tints and bends the picture while the camera is under water. It needs a trigger and a body.</summary>
public sealed class CameraWaterTrigger : Component
{
    private const string WaterTag = "Water";

    public IReadOnlyList<VolumeProfile> globalVolumeProfiles { get; init; } = [];

    /// <summary>The colour filter of a profile's adjustments under water; above it, the filter is white.</summary>
    public Color underwaterFilter { get; init; } = Color.Hex(0x7FC4D9);

    public void EnableUnderWaterPostProcessing(bool value)
    {
        foreach (var profile in globalVolumeProfiles)
        {
            profile.ColorAdjustments?.Filter = value ? underwaterFilter : Color.White;
            profile.PaniniProjection?.Active = value;
        }
    }

    protected override void OnStarted()
    {
        EnableUnderWaterPostProcessing(false);
        GameController.Instance?.OnRespawnPlayer += GameController_OnRespawnPlayer;
    }

    protected override void OnDestroyed() => GameController.Instance?.OnRespawnPlayer -= GameController_OnRespawnPlayer;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == WaterTag)
            EnableUnderWaterPostProcessing(true);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Tag == WaterTag)
            EnableUnderWaterPostProcessing(false);
    }

    private void GameController_OnRespawnPlayer(object? sender, EventArgs e) => EnableUnderWaterPostProcessing(false);
}
