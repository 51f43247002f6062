using Silkmere.Content.Models;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

// What the village has lying about: the coins on tops, rafters and undersides, the doors out of the attic, the webs
// up in the rafters, and everybody's odds and ends.
public static partial class Hub
{
    /// <summary>The rafters' middles along x, from west to east; each hangs 8 deep under the ceiling.</summary>
    private static readonly float[] Rafters = [-108.3f, -65, -21.7f, 21.7f, 65, 108.3f];

    private const float RafterFoot = 132;

    private static void Nooks(Room room)
    {
        Exits(room);
        Coins(room);
        Webs(room);
        Clutter(room.Floor);
    }

    /// <summary>
    /// The doors to the office and the kids' room, and the boarded window out to the island, each with its sign. The
    /// doors lead through; the window opens once the house is seen to.
    /// </summary>
    private static void Exits(Room room)
    {
        var floor = room.Floor;
        var office = floor.Place(HubModels.LittleDoor(Teal), at: (129.6f, 0, 10), facing: 90);
        office.Place("Way to the office", (0, 8, -3), new BoxCollider(new(16, 16, 4)) { IsTrigger = true },
            new LevelExit { toScene = Office.Scene });
        floor.Place(Signpost("The Office"), at: (116, 0, -6), facing: 120);
        var kidsRoom = floor.Place(HubModels.LittleDoor(Tomato), at: (129.6f, 0, -36), facing: 90);
        kidsRoom.Place("Way to the kids' room", (0, 8, -3), new BoxCollider(new(16, 16, 4)) { IsTrigger = true },
            new LevelExit { toScene = KidsRoom.Scene });
        floor.Place(Signpost("The Kids' Room"), at: (114, 0, -54), facing: 60);

        // The island lies beyond the round window, which stays boarded up until the house is seen to.
        floor.Place(HubModels.Boards(), at: (0, 92, -109.4f), facing: 180);
        floor.Place(Sign("The Island"), at: (0, 121, -108));
        floor.Place(Sign("Shut for now"), at: (0, 100, -106)).LocalScale = new(0.6f);
    }

    /// <summary>The village's twelve of the attic's fifteen coins; Button's shop has the last three.</summary>
    private static void Coins(Room room)
    {
        Vector3[] spots =
        [
            new(108, 42, 80), // on the top crate of the stack
            ByTeapot(new(-6, 53, 0)), // on the teapot's lid
            On(new(62, 0, 58), 330, new(-1, 52, 0)), // on the book house's roof
            On(new(80, 0, -42), 110, new(8, 69, 10)), // on the boot's stovepipe
            new(-65, RafterFoot - 3, 30), // under a rafter
            new(21.7f, RafterFoot - 3, -40), // under another
            new(-124, 4.5f, -50), // under the shelf
            new(6, 74, -105), // among the window box's flowers
            new(0, 92, -105.5f), // on the island's boards
            new(-108, 22, -86), // on the crate by the duct
            new(79, 109, -40), // on the lamp's shade
            new(127, 40, 10), // over the office door
        ];

        for (var id = 0; id < spots.Length; id++)
            LevelCoins.Place(room, id, spots[id]);
    }

    /// <summary>Old webs in the angles between the rafters and the boards.</summary>
    private static void Webs(Room room)
    {
        (int Rafter, float Z, bool East, float Size)[] webs =
        [
            (0, 40, true, 22), (1, -70, false, 18), (1, 20, true, 26), (2, 80, false, 16), (2, -30, true, 20),
            (3, 60, true, 24), (3, -90, false, 18), (4, 10, false, 22), (4, 90, true, 18), (5, -50, false, 24),
        ];
        foreach (var (rafter, z, east, size) in webs)
        {
            var side = Rafters[rafter] + (east ? 3.6f : -3.6f);
            room.Floor.Place(Cobwebs.InCorner(size, 0.1f), at: (side, 140, z), facing: east ? 0 : 180);
        }
    }

