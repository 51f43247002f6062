/*
 * Furnishes the workbench corner along the north wall and stacks some crates on the floor. It is a
 * single run of placements without state. Positions are relative to the node that Place is called
 * on, so moving the bench, its top or the pegboard takes along whatever was placed on it. Props
 * made Loose get a body and can be moved about, while the tools on the pegboard are placed without
 * one.
 */
using Silkmere.Content.Models;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

public static partial class Workshop
{
    private static void BenchCorner(Room room)
    {
        var bench = room.North.Place(Furniture.Workbench(Cornflower), at: (-42, 0, -18));
        bench.Place(Furniture.Drawer(Honey).Loose(4), at: (22, 29.9f, 0)).Slides(Vector3.Back, reach: 19);
        // The spool and the button start just above the drawer, but belong to the bench. They are
        // loose, so the drawer moves them by touch alone.
        bench.Place(Tools.Spool(Tomato).Loose(0.5f), at: (17, 30.7f, -5));
        bench.Place(Tools.Button(Leaf).Loose(0.2f), at: (26, 30.7f, -7));

        // A node at the height of the worktop, so that props standing on it have a y of 0.
        var top = bench.Add("Top", new(0, Furniture.BenchHeight, 0));
        top.Place(Crockery.PaintTin(Tomato).Loose(5), at: (-38, 0, 2), facing: 10);
        top.Place(Crockery.PaintTin(Honey).Loose(5), at: (-28, 0, -7), facing: -30);
        top.Place(Tools.Hammer().Loose(3), at: (-6, 1.4f, -8), facing: 60, tilt: (90, 0, 0));
        top.Place(Crockery.Jar(Teal, Rose).Loose(2), at: (14, 0, 4));
        top.Place(Crockery.Jar(Plum, Cornflower).Loose(2), at: (23, 0, 7));
        top.Place(Tools.Pencil(Honey).Loose(0.3f), at: (16, 0, -11), facing: -20);
        top.Place(Toys.SpinningTop().Loose(1), at: (37, 0, -7), tilt: (0, 0, 38));

        // These are placed on the bench itself, so 9.8 is measured from its foot and not from the
        // worktop.
        bench.Place(Furniture.Crate(15).Loose(12), at: (-27, 9.8f, -2), facing: 8);
        bench.Place(Crockery.PaintTin(Leaf).Loose(5), at: (8, 9.8f, -5));
        bench.Place(Crockery.PaintTin(Plum).Loose(5), at: (20, 9.8f, -3), facing: 50);

        var board = room.North.Place(Fittings.Pegboard(72, 32), at: (-52, 70, 0));
        board.Place(Tools.Saw(), at: (-25, 0, -2.4f));
        board.Place(Tools.Hammer(), at: (-11, 2, -2.8f));
        board.Place(Tools.Spanner(), at: (2, 1, -2), tilt: (0, 0, -8));
        board.Place(Tools.Screwdriver(Tomato), at: (13, 3, -2.6f));
        board.Place(Tools.Screwdriver(Teal), at: (20, 1, -2.6f));
        board.Place(Tools.Screwdriver(Plum), at: (27, 3, -2.6f));
        room.North.Place(Fittings.Clock(Tomato), at: (-52, 103, 0));

        var bracket = room.North.Place(Fittings.Bracket(), at: (96, 70, 0));
        // The weight starts 15 units straight below the spring's upper end, which is given in the
        // bracket's space.
        bracket.Place(Tools.Weight().Loose(8), at: (0, -16, -14)).HangsOnSpring(from: bracket, at: (0, -1, -14));

        room.Floor.Place(Furniture.Crate(18).Loose(15), at: (30, 0, 74), facing: 5);
        // Its height of 18 is the size of the crate beneath, so the two numbers change together.
        room.Floor.Place(Furniture.Crate(12).Loose(6), at: (31, 18, 75), facing: -14);
        room.Floor.Place(Furniture.Crate(12).Loose(6), at: (49, 0, 70), facing: 28);
    }
}
