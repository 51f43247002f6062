/*
 * Furnishes the middle of the room: a laid table, stools, a rug with toys and a walker's track,
 * and loose things on the floor. Props are placed under helper nodes at the height of the table
 * top and of the rug's surface, so their own heights start from zero there. Two helpers stack
 * blocks and books by working out each piece's place from its row or index. Most pieces are made
 * loose with a number of their own, and the Knocks step later looks for such bodies.
 */
using Silkmere.Content.Models;
using Silkmere.Engine.Splines;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

public static partial class Workshop
{
    /// <summary>
    /// Moss's round in the village is raised by this height too, so it has to match the rug's real
    /// surface.
    /// </summary>
    private const float RugTop = 0.5f;

    private static void TableOnTheRug(Room room)
    {
        // The variable holds the "Top" node, not the table itself: a prop at height 0 stands on
        // the table top.
        var table = room.Floor.Place(Furniture.Table(legs: Cream), at: (48, 0, 8), facing: 78)
            .Add("Top", new(0, Furniture.TableHeight, 0));
        // The steam is a child of the teapot, so it goes along when the pot is pushed.
        table.Place(Crockery.Teapot(Tomato).Loose(6), at: (10, 0, -6), facing: -20).MadeOf(Glass)
            .Place("Steam", (-7.4f, 7, 0), Effects.Steam());
        table.Place(Crockery.Mug(Cornflower).Loose(1.5f), at: (-5, 0, -14), facing: 200);
        table.Place(Crockery.Mug(Honey).Loose(1.5f), at: (23, 0, -13), facing: 30);
        table.Place(Crockery.PottedPlant(1, Tomato).Loose(8), at: (-10, 0, 10));
        table.Place(Tools.Pencil(Teal).Loose(0.3f), at: (-20, 0, -15), facing: 25);
        PileOfBooks(table, at: (-25, 0, -3), Plum, Teal, Tomato);
        var watcher = SpiderTemplate.Neighbour("Nib", Game.Player.BodyMovement.PlayerInteraction.LookAt);
        table.Place(watcher, at: (8, 0.1f, 8));

        room.Floor.Place(Furniture.Stool(Tomato).Loose(14), at: (38, 0, -42), facing: 20);
        room.Floor.Place(Furniture.Stool(Honey).Loose(14), at: (86, 0, 8), facing: 70);

        var rug = room.Floor.Place(Furniture.Rug(44, Honey, Cream, Rose, Tomato, Cream, Plum), at: (-28, 0, -4))
            .MadeOf(Grass).Add("Pile", new(0, RugTop, 0));
        Model[] blocks = [.. new[] { Tomato, Cornflower, Leaf, Honey, Plum }.Select(Toys.Block)];
        PyramidOfBlocks(rug.Place(new Node("Stack"), at: (4, 0, 6), facing: 25), blocks);
        rug.Place(blocks[1].Loose(1), at: (-5, 0, -13), facing: 40);
        rug.Place(blocks[2].Loose(1), at: (15, 0, -10), facing: 70);
        rug.Place(Toys.StripedBall(4, Cornflower, Cream).Loose(1.5f), at: (-8, 0, 18));

        // Eight stops 45 degrees apart, from 150 to 465, make a full ring of radius 33; closing
        // the spline joins the last to the first.
        var stops = Enumerable.Range(0, 8).Select(i => Quaternion.Euler(0, 150 + 45 * i, 0) * Vector3.Forward * 33);
        // The inner Add runs first and hands the spline to the template, so track and walker both
        // hang from the rug.
        rug.Add(Tock.Template(rug.Add(new Spline(stops) { IsClosed = true })));
        rug.Place(Fittings.SignPost(), at: (-20, 0, -6), facing: 14)
            .Place(WidgetPanel.Sign("Tock stops on request <style=Spider/Interact></style>"), at: (0, 8, -1.4f));

        room.Floor.Place(Toys.StripedBall(9, Tomato, Honey).Loose(5), at: (80, 0, -48), facing: 40).Name = "Big ball";
        room.Floor.Place(Tools.Pencil(Tomato).Loose(0.3f), at: (-22, 0, -54), facing: -15);
        room.Floor.Place(Tools.Spool(Plum).Loose(0.5f), at: (6, 0, -44));
        room.Floor.Place(Tools.Button(Cornflower).Loose(0.2f), at: (-12, 0, -57));
        room.Floor.Place(Tools.Button(Honey).Loose(0.2f), at: (-4, 0, -52));
        room.Floor.Place(Tools.Button(Rose).Loose(0.2f), at: (-58, 0, -44));
    }

    private static void PyramidOfBlocks(Node ground, Model[] blocks)
    {
        const int rows = 4;
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < rows - row; i++)
            {
                // For five colours the rows take 0 1 2 3, then 3 4 0, then 1 2, then 4, so the ten
                // blocks use each colour twice. The array must not be empty, because the remainder
                // by its length would throw.
                var block = blocks[(3 * row + i) % blocks.Length].Loose(1);
                // Centres each row: the bottom one stands at -1.5, -0.5, 0.5 and 1.5 steps, the
                // next at -1, 0 and 1, so each upper block bridges two below. The extra 0.7 is the
                // gap between neighbours.
                var x = (i - (rows - row - 1) / 2f) * (Toys.BlockSize + 0.7f);
                ground.Place(block, at: (x, row * Toys.BlockSize, 0), facing: i * 5 - row * 4);
            }
        }
    }

    private static void PileOfBooks(Node ground, Point at, params Color[] covers)
    {
        const float thickness = 2.4f;
        var pile = ground.Add("Books", at).MadeOf(Paper);
        for (var i = 0; i < covers.Length; i++)
        {
            // Height is the middle of each book: 1.2, 3.6 and 6 for three covers. Each book is one
            // unit smaller than the one below, so a fifteenth would have no size left.
            var (book, height) = (Tools.Book(covers[i], 14 - i, thickness).Loose(3), (i + 0.5f) * thickness);
            pile.Place(book, at: (7, height, 0), facing: i * 9 - 8, tilt: (0, 0, 90));
        }
    }
}
