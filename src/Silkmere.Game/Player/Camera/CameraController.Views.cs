using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

public sealed partial class CameraController
{
    /// <summary>The wardrobe's camera takes over from the game's, where the preview island wants it.</summary>
    public void EnableWardrobeCamera()
    {
        mainCamera.Node.Active = false;
        if (wardrobeCamera is null)
            return;

        if (Menus.WardrobeIsland.Instance is { } island)
            wardrobeCamera.Node.Pose = island.WardrobeCameraPosition.Pose;
        wardrobeCamera.Node.Active = true;
    }

    public void DisableWardrobeCamera()
    {
        mainCamera.Node.Active = true;
        wardrobeCamera?.Node.Active = false;
    }

    /// <summary>Flies off from the spider to look around, or comes back to it.</summary>
    public void ToggleFreeLookCamera()
    {
        if (freeLookVirtualCamera is null || GameController.Instance is not { } game)
            return;

        var freeLook = freeLookVirtualCamera.Node;
        var player = game.Player?.Node;
        if (freeLook.Active)
        {
            freeLook.Active = false;
            player?.Active = true;
            game.State = GameController.GameState.Running;
        }
        else if (game.State == GameController.GameState.Running)
        {
            StartFreeLookHere(freeLook);
            freeLook.Active = true;
            player?.Active = showPlayerInFreeLookCamera;
            game.State = GameController.GameState.FreeLook;
        }
    }

    /// <summary>The free look sets off from where the camera is, looking the way that it does.</summary>
    private void StartFreeLookHere(Node freeLook)
    {
        (freeLook.Parent ?? freeLook).Position = mainCamera.Node.Position;
        freeLook.Find<CameraMouseLook>()?.MouseLook = followCameraMouseLook.MouseLook;
    }

    /// <summary>The rig looks at the middle of a conversation.</summary>
    public void StartDialogue() => followCameraFollowTarget.SetFollowType(FollowTarget.FollowType.Dialogue);

    public void EndDialogue() => followCameraFollowTarget.SetFollowType(FollowTarget.FollowType.Spider);

    public void SetFollowCameraFOV(float fieldOfView) => followVirtualCamera.FieldOfView = fieldOfView;

    public void SetFreeLookCameraFOV(float fieldOfView) => freeLookVirtualCamera?.FieldOfView = fieldOfView;

    public void SetCameraZoom(float zoom) => cameraZoom?.SetZoom(zoom);

    public void SetMinCameraZoom(float zoom) => cameraZoom?.SetMinZoom(zoom);

    public void SetMaxCameraZoom(float zoom) => cameraZoom?.SetMaxZoom(zoom);
}
