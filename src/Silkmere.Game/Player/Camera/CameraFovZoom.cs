using Silkmere.Engine.Cameras;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>Zooms a camera's lens: the wheel smoothly, a button in four steps. The choice is kept.</summary>
public sealed class CameraFovZoom : Component
{
    private const string FovZoomKey = "FovZoom";
    private const string FovZoomIndexKey = "FovZoomIndex";

    private readonly float[] zoomArray = new float[4];
    private int zoomIndex;

    public required VirtualCamera virtualCamera { get; init; }

    /// <summary>Degrees for each notch of the wheel.</summary>
    public float fovZoomSpeed { get; init; } = 4;

    public float minFovZoom { get; init; } = 35;

    public float maxFovZoom { get; init; } = 75;

    /// <summary>At 0 the lens takes its new angle at once; otherwise it closes 1 / (this + 1) of the gap in each
    /// sixtieth of a second.</summary>
    public float smoothness { get; init; } = 8;

    public AxisAction? zoomInputAction { get; init; }

    /// <summary>The field of view aimed at.</summary>
    public float FovZoom { get; private set; }

    public int ZoomIndex => zoomIndex;

    /// <summary>Only for the camera that is being shown, and only in play.</summary>
    public void OnZoom(float value)
    {
        if (GameController.Instance?.State is GameController.GameState.Paused or GameController.GameState.Cutscene
            or GameController.GameState.LevelFinished)
        {
            return;
        }
        if (CameraController.Instance?.Brain.Active != virtualCamera)
            return;

        if (GameController.Instance?.InputIsKeyboardMouse != false)
        {
            FovZoom = Math.Clamp(FovZoom - value * fovZoomSpeed, minFovZoom, maxFovZoom);
        }
        else if (value > 0)
        {
            zoomIndex = (zoomIndex + 1) % zoomArray.Length;
            FovZoom = zoomArray[zoomIndex];
        }

        SaveController.Save(FovZoomKey, FovZoom, SaveData.Settings);
        SaveController.Save(FovZoomIndexKey, zoomIndex, SaveData.Settings);
    }

    protected override void OnEnabled() => zoomInputAction?.Changed.Add(this, OnZoom);

    protected override void OnDisabled() => zoomInputAction?.Changed.Remove(OnZoom);

    protected override void OnStarted()
    {
        for (var i = 0; i < zoomArray.Length; i++)
            zoomArray[i] = Scalar.Mix(minFovZoom, maxFovZoom, i / 3f);
        zoomIndex = SaveController.Load(FovZoomIndexKey, 0, SaveData.Settings);
        FovZoom = SaveController.Load(FovZoomKey, virtualCamera.FieldOfView, SaveData.Settings);
        virtualCamera.FieldOfView = FovZoom;
    }

    // Eased by time, not by frames, so that the lens zooms at the same pace at any frame rate.
    protected override void OnFrame()
    {
        var kept = MathF.Pow(1 - Scalar.Clamp01(1 / (smoothness + 1)), Time.Delta * 60);
        virtualCamera.FieldOfView += (FovZoom - virtualCamera.FieldOfView) * (1 - kept);
    }
}
