using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>
/// Carries a spider over any surface without gravity: fans of casts find the surface, and the body slides toward the
/// pose they describe. The player's spider, the others and the wardrobe's all walk with it.
/// </summary>
public sealed partial class BodyMovement : Component
{
    private static readonly Layer MovableLayer = Layer.Named("Movable");
    private static readonly Layer WebLayer = Layer.Named("Web");

    public enum MovementState
    {
        Walking,
        Jumping,
        ResetLegs,
        Emote,
    }

    /// <summary>How a spider that is not the player treats the player.</summary>
    public enum PlayerInteraction
    {
        None,
        Follow,
        LookAt,
    }

    /// <summary>The player's world scale changed; the legs step in proportion.</summary>
    public event EventHandler<OnScaleChangedEventArgs>? OnScaleChanged;

    public event EventHandler<OnUnderwaterChangedEventArgs>? OnUnderwaterChanged;

    public LayerMask whatIsGroundDefault { get; init; }

    public LayerMask whatIsGroundWaterWalking { get; init; }

    /// <summary>Layers that count as web for the camera and the body's height.</summary>
    public LayerMask climbableLayerMask { get; init; }

    public required RayConfigurationFan[] rayConfigurationFans { get; init; }

    public bool isPlayer { get; init; }

    public bool isWardrobeSpider { get; init; }

    public PlayerInteraction playerInteraction { get; set; }

    public float minFollowDistance { get; init; }

    public float waitForMeActivateDistance { get; init; }

    public float waitForMeDeactivateDistance { get; init; }

    public float lookAtDistance { get; init; }

    /// <summary>The body model: where the web starts and what the camera watches.</summary>
    public required Node root { get; init; }

    public required RigidBody rb { get; init; }

    /// <summary>The pose that the body slides toward, kept under the surface that it walks on.</summary>
    public required Node targetTransform { get; init; }

    /// <summary>Marks where the steering points, when a scene wants to see it.</summary>
    public Node? moveTarget { get; init; }

    public Node? ballScaler { get; init; }

    /// <summary>Rolls in the spider's place in arachnophobia mode.</summary>
    public Node? ball { get; init; }

    public SpiderCustomization? spiderCustomization { get; init; }

    public ParticleSystem? underwaterAirBubbleParticles { get; init; }

    public float movementSpeed { get; init; }

    public float movementBoostFactor { get; init; } = 1;

    public float movementUnderwaterFactor { get; init; } = 0.5f;

    /// <summary>In seconds: how long the target pose is still worked out after the stick comes to rest.</summary>
    public float movementStopTime { get; init; }

    public float verticalSpeed { get; init; }

    public float rootVerticalOffsetDefault { get; init; }

    public float rootVerticalOffsetWeb { get; init; }

    public float verticalSmoothness { get; init; }

    public float moveTargetDistance { get; init; } = 1;

    /// <summary>How the camera's view maps onto the surface: 1 or 0; any other value keeps the spider still.</summary>
    public int inputMappingType { get; init; } = 1;

    /// <summary>In degrees a second for a full turn of the stick.</summary>
    public float rotationSpeed { get; init; }

    public float rotationSmoothness { get; init; }

    /// <summary>In degrees.</summary>
    public float angelDiffThreshold { get; init; }

    public float angleDiffFactor { get; init; }

    public float lookAtFactor { get; init; } = 2;

    public float lookAtTolerance { get; init; } = 1;

    public float forceMagnitude { get; init; }

    /// <summary>In degrees.</summary>
    public float jumpAngle { get; init; }

    public float aerialControlSpeedForwardBackwards { get; init; }

    public float aerialControlSpeedLeftRight { get; init; }

    public float aerialAccelerationThreshold { get; init; }

    /// <summary>In seconds after a jump before the spider may land.</summary>
    public float jumpDelay { get; init; }

    /// <summary>In seconds for which the legs settle after a landing.</summary>
    public float landingTime { get; init; }

