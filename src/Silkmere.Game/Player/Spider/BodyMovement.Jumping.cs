/*
 * Carries a spider through the air, from the request to jump until it is walking again. Input only
 * sets jumpInput; a jump or an outside throw goes through TakeOff, which frees the spider from its
 * ground and sets the state to Jumping. From then on PerformJumping steers, turns and probes for
 * ground, and PerformLanding restores the walking state. The timers and start pose that TakeOff
 * records decide when landing may begin and where a stuck spider returns.
 */
using Silkmere.Engine.Animation;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Level;

namespace Silkmere.Game.Player;

public sealed partial class BodyMovement
{
    private static readonly Vector3 TakeOffSquash = new(-0.25f, 0.5f, -0.25f);
    private static readonly Vector3 LandingSquash = new(0.25f, -0.5f, 0.25f);

    /// <summary>
    /// Refilled by each landing probe, so flight needs no new list per step.
    /// </summary>
    private readonly List<Collider> landingOverlaps = new(8);
    private float jumpTimer;
    private float jumpStuckTimer;
    private Vector3 jumpStartPosition;
    private Quaternion jumpStartRotation = Quaternion.Identity;
    private Vector3 jumpStuckPosition;

    private static bool Arachnophobia => SettingsController.Instance?.ArachnophobiaMode == true;

    public void OnJump(bool value) => MobileJump(value);

    // The action's own press, so that a tap shorter than a frame still jumps.
    private void OnJumpPressed() => OnJump(true);

    /// <summary>The touch jump button.</summary>
    public void MobileJump(bool value)
    {
        // In flight without a web the call changes nothing; with a web the request is dropped, so
        // it cannot linger until landing.
        if (!IsRunningPlayer)
            jumpInput = false;
        else if (state != MovementState.Jumping)
            jumpInput = value;
        else if (WebActive)
            jumpInput = false;
    }

    /// <summary>Leaps away from the surface, unless something is right in the way.</summary>
    public void InitializeJump()
    {
        jumpInput = false;
        var up = Node.Up;
        // Within about 37 degrees of upside down, world up is reversed and halved, so the leap
        // leaves the ceiling instead of pressing into it.
        var hanging = up.Dot(Vector3.Up) < -0.8f ? -0.5f : 1;
        var lift = Scalar.Sin(jumpAngle);
        var direction = (Vector3.Up * hanging * lift).Mix(up * lift, aimJumpUpwardsFactor).Normalized;

        var check = new Ray(Node.Position + up * jumpCheckOffset, direction);
        // A blocked jump ends before TakeOff, so the spider stays on its surface. The request is
        // already cleared and does not repeat by itself.
        if (Host.Physics.CastSphere(check, jumpCheckRadius, jumpCheckDistance, whatIsGround) is not null)
        {
            jumpNotPossibleSound?.Play();
            return;
        }

        TakeOff(direction * forceMagnitude);
        jumpSound?.Play();
    }

    private static bool WebActive => WebController.Instance?.WebActive == true;

    /// <summary>Throws the spider, as a blender or a cannon does. It is already in the air, nothing happens.</summary>
    public void YeetPlayer(float forceMagnitude, Vector3 direction)
    {
        if (state == MovementState.Jumping)
            return;

        jumpInput = false;
        TakeOff(direction * forceMagnitude);
        yeetSound?.Play();
    }

