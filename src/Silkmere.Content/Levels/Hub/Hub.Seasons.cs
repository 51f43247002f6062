using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Core;
using Silkmere.Game.Interaction;
using Silkmere.Game.Level;
using Silkmere.Game.Level.Seasons;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;
using Clock = Silkmere.Game.Level.Clocks.Clock;
using ClockTime = Silkmere.Game.Level.Clocks.ClockTime;

namespace Silkmere.Content.Levels;

// The seasons come to the attic. The grandfather clock by the north wall stands at ten to one; turned to midnight it
// strikes and Halloween begins. Five bells hang from a rafter over the east side; rung in the order of the song sheet
// they bring Christmas, with snow in the south-east corner, a fir to dress and a snowball to roll.
public static partial class Hub
{
    public const string Haunted = "Hub/Halloween", Pealed = "Hub/Christmas";
    public const string Dressed = "Hub/Ornaments", Starred = "Hub/Star", Rolled = "Hub/Snowball";

    /// <summary>The middle of the clock's face, and where its case stands with its back to the wall.</summary>
    public static readonly Vector3 ClockFace = new(0, HubModels.FaceHeight, 110 + HubModels.HoodFront - 7.4f);

    /// <summary>The bells' numbers, from the lowest, in the order of the song sheet.</summary>
    public static readonly int[] BellTune = [2, 4, 1, 3, 0];

    /// <summary>Where each bell hangs from the rafter, from the lowest to the highest.</summary>
    public static readonly Vector3[] Bells =
        [.. Enumerable.Range(0, 5).Select(i => new Vector3(116, 97, -13 + i * 12))];

    /// <summary>The snow in the south-east corner: its middle on the floor, and its size.</summary>
    public static readonly Vector3 SnowField = new(108, 0, -85);

    public static readonly Vector2 SnowSize = new(42, 50);

    public static readonly Vector3 TreeAt = new(117, 0, -99);

    private const float TreeFacing = 20;

    private static readonly Color[] BellColours = [Tomato, Honey, Color.Hex(0x58C470), Cornflower, Rose];
    private static readonly float[] BellSizes = [1.3f, 1.18f, 1.06f, 0.94f, 0.82f];

    private static readonly Material Pumpkin = Glow(Color.Hex(0xFF8A2A)), Violet = Glow(Color.Hex(0xA45CFF));
    private static readonly Material Berry = Glow(Color.Hex(0xFF4A3D)), Holly = Glow(Color.Hex(0x5BE37A));

    private static readonly Shader SnowShader = new("snow");

    private static void Seasons(Room room)
    {
        var lamps = room.Floor.AllBelow<Lamp>();
        var clock = GrandfatherClock(room, out var clockAnimator);
        var tree = room.Floor.Place(HubModels.FirTree(new(Color.White, Berry), new(Color.White, Holly)).Build(),
            at: TreeAt, facing: TreeFacing).MadeOf(Wood);
        var treeAnimator = tree.Add(new Animator());

        var seasons = room.Floor.Add(new Node("Seasons"));
        var halloween = seasons.Add(new HalloweenController
        {
            animator = clockAnimator,
            skyboxMaterial = HalloweenSky(),
            fogDensity = 0.0045f,
            fogColor = Color.Hex(0x3B2C63),
        });
        var christmas = seasons.Add(new ChristmasController
        {
            animator = treeAnimator,
            skyboxMaterial = WinterSky(),
            fogDensity = 0.003f,
            fogColor = Color.Hex(0xD2DDF0),
        });
        halloween.ActivateHalloweenEffectsEvent.Add(() =>
        {
            MusicController.Instance?.SetHalloweenParameter(1);
            Recolour(lamps, Color.Hex(0x9B5CFF), 0.6f);
        });
        christmas.onActivateChristmasEffectsEvent.Add(() =>
        {
            MusicController.Instance?.SetChristmasParameter(1);
            Recolour(lamps, Color.Hex(0xFFF1D6), 0.5f);
        });

        Midnight(clock, clockAnimator, halloween);
        ChristmasComes(tree, treeAnimator, christmas);
        Belfry(room);
        Winter(room, tree, christmas);
        Ghosts(room);
        BatsAndLights(room);
    }

    /// <summary>Pendle has a job for Pip until every season's task is done.</summary>
    private static bool PendleHasNews()
    {
        var quests = Host.Current.Dialogue.Quests;
        return !quests.IsDone(Haunted) || !quests.IsDone(Pealed)
            || (quests.IsDone(Pealed) && !(quests.IsDone(Dressed) && quests.IsDone(Starred) && quests.IsDone(Rolled)));
    }

