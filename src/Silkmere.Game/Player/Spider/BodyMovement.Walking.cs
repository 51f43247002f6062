/*
 * Walks the body over surfaces at each physics step, with gravity off. CalculateRayCasts lays out
 * the rays, PerformRayCasts sums their hits and hangs targetTransform and the body under the
 * surface hit most, and FollowSurface turns the sums into a target pose that MoveToTargetTransform
 * steers toward. The order matters, as each stage reads fields that the one before it left. With
 * no hits the spider switches to Jumping and falls.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Level;

namespace Silkmere.Game.Player;

public sealed partial class BodyMovement
{
    private const string PlayerPositionName = "_PlayerPosition";

    // The surfaces hit by the last fan cast, once for each ray that hit them, in the order of the rays.
    private readonly List<Node> hitObjects = new(32);
    private MovementState state;
    /// <summary>
    /// The rotation at the end of the last walking step, from which the next blend starts.
    /// </summary>
    private Quaternion lastRotation;
    private float movementTimer;
    private Vector3 rayHitPointSum;
    private Vector3 rayHitNormalSum;
    /// <summary>
    /// Kept with both sums between steps, so a step that skips the cast works from the last one.
    /// </summary>
    private int hitAmount;
    private Vector2 moveVector;
    private bool isSprinting;
    private bool isMovingForward = true;
    private float angleDifference;
    /// <summary>
    /// The surface of the last completed move, against which a change of surface is noticed.
    /// </summary>
    private Node? oldTargetTransformParent;
    private RigidBody? targetRigidbody;
    private EnvironmentMaterial? targetMaterial;
    private MovableObject? targetMovableObject;
    private Vector3 defaultScale = Vector3.One;
    private LayerMask whatIsGround;
    private bool webTouched;
    private Node? followTarget;

    /// <summary>
    /// The collider's radius beyond 0.1: a radius of 0.3 gives 0.2, and no controller gives 0.
    /// </summary>
    private static float SinkIntoThread => (WebController.Instance?.WebColliderRadius ?? 0.1f) - 0.1f;

    private float WorldScale => Node.Scale.X;

    /// <summary>
    /// Null while the target hangs under the body itself, which is how LoseSurface and Respawn
    /// leave it.
    /// </summary>
    private Node? Surface => targetTransform.Parent == Node ? null : targetTransform.Parent;

    protected override void OnPhysicsStep()
    {
        if (GameState == GameController.GameState.Paused)
            return;
        if (isPlayer)
            Host.Graphics.Globals.Set(PlayerPositionName, Node.Position);

        switch (state)
        {
            case MovementState.Walking or MovementState.Emote:
                PerformWalking();
                break;
            case MovementState.Jumping:
                PerformJumping();
                break;
        }
    }

    /// <summary>One step over whatever the spider stands on.</summary>
    public void PerformWalking()
    {
        if (!isPlayer)
        {
            NpcWalk();
        }
        else if (jumpInput)
        {
            InitializeJump();
            return;
        }

        var speed = movementSpeed * movementBoostFactor * (isUnderwater ? movementUnderwaterFactor : 1);
        isSprinting = true;
        // Refilled while there is steering, then run down, so FollowSurface updates the target for
        // a while after the stick comes to rest.
        movementTimer = moveVector.LengthSquared() > 0 ? movementStopTime : movementTimer - Time.Delta;
        // Turning on the spot keeps the last direction, so fans that follow the direction do not
        // flip.
        if (moveVector.Y != 0)
            isMovingForward = moveVector.Y > 0;

        // Another spider at rest on ground without a rigid body skips the casts and stands on its
        // last result.
        if (isPlayer || targetRigidbody is not null || moveVector.LengthSquared() >= 1e-10f || webTouched)
        {
            CalculateRayCasts();
            webTouched = PerformRayCasts(isLanding: false);
        }

        if (isPlayer && Surface?.FindAbove<InstantKillSurface>() is { } deadly)
        {
            Die(deadly);
            return;
        }

        if (hitAmount <= 0)
            StartFalling();
        else
            FollowSurface(speed);

        lastRotation = Node.Rotation;
    }

    /// <summary>Points every fan's rays from around the body toward where the surface should be.</summary>
    public void CalculateRayCasts()
    {
        var (position, right, forward, up, scale) = (Node.Position, Node.Right, Node.Forward, Node.Up, WorldScale);
        foreach (var fan in rayConfigurationFans)
        {
            // The array is rebuilt only when the count changes, and a negative count gives an
            // empty fan.
            if (fan.rays.Length != fan.numberOfRays)
                fan.rays = new Ray[Math.Max(fan.numberOfRays, 0)];

            for (var i = 0; i < fan.rays.Length; i++)
            {
                // At 90 degrees a ray points straight ahead, because the sine goes with forward.
                // Three rays over a fanAngle of 90 with directionAngle 0 lie at 45, 90 and 135. A
                // single ray is a case of its own, as the spacing would divide by zero.
                var heading = fan.directionAngle + 90 + (fan.rays.Length == 1
                    ? 0
                    : -fan.fanAngle / 2 + i * fan.fanAngle / (fan.rays.Length - 1));
                if (fan.followDirection && !isMovingForward)
                    heading += 180;

                var (cos, sin) = (Scalar.Cos(heading), Scalar.Sin(heading));
                var elevation = fan.verticalAngle;
                var direction = cos * Scalar.Cos(elevation) * right + sin * Scalar.Cos(elevation) * forward
                    + Scalar.Sin(elevation) * up;
                // Origins lie on a ring around the body, at the ray's heading but without its
                // elevation, and grow with the spider.
                var origin = position + (up * fan.verticalOffset + right * fan.radius * cos
                    + forward * fan.radius * sin) * scale;
                fan.rays[i] = new(origin, direction);
            }
        }
    }

    /// <summary>Casts every ray, sums what they found, and settles on the surface that most of them hit.</summary>
    /// <param name="isLanding">Loose props count as ground too, and one landed on is marked as webbed.</param>
    /// <returns>Whether any ray met web.</returns>
    public bool PerformRayCasts(bool isLanding)
    {
        (rayHitPointSum, rayHitNormalSum, hitAmount) = (Vector3.Zero, Vector3.Zero, 0);
        var touchedWeb = false;
        hitObjects.Clear();

        var mask = isLanding ? whatIsGround | MovableLayer : whatIsGround;
        var scale = WorldScale;
        foreach (var fan in rayConfigurationFans)
        {
            foreach (var ray in fan.rays)
            {
                if (Host.Physics.CastSphere(ray, fan.sphereRadius * scale, fan.rayLength * scale, mask) is not { } hit)
                    continue;

                // On a thread the spider sinks into the rod, so that it walks along the silk and not on air.
                var sink = hit.Collider.Node.Layer == WebLayer ? SinkIntoThread : 0;
                rayHitPointSum += hit.Point - hit.Normal * sink;
                rayHitNormalSum += hit.Normal;
                hitAmount++;
                // Web is reported only for the player's spider; for others the result is false.
                touchedWeb |= isPlayer && IsWeb(hit);
                hitObjects.Add(hit.Node);
            }
        }

        if (hitAmount == 0)
            LoseSurface();
        else
            SettleOn(MostHit(), isLanding);
        return touchedWeb;
    }

    public void CalculateTargetPosition()
    {
        if (hitAmount > 0)
            targetTransform.Position = rayHitPointSum / hitAmount;
    }

    /// <summary>Lays the target on the surface's average normal, turned by the stick.</summary>
    public void CalculateTargetRotation()
    {
        if (hitAmount <= 0)
            return;

        // The extra factor makes up for the share that MoveToTargetTransform takes. With
        // rotationSpeed 100, a step of 0.02 seconds and rotationSmoothness 4, the target leads by
        // 10 degrees and the body covers a fifth of that, 2 degrees, which is 100 a second.
        angleDifference = Time.Delta * rotationSpeed * moveVector.X * (rotationSmoothness + 1);
        var normal = rayHitNormalSum / hitAmount;
        var right = Quaternion.About(normal, angleDifference) * Node.Right;
        // The cross product gives a forward at right angles to the normal, so the body lies flat
        // on the surface.
        targetTransform.Rotation = Quaternion.Looking(right.Cross(normal), normal);
    }

    /// <summary>Turns the body toward the target pose and sets its velocity toward the target point.</summary>
    public void MoveToTargetTransform(float speed)
    {
        var target = targetTransform.Rotation;
        // The angle left over once steering is taken off, such as the tilt at an edge.
        var difference = MathF.Abs(lastRotation.AngleTo(target)) - MathF.Abs(angleDifference);
        // A large leftover is closed faster. With angleDiffFactor 0.1 and 30 degrees left over,
        // catchUp is 4, and rotationSmoothness 4 then takes four fifths of the way, not one fifth.
        var catchUp = MathF.Abs(difference) > angelDiffThreshold ? difference * angleDiffFactor + 1 : 1;
        Node.Rotation = lastRotation.Mix(target, catchUp / (rotationSmoothness + 1));

        var local = Node.ToLocal(targetTransform.Position);
        var pull = local.X * Node.Right + local.Y * Node.Up + local.Z * Node.Forward;
        // Walking and the pull toward the target share one limit, so correcting the height cannot
        // push the body past speed.
        var velocity = ((Node.Forward * moveVector.Y + verticalSpeed * pull) * speed).LimitedTo(speed);

        rb.AngularVelocity = Vector3.Zero;
        // Added after the limit, so a fast or spinning prop carries the spider along in full.
        var carried = targetRigidbody is { IsAlive: true } ground ? ground.VelocityAt(Node.Position) : default;
        rb.Velocity = velocity + carried;
        oldTargetTransformParent = targetTransform.Parent;
    }

    private void FollowSurface(float speed)
    {
        // Otherwise the target stays fixed to its surface, so a resting spider does not creep as
        // its hits vary.
        if (targetTransform.Parent != oldTargetTransformParent || moveVector.LengthSquared() > 0 || movementTimer > 0)
        {
            CalculateTargetPosition();
            CalculateTargetRotation();
        }

        // The damping is left alone during a cutscene.
        if (isPlayer && GameState != GameController.GameState.Cutscene)
            CameraController.Instance?.SetDampingMode(webTouched ? CameraDamping.Web : CameraDamping.Default);
        var height = webTouched ? rootVerticalOffsetWeb : rootVerticalOffsetDefault;
        root.LocalPosition = root.LocalPosition.Mix(new(0, height, 0), 1 / (verticalSmoothness + 1));
        MoveToTargetTransform(speed);

        if (targetRigidbody is { IsAlive: true } ground)
        {
            // The body has no gravity of its own while walking, so its weight is put on the prop
            // by hand. Without a MovableObject the force is zero.
            var press = Host.Physics.Gravity * (targetMovableObject?.GravityMultiplier ?? 0) * rb.Mass;
            ground.AddForce(press, root.Position);
        }
    }

    private void StartFalling()
    {
        // Hands the next physics step to PerformJumping.
        state = MovementState.Jumping;
        LegsTakeOff();
        rb.UsesGravity = true;
    }

    private void LoseSurface()
    {
        targetTransform.SetParent(Node);
        Node.SetParent(null);
        // Leaving a scaled parent can change the body's size, so the last known scale is put back.
        Node.LocalScale = defaultScale;
        targetMaterial = null;
    }

    private void SettleOn(Node surface, bool isLanding)
    {
        targetTransform.SetParent(surface);
        targetRigidbody = surface.FindAbove<RigidBody>();
        targetMaterial = surface.FindAbove<EnvironmentMaterial>();

        var movable = targetRigidbody?.Node.Find<MovableObject>();
        // The old prop gets its layer and collisions back before the new one is set up, and
        // nothing happens while the spider stays on the same one.
        if (movable != targetMovableObject)
        {
            targetMovableObject?.ResetLayer();
            targetMovableObject?.ResetCollisionExclusions();
            movable?.ExcludePlayerCollision();
            targetMovableObject = movable;
        }

        if (isLanding)
            movable?.SetLayerToWebbedObject();
        if (Node.Parent != surface)
            Node.SetParent(surface);
        // The joint is worked out again only when the player has changed surface since its last
        // completed move.
        if (isPlayer && surface != oldTargetTransformParent)
            WebController.Instance?.RecalculateSpringJoint();
    }

    /// <summary>The surface hit by the most rays; of two alike, the one hit first.</summary>
    private Node MostHit()
    {
        // Needs at least one hit; PerformRayCasts calls it only when there is one.
        var (best, bestCount) = (hitObjects[0], 0);
        for (var i = 0; i < hitObjects.Count; i++)
        {
            var count = 0;
            for (var j = i; j < hitObjects.Count; j++)
                count += hitObjects[j] == hitObjects[i] ? 1 : 0;
            // Counting starts at i, so only a surface's first entry has the full count, and
            // IndexOf rejects the later ones. For A, B, B the counts are 1, 2 and 1, and B wins.
            if (count > bestCount && hitObjects.IndexOf(hitObjects[i]) == i)
                (best, bestCount) = (hitObjects[i], count);
        }

        return best;
    }

    /// <summary>
    /// The tag is read from the hit node but the layer from the collider's node, and either is
    /// enough.
    /// </summary>
    private bool IsWeb(Hit hit) =>
        hit.Node.Tag is "Web" or "WebbedObject" || climbableLayerMask.Has(hit.Collider.Node.Layer);
}
