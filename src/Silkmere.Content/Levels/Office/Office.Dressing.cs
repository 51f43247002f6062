using Silkmere.Content.Models;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

// Where each of Quill's jobs is done, what has piled up round them, and the coins hidden among it.
public static partial class Office
{
    private static readonly Color[] Covers =
        [Teal, Walnut, Color.Hex(0x2E3A4F), Honey, Moss, Tomato, Cornflower, Cream, Plum];

    /// <summary>Books, binders and boxes on every shelf, and papers on every flat place; nearly all loose.</summary>
    private static void Clutter(Room room)
    {
        var (floor, top) = (room.Floor, OfficeModels.DeskHeight + 1.2f);
        var cases = floor.AllBelow<Node>().Where(node => node.Name == "Bookcase").ToList();
        for (var c = 0; c < cases.Count; c++)
        {
            for (var shelf = 1; shelf < 4; shelf++)
            {
                for (var i = 0; i < 4; i++)
                {
                    var (height, thickness) = (13 + (i * 7 + shelf * 3 + c) % 6, 2.6f + (i + shelf) % 3 * 0.8f);
                    var cover = Covers[(i + 2 * shelf + 3 * c) % Covers.Length];
                    cases[c].Place(Tools.Book(cover, height, thickness).Loose(0.5f),
                        at: (-20 + i * 5.5f + shelf % 2 * 8, 2 + 22 * shelf, 2));
                }
            }
        }

        for (var s = 0; s < 2; s++)
        {
            var (shelf, at) = (room.West, new Vector3(0, 70 + 24 * s, -7));
            shelf.Place(OfficeModels.Binder(Covers[s]).Loose(0.8f), at: at + new Vector3(10, 0, 0));
            shelf.Place(OfficeModels.Binder(Covers[s + 3]).Loose(0.8f), at: at + new Vector3(16, 0, 0));
            shelf.Place(OfficeModels.FileBox(Covers[s + 5]).Loose(1), at: at + new Vector3(44, 0, 0), facing: 180);
        }

        // The desk, where the work is.
        Vector3[] sheets =
            [new(-28, 0, -10), new(-12, 0.25f, -14), new(30, 0, -10), new(30, 0.25f, -11), new(40, 0, -12)];
        for (var i = 0; i < sheets.Length; i++)
        {
            floor.Place(OfficeModels.Sheet().Loose(0.1f), at: DeskAt + sheets[i] + new Vector3(0, top, 0),
                facing: i * 37 % 50 - 25);
        }

        floor.Place(OfficeModels.PaperBall().Loose(0.1f), at: DeskAt + new Vector3(48, top, -14));
        floor.Place(OfficeModels.PaperBall().Loose(0.1f), at: DeskAt + new Vector3(22, top, -16));
        floor.Place(OfficeModels.Stapler().Loose(0.6f), at: DeskAt + new Vector3(-48, top, -16), facing: 20);
        floor.Place(OfficeModels.Eraser(Rose).Loose(0.1f), at: DeskAt + new Vector3(-6, top, -16), facing: 30);
        floor.Place(OfficeModels.Stamp().Loose(0.2f), at: DeskAt + new Vector3(-24, top, -16));
        floor.Place(Crockery.Mug(Teal).Loose(1), at: DeskAt + new Vector3(50, top, 4), facing: 60);
        floor.Place(Tools.Pencil(Honey).Loose(0.1f), at: DeskAt + new Vector3(2, top, -16), facing: 80);
        floor.Place(Tools.Pencil(Tomato).Loose(0.1f), at: DeskAt + new Vector3(36, top, -4), facing: 10);

        // And the floor, where the work ends up.
        Vector3[] balls =
        [
            new(-2, 0, 52), new(10, 0, 44), new(60, 0, 58), new(96, 0, 30), new(112, 0, 60), new(-40, 0, 70),
            new(78, 0, -52),
        ];
        for (var i = 0; i < balls.Length; i++)
            floor.Place(OfficeModels.PaperBall().Loose(0.1f), at: balls[i], facing: i * 53);
        Vector3[] dropped = [new(-8, 0, 30), new(70, 0, 40), new(-96, 0, 10), new(40, 0, -82), new(110, 0, -30)];
        for (var i = 0; i < dropped.Length; i++)
            floor.Place(OfficeModels.Sheet().Loose(0.1f), at: dropped[i], facing: i * 71);
        floor.Place(OfficeModels.FileBox(Walnut).Loose(2), at: (96, 0, 88), facing: 8);
        floor.Place(OfficeModels.FileBox(Teal).Loose(2), at: (96, 10.8f, 88), facing: -6);
        floor.Place(Furniture.Crate(18).Build(), at: (-128, 0, 40), facing: 20);
        floor.Place(Tools.Book(Plum, 16, 3).Loose(0.5f), at: (-136, 0, 40), facing: 100);
        floor.Place(Tools.Pencil(Cornflower).Loose(0.1f), at: (20, 0.6f, -40), facing: 30);
        floor.Place(Crockery.Mug(Honey).Loose(1), at: (-143, 70, 30), facing: 200);
        floor.Place(Tools.Spool(Teal).Loose(0.3f), at: (-50, 0, -70));
        floor.Place(Tools.Button(Honey).Loose(0.2f), at: (-30, 0.6f, 6));
    }

    /// <summary>The office's twenty-five coins, each on something that is worth climbing.</summary>
    private static void Coins(Room room)
    {
        var (desk, shelf) = (OfficeModels.DeskHeight + 5, 5f);
        Vector3[] spots =
        [
            DeskAt + new Vector3(-2, desk, 2), // on the desk, beside the screen
            DeskAt + new Vector3(-18, desk + 26, 6), // on the computer's case
            DeskAt + new Vector3(-36, 21, -24), // in front of the desk's drawers
            new(30, 63, 105), // on the window sill
            new(128, 85, 80), // on the filing cabinet
            new(126, OfficeModels.SideTableHeight + 18, 16), // on the printer
            new(126, 13, 16), // under the printer, on the table's shelf
            new(-70, 32, 46), // over the hologram's plinth
            new(-60, 100, -98), // on the west bookcase
            new(0, 100, -98), // on the east bookcase
            new(-76, 24 + shelf, -96), // among the books
            new(14, 68 + shelf, -96), // among the books, higher
            new(-144, 70 + shelf, 4), // on the low wall shelf
            new(-144, 97.5f, 56), // on the high wall shelf
            new(112, 46, -100), // on the safe's display
            new(-140, 3.5f, 102), // behind the plant
            new(0, 4, -10), // in the middle of the carpet
            new(74, 3.5f, -56), // by the dart gun's feet
            new(144, 4, -104), // in the south-east corner
            new(-144, 4, -104), // in the south-west corner
            new(-128, 21.5f, 40), // on the crate
            new(96, 3.5f, 74), // before the boxes by the cabinet
            new(112.7f, 21.5f, 48), // on the bin's rim
            new(9, 110, 0), // on the lamp's shade
            new(147, 86, -50), // on the cork board's top
        ];
        for (var i = 0; i < spots.Length; i++)
            LevelCoins.Place(room, i, spots[i]);
    }
}
