using Silkmere.Engine.Cameras;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Player;

/// <summary>
/// Sets the follow camera's distance from the spider's speed, the further the faster, and pulls it in as it looks up
/// along the spider's up, where the surface would be in the way. Materials read the distance as "CameraZoom".
/// </summary>
public sealed class CameraZoom : Component
{
    private const string CameraZoomName = "CameraZoom";
    private const string ZoomKey = "FollowCameraZoom";
    private const string ZoomIndexKey = "FollowCameraZoomIndex";

    // Per second: the distance closes all but a hundredth of its gap in about a second.
    private const float Decay = 5;

    private readonly float[] zoomArray = new float[4];
    private int zoomIndex;
    private float cameraDistance;
    private float finalCameraDistance;

    public required FollowCamera virtualCamera { get; init; }

    /// <summary>Units for each notch of the wheel.</summary>
    public float zoomSpeed { get; init; } = 1;

    public float minZoom { get; set; } = 6;

    public float maxZoom { get; set; } = 30;

    public float smoothness { get; init; }

    public float mobileSmoothness { get; init; }

    /// <summary>The distance that speed alone never takes it past.</summary>
    public float mobileMaxZoom { get; init; } = 40;

    public bool zoomInWhenLookingUp { get; init; } = true;

    public UpdateMode updateMode { get; init; } = UpdateMode.AnimatePhysics;

    public float minSpeed { get; init; }

    public float maxSpeed { get; init; }

    /// <summary>Left unheard: the distance follows the speed, and a manual zoom would be overwritten at once.</summary>
    public AxisAction? zoomInputAction { get; init; }

    /// <summary>The distance aimed at.</summary>
    public float zoom { get; private set; } = 10;

    /// <summary>The distance in force, after the pull when looking up.</summary>
    public float FinalCameraDistance => finalCameraDistance;

    public void SetZoom(float value) => zoom = value;

    public void SetMinZoom(float value) => minZoom = value;

    public void SetMaxZoom(float value) => maxZoom = value;

    /// <summary>The wheel zooms by its notches; a button steps through four distances. Either is saved.</summary>
    public void OnZoom(float value)
    {
        if (GameController.Instance?.State is GameController.GameState.Paused or GameController.GameState.Cutscene
            or GameController.GameState.LevelFinished or GameController.GameState.Debugging)
        {
            return;
        }

        if (GameController.Instance?.InputIsKeyboardMouse != false)
        {
            zoom = Math.Clamp(zoom - value * zoomSpeed, minZoom, maxZoom);
        }
        else if (value > 0)
        {
            zoomIndex = (zoomIndex + 1) % zoomArray.Length;
            zoom = zoomArray[zoomIndex];
        }

        SaveController.Save(ZoomKey, zoom, SaveData.Settings);
        SaveController.Save(ZoomIndexKey, zoomIndex, SaveData.Settings);
    }

    protected override void OnStarted()
    {
        for (var i = 0; i < zoomArray.Length; i++)
            zoomArray[i] = Scalar.Mix(minZoom, maxZoom, i / 3f);
        zoomIndex = SaveController.Load(ZoomIndexKey, 0, SaveData.Settings);
        zoom = SaveController.Load(ZoomKey, virtualCamera.Distance, SaveData.Settings);
        cameraDistance = finalCameraDistance = virtualCamera.Distance = zoom;
    }

    protected override void OnFrame()
    {
        if (updateMode == UpdateMode.Normal)
            Advance(Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        if (updateMode == UpdateMode.AnimatePhysics)
            Advance(Time.Delta);
    }

    private void Advance(float seconds)
    {
        var player = GameController.Instance?.Player;
        zoom = MathF.Min((player?.Rb.Velocity.Length() ?? 0) + 10, mobileMaxZoom);
        cameraDistance = Utils.ExponentialDecay(cameraDistance, zoom, Decay, seconds);

        var distance = cameraDistance;
        if (zoomInWhenLookingUp && player is { State: BodyMovement.MovementState.Walking, WebTouched: false })
        {
            var lookingUp = MathF.Max(player.Node.Up.Dot(virtualCamera.Node.Forward), 0) * 1.5f;
            distance *= 1 - Scalar.Clamp01(lookingUp);
        }

        finalCameraDistance = virtualCamera.Distance = distance;
        Host.Graphics.Globals.Set(CameraZoomName, distance);
    }
}
