using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// The fifth lesson: a thread from post to post, the rope that lifts the wooden gate, and the thread cut away again.
public static partial class Tutorial
{
    public const string Bridge = "Demo0.3/Tutorial/Bridge";

    /// <summary>The corner pen runs from here to the north and east walls, behind partitions to the ceiling.</summary>
    private const float PenWest = 40, PenSouth = 42;

    /// <summary>The gate in the pen's west partition, and how high it can rise.</summary>
    private const float GateMiddle = 64, GateWidth = 16, GateHeight = 16;

    public static readonly Vector3 Gate = new(PenWest, 0, GateMiddle);

    /// <summary>
    /// The two posts that a thread is spun between, and the middle, where it is counted; the rope's handle runs
    /// between them.
    /// </summary>
    public static readonly Vector3 WestPost = new(14, 18, 46), EastPost = new(14, 18, 78);

    public static readonly Vector3 InThePen = new(58, 0, GateMiddle);

    /// <summary>The rope's handle, on a rail that runs west from the foot of the partition.</summary>
    public static readonly Vector3 RopeHandle = new(PenWest - 5, 0, GateMiddle - 9);

    private static void LiftTheGate(Room room)
    {
        const float height = 130;
        room.Floor.Place(
            ShedModels.Partition(90 - PenSouth, height, -GateWidth / 2 - 2, GateWidth / 2 - 2, GateHeight + 1),
            at: (PenWest, 0, (90 + PenSouth) / 2), facing: 270).MadeOf(Wood);
        room.Floor.Place(ShedModels.Partition(120 - PenWest, height), at: ((120 + PenWest) / 2, 0, PenSouth),
            facing: 180).MadeOf(Wood);

        var gate = room.Floor.Place(new Node("Gate frame"), at: Gate, facing: 270);
        var slats = gate.Place(ShedModels.WoodenGate(GateWidth, GateHeight).Build()).MadeOf(Wood);
        var pulley = room.Floor.Place(ShedModels.Pulley(), at: new Vector3(PenWest - 1.2f, 22, GateMiddle - 9),
            facing: 270);
        room.Floor.Place(ShedModels.SlideRail(30), at: RopeHandle, facing: 270);
        var handle = room.Floor.Place(ShedModels.RopeHandle().Loose(1.5f), at: RopeHandle + Vector3.Up, facing: 270)
            .MadeOf(Wood);
        var rail = new ConfigurableJoint { Axis = Vector3.Forward, Limits = (0, 30), Friction = 8 };
        handle.With(rail, new RailCatch { rail = rail, at = 29 });

        var rope = room.Floor.Add(new Node("Rope"));
        var line = rope.Add(new LineRenderer { Width = 0.5f, Material = Paint.Glossy(Color.Hex(0xC9A46A)).Material });
        var ropeOf = rope.Add(new Rope { lineRenderer = line, ropeStart = pulley, ropeEnd = handle });
        gate.Add(new WoodenGate { gate = slats, rope = ropeOf, offset = -22.5f, minHeight = 0, maxHeight = 17 });

        foreach (var post in new[] { WestPost, EastPost })
            room.Floor.Place(Post(post.Y), at: post with { Y = 0 }).MadeOf(Wood);
        room.Floor.Place("Thread counter", (WestPost + EastPost) / 2,
            new WebThreadTrigger { radius = 5, activationAmount = 1, deactivationAmount = 0 });

        Goal(room, "In the corner pen", InThePen, facing: 90);
        LevelCoins.Place(room, 6, (WestPost + EastPost) / 2 + Vector3.Up * 4);
        room.Floor.Place(
            InstructionSign.Template(Bridge, "Spin a thread from post to post, pull the rope, then cut the thread.",
                "Spinn einen Faden von Pfosten zu Pfosten, zieh am Seil, dann schneide den Faden durch."),
            at: (0, 26, GateMiddle));
    }

    private static Model Post(float height) => new("Post")
    {
        { Shape.Cylinder(1.6f, height, 0.4f), Patterns.Wood.In(Oak) },
        { Shape.Ball(2.2f).At(0, height, 0), Paint.Glossy(Terracotta) },
    };
}

/// <summary>A notch near the end of a rail: a handle pulled into it stays, and so does what it holds up.</summary>
public sealed class RailCatch : Component
{
    public required ConfigurableJoint rail { get; init; }

    /// <summary>How far along the rail the notch is.</summary>
    public required float at { get; init; }

    public bool Caught { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (Caught || rail.Travel < at)
            return;

        Caught = true;
        rail.Limits = (at, rail.Limits.Max);
    }
}