    private static void Recolour(IReadOnlyList<Lamp> lamps, Color colour, float intensity)
    {
        for (var i = 0; i < lamps.Count; i++)
            (lamps[i].Color, lamps[i].Intensity) = (colour, intensity);
    }

    private static Material Glow(Color colour) => new Material(Shader.Toon).With("_Emission", 1).With("_Color", colour);

    private static Material HalloweenSky() => Skies.Sky(
        Color.Hex(0x140A26), Color.Hex(0x6B2D5C), Color.Hex(0x3B2A4D), Color.Hex(0x1A1022), height: 0.35f, stars: 1);

    private static Material WinterSky() => Skies.Sky(
        Color.Hex(0x27406E), Color.Hex(0xB9C9E4), Color.Hex(0xE8EEF7), Color.Hex(0xF2F5FA), height: 0.45f, stars: 0.7f);

    // The case against the north wall, its face, the hands that turn on their pins, and the pendulum behind the glass.
    private static Node GrandfatherClock(Room room, out Animator animator)
    {
        var clock = room.Floor.Place(HubModels.GrandfatherClock(), at: (0, 0, 110)).MadeOf(Wood);
        var face = room.Floor.Place(HubModels.ClockFace(), at: ClockFace, tilt: (-90, 0, 0));
        var hourHand = face.Place(HubModels.ClockHand(6.5f, 1.1f).Loose(0.8f), at: (0, 0.2f, 0));
        var minuteHand = face.Place(HubModels.ClockHand(9.5f, 0.8f).Loose(0.6f), at: (0, 1.8f, 0));
        foreach (var hand in new[] { hourHand, minuteHand })
        {
            hand.Get<RigidBody>().UsesGravity = false;
            hand.Get<RigidBody>().AngularDrag = 1;
            hand.With(new HingeJoint { Axis = Vector3.Up, Friction = 2 });
        }

        var pendulum = clock.Place(HubModels.Pendulum().BuildLook(), at: (0, 64, -12));
        animator = clock.Add(new Animator());
        animator.Add("Ticking", new Motion(2).Turn(pendulum, t => new(0, 0, 8 * Scalar.Cos(t * 180))), loops: true);

        var ticking = clock.Add(new SoundEmitter(PuzzleSounds.ClockTicking) { PlaysWhenEnabled = true });
        var twelve = new ClockTime { hour = 12, hourDeviation = 0.6f, minute = 0, minuteDeviation = 4 };
        twelve.OnCorrectTime.Add(() => Host.Current.Dialogue.Quests.Set(Haunted, QuestState.Success));
        twelve.OnCorrectTime.Add(() => HalloweenController.Instance?.StartHalloween());
        clock.Add(new Clock
        {
            startHour = 12,
            startMinute = 50,
            hourHand = hourHand,
            minuteHand = minuteHand,
            clockTimeList = [twelve],
            ambientLoopSound = ticking,
        });
        room.Floor.Place(Pendle.Template(PendleHasNews), at: (-32, 0, 86), facing: 130);
        return clock;
    }

    // At midnight the pendulum swings wide, the clock strikes, and on the last stroke the night comes in.
    private static void Midnight(Node clock, Animator animator, HalloweenController halloween)
    {
        var strike = clock.Add(new SoundEmitter(SeasonSounds.Midnight));
        var pendulum = clock.Children.First(child => child.Name == "Pendulum");
        var swing = new Motion(4)
            .Turn(pendulum, t => new(0, 0, (8 + 18 * Scalar.Sin(t * 45)) * Scalar.Cos(t * 360)))
            .At(0, strike.Play)
            .At(3.2f, halloween.ActivateHalloweenEffects);
        animator.Add("Midnight", swing).EntersOn(HalloweenController.StartTrigger).Then("Ticking", fade: 0.3f);
    }

    // The fir shivers, the sleigh bells play, and the snow comes.
    private static void ChristmasComes(Node tree, Animator animator, ChristmasController christmas)
    {
        var jingle = tree.Add(new SoundEmitter(SeasonSounds.Snowfall));
        var glow = tree.Place("Glow", (0, 40, 0), new Lamp { Color = Color.Hex(0xFFD27A), Intensity = 0, Range = 70 })
            .Get<Lamp>();
        var lighting = new Motion(2.4f)
            .Drive(value => glow.Intensity = value, (0, 0), (0.4f, 0.9f), (0.8f, 0.2f), (1.2f, 0.7f), (2.4f, 0.45f))
            .At(0, jingle.Play)
            .At(1.6f, christmas.ActivateChristmasEffects);
        animator.Add("Standing");
        animator.Add("Lighting", lighting).EntersOn(ChristmasController.StartTrigger).Then("Lit");
        animator.Add("Lit", new Motion(1).Drive(value => glow.Intensity = value, (0, 0.45f), (1, 0.45f)), loops: true);
        christmas.onStartChristmasEvent.Add(() => Host.Current.Dialogue.Quests.Set(Pealed, QuestState.Success));
    }

