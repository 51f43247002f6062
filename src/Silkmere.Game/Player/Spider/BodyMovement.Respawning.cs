/*
 * Puts a spider back at a stored pose and switches it in and out of its underwater condition. Each
 * respawn ends in the overload that takes a position and rotation, which resets the state, moves
 * the body while physics is held off, and then casts for ground at the new place. The player's
 * stored pose is renewed by UpdatePlayer as it walks, and Drown asks GameController for the
 * respawn. SetIsUnderwater keeps sound, music, drag, bubbles and listeners in step with one flag.
 */
using Silkmere.Game.Characters;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

public sealed partial class BodyMovement
{
    private Vector3 respawnPosition;
    private Quaternion respawnRotation = Quaternion.Identity;
    private bool isUnderwater;

    /// <summary>Back to the respawn pose, or first to a new one.</summary>
    public void Respawn(Node? at)
    {
        // A null or destroyed node leaves the stored pose in force.
        if (at is { IsAlive: true })
            SetRespawnPosition(at);
        Respawn(respawnPosition, respawnRotation);
    }

    public void Respawn(Vector3 position, Quaternion rotation)
    {
        followTarget = null;
        LeaveTheChain();
        if (isPlayer && CameraController.Instance is { } cameras)
            Run(cameras.ResetFollowCameraRoutine());
        state = MovementState.Walking;
        // The body is kinematic while it is moved by hand; it becomes dynamic again below, before
        // its velocities are cleared.
        rb.IsKinematic = true;
        rb.UsesGravity = false;
        targetRigidbody = null;
        // Taken off the old surface first, the target travels with the body when the pose is set,
        // and Surface is null until a cast finds new ground.
        targetTransform.SetParent(Node);

        Node.SetParent(null);
        Node.Pose = new(position, rotation);
        Node.SkipBlend();
        // MoveToTargetTransform blends from lastRotation, so an old value would swing the body
        // round from its former heading.
        lastRotation = rotation;
        LegsRespawn();
        movementTimer = movementStopTime;
        spiderCustomization?.RandomizeBow();

        rb.IsKinematic = false;
        (rb.Velocity, rb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        jumpInput = false;

        // The rays start from the body's pose, so they can be laid out only after the move. The
        // cast then fills the sums that the two target calculations average.
        CalculateRayCasts();
        PerformRayCasts(isLanding: false);
        SetIsUnderwater(false);
        if (hitAmount > 0)
        {
            CalculateTargetPosition();
            CalculateTargetRotation();
        }

        onRespawn.Invoke();
    }

    /// <summary>The player's followers all go back to their own day; another spider drops out of the chain.</summary>
    private void LeaveTheChain()
    {
        if (isPlayer)
            Node.Find<FollowerManager>()?.ForceRemoveAllFollowers();
        else if (PlayerNode?.Find<FollowerManager>() is { } chain)
            chain.RemoveFollower(Node.FindBelow<NPC>()?.Node ?? Node);
    }

    /// <summary>Where the spider comes back to when it drowns or falls out of the world.</summary>
    public Vector3 RespawnPosition => respawnPosition;

    public void SetRespawnPosition(Node at) => (respawnPosition, respawnRotation) = (at.Position, at.Rotation);

    /// <summary>Takes the pose that the surface offers, not the body's own, which may be mid-step.</summary>
    public void SetRespawnPositionToCurrentPosition() =>
        (respawnPosition, respawnRotation) = (targetTransform.Position, targetTransform.Rotation);

    public void SetIsUnderwater(bool value)
    {
        // A repeated value does nothing, so the splash, the music and the event come only on a
        // real change.
        if (value == isUnderwater)
            return;

        isUnderwater = value;
        if (value)
        {
            waterSplashSound?.Play();
            MusicController.Instance?.StartUnderwater();
            (rb.Drag, rb.AngularDrag) = (underwaterDrag, underwaterAngularDrag);
            underwaterAirBubbleParticles?.Play();
        }
        else
        {
            MusicController.Instance?.StopUnderwater();
            // Surfacing gives back the full time; short dips do not add up.
            underwaterTimer = underwaterTime;
            (rb.Drag, rb.AngularDrag) = (defaultDrag, defaultAngularDrag);
            underwaterAirBubbleParticles?.Stop();
        }

        OnUnderwaterChanged?.Invoke(this, new() { isUnderwater = value });
    }

    private void Drown()
    {
        // A spider still under water gets another full underwaterTime before UpdatePlayer calls
        // this again for want of air.
        underwaterTimer = underwaterTime;
        GameController.Instance?.RespawnPlayer(null);
    }
}
