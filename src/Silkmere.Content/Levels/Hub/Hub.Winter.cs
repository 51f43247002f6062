using Silkmere.Engine.Dialogue;
using Silkmere.Game.Level;
using Silkmere.Game.Level.Seasons;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// Christmas in the south-east corner: the snow and its trails, the fir with its baubles and star, the snowball.
public static partial class Hub
{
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
}
