/*
 * Furnishes the west wall with a cupboard and shelves and the south wall round the door. Entrance
 * also brings in what makes the room playable: Pip, the cameras, the subtitle and tracker screens,
 * the managers and the pause. Pip has to be placed before the cameras, which are built around it.
 * The loose props get bodies, and their positions are relative to the furniture that holds them.
 */
using Silkmere.Content.Models;
using Silkmere.Content.Screens;
using Silkmere.Game.Core;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

public static partial class Workshop
{
    private static void CupboardCorner(Room room)
    {
        var cupboard = room.West.Place(Furniture.Cupboard(Honey), at: (8, 0, -14));
        // The limits start at 0, so the door opens one way only, by up to 115 degrees.
        cupboard.Place(Furniture.CupboardDoor(Honey).Loose(8), at: (-16.75f, 7.4f, -12.4f))
            .Swings(Vector3.Up, limits: (0, 115));
        cupboard.Place(Crockery.Jar(Tomato, Leaf).Loose(2), at: (-8, 7, 0));
        cupboard.Place(Crockery.Jar(Cornflower, Tomato).Loose(2), at: (2, 7, -2));
        cupboard.Place(Crockery.Mug(Leaf).Loose(1.5f), at: (-6, 34, -2));
        cupboard.Place(Crockery.Mug(Rose).Loose(1.5f), at: (5, 34, -1), facing: 150);
        cupboard.Place(Crockery.PottedPlant(1.2f).Loose(10), at: (9, 66, -1));
        PileOfBooks(cupboard, at: (-11, 66, -3), Cornflower, Tomato);

        Color[] covers = [Tomato, Teal, Plum, Honey, Cornflower, Leaf, Rose];
        var lower = room.West.Place(Furniture.Shelf(48), at: (-48, 48, 0));
        // Here x is the left edge of the next book. From -19 the seven books reach to about 0.5,
        // which leaves the teapot at 13 clear.
        for (var (i, x) = (0, -19f); i < covers.Length; i++)
        {
            // The remainders vary the books without chance, so the shelf looks the same each time.
            // Thickness runs 2.2, 2.7, 3.2 and round again, and the size before it goes from 12 to
            // 15.
            var thickness = 2.2f + i * 7 % 3 * 0.5f;
            // A book is placed by its middle, hence half its thickness: the first stands at -17.9,
            // and the next one's edge is at -16.65.
            lower.Place(Tools.Book(covers[i], 12 + i * 5 % 4, thickness).Loose(3), at: (x + thickness / 2, 0, -7));
            x += thickness + 0.15f;
        }

        lower.Place(Crockery.Teapot(Cornflower).Loose(6), at: (13, 0, -7));

        var upper = room.West.Place(Furniture.Shelf(48), at: (-48, 78, 0));
        // The spools take the first five covers, so this count must not pass the length of that
        // array.
        for (var i = 0; i < 5; i++)
            upper.Place(Tools.Spool(covers[i]).Loose(0.5f), at: (i * 5.5f - 19, 0, -9));
        upper.Place(Crockery.PottedPlant(0.8f, Cornflower).Loose(4), at: (15, 0, -7));

        room.West.Place(Fittings.Picture(24, 18, Paintings.Lanterns()), at: (60, 62, 0));
    }

    private static void Entrance(Room room)
    {
        room.South.Place(Fittings.Door(Plum), at: (50, 0, 0));
        room.South.Place(Fittings.Picture(40, 30, Paintings.BoatOnTheLake()), at: (-35, 70, 0));
        room.South.Place(Furniture.Crate(20).Loose(20), at: (-30, 0, -15), facing: -6);
        // It stands on the crate, whose size of 20 gives the height.
        room.South.Place(Crockery.PaintTin(Cornflower).Loose(5), at: (-31, 20, -15));
        room.South.Place(Crockery.PottedPlant(2.6f), at: (-88, 0, -24));

        // This facing is repeated in the call to PlayerCameras. Change both, or the view no longer
        // starts behind Pip.
        var pip = room.Floor.Place(SpiderTemplate.Player(), at: (-58, 0, -70), facing: 24);
        pip.Add(Gusts.Template());
        PlayerCameras(room, pip, facing: 24);
        room.Floor.Add(SubtitleScreen.Build(prompt: "<style=Spider/ContinueDialogue></style>"));
        room.Floor.Add(TrackerScreen.Build());
        // The standard pause menu is turned off here because the Workshop adds a pause of its own
        // below.
        room.Floor.Add(Managers.ForLevel(LevelMusic.Tutorial, pauseMenu: false));
        room.Floor.Add(WorkshopPause.Template());
    }
}