    /// <summary>Everything that the village has dropped, most of it loose enough to push about.</summary>
    private static void Clutter(Node floor)
    {
        (Func<Model> Make, float Mass, float X, float Z, float Facing)[] loose =
        [
            (() => Tools.Book(Cornflower, 12, 3), 2, 96, 40, 80), (() => Tools.Book(Rose, 10, 3), 2, 100, 36, 30),
            (() => Tools.Spool(Teal), 0.5f, 104, 54, 0), (() => Tools.Spool(Honey), 0.5f, 92, 28, 0),
            (() => Toys.Block(Tomato), 0.6f, 122, 4, 20), (() => Toys.Block(Cornflower), 0.6f, 123, -4, 50),
            (() => Toys.Block(Leaf), 0.6f, 122, 0, 10), (() => Tools.Pencil(Honey), 0.3f, 16, 100, 100),
            (() => HubModels.Thimble(Steel), 0.4f, 120, 60, 0), (() => HubModels.Thimble(Brass), 0.4f, 120, 30, 0),
            (() => Tools.Button(Teal), 0.2f, 110, 46, 0), (() => Tools.Button(Honey), 0.2f, 114, 40, 0),
            (() => Crockery.Jar(Tomato, Honey), 1.5f, -84, 100, 20), (() => Crockery.Mug(Cornflower), 1, -70, 102, 80),
            (() => Tools.Spool(Rose), 0.5f, -96, 92, 0), (() => Tools.Book(Teal, 12, 4), 2, -22, 84, 90),
            (() => Tools.Pencil(Tomato), 0.3f, -30, 92, 30), (() => Toys.Block(Honey), 0.6f, -88, 30, 15),
            (() => Toys.Block(Rose), 0.6f, -84, 22, 40), (() => Tools.Button(Cornflower), 0.2f, -76, 16, 0),
            (() => Sleepers.BallOfWool(), 1, -92, 10, 0), (() => Crockery.PaintTin(Teal), 2, -114, -20, 0),
            (() => Crockery.PaintTin(Rose), 2, -118, -34, 30), (() => Tools.Pencil(Leaf), 0.3f, -104, -44, 160),
            (() => Tools.Spool(Cornflower), 0.5f, -96, -60, 0), (() => Toys.Block(Teal), 0.6f, -84, -96, 30),
            (() => Toys.Block(Tomato), 0.6f, -90, -100, 70), (() => Tools.Button(Rose), 0.2f, -70, -90, 0),
            (() => Crockery.Mug(Honey), 1, -60, -100, 200), (() => Tools.Book(Honey, 14, 3), 2, -6, -84, 20),
            (() => Tools.Spool(Leaf), 0.5f, 10, -84, 0), (() => Tools.Button(Tomato), 0.2f, 22, -80, 0),
            (() => Toys.SpinningTop(), 0.5f, 104, -24, 0), (() => Toys.Block(Cornflower), 0.6f, 112, -30, 20),
            (() => HubModels.Thimble(Rose), 0.4f, 118, -40, 0), (() => Tools.Pencil(Cornflower), 0.3f, 98, -16, 60),
            (() => Tools.Book(Tomato, 12, 3), 2, 56, -12, 130), (() => Tools.Spool(Attic), 0.5f, 40, 10, 0),
            (() => Tools.Button(Leaf), 0.2f, -20, -30, 0), (() => Toys.Block(Leaf), 0.6f, -36, 10, 25),
            (() => Crockery.Jar(Leaf, Rose), 1.5f, 30, 70, 40), (() => Tools.Pencil(Rose), 0.3f, 20, 58, 120),
            (() => Toys.StripedBall(5, Cornflower, Cream), 2, 76, 20, 0), (() => Tools.Spool(Tomato), 0.5f, -66, 8, 0),
            (() => Tools.Button(Honey), 0.2f, -60, 20, 0), (() => Toys.Block(Rose), 0.6f, 14, -30, 10),
            (() => Crockery.Mug(Teal), 1, 100, 70, 260), (() => Tools.Book(Leaf, 10, 3), 2, -100, -76, 60),
            (() => Tools.Spool(Honey), 0.5f, 60, -86, 0), (() => HubModels.Thimble(Honey), 0.4f, -24, -92, 0),
        ];
        foreach (var (make, mass, x, z, facing) in loose)
            floor.Place(make().Loose(mass), at: (x, 0, z), facing: facing);

        // A few things that stay put: books stacked by the teapot, a tin on the shelf, cushions by the boot.
        floor.Place(Tools.Book(Damson, 16, 5), at: (-38, 0, 102), facing: 20, tilt: (0, 0, 90));
        floor.Place(Tools.Book(Honey, 14, 4), at: (-38, 5, 102), facing: 32, tilt: (0, 0, 90));
        floor.Place(Furniture.Shelf(34), at: (-130, 10, -52), facing: 270);
        floor.Place(Crockery.PaintTin(Honey), at: (-124, 10, -62));
        floor.Place(Sleepers.Cushion(Rose), at: (100, 0, -4), facing: 20);
        floor.Place(Sleepers.Cushion(Teal), at: (68, 0, 12), facing: -30);
    }

    /// <summary>A point in the space of something placed at a spot and turned about y.</summary>
    private static Vector3 On(Vector3 at, float facing, Vector3 local) => at + Quaternion.Euler(0, facing, 0) * local;
}
