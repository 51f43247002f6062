/*
 * Turns stick input into moveVector and does the work of each frame. Input handlers store
 * moveInput while the player's game is running; UpdatePlayer then keeps the scale in bounds,
 * counts step sounds, maps the stick through the camera onto the surface, and checks for drowning
 * and for a new respawn point. The physics step reads the resulting moveVector later. OnStarted
 * must set the target pose before it stores the first respawn pose, which is read from that
 * target.
 */
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

public sealed partial class BodyMovement
{
    private const float DegreesPerRadian = 57.29578f;

    private Vector2 moveInput;
    private bool jumpInput;
    private float stepTimer;
    private float respawnTimer;
    private float underwaterTimer;
    /// <summary>
    /// The world scale read in the last frame, against which KeepScaleInBounds detects a change.
    /// </summary>
    private float oldScale;
    private float defaultDrag;
    private float defaultAngularDrag;
    private Node? cameraTransform;

    private bool IsRunningPlayer => isPlayer && GameState == GameController.GameState.Running;

    /// <summary>Shows the ball or the spider, and picks the ground that the spider may walk on.</summary>
    public void OnSettingsUpdated()
    {
        var settings = SettingsController.Instance;
        var arachnophobia = settings?.ArachnophobiaMode == true;
        root.Active = !arachnophobia;
        ball?.Active = arachnophobia;
        // PerformRayCasts reads this mask, so a change of setting takes effect at the next cast.
        whatIsGround = settings?.WaterWalking == true ? whatIsGroundWaterWalking : whatIsGroundDefault;
    }

    /// <summary>Forgets what the player was pressing, as a conversation begins.</summary>
    public void ResetInput() => (moveInput, jumpInput) = (Vector2.Zero, false);

    /// <summary>The touch stick.</summary>
    public void MobileMove(float x, float y) => TakeMove(new(x, y));

    public void OnMove(Vector2 value) => TakeMove(value);

    /// <summary>Maps the stick from the camera's view onto the surface under the spider, whatever its slope.</summary>
    public void CalculateMoveVector()
    {
        cameraTransform = CameraController.Instance?.MainCamera.Node;
        // moveVector keeps its last value here: the turn of LookAtRoutine, or the last steering if
        // there is no camera.
        if (lookAtRoutineActive || cameraTransform is null)
            return;

        var u = Node.Up;
        var (f, r) = InputAxes(u, cameraTransform.Forward, cameraTransform.Up, cameraTransform.Right);
        // Flattening shortens an axis that points partly into the surface; normalizing restores
        // it, so the camera's tilt does not slow the spider.
        f = f.OnPlane(u).Normalized;
        r = r.OnPlane(u).Normalized;

        var move = (f * moveInput.Y + r * moveInput.X) * moveTargetDistance;
        moveTarget?.Position = Node.Position + move;

        var local = Node.Rotation.Inverted * move;
        var steering = new Vector2(local.X, local.Z);
        // Only the excess is cut, so a light push stays slow. With square axes and
        // moveTargetDistance 1, a stick at (0.3, 0.4) keeps its length of 0.5, while (1, 1)
        // becomes about (0.71, 0.71).
        moveVector = steering.LengthSquared() > 1 ? steering.Normalized : steering;
    }

    protected override void OnCreated()
    {
        (defaultDrag, defaultAngularDrag) = (rb.Drag, rb.AngularDrag);

        // The spider and its footing ride on whatever it walks on, and outlive it.
        (Node.IsRider, targetTransform.IsRider) = (true, true);
    }

    protected override void OnEnabled()
    {
        moveInputAction?.Changed.Add(this, OnMove);
        jumpInputAction?.Pressed.Add(this, OnJumpPressed);
        SettingsController.Instance?.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        // Picks up settings that changed while the component was disabled and not subscribed.
        OnSettingsUpdated();
    }

    protected override void OnDisabled()
    {
        moveInputAction?.Changed.Remove(OnMove);
        jumpInputAction?.Pressed.Remove(OnJumpPressed);
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;
    }

