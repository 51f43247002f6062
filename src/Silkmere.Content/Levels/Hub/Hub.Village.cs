using Silkmere.Content.Catalogue;
using Silkmere.Content.Emotes;
using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Splines;
using Silkmere.Game.Characters;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

// The village's own folk: Bramble's three lost spiderlings and their teapot, Bumble the bee and Clover's window box,
// a fly over the rug, an ant at work, two neighbours on their rounds, and the doors out to the rest of the house.
public static partial class Hub
{
    public const string Spiderlings = "Hub/Spiderlings", Bumbled = "Hub/Bumble";

    /// <summary>The round window in the south gable, and Clover's window box on its sill.</summary>
    public static readonly Vector3 WindowBoxTop = new(0, 70, -110);

    private const float TeapotFacing = 30;
    private static readonly Vector3 TeapotAt = new(-55, 0, 62);

    private static readonly Outfit BrambleLook = new((int)Dye.Berry, (int)Dye.Rose, (int)Dye.Cream, Hat: 3)
    {
        Abdomen = (int)Dye.Lilac,
        BodyFluff = 0.9f,
        AbdomenFluff = 0.8f,
        LegFluff = 0.4f,
    };

    private static readonly Outfit CloverLook = new((int)Dye.Leaf, (int)Dye.Lemon, (int)Dye.Moss, Hat: 5)
    {
        Abdomen = (int)Dye.Mint,
        BodyFluff = 0.6f,
        JointFluff = 0.5f,
    };

    private static readonly Outfit ThistleLook = new((int)Dye.Lilac, (int)Dye.Violet, (int)Dye.Silver, Hat: 9)
    {
        BodyFluff = 0.8f,
        LegFluff = 0.7f,
    };

    private static readonly Outfit BurdockLook = new((int)Dye.Walnut, (int)Dye.Peach, (int)Dye.Straw)
    {
        Abdomen = (int)Dye.Tangerine,
        BodyFluff = 1,
        AbdomenFluff = 0.6f,
    };

    /// <summary>Bramble's three, each hiding somewhere: behind a crate, under a shelf, behind the books.</summary>
    private static readonly (string Name, Outfit Look, Vector3 At)[] Lost =
    [
        ("Dot", new((int)Dye.Sky, (int)Dye.Cornflower, (int)Dye.Cream) { BodyFluff = 1, LegFluff = 0.8f },
            new(-123, 0, -101)),
        ("Pod", new((int)Dye.Rose, (int)Dye.Berry, (int)Dye.Lemon) { BodyFluff = 1, JointFluff = 1 },
            new(-125, 0, -48)),
        ("Speck", new((int)Dye.Lemon, (int)Dye.Tangerine, (int)Dye.Cream) { BodyFluff = 1, AbdomenFluff = 1 },
            new(42, 0, 93)),
    ];

    /// <summary>A point beside the teapot house, given in the teapot's own space (its door toward -z).</summary>
    public static Vector3 ByTeapot(Vector3 local) => On(TeapotAt, TeapotFacing, local);

    private static void Village(Room room)
    {
        var floor = room.Floor;
        Family(floor);
        Bumble(floor);
        Midge(floor);
        Ant(floor);

        // Thistle stops to look at Pip and will chat; Burdock tags along round the rug for a while.
        var thistle = Workshop.Stroller(floor, "Thistle", ThistleLook, WalkingNPC.InteractionType.DIALOGUE,
            EmoteDances.Hi, Workshop.Oval(new(8, -54), 14, 7));
        var voice = thistle.Add(new Node("Voice") { LocalPosition = new(0, 1, 0) })
            .With(new SphereCollider(12) { IsTrigger = true });
        Character.Talks(voice, "Thistle", "Hub/Thistle", new(-9, 7, 14), () => false, markerHeight: 9);
        Workshop.Stroller(floor, "Burdock", BurdockLook, WalkingNPC.InteractionType.NONE, EmoteDances.Celebrate,
            Workshop.Oval(new(0, 0), 50, 50, 0.5f));

        floor.Place(HubModels.Balloon(Tomato).Build(), at: (86, 82, 60)).With(new Hover
        {
            hoveringAmplitude = 3,
            hoverDuration = 1.6f,
        });
    }

