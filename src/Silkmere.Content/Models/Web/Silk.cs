using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using Silkmere.Game.Shared;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>Pip's web: its joints and threads, the ropes that shoot and snap, the markers, puffs and sounds.</summary>
public static class Silk
{
    public static readonly Layer Web = Layer.Named("Web");
    public static readonly Layer PlayerWeb = Layer.Named("PlayerWeb");
    public static readonly Layer WebJoint = Layer.Named("WebJoint");

    /// <summary>How thick a thread's rod is, and so how far the spider sinks into it.</summary>
    public const float Radius = 0.66666f;

    /// <summary>How wide a thread is drawn: thinner than its rod, as silk is.</summary>
    public const float Thickness = 0.32f;

    private static readonly Curve PuffFade = new((0, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>What the web may stick to: everything solid but spiders, threads, joints and water.</summary>
    public static LayerMask Webbable { get; } = LayerMask.All.Except(
        Layer.Named("Spider") | Web | PlayerWeb | WebJoint | Layer.Named("Water") | Layer.Named("AttachedToPlayer"));

    /// <summary>Threads ask nothing of what they touch but to carry the loose props that land in them.</summary>
    public static void Apply(Host host)
    {
        var spider = Layer.Named("Spider");
        host.Physics.Ignore(Web, spider | Web | PlayerWeb | WebJoint | Layer.Named("WebbedObject")
            | Layer.Named("WebbedObjectWithCameraCollision") | Layer.Named("AttachedToPlayer"));
        host.Physics.Ignore(PlayerWeb, spider | PlayerWeb | WebJoint | Layer.Named("WebbedObject")
            | Layer.Named("WebbedObjectWithCameraCollision") | Layer.Named("AttachedToPlayer"));

        // A joint is held by its threads alone: casts find it, nothing bumps it.
        host.Physics.Ignore(WebJoint, LayerMask.All);
    }

    /// <summary>A knot of the web: light, and slowed by the air so that a web at rest falls asleep.</summary>
    public static Node Joint()
    {
        var body = new RigidBody { Mass = 0.05f, Drag = 4, AngularDrag = 4 };
        return new Node("Web joint") { Layer = WebJoint }
            .With(body, new SphereCollider(0.8f), new WebJoint { rb = body });
    }

    /// <summary>One thread: a rod along its forward axis, and its rope.</summary>
    public static Node Thread() => ThreadOf(SilkLine);

    /// <summary>A thread whose rope runs through the colours.</summary>
    public static Node RainbowThread()
    {
        var thread = ThreadOf(SilkLine);
        thread.Add(new RainbowRope());
        return thread;
    }

    /// <summary>A cut end, springing back.</summary>
    public static Node SnapBack()
    {
        var line = new LineRenderer { Material = SilkLine, Width = Thickness, Enabled = false };
        return new Node("Snapping thread").With(line, new DestroyedWebThreadVisuals
        {
            lineRenderer = line,
            webAnimationDuration = 0.2f,
            waveHeight = 1.2f,
            waveCount = 2,
            velocity = 25,
            distanceCurve = Curve.Linear(0.6f, 1.4f),
        });
    }

    /// <summary>A little burst of fluff where a thread takes hold.</summary>
    public static Node AttachPuff() => Puff("Silk puff", count: 10, speed: (2, 6), size: (0.25f, 0.55f));

    /// <summary>Wisps where a thread is cut.</summary>
    public static Node CutPuff() => Puff("Silk wisps", count: 14, speed: (3, 9), size: (0.2f, 0.45f));

    /// <summary>The aim's marker, which carries the web's sounds.</summary>
    public static Node TargetMarker()
    {
        var marker = new Node("Web target");
        var voice = new WebTarget
        {
            buildThreadSound = marker.Add(new SoundEmitter(WebSounds.Shoot)),
            attachAnchorSound = marker.Add(new SoundEmitter(WebSounds.Anchor)),
            deleteThreadSound = marker.Add(new SoundEmitter(WebSounds.Snip)),
            cantBuildSound = marker.Add(new SoundEmitter(WebSounds.Refused)),
        };
        return marker.With(voice, new DontDestroyMe());
    }

    public static Node AnchorMarker() => new Node("Web anchor").With(new DontDestroyMe());

    /// <summary>The level's web, with everything that it draws and plays.</summary>
    /// <param name="wardrobeWeb">The little web that shows while the wardrobe is open.</param>
    public static Node Controller(Node? wardrobeWeb = null)
    {
        var node = new Node("Web");
        var threads = node.Add("Threads");
        var joints = node.Add("Joints");
        var targetGfx = node.Add(Dot("Aim", 0.35f));
        var anchorGfx = node.Add(Dot("Anchor", 0.35f));
        var indicator = node.Add(new LineRenderer { Material = Indicator, Width = 0.25f, Enabled = false });

        var rope = node.Add("Swinging web");
        var line = rope.Add(new LineRenderer { Material = SilkLine, Width = Thickness, Enabled = false });
        var burst = rope.Add(Puff("Silk burst", count: 12, speed: (2, 7), size: (0.25f, 0.55f), lasts: false))
            .Get<ParticleSystem>();
        rope.Add(new MainWebVisuals
        {
            lineRenderer = line,
            webAttachedParticleSystem = burst,
            width = Thickness,
            destroyedWebThreadTemplate = SnapBack,
            webAnimationDuration = 0.25f,
            waveHeight = 1.5f,
            waveCount = 3,
            velocity = 20,
        });

        node.Add(new WebController
        {
            whatCanBeWebbed = Webbable,
            whatIsWeb = Web | PlayerWeb,
            whatIsWebJoint = WebJoint,
            webTargetTemplate = TargetMarker,
            webAnchorTemplate = AnchorMarker,
            webTargetGfx = targetGfx,
            webAnchorGfx = anchorGfx,
            webTargetDefaultMaterial = Glow(Color.White),
            webAnchorMovingAnchorMaterial = Glow(Honey),
            webTargetMovingAnchorMaterial = Glow(Honey.Lighter(0.4f)),
            webAnchorFixedAnchorMaterial = Glow(Mint),
            webTargetFixedAnchorMaterial = Glow(Mint.Lighter(0.4f)),
            webContainer = threads,
            webJointContainer = joints,
            wardrobeWebContainer = wardrobeWeb,
            webJointTemplate = Joint,
            webThreadTemplateNormal = Thread,
            webThreadTemplateRGB = RainbowThread,
            webIndicationLineRenderer = indicator,
            webTargetSize = Curve.Linear(1.2f, 8),
            webColliderRadius = Radius,
            defaultWebThickness = Thickness,
            raycastMaxRadius = 1.2f,
            raycastMaxRadiusWeb = 1.5f,
            raycastMaxRadiusWebJoint = 1.5f,
            midAirAimAssistFactorMobile = 4,
            rayCastStepAmount = 3,
            webJointFavorDistance = 1.5f,
            minBuildDistance = 3,
            springSwinging = 40,
            damperSwinging = 1.5f,
            minDistancePercentage = 0,
            maxDistancePercentage = 0.9f,
            springMovableObject = 15,
            damperMovableObject = 8,
            minDistancePercentageMovableObject = 0,
            maxDistancePercentageMovableObject = 0.5f,
            springWebNormal = 60,
            damperWebNormal = 2,
            springWebStrong = 180,
            damperWebStrong = 4,
            webColorPalettes = Palettes,
            mobileShootWebInputAction = Controls.Spider.ShootWeb,
            mobileQuickBuildInputAction = Controls.Spider.QuickBuild,
            attachMovingAnchorInputAction = Controls.Spider.MovingAnchor,
            attachFixedAnchorInputAction = Controls.Spider.FixedAnchor,
            deleteWebInputAction = Controls.Spider.DeleteWeb,
        });
        return node;
    }

    /// <summary>The colours that go with the plain web, the second and the third type.</summary>
    private static WebColorPaletteSO[] Palettes { get; } =
    [
        new() { colors = [Color.White, Cream, Rose] },
        new() { colors = [Honey, Tomato, Plum] },
        new() { colors = [Mint, Teal, Cornflower] },
    ];

    /// <summary>Every thread, the swinging web and the cut ends are drawn in this, so that they are one draw.</summary>
    private static Material SilkLine { get; } = new(new Shader("silk")) { Blend = Blend.SeeThrough, TwoSided = true };

    private static Material Indicator { get; } =
        new Material(Shader.Line) { Blend = Blend.SeeThrough, TwoSided = true }
            .With("_Color", Color.White with { A = 0.55f });

    private static Node ThreadOf(Material material)
    {
        var line = new LineRenderer { Material = material, Width = Thickness, Enabled = false };
        var rod = new Node("Rod") { Layer = Web, Tag = "Web" }
            .With(new CapsuleCollider(Radius, 1) { Offset = new(Vector3.Zero, Quaternion.Euler(90, 0, 0)) });
        var visuals = new WebThreadVisuals
        {
            lineRenderer = line,
            webAttachedParticlesTemplate = AttachPuff,
            webDestroyedParticlesTemplate = CutPuff,
            webAnimationDuration = 0.35f,
            waveHeight = 1,
            waveCount = 3,
        };
        var thread = new Node("Web thread") { Layer = Web }.With(line, visuals, new WebThread
        {
            capsuleCollider = rod.Get<CapsuleCollider>(),
            webThreadVisuals = visuals,
            destroyedWebThreadTemplate = SnapBack,
        });
        thread.Add(rod);
        return thread;
    }

    private static Node Puff(string name, int count, Interval speed, Interval size, bool lasts = true) =>
        new Node(name).With(new ParticleSystem
        {
            Burst = count,
            Duration = 0.05f,
            DestroysNodeWhenDone = lasts,
            Spread = 180,
            Lifetime = (0.35f, 0.7f),
            Speed = speed,
            Drag = 4,
            Size = size,
            Acceleration = Vector3.Down * 4,
            AlphaOverLife = PuffFade,
        });

    private static Node Dot(string name, float radius)
    {
        var dot = new Model(name) { CastsShadow = false };
        dot.Add(Ball(radius), Paint.Glowing(Color.White));
        var node = dot.BuildLook();
        node.Active = false;
        return node;
    }

    private static Material Glow(Color color) => new Material(Shader.Toon).With("_Emission", 1).With("_Ink", 0.3f)
        .With("_Color", color);
}