    /// <summary>Flies, steers a little, faces the way it goes, and lands on what it touches.</summary>
    public void PerformJumping()
    {
        // Runs down from jumpDelay and on below zero. While it is positive the player cannot land,
        // or the surface just left would catch it at once.
        jumpTimer -= Time.Delta;
        if ((jumpStuckTimer -= Time.Delta) <= 0)
            TestForStuck();
        movementTimer = movementStopTime;

        var velocity = rb.Velocity;
        var heading = velocity.Length() > 1e-5f ? velocity.Normalized : Vector3.Zero;
        var ahead = Host.Physics.CastSphere(new(Node.Position, heading), 0.5f, 5, whatIsGround);
        var axis = Vector3.Up.Cross(heading).Normalized;

        // Steering stops once ground lies within the sweep ahead, leaving the approach to the
        // velocity already gained.
        if (ahead is null)
            rb.Velocity = velocity += AirControl(velocity) * Time.Delta;

        var pitch = Arachnophobia ? -90 : -pitchAngle;
        var flight = Quaternion.About(axis, pitch) * velocity.Normalized;
        var speed = velocity.Length();
        var swinging = WebActive && speed > bounceMinimumVelocity;
        var landingAhead = ahead is not null && jumpTimer <= 0 && (!WebActive || speed < bounceMinimumVelocity);
        // Near landing, the surface normal becomes up and the heading is laid along the surface:
        // flying toward +Z over a floor, axis is +X and forward stays +Z. Otherwise the pitched
        // flight direction is used.
        var (forward, up) = landingAhead
            ? (axis.Cross(ahead!.Value.Normal), ahead.Value.Normal)
            : (flight, flight.Cross(axis));
        if (isPlayer && GameState != GameController.GameState.Cutscene)
            CameraController.Instance?.SetDampingMode(landingAhead ? CameraDamping.Default : CameraDamping.Jumping);

        if (speed > 0)
        {
            var smoothing = ahead is not null && (!WebActive || swinging)
                ? landingRotationSmoothness
                : jumpingRotationSmoothness;
            // Each call covers 1 / (smoothing + 1) of the turn: 0 snaps to the target, 9 covers a
            // tenth. It starts from lastRotation, so other turns of the node since then are
            // discarded.
            Node.Rotation = lastRotation.Mix(Quaternion.Looking(forward, up), 1 / (smoothing + 1));
            RollBallInFlight(velocity);
        }

        lastRotation = Node.Rotation;
        // Only the player waits out the delay or a fast swing; other spiders probe for ground from
        // the first call.
        if ((isPlayer && jumpTimer > 0) || (isPlayer && swinging))
            return;

        var (offset, radius) = Arachnophobia
            ? (landingTriggerOffsetArachnophobia, landingTriggerRadiusArachnophobia)
            : (landingTriggerOffset, landingTriggerRadius);
        var ground = whatIsGround | MovableLayer;
        Host.Physics.OverlapSphere(Node.Position + Node.Up * offset, radius, ground, landingOverlaps);
        if (landingOverlaps.Count > 0)
            PerformLanding();
    }