    /// <summary>Bramble at her teapot's door, and her three scattered about the attic.</summary>
    private static void Family(Node floor)
    {
        floor.Place(Character.Template("Bramble", BrambleLook, "Hub/Bramble", new(-9, 7, 14),
                () => Host.Current.Dialogue.Quests.StateOf(Spiderlings) == Engine.Dialogue.QuestState.Unassigned),
            at: ByTeapot(new(14, 0, -40)), facing: TeapotFacing + 180);

        var family = new List<NPC>();
        foreach (var (name, look, at) in Lost)
        {
            var spider = floor.Place(
                SpiderTemplate.Neighbour(name, BodyMovement.PlayerInteraction.Follow, look, 14, 3.5f), at: at);
            spider.LocalScale = new(0.6f);
            var npc = new NPC { followInfinitely = true };
            spider.Add(new Node("Notice") { LocalPosition = new(0, 1, 0) })
                .With(new SphereCollider(6) { IsTrigger = true }, npc);
            family.Add(npc);
        }

        var hearth = floor.Place("Hearth", ByTeapot(new(0, 0, -33)));
        floor.Place("Doorstep", ByTeapot(new(0, 2, -38)), new SphereCollider(9) { IsTrigger = true },
            new Homecoming { family = family, hearth = hearth, questToFinish = Spiderlings });
    }

    /// <summary>Bumble naps over the plant in the north-west corner until Pip comes by, then sticks to Pip.</summary>
    private static void Bumble(Node floor)
    {
        var bumble = Flier(floor, "Bumble", new(-106, 34, 86), HubModels.Bee(), HubModels.BeeWing(), new()
        {
            canFollow = true,
            followInfinitely = true,
            mode = FlyingNPCMode.FOLLOW,
            moveSpeed = 22,
            distanceToTarget = 9,
            allowedDistanceBeforeStuck = 14,
            hoveringAmplitude = 1.5f,
            hoverDuration = 0.9f,
            waitForMeActivateDistance = 45,
            waitForMeSound = new SoundEmitter(SpeechSounds.Bee),
        });
        bumble.Node.Add(new Node("Patch") { LocalPosition = new(0, -24, 0) })
            .With(new SphereCollider(18) { IsTrigger = true }, new FlyingFollowTrigger());

        var box = floor.Place(HubModels.WindowBox().Build(), at: WindowBoxTop, facing: 180);
        box.Add(new Node("Flowers") { LocalPosition = new(0, 6, -6) }).With(
            new SphereCollider(22) { IsTrigger = true },
            new FlowerBox { visitor = bumble, perchAt = new(0, 4, -6), questToFinish = Bumbled });
        floor.Place(Character.Template("Clover", CloverLook, "Hub/Clover", new(-9, 7, 14),
                () => Host.Current.Dialogue.Quests.StateOf(Bumbled) == Engine.Dialogue.QuestState.Unassigned),
            at: (-14, 0, -100), facing: 20);
    }

    /// <summary>A fly that hangs over the rug, and tails Pip about while Pip is under it.</summary>
    private static void Midge(Node floor) =>
        Flier(floor, "Midge", new(-36, 14, 4), HubModels.Fly(), null, size: 0.6f, holder: new()
        {
            canFollow = true,
            mode = FlyingNPCMode.FOLLOW,
            moveSpeed = 14,
            distanceToTarget = 10,
            hoveringAmplitude = 0.8f,
            hoverDuration = 0.35f,
            waitForMeActivateDistance = 30,
        }).Node.With(new SphereCollider(20) { IsTrigger = true });

    /// <summary>
    /// A flying character: its holder where it hovers, the point that it steers, and the body that chases the point.
    /// </summary>
    private static FlyingNPCHolder Flier(
        Node floor, string name, Vector3 at, Model look, Model? wing, FlyingNPCHolder holder, float size = 1)
    {
        var node = floor.Place(name, at, holder);
        if (holder.waitForMeSound is { } call)
            node.With(call);

        var sphere = new SphereCollider(5) { ExcludedLayers = Layer.Named("Spider") };
        node.Add(new Node($"{name}'s point")).With(
            new RigidBody { UsesGravity = false, Mass = 0.2f, Drag = 4 }, sphere, new FlyingPoint(),
            new StuckStateManager { collider = sphere });

        var body = node.Add(new Node($"{name}'s body")).With(
            new RigidBody { IsKinematic = true, UsesGravity = false }, new FlyingNPC { moveSpeed = holder.moveSpeed });
        body.Place(look.BuildLook(), at: default).LocalScale = new(size);
        if (wing is not null)
        {
            foreach (var side in new[] { 1, -1 })
            {
                body.Place(wing.BuildLook(), at: (0.6f * side, 2.2f, 1.2f), facing: side > 0 ? 10 : 170)
                    .With(new WingBeat { rate = 14, sweep = 32 });
            }
        }

        return holder;
    }

    /// <summary>An ant carrying a crumb from the hatch to the boot and back, all day.</summary>
    private static void Ant(Node floor)
    {
        Vector3[] trail = [new(-22, 0, -52), new(10, 0, -68), new(50, 0, -62), new(60, 0, -30), new(20, 0, -44)];
        var route = new Spline(trail) { IsClosed = true };
        floor.Place("Ant's trail", default, route);
        floor.Place("Ant", trail[0], new SplineFollower(route) { Speed = 5 }).Place(HubModels.Ant().BuildLook(),
            at: default);
    }
}