    protected override void OnStarted()
    {
        rb.UsesGravity = false;
        rb.IsKinematic = false;
        (rb.Velocity, rb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        defaultScale = Node.Scale;
        // Starting from the present scale keeps the first frame from reporting a change.
        oldScale = WorldScale;
        (webTouched, state, lastRotation) = (false, MovementState.Walking, Node.Rotation);
        // Must come before the next line, which takes the respawn pose from this node.
        targetTransform.Pose = Node.Pose;
        SetRespawnPositionToCurrentPosition();
        SetIsUnderwater(false);
        spiderCustomization?.RandomizeBow();
        (movementTimer, respawnTimer, underwaterTimer) = (movementStopTime, respawnInterval, underwaterTime);
        OnSettingsUpdated();
    }

    protected override void OnFrame()
    {
        if (GameState == GameController.GameState.Paused)
        {
            // A stick held when the game pauses would otherwise go on steering afterwards.
            moveInput = Vector2.Zero;
            return;
        }

        if (isPlayer)
            UpdatePlayer();
        else if (isUnderwater)
            RespawnFromWater();

        // RollBall relies on this null check.
        if (ball is not null && moveVector != Vector2.Zero)
            RollBall();
    }

    private void UpdatePlayer()
    {
        KeepScaleInBounds();
        CountSteps();
        CalculateMoveVector();

        // The floor of the world: falling to -50 or below counts as drowning, wet or not.
        if (Node.Position.Y <= -50)
            Drown();
        // The timer runs down only under water, as the subtraction is skipped when isUnderwater is
        // false.
        if (isUnderwater && (underwaterTimer -= Time.Delta) <= 0)
            Drown();

        if ((respawnTimer -= Time.Delta) <= 0)
        {
            // Adding the interval keeps the overshoot: with 5 seconds and a timer at -0.02, the
            // next wait is 4.98. An unsafe spot is not retried until that wait ends.
            respawnTimer += respawnInterval;
            if (IsSafeSpot())
                SetRespawnPositionToCurrentPosition();
        }
    }

    // The fault that this mends: a value of the same length as the last was dropped, so W then D did nothing.
    private void TakeMove(Vector2 value)
    {
        // Input that arrives outside running play clears the stick, and a spider that is not the
        // player ends here too.
        if (!IsRunningPlayer)
        {
            moveInput = Vector2.Zero;
            return;
        }

        if (value != moveInput)
            moveInput = value;
    }

    private (Vector3 Forward, Vector3 Right) InputAxes(Vector3 u, Vector3 front, Vector3 top, Vector3 side)
    {
        var world = Vector3.Up;
        switch (inputMappingType)
        {
            case 1:
                // Looking straight into the surface, front has no length left along it, so t1
                // reaches 1 and the camera's top becomes forward. t2 does the same for a surface
                // seen from behind, but is 0 on a level floor.
                var t1 = Scalar.Clamp01((-u).Dot(front));
                var t2 = Scalar.Clamp01(u.Dot(front) * (1 - Scalar.Clamp01(u.Dot(world))));
                // Past a slight overhang the cross product is flipped, so that left and right do
                // not swap on a ceiling.
                var sign = u.Dot(world) > -0.1f ? 1 : -1;
                var across = sign * u.Cross(front);
                // The cross product vanishes as the view lines up with the normal; m then nears 1
                // and the camera's own side takes over.
                var m = MathF.Min(MathF.Abs(u.Dot(front)), 1);
                return (front.Mix(top, t1).Mix(top, t2), across.Mix(side, m).Mix(side, m));
            case 0:
                // Each mix can override those before it, so their order matters. On a level floor
                // with a level camera, s1 and s4 are 1 and forward is front. Facing a wall with a
                // level camera, all four are 0 and forward stays top, so pushing up climbs.
                var s1 = Scalar.Clamp01(u.Dot(world));
                var s2 = Scalar.Clamp01(front.Dot(-world));
                var s3 = Scalar.Clamp01((1 - top.Dot(world)) * (1 - MathF.Abs(u.Dot(front))));
                var s4 = Scalar.Clamp01(u.Dot(top));
                return (top.Mix(front, s1).Mix(top, s2).Mix(world, s3).Mix(front, s4), side);
            default:
                return (Vector3.Zero, Vector3.Zero);
        }
    }

    private void KeepScaleInBounds()
    {
        var scale = WorldScale;
        // LocalScale is relative to the parent: a minScale of 0.5 under a parent of scale 2 needs
        // a local 0.25.
        var parentScale = Node.Parent?.Scale.X ?? 1;
        if (scale < minScale)
            Node.LocalScale = Vector3.One * (minScale / parentScale);
        else if (scale > maxScale)
            Node.LocalScale = Vector3.One * (maxScale / parentScale);

        if (scale != oldScale)
        {
            // Read after the clamp; LoseSurface restores this scale when the body leaves its
            // parent.
            defaultScale = Node.Scale;
            OnScaleChanged?.Invoke(this, new() { scale = scale });
        }

        oldScale = scale;
    }

    private void CountSteps()
    {
        // Time multiplied by speed is distance, so steps sound faster as the spider speeds up.
        // With stepDuration 1 there is one sound for each unit travelled.
        stepTimer -= Time.Delta * rb.Velocity.Length();
        // The limit is on the squared length, so the stick must be pushed past about 0.32.
        if (stepTimer > 0 || moveInput.LengthSquared() <= 0.1f || targetMaterial is not { IsAlive: true } material)
            return;

        stepTimer = stepDuration;
        stepSound?.Set("step_material", (float)material.Mat);
        stepSound?.Play();
    }

    /// <summary>
    /// Ground that can move away or be gone later, such as a loose body or web, gives no respawn
    /// point, nor does a pose in mid-jump.
    /// </summary>
    private bool IsSafeSpot() => state == MovementState.Walking && Node.Position.Y > minRespawnHeight
        && targetRigidbody is null && Surface?.Tag != "Web" && !isUnderwater;

    private void RollBall()
    {
        // The velocity in the body's own axes: Z rolls the ball about the right axis and X about
        // the forward one.
        var local = Node.ToLocal(Node.Position + rb.Velocity);
        // Treats the ball as having radius 1: one unit a second over 0.02 seconds turns it by
        // about 1.15 degrees.
        var spin = Time.Delta * DegreesPerRadian;
        ball!.Rotation = Quaternion.About(Node.Forward, spin * -local.X)
            * Quaternion.About(Node.Right, spin * local.Z) * ball.Rotation;
    }

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => OnSettingsUpdated();
}
