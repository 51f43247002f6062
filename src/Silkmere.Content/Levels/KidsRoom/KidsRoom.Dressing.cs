using Silkmere.Content.Models;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.KidsRoomModels;

namespace Silkmere.Content.Levels;

// What the children left out, and the coins hidden among it.
public static partial class KidsRoom
{
    private static readonly Color[] Primaries = [Tomato, Cornflower, Honey, Leaf, Blush, Sky, Butter, Pistachio];

    /// <summary>Blocks, balls, tops, crayons and books on the floor, the table and the shelves; nearly all loose.
    /// </summary>
    private static void Clutter(Room room)
    {
        var (floor, high, low) = (room.Floor, HighShelf(room), LowShelf(room));

        // A tower on the rug, and the blocks that fell off it.
        for (var i = 0; i < 5; i++)
        {
            floor.Place(Toys.Block(Primaries[i]).Loose(0.6f), at: (14, i * Toys.BlockSize, -40),
                facing: i * 17 % 30);
        }

        Vector3[] fallen =
        [
            new(24, 0, -30), new(30, 0, -48), new(6, 0, -56), new(-60, 0, 30), new(-70, 0, 38), new(60, 0, 10),
            new(80, 0, 30), new(-90, 0, -40), new(-4, 0, 40), new(100, 0, 60), new(-64, 0, -60), new(36, 0, -76),
        ];
        for (var i = 0; i < fallen.Length; i++)
            floor.Place(Toys.Block(Primaries[(i + 3) % Primaries.Length]).Loose(0.6f), at: fallen[i], facing: i * 41);

        floor.Place(Toys.StripedBall(10, Tomato, Butter).Loose(4), at: (-56, 0, -62));
        floor.Place(Toys.StripedBall(6, Cornflower, Cream).Loose(2), at: (70, 0, -50));
        floor.Place(Toys.StripedBall(4, Leaf, Blush).Loose(1), at: (-40, 0, 60));
        floor.Place(Toys.SpinningTop().Loose(0.8f), at: (40, 0, -20));
        floor.Place(Toys.SpinningTop().Loose(0.8f), at: (-76, 0, 0), facing: 60);
        floor.Place(Toys.Engine().Loose(1.5f), at: (-60, 0, -30), facing: 70);
        floor.Place(Sleepers.Cushion(Blush).Loose(2), at: (-96, 0, 14), facing: 20);

        // The play table, where the drawing is.
        var top = (-20f, 27.2f, -10f);
        for (var i = 0; i < 6; i++)
        {
            floor.Place(Crayon(Primaries[i]).Loose(0.1f),
                at: (top.Item1 + 6 + i * 1.8f, top.Item2, top.Item3 - 8 + i % 2), facing: i * 13 - 30);
        }

        floor.Place(Crayon(Primaries[6]).Loose(0.1f), at: (10, 0, 14), facing: 80);
        floor.Place(Crayon(Primaries[7]).Loose(0.1f), at: (-30, 0, 20), facing: 20);
        floor.Place(Tools.Book(Cornflower, 14, 3).Loose(0.5f), at: (top.Item1 - 16, top.Item2, top.Item3 + 6),
            facing: 20);

        // The shelves on the south wall: books, blocks and a ball.
        for (var i = 0; i < 5; i++)
        {
            floor.Place(Tools.Book(Primaries[(i * 3) % Primaries.Length], 12 + i % 3 * 2, 2.6f).Loose(0.4f),
                at: high + new Vector3(-16 + i * 4, 0, 0), facing: 180);
        }

        floor.Place(Toys.Block(Blush).Loose(0.6f), at: high + new Vector3(10, 0, 0));
        floor.Place(Toys.Block(Sky).Loose(0.6f), at: high + new Vector3(16, 0, 0), facing: 20);
        floor.Place(Toys.StripedBall(3, Honey, Tomato).Loose(0.6f), at: low + new Vector3(-14, 0, 0));
        floor.Place(Tools.Spool(Blush).Loose(0.3f), at: low + new Vector3(0, 0, 0));
        floor.Place(Tools.Spool(Sky).Loose(0.3f), at: low + new Vector3(8, 0, 0));
        floor.Place(Toys.Block(Butter).Loose(0.6f), at: low + new Vector3(18, 0, 0), facing: 30);
        floor.Place(Toys.Block(Pistachio).Loose(0.6f), at: (-88, 48.2f, -85), facing: 12);
        floor.Place(Tools.Button(Tomato).Loose(0.2f), at: (-78, 48.2f, -80));
        floor.Place(Tools.Button(Cornflower).Loose(0.2f), at: (20, 0.6f, 30));
    }

    /// <summary>The middles of the two shelves' tops on the south wall, where things stand.</summary>
    private static Vector3 HighShelf(Room room) => room.South.ToWorld(new(HighShelfAt, 70, -7));

    private static Vector3 LowShelf(Room room) => room.South.ToWorld(new(LowShelfAt, 50, -7));

    /// <summary>The kids' room's twenty coins, each on something that is worth climbing.</summary>
    private static void Coins(Room room)
    {
        var (high, low) = (HighShelf(room), LowShelf(room));
        Vector3[] spots =
        [
            CotAt + new Vector3(20, MattressTop + 4.5f, 0), // on the cot's mattress
            CotAt + new Vector3(CotLength / 2 - 1.8f, CotHeight + 7, CotWidth / 2 - 1.8f), // on a knob of the cot
            ToyBoxAt + new Vector3(0, 6, 0), // in the toy box
            new(-100, 51.5f, -85), // on the chest of drawers
            high + new Vector3(24, 3.5f, 1), // on the high shelf
            low + new Vector3(-24, 3.5f, 1), // on the low shelf
            new(-24, 30.7f, -12), // on the play table
            new(-20, 4, -10), // under the play table
            new(CotAt.X, 59.6f, 96), // on the window sill
            new(-11, 109, -10), // on the lamp's shade
            new(114, 4, 94), // in the north-east corner
            new(-114, 4, -94), // in the south-west corner
            new(-114, 3.5f, 96), // behind the plant
            room.South.ToWorld(new(NightLightAt, 18.5f, -3)), // on the night light
            room.West.ToWorld(new(Arrival.Z, 30, -3)), // over the door home
            room.East.ToWorld(new(0, 96, -3)), // on the bunting
            room.West.ToWorld(new(-40, 90, -3)), // on the picture
            new(10, 4, -30), // on the rug
            CotAt + new Vector3(0, 4, 0), // under the cot
            CotAt + new Vector3(0, CotHeight + 4, -CotWidth / 2 + 1.3f), // on the cot's rail
        ];
        for (var i = 0; i < spots.Length; i++)
            LevelCoins.Place(room, i, spots[i]);
    }
}
