using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Level;
using Silkmere.Game.Player;

namespace Silkmere.Content.Levels;

// The dusty old webs, one in each corner of the room where two walls meet: grey threads that shed dust, cut one by
// one with the web's delete control, from the floor below or from the walls.
public static partial class Office
{
    /// <summary>
    /// Each corner of the room, the two ways along its walls into the room, and how much higher than the others its
    /// web hangs: the one behind the filing cabinet hangs over it, and the one over the potted plant hangs above its
    /// leaves, in reach of the shelf on the west wall.
    /// </summary>
    public static readonly (Vector3 Corner, Vector3 AlongA, Vector3 AlongB, float Lift)[] OldWebCorners =
    [
        (new(-150, 0, 110), Vector3.Right, Vector3.Back, 49),
        (new(150, 0, 110), Vector3.Back, Vector3.Left, 43),
        (new(150, 0, -110), Vector3.Left, Vector3.Forward, 0),
        (new(-150, 0, -110), Vector3.Forward, Vector3.Right, 0),
    ];

    private static readonly Color OldSilk = Color.Hex(0x7E766A);
    private static readonly Color Dust = Color.Hex(0x8C8270);

    /// <summary>Old silk is drawn thicker than Pip's own, so that it is seen from across the room.</summary>
    private const float OldSilkWidth = 0.9f;

    /// <summary>
    /// The old web's strands in a corner, as (along wall A, along wall B, height): a spoke from wall to wall through
    /// the hub, one down the corner's edge, and a sagging turn above them. Where two walls meet, the web is within
    /// the web's reach of the floor.
    /// </summary>
    private static readonly (float A, float B, float Y)[][] OldWebStrands =
    [
        [(30, 0.5f, 47), (12, 12, 55), (0.5f, 30, 47)],
        [(0.5f, 0.5f, 77), (12, 12, 55), (0.5f, 0.5f, 41)],
        [(22, 0.5f, 67), (9, 9, 64), (0.5f, 22, 67)],
    ];

    private static void OldWebs(Room room)
    {
        var sweep = room.Floor.Place(new Node("Old webs"), at: default);
        var quest = sweep.With(new QuestRemoveSpiderWebs { amountOfSpiderWebsToRemove = OldWebCorners.Length })
            .Get<QuestRemoveSpiderWebs>();
        var swept = false;
        quest.onAllSpiderWebsRemovedEvent.Add(() => swept = true);
        sweep.Add(new TaskCheck(Swept, () => swept));
        for (var i = 0; i < OldWebCorners.Length; i++)
        {
            var (corner, a, b, lift) = OldWebCorners[i];
            var web = new OldWeb(quest);
            var lines = new Node($"Old web {i + 1}");
            foreach (var strand in OldWebStrands)
            {
                var points = new List<Vector3>(strand.Length);
                foreach (var (alongA, alongB, y) in strand)
                    points.Add(corner + a * alongA + b * alongB + Vector3.Up * (y + lift));
                lines.Add(new LineRenderer { Points = points, InWorldSpace = true, Width = OldSilkWidth });
            }

            sweep.Add(lines).With(
                new InitialWeb { webColor = OldSilk, webThread = () => OldThread(web) },
                new SoundEmitter(OfficeMachineSounds.WebSwept), web);
            lines.Position = corner + (a + b) * 10 + Vector3.Up * (55 + lift);
        }
    }

    /// <summary>A thread of an old web: grey silk, with dust along it that drifts down.</summary>
    private static Node OldThread(OldWeb web)
    {
        var thread = Silk.Thread();
        var dust = thread.Add(new Node("Dust").With(new ParticleSystem
        {
            Area = new(0.6f, 0.6f, 1),
            Rate = 6,
            PlaysWhenEnabled = true,
            Spread = 180,
            Lifetime = (2, 3.5f),
            Speed = (0.2f, 0.8f),
            Drag = 1,
            Size = (0.8f, 1.4f),
            Colors = (Dust, Dust.Lighter(0.3f)),
            Acceleration = Vector3.Down * 1.2f,
        }));
        var silk = thread.Get<WebThread>();
        return thread.With(new DustParticlesOldSpiderWeb { webThread = silk, dustParticleSystemTransform = dust },
            new Strand(web, silk));
    }

    /// <summary>
    /// One old web: gone once nothing is left hanging from its knots, whichever way its threads were cut. Then a
    /// puff of dust, and the count of webs to clear goes down.
    /// </summary>
    private sealed class OldWeb(QuestRemoveSpiderWebs quest) : Component
    {
        private readonly List<WebJoint> knots = [];
        private bool gone;

        public bool IsGone => gone;

        public void Hold(WebJoint knot)
        {
            if (!knots.Contains(knot))
                knots.Add(knot);
        }

        protected override void OnFrame()
        {
            if (gone || knots.Count == 0)
                return;

            for (var i = 0; i < knots.Count; i++)
            {
                if (knots[i] is { IsAlive: true, AttachedWebThreads.Count: > 0 })
                    return;
            }

            gone = true;
            Node.Get<SoundEmitter>().Play();
            quest.SpiderWebRemoved();
        }
    }

    /// <summary>Tells its old web which knots it hangs from, and is drawn thick with years of dust.</summary>
    private sealed class Strand(OldWeb web, WebThread thread) : Component
    {
        protected override void OnStarted()
        {
            Node.Get<LineRenderer>().Width = OldSilkWidth;
            foreach (var knot in thread.WebJoints)
            {
                if (knot is not null)
                    web.Hold(knot);
            }
        }
    }
}
