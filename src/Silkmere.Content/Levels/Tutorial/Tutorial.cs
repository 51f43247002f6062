/*
 * Describes the shed as a series of building steps, each a method that takes the Room. Shell
 * raises the surfaces, Daylight and Clutter light and furnish them, the lesson steps add their
 * stretch of the path, and Lessons ties the result together. Places on the floor share one frame
 * with its middle as origin: x runs from -120 to 120 and z from -90 to 90, under a ceiling at 130.
 * Places on a wall, the ceiling or another prop are relative to that instead.
 */
using Silkmere.Content.Models;
using Silkmere.Game.Core;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

/// <summary>
/// The potting shed where Pip hatches, and where Marigold teaches one thing at a time along a path from the west
/// wall to the air duct in the east wall: climb, jump, swing, pull, build, carry.
/// </summary>
public static partial class Tutorial
{
    /// <summary>
    /// Lessons comes last because it searches the room for devices, signs and goals that earlier
    /// steps place. The steps are passed here, not called: static initialisers in a file run in
    /// written order, so Boards is not yet set when this one runs.
    /// </summary>
    public static ScenePlan Plan { get; } = Room.Plan(
        SceneController.TutorialScene,
        size: (240, 130, 180),
        Shell, Daylight, Clutter, ClimbToTheShelf, JumpTheTrough, SwingOverTheMat, OpenTheChest, LiftTheGate,
        StopTheFan, Arrival, LooseProps.Knock, Lessons);

    private static readonly Color Boards = Color.Hex(0xC98A5A);

    private static void Shell(Room room)
    {
        var walls = Patterns.Planks.In(Boards);
        var dado = Patterns.Panelling.In(Moss);
        // One opening serves both the hole in the wall and the window fitted into it, which keeps
        // them aligned.
        var window = new Opening(-30, 50, 70, 50);

        room.LayFloor(Patterns.Planks.In(Walnut.Mix(Oak, 0.35f)));
        room.LayCeiling(Patterns.Planks.In(Oak), beams: Patterns.Wood.In(Walnut), beamCount: 5);
        room.Raise(room.North, walls, dado, Cream, window);
        // The mouth is 22 across and gets a hole of 26 that starts 1 below its floor, leaving 2 on
        // either side and 3 above.
        room.Raise(room.East, walls, dado, Cream, new Opening(-Duct.Z, Duct.Y - 1, DuctSize + 4, DuctSize + 4));
        room.Raise(room.South, walls, dado, Cream);
        room.Raise(room.West, walls, dado, Cream);

        var sill = room.North.Place(Fittings.Window(window, Terracotta), at: (window.X, window.Sill, 0));
        sill.Place(Crockery.PottedPlant(0.9f, Tomato), at: (-22, 0, -3));
        sill.Place(Crockery.PottedPlant(1.1f, Honey), at: (18, 0, -3));
        sill.Place(ShedModels.SeedTray(Leaf), at: (-2, 0, -5));
        room.South.Place(Fittings.Door(Moss), at: (60, 0, 0));
        room.South.Place(Fittings.Picture(34, 26, Paintings.Lanterns()), at: (-10, 72, 0));
        // A span of 230 from x -115 ends at 115, 5 short of each side wall.
        room.Ceiling.Place(Fittings.Bunting((230, 0, 0), 14, Terracotta, Honey, Leaf, Cream), at: (-115, -10, 70));
    }

    private static void Daylight(Room room)
    {
        var sun = new Sun { Color = Color.Hex(0xFFF1D6), Shade = Color.Hex(0xA9B8C9), ShadowArea = room.Bounds };
        room.Floor.Place(new Node("Sun").With(sun), facing: 200, tilt: (50, 0, 0));
        room.Floor.Place("Air", default, new Atmosphere { FogColor = Color.Hex(0xF2E2C4), FogDensity = 0.0008f });
        room.Floor.Place("Dust", (0, 50, 0), Effects.Dust(area: (220, 90, 160)));

        // The light hangs 4 below the lamp's drop of 30, so the two numbers change together; the
        // corner lamp keeps the same gap with 24 and 28.
        var lamp = room.Ceiling.Place(Fittings.PendantLamp(drop: 30, Terracotta), at: (-40, 0, 10));
        lamp.Place("Light", (0, -34, 0), new Lamp { Color = Color.Hex(0xFFC56E), Intensity = 0.35f, Range = 110 });
        // This one hangs inside the corner pen, whose partitions reach the ceiling.
        var corner = room.Ceiling.Place(Fittings.PendantLamp(drop: 24, Moss), at: (80, 0, 65));
        corner.Place("Light", (0, -28, 0), new Lamp { Color = Color.Hex(0xFFD08A), Intensity = 0.3f, Range = 80 });
    }

    /// <summary>What a shed is full of, along the walls where the path does not go.</summary>
    private static void Clutter(Room room)
    {
        // Props made Loose carry a rigid body and can be pushed about; the others stay where they
        // are put.
        var floor = room.Floor;
        floor.Place(ShedModels.WateringCan(Leaf).Loose(3), at: (-100, 0, 40), facing: 30);
        floor.Place(ShedModels.Trowel().Loose(0.5f), at: (-20, 0, -80), facing: 70);
        floor.Place(Crockery.PottedPlant(2.2f, Tomato), at: (-105, 0, 78));
        floor.Place(Crockery.PottedPlant(1.6f), at: (-88, 0, 80));
        floor.Place(Furniture.Crate(18).Loose(15), at: (-30, 0, 75), facing: 12);
        // Stands on the crate before it, so its height of 18 is that crate's size.
        floor.Place(Furniture.Crate(12).Loose(6), at: (-29, 18, 76), facing: -8);
        floor.Place(ShedModels.UpturnedPot().Loose(2), at: (-12, 0, 60), facing: 40);
        floor.Place(Tools.Spool(Honey).Loose(0.5f), at: (0, 0, -70));
        floor.Place(Tools.Pencil(Terracotta).Loose(0.3f), at: (-8, 0, -60), facing: 25);
        var shelf = room.West.Place(Furniture.Shelf(48), at: (40, 45, 0));
        shelf.Place(ShedModels.SeedTray(Leaf), at: (-10, 0, -6));
        shelf.Place(Crockery.Jar(Terracotta, Honey).Loose(2), at: (14, 0, -6));
        room.North.Place(Fittings.Pegboard(60, 30), at: (-85, 62, 0)).Place(ShedModels.Trowel(), at: (-10, 0, -2),
            tilt: (90, 0, 0));
    }
}
