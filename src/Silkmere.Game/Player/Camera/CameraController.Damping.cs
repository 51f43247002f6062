using Silkmere.Engine.Cameras;
using Silkmere.Game.Core;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Player;

public sealed partial class CameraController
{
    private const float ResetSeconds = 0.1f;

    /// <summary>Refused while a reset is under way, so that it always ends in the default.</summary>
    public void SetDampingMode(CameraDamping mode)
    {
        if (followCameraResetActive)
            return;

        cameraBrain.Moment = mode == CameraDamping.Cutscene ? CameraMoment.AfterFrame : CameraMoment.PhysicsStep;
        dampingGoal = mode switch
        {
            CameraDamping.Default => followCameraDampingDefault,
            CameraDamping.Web => followCameraDampingWeb,
            CameraDamping.Jumping => followCameraDampingJumping,
            _ => 0,
        };
        if (dampingGoal == 0)
            followVirtualCamera.CatchUpTime = Vector3.Zero;
    }

    /// <summary>Followed, not jumped to: at a take-off the camera would lurch after Pip all at once.</summary>
    protected override void OnPhysicsStep()
    {
        var damping = followVirtualCamera.CatchUpTime.X;
        var eased = Utils.ExponentialDecay(damping, dampingGoal, dampingEase, Clock.Step);
        if (damping != dampingGoal)
            followVirtualCamera.CatchUpTime = new(eased);
    }

    /// <summary>Trembles the picture after a landing, the more the faster the spider came down.</summary>
    public void PerformScreenShake()
    {
        var speed = GameController.Instance?.Player?.Rb.Velocity.Length() ?? 0;
        var share = MathF.Min((speed - screenShakeMinVelocity) / (screenShakeMaxVelocity - screenShakeMinVelocity), 1);
        if (!(share > 0))
            return;

        var shake = followVirtualCamera.Shake;
        (shake.Angles, shake.Amplitude, shake.Frequency) =
            (screenShakeNoiseSettings, share * screenShakeMaxAmplitude, screenShakeFrequency);
        screenShakeTimer = screenShakeDuration;
    }

    public void StopScreenShake() =>
        (followVirtualCamera.Shake.Amplitude, followVirtualCamera.Shake.Frequency) = (0, 0);

    public void ResetFollowCamera() => Run(ResetFollowCameraRoutine());

    /// <summary>The camera keeps up rigidly for a moment: after a respawn it does not sweep across the room.</summary>
    public IEnumerable<Wait> ResetFollowCameraRoutine()
    {
        SetDampingMode(CameraDamping.Instant);
        followVirtualCamera.Snap();
        followCameraResetActive = true;
        yield return Wait.Seconds(ResetSeconds);
        followCameraResetActive = false;
        SetDampingMode(CameraDamping.Default);
    }

    public void OnRespawn() => Run(OnRespawnRoutine());

    public IEnumerable<Wait> OnRespawnRoutine()
    {
        instantCamera = true;
        yield return Wait.Seconds(ResetSeconds);
        instantCamera = false;
    }

    /// <summary>Holds the camera still for a while; of two holds that overlap, the first to end frees it.</summary>
    public void PreventCameraMovement(float duration) => Run(PreventCameraMovementRoutine(duration));

    public IEnumerable<Wait> PreventCameraMovementRoutine(float duration)
    {
        canMoveCamera = false;
        yield return Wait.Seconds(duration);
        canMoveCamera = true;
    }
}
