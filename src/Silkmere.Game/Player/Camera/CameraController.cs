using Silkmere.Engine.Cameras;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>
/// The level's cameras: the follow camera and its damping, shakes, the free look, the wardrobe's view, and the flat
/// frame in which the spider is steered through the air.
/// </summary>
public sealed partial class CameraController : Singleton<CameraController>
{
    private CameraDirector cameraBrain = null!;
    private float screenShakeTimer;
    private bool followCameraResetActive;
    private float dampingGoal;
    private bool canMoveCamera;
    private bool hatEnabled;
    private bool instantCamera;
    private CameraZoom? cameraZoom;

    /// <summary>The game's camera, with the director that films it.</summary>
    public required Camera mainCamera { get; init; }

    public Camera? wardrobeCamera { get; init; }

    public Camera? mobileUiCamera { get; init; }

    /// <summary>Aims at the follow rig, and carries its <see cref="CameraZoom"/>.</summary>
    public required FollowCamera followVirtualCamera { get; init; }

    /// <summary>Its node is switched on only in free look.</summary>
    public VirtualCamera? freeLookVirtualCamera { get; init; }

    public required FollowTarget followCameraFollowTarget { get; init; }

    public required CameraMouseLook followCameraMouseLook { get; init; }

    /// <summary>Faces the way that the camera does, flattened onto the floor.</summary>
    public required Node inputTransform { get; init; }

    /// <summary>Seconds to all but catch up, in each damping mode.</summary>
    public float followCameraDampingDefault { get; init; } = 1;

    public float followCameraDampingWeb { get; init; } = 1;

    public float followCameraDampingJumping { get; init; } = 0.1f;

    /// <summary>How fast the damping passes to a new mode's, per second; a reset and a cutscene cut at once.</summary>
    public float dampingEase { get; init; } = 6;

    /// <summary>The hat hides nearer than this, and shows only further than the next, so it never flickers.</summary>
    public float disableHatDistance { get; init; } = 2;

    public float enableHatDistance { get; init; } = 2.5f;

    /// <summary>The largest pitch, yaw and roll of a shake, at an amplitude of 1.</summary>
    public Vector3 screenShakeNoiseSettings { get; init; } = new(1, 0.7f, 0.5f);

    public float screenShakeMaxAmplitude { get; init; } = 1;

    public float screenShakeFrequency { get; init; } = 1;

    public float screenShakeDuration { get; init; } = 0.2f;

    /// <summary>In units a second: a softer landing does not shake, a harder one shakes no more.</summary>
    public float screenShakeMinVelocity { get; init; } = 10;

    public float screenShakeMaxVelocity { get; init; } = 40;

    public bool showPlayerInFreeLookCamera { get; init; }

    /// <summary>Switches free look on and off.</summary>
    public ButtonAction? freeLookCameraInputAction { get; init; }

    public Camera MainCamera => mainCamera;

    public Camera? MobileUiCamera => mobileUiCamera;

    public CameraMouseLook FollowCameraMouseLook => followCameraMouseLook;

    public FollowTarget FollowCameraFollowTarget => followCameraFollowTarget;

    public CameraDirector Brain => cameraBrain;

    /// <summary>Whether look input turns the camera.</summary>
    public bool CanMoveCamera => canMoveCamera;

    public Node InputTransform => inputTransform;

    /// <summary>For a moment after each respawn.</summary>
    public bool InstantCamera => instantCamera;

    /// <summary>Whether the player's hat is shown, which it is not with the camera right up against it.</summary>
    public bool HatEnabled => hatEnabled;

    /// <summary>From the look rig to the camera: how far the camera is from the spider.</summary>
    public float GetCameraDistance() => followCameraMouseLook.Node.Position.DistanceTo(mainCamera.Node.Position);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsKept)
            cameraBrain = mainCamera.Node.Get<CameraDirector>();
    }

    protected override void OnEnabled() => freeLookCameraInputAction?.Pressed.Add(this, ToggleFreeLookCamera);

    protected override void OnDisabled() => freeLookCameraInputAction?.Pressed.Remove(ToggleFreeLookCamera);

    protected override void OnStarted()
    {
        cameraZoom = followVirtualCamera.Node.Find<CameraZoom>();
        StopScreenShake();
        ResetFollowCamera();
        wardrobeCamera?.Node.Active = false;
        (canMoveCamera, hatEnabled) = (true, true);
        OnRespawn();
    }

    protected override void OnFrame()
    {
        if (screenShakeTimer > 0)
            screenShakeTimer -= Time.Delta;
        else
            StopScreenShake();

        var eye = mainCamera.Node;
        inputTransform.Rotation = Quaternion.Looking(eye.Right.Cross(Vector3.Up), Vector3.Up);
        ShowHat();
    }

    private void ShowHat()
    {
        var distance = GetCameraDistance();
        if (hatEnabled && distance < disableHatDistance)
            hatEnabled = false;
        else if (!hatEnabled && distance > enableHatDistance)
            hatEnabled = true;
    }
}
