using Silkmere.Content.Catalogue;
using Silkmere.Content.Emotes;
using Silkmere.Content.Models;
using Silkmere.Engine.Splines;
using Silkmere.Game.Characters;
using Silkmere.Game.Emotes;
using Silkmere.Game.Player;

namespace Silkmere.Content.Levels;

// Neighbours who live on the floor: two who stroll their rounds, and three spiderlings who tag along behind Pip once
// they have met it, each after the one before.
public static partial class Workshop
{
    /// <summary>Where the spiderlings wait, a little way ahead of where Pip starts.</summary>
    public static readonly Vector3 SpiderlingsPlace = new(-50, 0, -55);

    /// <summary>In units a second: the strollers' waypoints, and the pace of the spiders who walk after them.</summary>
    private const float StrollSpeed = 6, StrollPace = 9;

    private static readonly Outfit FernLook = new((int)Dye.Leaf, (int)Dye.Moss, (int)Dye.Cream, Hat: 5)
    {
        Abdomen = (int)Dye.Mint,
        BodyFluff = 0.7f,
        LegFluff = 0.4f,
    };

    private static readonly Outfit MossLook = new((int)Dye.Walnut, (int)Dye.Straw, (int)Dye.Honey, Hat: 9)
    {
        BodyFluff = 1,
        AbdomenFluff = 1,
        JointFluff = 0.6f,
    };

    private static readonly Outfit[] SpiderlingLooks =
    [
        new((int)Dye.Sky, (int)Dye.Cornflower, (int)Dye.Cream) { BodyFluff = 1, LegFluff = 0.8f },
        new((int)Dye.Rose, (int)Dye.Berry, (int)Dye.Lemon) { BodyFluff = 1, JointFluff = 1 },
        new((int)Dye.Lemon, (int)Dye.Tangerine, (int)Dye.Cream) { BodyFluff = 1, AbdomenFluff = 1 },
    ];

    private static void Village(Room room)
    {
        // Fern stops to look at Pip, by the door; Moss, who walks round the rim of the rug, tags along for a while
        // and then goes back to the nearest point of his round.
        Stroller(room.Floor, "Fern", FernLook, WalkingNPC.InteractionType.DIALOGUE, EmoteDances.Hi,
            Oval(new(45, -62), 22, 6));
        Stroller(room.Floor, "Moss", MossLook, WalkingNPC.InteractionType.NONE, EmoteDances.Celebrate,
            Oval(new(-28, -4), 41, 41, RugTop));
        Spiderlings(room.Floor);
    }

    /// <summary>A neighbour who walks a closed round, and takes it up again after Pip's respawn.</summary>
    internal static Node Stroller(
        Node floor, string name, Outfit look, WalkingNPC.InteractionType kind, string answer, Vector3[] round)
    {
        var route = new Spline(round) { IsClosed = true };
        floor.Place($"{name}'s round", default, route);
        var waypoint = floor.Place($"{name}'s waypoint", round[0], new SplineFollower(route) { Speed = StrollSpeed });
        var spider = floor.Place(
            SpiderTemplate.Neighbour(name, BodyMovement.PlayerInteraction.Follow, look, StrollPace, 2), at: round[0]);
        var walker = spider.Add(new Node("Notice") { LocalPosition = new(0, 1, 0) }).With(
            new SphereCollider(6) { IsTrigger = true },
            new WalkingNPC { splineFollower = waypoint.Get<SplineFollower>(), interactionType = kind })
            .Get<WalkingNPC>();

        // After Pip's respawn a stroller who was tagging along takes up its round again where it is nearest.
        walker.onPlayerRespawn.Add(walker.FindClosestPointOnPath);
        spider.Add(new WavesBack(walker, spider.FindBelow<SpiderEmotes>()!, answer));
        return spider;
    }

    private static void Spiderlings(Node floor)
    {
        for (var i = 0; i < SpiderlingLooks.Length; i++)
        {
            var name = $"Spiderling {i + 1}";
            var at = SpiderlingsPlace + Quaternion.Euler(0, 120 * i, 0) * Vector3.Forward * 3.5f;
            var spider = floor.Place(
                SpiderTemplate.Neighbour(name, BodyMovement.PlayerInteraction.Follow, SpiderlingLooks[i], 14, 3.5f),
                at: at, facing: 120 * i + 180);
            spider.LocalScale = new(0.6f);
            spider.Add(new Node("Notice") { LocalPosition = new(0, 1, 0) }).With(
                new SphereCollider(2.5f) { IsTrigger = true }, new NPC { followInfinitely = true });

            // Pip's own body coming close makes one wave hello, before it joins the chain.
            var emotes = spider.FindBelow<SpiderEmotes>()!;
            var greeting = spider.Add(new Node("Greeting") { LocalPosition = new(0, 1, 0) }).With(
                new SphereCollider(14) { IsTrigger = true }, new FollowTrigger());
            greeting.Get<FollowTrigger>().OnFollow.Add(() => emotes.PerformEmote(EmoteDances.Hi));
        }
    }

    /// <summary>Eight points round an oval, counter-clockwise from its south end.</summary>
    internal static Vector3[] Oval(Vector2 middle, float across, float deep, float height = 0) =>
    [
        .. Enumerable.Range(0, 8).Select(i => new Vector3(
            middle.X + across * Scalar.Cos(45 * i - 90), height, middle.Y + deep * Scalar.Sin(45 * i - 90))),
    ];
}