    // Five bells under a rafter over the east side, each of its own pitch, and the song sheet on its stand.
    private static void Belfry(Room room)
    {
        var rafter = room.Floor.Place(HubModels.Rafter(64), at: (116, 100, 11)).MadeOf(Wood);
        var listener = rafter.Add(new ChristmasBells { correctSequence = BellTune });
        for (var i = 0; i < Bells.Length; i++)
        {
            var bell = room.Floor.Place(HubModels.Bell(BellSizes[i], BellColours[i]).Loose(2), at: Bells[i]);
            var body = bell.Get<RigidBody>();
            body.AngularDrag = 5;
            var hinge = bell.Add(new HingeJoint { Axis = Vector3.Forward, Limits = (-70, 70), Friction = 2 });
            var ring = bell.Add(new SoundEmitter(SeasonSounds.Bells[i]));
            bell.Add(new Bell { hinge = hinge, index = i, ringSound = ring }).onRung.Add(listener.BellPlayed);
            bell.MadeOf(Metal);
        }

        var notes = BellTune.Select(bell => (bell, BellColours[bell])).ToList();
        room.Floor.Place(HubModels.SongSheet(notes), at: (100, 0, -24), facing: 60).MadeOf(Metal);
    }

    // The snow lies in the south-east corner from Christmas on, with the fir's baubles and star, and a snowball.
    private static void Winter(Room room, Node tree, ChristmasController christmas)
    {
        var (lightsWhenMerry, lightsWhenSpooky) = Seasonal(tree.Get<MeshRenderer>());
        tree.Add(new ChristmasTree
        {
            meshRenderer = tree.Get<MeshRenderer>(),
            christmasMaterials = lightsWhenMerry,
            halloweenMaterials = lightsWhenSpooky,
        });

        var winter = room.Floor.Add(new Node("Winter") { Active = false });
        christmas.onActivateChristmasEffectsEvent.Add(() => winter.Active = true);
        var drift = winter.Place(HubModels.SnowDrift(SnowSize.X, SnowSize.Y).Build(),
                at: SnowField + new Vector3(0, SnowTop, 0))
            .MadeOf(Snow);
        var renderer = drift.Get<MeshRenderer>();
        renderer.Materials = [new Material(SnowShader)];
        renderer.IsStill = true;

        var trails = Layer.Named(SnowTrailLayer);
        var look = winter.Place(new Node("Snow camera").With(new Camera
        {
            OrthographicSize = SnowSize.Y / 2 + 2,
            Near = 1,
            Far = 40,
            Sees = trails,
            Backdrop = Backdrop.Previous,
            Priority = -10,
        }), at: SnowField + new Vector3(0, 30, 0), tilt: (90, 0, 0));
        foreach (var camera in room.Floor.AllBelow<Camera>().Where(camera => camera.Node != look))
            camera.Sees = camera.Sees.Except(trails);
        var flakes = winter.Place("Snowfall", SnowField + new Vector3(0, 110, 0), new ParticleSystem
        {
            PlaysWhenEnabled = true,
            Area = new(SnowSize.X + 10, 4, SnowSize.Y + 10),
            Burst = 160,
            Rate = 40,
            Lifetime = (7, 10),
            Spread = 180,
            Speed = (0.5f, 2),
            Size = (0.5f, 1),
            Acceleration = Vector3.Down * 5,
            Drag = 1.8f,
            Colors = (Color.White, Cream),
        });
        winter.Add(new SnowController
        {
            renderTexture = new RenderTexture(256, 320),
            snowCamera = look.Get<Camera>(),
            snowflakeParticles = flakes,
        });

        var ball = winter.Place(new Node("Snowball"), at: SnowField + new Vector3(18, 2.6f, 21));
        var sphere = ball.Place(HubModels.SnowballModel().Build(), at: default).MadeOf(Snow);
        ball.With(new RigidBody { Mass = 1.5f, AngularDrag = 0.4f });
        LooseProps.Movable(ball);
        ball.Add(new Snowball { sphere = sphere })
            .onBecameBig.Add(() => Host.Current.Dialogue.Quests.Set(Rolled, QuestState.Success));

        // Pip and the snowball press their trails into it, and the snowball's grows with it.
        var pip = room.Floor.Children.First(child => child.Tag == "Player");
        var stamp = new Material(Shader.Unlit);
        winter.Add(Trail(pip, width: 2.4f, reach: 1.6f, stamp, trails));
        winter.Add(Trail(ball, width: 3.4f, reach: 2.9f, stamp, trails));
        Ornaments(winter, tree);
    }

