using Silkmere.Content.Emotes;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Interaction;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Models;

/// <summary>A whole spider: its body, what it walks with, what it looks like and what it sounds like.</summary>
public static class SpiderTemplate
{
    /// <summary>What a spider walks on: not spiders, not what it carries, no loose prop until it lands.</summary>
    public static LayerMask Ground { get; } = LayerMask.All.Except(
        Layer.Named("Spider") | Layer.Named("Movable") | Layer.Named("AttachedToPlayer") | Layer.Named("Water"));

    /// <summary>With the setting for it, water holds the spider up too.</summary>
    public static LayerMask GroundOnWater { get; } = Ground | Layer.Named("Water");

    /// <summary>The spider that the player steers, with the controls of play.</summary>
    public static Node Player() => Create("Pip", isPlayer: true);

    /// <summary>A spider of the level's own, which may follow the player or turn to face it.</summary>
    public static Node Neighbour(string name, BodyMovement.PlayerInteraction treatsPlayer) =>
        Create(name, isPlayer: false, treatsPlayer);

    /// <summary>A neighbour in a look of its own, who walks at a pace of its own in units a second.</summary>
    /// <param name="keepsBehind">How near it comes to whatever it follows before it stands still.</param>
    public static Node Neighbour(
        string name, BodyMovement.PlayerInteraction treatsPlayer, Outfit look, float pace, float keepsBehind)
    {
        var spider = Create(name, isPlayer: false, treatsPlayer, pace, keepsBehind);
        SpiderLook.Wear(spider.FindBelow<SpiderCustomization>()!, look);
        return spider;
    }

    private static Node Create(
        string name, bool isPlayer, BodyMovement.PlayerInteraction treatsPlayer = BodyMovement.PlayerInteraction.None,
        float pace = 15, float keepsBehind = 6)
    {
        var spider = new Node(name) { Tag = isPlayer ? "Player" : "", Layer = Layer.Named("Spider") };
        var body = spider.Add(new RigidBody { Mass = 1, FrozenAxes = Axes.Turn, Drag = 0, AngularDrag = 0 });
        spider.Add(new SphereCollider(0.5f) { Offset = new(new Vector3(0, 0.95f, 0)), Friction = 0 });

        var root = spider.Add(new Node("Root") { LocalPosition = new(0, 1.2f, 0), Layer = spider.Layer });
        var ballScaler = spider.Add(new Node("BallScaler") { LocalPosition = new(0, 1.6f, 0), Layer = spider.Layer });
        var look = SpiderLook.Dress(root, ballScaler);
        var ball = ballScaler.Children[0];

        var voice = spider.Add("Voice", new(0, 1, 0));
        voice.With(new SphereCollider(0.6f) { IsTrigger = true }, new WaterTrigger());
        spider.Add("Belly", new(0, 0.5f, 0)).With(new SphereCollider(0.8f) { IsTrigger = true }, new LandingTrigger());
        var target = new Node($"{name}'s footing");
        spider.Add(target);
        var movement = spider.Add(new BodyMovement
        {
            isPlayer = isPlayer,
            playerInteraction = treatsPlayer,
            minFollowDistance = keepsBehind,
            waitForMeActivateDistance = 40,
            waitForMeDeactivateDistance = 15,
            lookAtDistance = 30,
            whatIsGroundDefault = Ground,
            whatIsGroundWaterWalking = GroundOnWater,
            climbableLayerMask = Layer.Named("Web") | Layer.Named("PlayerWeb"),
            rayConfigurationFans = Fans(),
            root = root,
            rb = body,
            targetTransform = target,
            ballScaler = ballScaler,
            ball = ball,
            spiderCustomization = look,
            movementSpeed = pace,
            movementBoostFactor = 1,
            movementStopTime = 0.3f,
            verticalSpeed = 0.45f,
            rootVerticalOffsetDefault = 1.2f,
            rootVerticalOffsetWeb = 0.9f,
            verticalSmoothness = 4,
            rotationSpeed = 180,
            rotationSmoothness = 3,
            angelDiffThreshold = 10,
            angleDiffFactor = 0.01f,
            forceMagnitude = 1150,
            jumpAngle = 70,
            aimJumpUpwardsFactor = 0.45f,
            jumpCheckOffset = 1,
            jumpCheckRadius = 0.4f,
            jumpCheckDistance = 1.5f,
            aerialControlSpeedForwardBackwards = 14,
            aerialControlSpeedLeftRight = 14,
            aerialAccelerationThreshold = 9,
            jumpDelay = 0.15f,
            landingTime = 0.25f,
            jumpingRotationSmoothness = 8,
            landingRotationSmoothness = 3,
            pitchAngle = 20,
            jumpStuckTime = 1,
            respawnInterval = 1,
            minRespawnHeight = -1,
            moveInputAction = isPlayer ? Controls.Spider.Move : null,
            jumpInputAction = isPlayer ? Controls.Spider.Jump : null,
            stepSound = voice.Add(new SoundEmitter(SpiderSounds.Step)),
            stepDuration = 1.3f,
            jumpSound = voice.Add(new SoundEmitter(SpiderSounds.Jump)),
            jumpNotPossibleSound = voice.Add(new SoundEmitter(SpiderSounds.JumpNotPossible)),
            landingSound = voice.Add(new SoundEmitter(SpiderSounds.Landing)),
            yeetSound = voice.Add(new SoundEmitter(SpiderSounds.Yeet)),
            waterSplashSound = voice.Add(new SoundEmitter(SpiderSounds.Splash)),
            waitForMeSound = isPlayer ? null : voice.Add(new SoundEmitter(SpiderSounds.WaitForMe)),
        });
        var legs = spider.Add("Legs");
        SpiderLegs.Attach(legs, movement);
        EmoteDances.Attach(spider, root, legs, isPlayer);
        if (isPlayer)
            spider.With(new FollowerManager()).Add(Reach());
        return spider;
    }

    /// <summary>The trigger within which the player can use things.</summary>
    private static Node Reach() => new Node(SpiderInteraction.NodeName) { LocalPosition = new(0, 1, 0) }.With(
        new SphereCollider(4) { IsTrigger = true },
        new SpiderInteraction { interactInputAction = Controls.Spider.Interact });

    /// <summary>The casts that find the surface: a wide ring, a close one, and a fan ahead.</summary>
    private static RayConfigurationFan[] Fans() =>
    [
        new() { numberOfRays = 8, radius = 1.5f, verticalOffset = 1.3f, fanAngle = 315, verticalAngle = -110,
            rayLength = 5, sphereRadius = 0.3f, color = Tomato },
        new() { numberOfRays = 8, radius = 0.2f, verticalOffset = 1.2f, fanAngle = 315, verticalAngle = -45,
            rayLength = 1.25f, sphereRadius = 0.1f, color = Honey },
        new() { followDirection = true, numberOfRays = 3, radius = 0.3f, verticalOffset = 0.8f, fanAngle = 60,
            verticalAngle = -10, rayLength = 1.25f, sphereRadius = 0.15f, color = Mint },
    ];
}