    /// <summary>Back on a surface: the legs settle, the camera shakes, and a loose prop feels the blow.</summary>
    public void PerformLanding()
    {
        if (isPlayer)
            CameraController.Instance?.PerformScreenShake();
        // Read before the velocity is zeroed, because a loose prop receives it as an impulse
        // further down.
        var impact = rb.Velocity;
        LegsLand();
        state = MovementState.Walking;
        rb.UsesGravity = false;
        (rb.Velocity, rb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        if (moveInput.Length() == 0)
            ResetAllLegs();

        yeetSound?.Stop(fadeOut: false);
        landingSound?.Play();
        CalculateRayCasts();
        webTouched = PerformRayCasts(isLanding: true);

        // Leaves before the respawn point is stored, so a deadly surface never becomes one here.
        if (isPlayer && Surface?.Find<InstantKillSurface>() is { } deadly)
        {
            Die(deadly);
            return;
        }

        if (hitAmount > 0)
        {
            CalculateTargetPosition();
            CalculateTargetRotation();
            // Only fixed or kinematic ground can become a respawn point; a loose body is pushed
            // instead, as it may move away.
            if (targetRigidbody is null or { IsKinematic: true })
            {
                if (Node.Position.Y > minRespawnHeight && Surface?.Tag != "Web" && !isUnderwater)
                {
                    respawnTimer = respawnInterval;
                    SetRespawnPositionToCurrentPosition();
                }
            }
            else
            {
                targetRigidbody.AddImpulse(impact * landingForceMultiplier, rb.Node.Position);
            }
        }

        // Undoes the world rotation that RollBallInFlight pins on the scaler.
        if (ballScaler is not null)
            ballScaler.LocalRotation = Quaternion.Identity;
        Squash(LandingSquash);
    }

    private void TakeOff(Vector3 force)
    {
        state = MovementState.Jumping;
        LegsTakeOff();
        rb.UsesGravity = true;
        jumpTimer = jumpDelay;

        // The recoil must come before targetRigidbody is cleared below. It scales with the
        // spider's mass, not with the force of the leap.
        if (targetRigidbody is { IsAlive: true } ground)
            ground.AddImpulse(-targetTransform.Up * rb.Mass * opposingJumpingForceMultiplier, Node.Position);

        Node.SetParent(null);
        targetTransform.SetParent(Node);
        (targetRigidbody, targetMaterial) = (null, null);
        // The force acts as if for one step and adds to the present velocity: force 500, mass 1
        // and a step of 0.02 give 10 units a second.
        rb.Velocity += force * Clock.Step / rb.Mass;

        jumpStuckTimer = jumpStuckTime;
        (jumpStartPosition, jumpStartRotation, jumpStuckPosition) = (Node.Position, Node.Rotation, Node.Position);
        if (isPlayer && WebController.Instance is { } web)
        {
            web.ActivateDefaultMode();
            web.RecalculateSpringJoint();
        }

        Squash(TakeOffSquash);
    }

    private void TestForStuck()
    {
        // Having moved less than 0.00001 units since the last test counts as stuck, and the spider
        // returns to where it took off.
        if (Vector3.DistanceSquared(Node.Position, jumpStuckPosition) < 1e-10f)
            Respawn(jumpStartPosition, jumpStartRotation);
        else
            jumpStuckPosition = Node.Position;
        // Adding rather than assigning keeps the overshoot: at -0.01 with an interval of 1, the
        // next test is due in 0.99.
        jumpStuckTimer += jumpStuckTime;
    }

    /// <summary>Adds speed only where the spider is still slow that way, or where it brakes.</summary>
    private Vector3 AirControl(Vector3 velocity)
    {
        if (CameraController.Instance?.InputTransform is not { } inputFrame)
            return Vector3.Zero;

        var frame = inputFrame.Rotation;
        // Speed is measured in the camera's input frame, so each input axis is weighed against
        // motion along it. With a limit of 5 and a speed of 7, input 1 adds nothing while input -1
        // brakes.
        var local = frame.Inverted * velocity;
        var limit = aerialAccelerationThreshold;
        var push = Vector3.Zero;
        if (MayPush(local.X, moveInput.X, limit))
            push += frame * Vector3.Right * moveInput.X * aerialControlSpeedLeftRight;
        if (MayPush(local.Z, moveInput.Y, limit))
            push += frame * Vector3.Forward * moveInput.Y * aerialControlSpeedForwardBackwards;
        // Caps the sum, so that a diagonal push is not stronger: 10 and 10 would give about 14,
        // and are cut to 10 if that is the forward value.
        return push.LimitedTo(aerialControlSpeedForwardBackwards);

        static bool MayPush(float speed, float input, float limit) =>
            MathF.Abs(speed) < limit || (speed < -limit && input > 0) || (speed > limit && input < 0);
    }

    private void RollBallInFlight(Vector3 velocity)
    {
        if (ballScaler is null || ball is null)
            return;

        // Held at the take-off rotation, so the body's turning in flight does not turn the ball
        // too.
        ballScaler.Rotation = jumpStartRotation;
        var spin = Time.Delta * 0.5f * DegreesPerRadian;
        // The new spin multiplies from the left and so turns about world axes, half a radian,
        // about 29 degrees, per unit travelled.
        ball.Rotation = Quaternion.About(Vector3.Forward, spin * -velocity.X)
            * Quaternion.About(Vector3.Right, spin * velocity.Z) * ball.Rotation;
    }

    private void Squash(Vector3 punch)
    {
        if (ballScaler is null)
            return;

        ballScaler.KillTweens();
        // A punch cut short leaves the scale off, and the next would start from there.
        ballScaler.LocalScale = Vector3.One;
        ballScaler.PunchScale(punch, 0.5f, vibrato: 5, elasticity: 1);
    }

    private void Die(InstantKillSurface deadly)
    {
        deadly.KillPlayer();
        GameController.Instance?.RespawnPlayer(deadly.RespawnPosition);
    }
}