    private const string SnowTrailLayer = "SnowTrail";

    // Low, so that a snowball on it still counts as on the ground.
    private const float SnowTop = 0.05f;

    private static Node Trail(Node maker, float width, float reach, Material stamp, Layer layer) =>
        new Node(maker.Name + " trail") { Layer = layer }.With(
            new MeshRenderer(TrailDisc, stamp) { CastsShadow = false },
            new SnowTrail { follows = maker, width = width, reach = reach, ground = SnowTop });

    private static readonly Mesh TrailDisc = new Model("Trail").With(Shape.Cylinder(0.5f, 0.1f, 0), Color.White)
        .BuildLook().Get<MeshRenderer>().Mesh;

    private static (Material[] Merry, Material[] Spooky) Seasonal(MeshRenderer renderer)
    {
        var merry = renderer.Materials;
        var spooky = merry.Select(material => material == Berry ? Pumpkin : material == Holly ? Violet : material)
            .ToArray();
        return (merry, spooky);
    }

    /// <summary>The hooks under the fir's lowest boughs on the side toward the room, in its own space.</summary>
    public static readonly Vector3[] Hooks =
        [new(-17.4f, 15.4f, -1.5f), new(-14.7f, 15.4f, 9.5f), new(-6, 15.4f, 16.4f)];

    /// <summary>The spike at the fir's top, in its own space.</summary>
    public static readonly Vector3 TreeTop = new(0, 60, 0);

    // Three baubles out in the snow go on hooks under the fir's lowest boughs, and the star on its top.
    private static void Ornaments(Node winter, Node tree)
    {
        var hung = 0;
        Color[] glass = [Tomato, Cornflower, Honey];
        for (var i = 0; i < Hooks.Length; i++)
        {
            Holder(tree, "Ornament hook", Hooks[i], MagneticObjectType.ChristmasOrnament, reach: 10).Add(() =>
            {
                if (++hung == Hooks.Length)
                    Host.Current.Dialogue.Quests.Set(Dressed, QuestState.Success);
            });

            // Each straight out from its hook, far enough to be seen from the bough over it.
            var outward = Quaternion.Euler(0, TreeFacing, 0) * (Hooks[i] with { Y = 0 }).Normalized;
            Held(winter.Place(HubModels.Ornament(glass[i]).Loose(0.3f), at: TreeAt + outward * 30 + Vector3.Up * 2.3f,
                tilt: (0, 0, 90)).MadeOf(Glass), MagneticObjectType.ChristmasOrnament);
        }

        // Light, so that a thread from the top flings it up within reach of the spike.
        Holder(tree, "Star spike", TreeTop, MagneticObjectType.ChristmasStar, reach: 12)
            .Add(() => Host.Current.Dialogue.Quests.Set(Starred, QuestState.Success));
        Held(winter.Place(HubModels.TreeStar().Loose(0.1f), at: TreeAt + new Vector3(-27.6f, 1, 23.1f),
            tilt: (0, 0, 90)).MadeOf(Metal), MagneticObjectType.ChristmasStar);
        winter.Place(HubModels.GiftBox(), at: SnowField + new Vector3(-4, SnowTop, 19), facing: 15)
            .MadeOf(EnvironmentMaterial.EnvironmentMat.Paper);
    }

    /// <summary>A place on the fir that takes a thing of a kind brought within reach; returns its event.</summary>
    private static EventList Holder(Node tree, string name, Vector3 at, MagneticObjectType kind, float reach) =>
        tree.Place(new Node(name).With(
            new RigidBody { IsKinematic = true },
            new SphereCollider(reach) { IsTrigger = true },
            new MagneticLock { objectType = kind, distanceThreshold = reach, angleThreshold = 181 }),
            at: at).Get<MagneticLock>().onMagneticLockActivated;

    private static void Held(Node thing, MagneticObjectType kind) =>
        thing.With(new MagneticObject { objectType = kind, magneticAnchors = [thing.Add("Anchor")] });

