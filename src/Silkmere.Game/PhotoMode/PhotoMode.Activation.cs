using Silkmere.Engine.Cameras;
using Silkmere.Engine.UI;
using Silkmere.Game.Player;

namespace Silkmere.Game.Photos;

public sealed partial class PhotoMode
{
    private CameraDirector? projectCameraBrain;
    private (CameraMoment Moment, bool IsUnscaled, CameraBlend Blend) projectCamera;
    private bool handingBack;

    /// <summary>Puts the photo camera in the picture with a cut, or hands the picture back just as it was.</summary>
    public void Activate(bool active)
    {
        if (active == photoModeOn)
            return;

        OnPhotoModeActivation.Invoke(active);
        MoveOrbitToPlayer();
        photoModeUI.Active = active;
        photoModeEventSystem?.Enabled = active;
        ProjectCameraConfig(active);
        if (active)
            StartWhereTheGameLooks();

        if (stickerController.IsActive)
            stickerController.ToggleStickerMode(false);
        ResetValues();
        photoModeOn = active;
        photoModeCamera.Node.Active = active;
        photoModeCamera.Priority = active ? 99 : 1;

        photoModeVolume?.Enabled = active;
        blit?.isActive = active;
        if (active)
            SetEventSystemSelectedObj(photoModeMenus.FindBelow<Slider>()?.Node);
    }

    /// <summary>
    /// The game's director moves on unscaled time while photo mode is on, and cuts both ways. Leaving, it takes the
    /// game's camera back in a frame that has no scaled time in it, so that the camera is left exactly where it was.
    /// </summary>
    public void ProjectCameraConfig(bool active)
    {
        projectCameraBrain ??= CameraController.Instance?.Brain ?? Host.Stage.All<CameraDirector>().FirstOrDefault();
        if (projectCameraBrain is not { } brain)
            return;

        if (active)
        {
            if (!handingBack)
                projectCamera = (brain.Moment, brain.IsUnscaled, brain.Blend);
            (brain.IsUnscaled, brain.Blend, handingBack) = (true, CameraBlend.Cut, false);
        }
        else
        {
            (brain.IsUnscaled, brain.Moment, brain.Blend, handingBack) =
                (false, CameraMoment.AfterFrame, CameraBlend.Cut, true);
        }
    }

    public void SetPhotoModeActive() => projectCameraBrain?.Moment = CameraMoment.AfterFrame;

    public void SetMainCameraActive() => projectCameraBrain?.Moment = CameraMoment.PhysicsStep;

    public static void SetEventSystemSelectedObj(Node? selected)
    {
        Host.UI.Select(null);
        Host.UI.Select(selected?.Find<Widget>());
    }

    protected override void OnAfterFrame()
    {
        // Once the game's camera has the picture again, its director goes back to its own ways.
        if (handingBack && projectCameraBrain is { } brain && brain.Active != photoModeCamera)
        {
            (brain.Moment, brain.IsUnscaled, brain.Blend) = projectCamera;
            handingBack = false;
        }

        RestoreAfterPhoto();
    }

    /// <summary>
    /// The orbit begins where the game's camera is, looking the way that it does, round the point in its line of
    /// sight that is as far away as the spider.
    /// </summary>
    private void StartWhereTheGameLooks()
    {
        if ((CameraController.Instance?.MainCamera ?? Host.Graphics.MainCamera) is { } camera)
        {
            var eye = camera.Node.Pose;
            var forward = eye.Rotation * Vector3.Forward;
            var depth = (photoModeCameraOrbit.Position - eye.Position).Dot(forward);
            if (depth > 0.5f)
            {
                photoModeCameraOrbit.Position = eye.Position + forward * depth;
                photoModeCamera.Yaw = Scalar.Atan2(forward.X, forward.Z);
                photoModeCamera.Pitch = Math.Clamp(-MathF.Asin(forward.Y) * Scalar.DegreesPerRadian,
                    photoModeCamera.PitchRange.Min, photoModeCamera.PitchRange.Max);
                startDistance = depth;
            }

            photoModeCamera.FieldOfView = camera.FieldOfView;
        }

        (photoModeCameraXAxis, photoModeCameraYAxis) = (photoModeCamera.Yaw, photoModeCamera.Pitch);
    }
}