    public float aimJumpUpwardsFactor { get; init; }

    public float jumpCheckOffset { get; init; }

    public float jumpCheckRadius { get; init; }

    public float jumpCheckDistance { get; init; }

    public float landingTriggerOffset { get; init; } = 0.5f;

    public float landingTriggerRadius { get; init; } = 1;

    public float landingTriggerOffsetArachnophobia { get; init; } = 0.5f;

    public float landingTriggerRadiusArachnophobia { get; init; } = 1.25f;

    public float jumpingRotationSmoothness { get; init; }

    public float landingRotationSmoothness { get; init; }

    /// <summary>In degrees: how far the nose dips in flight.</summary>
    public float pitchAngle { get; init; }

    /// <summary>In seconds between the tests of whether a jump has stuck in mid-air.</summary>
    public float jumpStuckTime { get; init; }

    /// <summary>A spider swinging faster than this does not land.</summary>
    public float bounceMinimumVelocity { get; init; } = 10;

    /// <summary>In seconds between the respawn points that the player leaves behind.</summary>
    public float respawnInterval { get; init; }

    public float minRespawnHeight { get; init; }

    /// <summary>In seconds under water before the player drowns.</summary>
    public float underwaterTime { get; init; } = 2;

    public float minScale { get; init; } = 0.5f;

    public float maxScale { get; init; } = 1.666f;

    public float underwaterDrag { get; init; } = 0.5f;

    public float underwaterAngularDrag { get; init; } = 0.5f;

    public float landingForceMultiplier { get; init; } = 1;

    public float opposingJumpingForceMultiplier { get; init; } = 1;

    public VectorAction? moveInputAction { get; init; }

    public ButtonAction? jumpInputAction { get; init; }

    public SoundEmitter? jumpSound { get; init; }

    public SoundEmitter? jumpNotPossibleSound { get; init; }

    public SoundEmitter? waterSplashSound { get; init; }

    public SoundEmitter? landingSound { get; init; }

    public SoundEmitter? waitForMeSound { get; init; }

    public SoundEmitter? stepSound { get; init; }

    public SoundEmitter? yeetSound { get; init; }

    /// <summary>In seconds of the spider's own speed between two step sounds.</summary>
    public float stepDuration { get; init; } = 1;

    /// <summary>At the end of every respawn.</summary>
    public EventList onRespawn { get; } = [];

    public MovementState State
    {
        get => state;
        set => state = value;
    }

    public float MovementBoostFactor => movementBoostFactor;

    public float LandingTime => landingTime;

    public Node? FollowTarget
    {
        get => followTarget;
        set => followTarget = value;
    }

    public bool IsPlayer => isPlayer;

    public bool IsWardrobeSpider => isWardrobeSpider;

    public RigidBody Rb => rb;

    public Node Root => root;

    public SpiderCustomization? Customization => spiderCustomization;

    public Node? Ball => ball;

    public Vector2 MoveVector => moveVector;

    public LayerMask WhatIsGround => whatIsGround;

    public float JumpTimer => jumpTimer;

    public RigidBody? TargetRigidbody => targetRigidbody;

    public Node TargetTransform => targetTransform;

    public bool IsSprinting => isSprinting;

    public MovableObject? TargetMovableObject => targetMovableObject;

    public bool CanFollow => playerInteraction == PlayerInteraction.Follow;

    public bool WebTouched => webTouched;

    public bool IsUnderwater => isUnderwater;

    /// <summary>The player's new world scale, read before it was kept within bounds.</summary>
    public sealed class OnScaleChangedEventArgs : EventArgs
    {
        public required float scale { get; init; }
    }

    public sealed class OnUnderwaterChangedEventArgs : EventArgs
    {
        public required bool isUnderwater { get; init; }
    }

    public PlayerInteraction GetPlayerInteraction() => playerInteraction;

    private static GameController.GameState? GameState => GameController.Instance?.State;
}