    // Ghosts drift across the attic once Halloween has begun, round the rug from wall to wall.
    private static void Ghosts(Room room)
    {
        var white = new Material(Shader.Toon).With("_Color", Color.Hex(0xF2F0FF)).With("_Emission", 0.35f);
        var red = new Material(Shader.Toon).With("_Color", Color.Hex(0xFF6A5E)).With("_Emission", 0.35f);
        var green = new Material(Shader.Toon).With("_Color", Color.Hex(0x7DEB8E)).With("_Emission", 0.35f);
        var haunt = room.Floor.Place("Haunt", (0, 70, 0),
            new BoxCollider(new(250, 150, 212)) { IsTrigger = true }, new GhostArea());
        haunt.Add(new GhostSpawner
        {
            ghost = Ghost,
            ghostMaterialWhite = white,
            ghostMaterialRed = red,
            ghostMaterialGreen = green,
            spawnIntervalRange = new(25, 50),
            circleRadius = 100,
            heightRange = new(14, 60),
            moveSpeed = 9,
        });
    }

    /// <summary>A ghost in its sheet, which a thread can catch and a spider ride; it may carry a witch's hat.</summary>
    private static Node Ghost()
    {
        var ghost = HubModels.GhostModel().Build();
        ghost.With(new RigidBody { IsKinematic = true, UsesGravity = false, Drag = 0, AngularDrag = 0 });
        LooseProps.Movable(ghost);
        var hat = ghost.Place(Hats.WitchHat.Build(), at: (0, 7.4f, 0), tilt: (-8, 0, 6));
        hat.LocalScale = Vector3.One * 4.5f;
        var take = hat.Add(new InteractableCollectible
        {
            item = hat,
            interactionPrompt = ghost.Place(Character.InteractionPrompt("Spider/Interact"), at: (0, 16, 0)),
        });
        take.onInteractEvent.Add(() =>
        {
            CosmeticItemsController.Instance?.Unlock(Catalogue.Cosmetics.WitchHat);
            take.CollectItem();
            take.ShowCollectNotification();
        });
        var bob = ghost.Add(new Animator());
        var look = ghost.Get<MeshRenderer>();
        bob.Add("Floating", new Motion(3).Drive(value => look.Tint = Color.White with { A = value },
            t => 0.82f + 0.12f * Scalar.Sin(t * 120)), loops: true);
        ghost.Add(new Ghost { meshRenderer = look, collectibleHat = hat, animator = bob });
        return ghost;
    }

    // Bats hang under the rafters, and strings of lights run along the beams.
    private static void BatsAndLights(Room room)
    {
        foreach (var (at, facing) in new[] { ((-44f, 133f, 24f), 30f), ((26f, 133f, -16f), 200f),
            ((94f, 133f, 62f), 110f), ((-96f, 133f, -46f), 290f) })
        {
            var bat = room.Floor.Place(new Node("Bat"), at: at, facing: facing);
            bat.Place(HubModels.BatModel().BuildLook(), at: default);
            var hat = bat.Place(HubModels.BatHat().BuildLook(), at: (0, -6.2f, 0));
            var left = bat.Place(HubModels.BatWing().BuildLook(), at: (-1.3f, -2.2f, 0));
            var right = bat.Place(HubModels.BatWing().BuildLook(), at: (1.3f, -2.2f, 0), facing: 180);
            var flap = bat.Add(new Animator());
            flap.Add("Hanging", new Motion(2)
                .Turn(left, t => new(0, 0, -12 + 10 * Scalar.Sin(t * 180)))
                .Turn(right, t => new(0, 180, -12 + 10 * Scalar.Sin(t * 180))), loops: true)
                .PacedBy(Bat.FlyAnimationSpeed);
            bat.Add(new Bat { christmasHat = hat });
        }

        foreach (var (from, to, sag) in new[] { ((-126f, 128f, 108f), (-40f, 128f, 108f), 10f),
            ((40f, 128f, 108f), (126f, 128f, 108f), 10f), ((116f, 97f, -20f), (116f, 97f, 42f), 6f),
            ((-40f, 124f, -108f), (40f, 124f, -108f), 14f) })
        {
            var lights = room.Floor.Place(HubModels.LightString(new Vector3(to.Item1, to.Item2, to.Item3)
                - new Vector3(from.Item1, from.Item2, from.Item3), sag, 22, new(Color.White, Berry),
                new(Color.White, Holly)).BuildLook(), at: from);
            var (merry, spooky) = Seasonal(lights.Get<MeshRenderer>());
            lights.Add(new ChristmasLight
            {
                meshRenderer = lights.Get<MeshRenderer>(),
                christmasMaterials = merry,
                halloweenMaterials = spooky,
            });
        }
    }
}
