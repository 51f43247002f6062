using Silkmere.Content.Models;
using Silkmere.Game.Core;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

/// <summary>
/// Quill's office, lived in and never tidied: the desk under the window on the north wall, the printer and the filing
/// cabinet along the east wall, bookcases and the safe along the south, and the little door home in the west wall.
/// </summary>
public static partial class Office
{
    public const string Scene = "EA_Level_Office";

    public const string Repaired = "Office/Computer", Printed = "Office/Printer", Projected = "Office/Hologram";
    public const string Swept = "Office/Webs", Aimed = "Office/Darts", Cracked = "Office/Safe";
    public const string Slid = "Office/Puzzle", Raced = "Office/Race", Binned = "Office/Bin";

    /// <summary>Where Pip comes in by the little door in the west wall, looking east into the room.</summary>
    public static readonly Vector3 Arrival = new(-118, 0, -60);

    /// <summary>Where the desk stands: its middle, on the floor, under the window.</summary>
    public static readonly Vector3 DeskAt = new(30, 0, 84);

    /// <summary>Where Quill stands, on the desk beside the screen.</summary>
    public static readonly Vector3 QuillStands = new(-4, OfficeModels.DeskHeight, 78);

    /// <summary>How high the radio's shelf hangs on the west wall, south of the bookshelves.</summary>
    public const float RadioShelfHeight = 48;

    private static readonly Color Paper = Color.Hex(0xDCE6DA);
    private static readonly Color Fern = Color.Hex(0x7FA58E);

    public static ScenePlan Plan { get; } = Room.Plan(
        Scene,
        size: (300, 130, 220),
        Shell, Daylight, Desk, Walls, Computer, Printer, Hologram, OldWebs, Darts, Carpet, Safe, Puzzle, DeskToys, Race,
        Catapult, Clutter, Coins, People, LooseProps.Knock, Wiring);

    private static void Shell(Room room)
    {
        var walls = Patterns.Wallpaper(Paper, Fern, Teal.Lighter(0.3f)).In(Color.White);
        var dado = Patterns.Panelling.In(Walnut.Lighter(0.25f), 0.8f);
        var window = new Opening(DeskAt.X, 58, 96, 50);

        room.LayFloor(Patterns.Planks.In(Walnut.Lighter(0.15f)));
        room.LayCeiling(Patterns.Planks.In(Cream), beams: Patterns.Wood.In(Walnut), beamCount: 4);
        room.Raise(room.North, walls, dado, Cream, window);
        room.Raise(room.East, walls, dado, Cream);
        room.Raise(room.South, walls, dado, Cream);
        room.Raise(room.West, walls, dado, Cream);

        room.North.Place(Fittings.Window(window, Teal), at: (window.X, window.Sill, 0));
        room.East.Place(Fittings.Clock(Walnut), at: (-20, 100, 0));
        room.Ceiling.Place(Fittings.PendantLamp(30, Teal), at: (0, 0, 0));
        WayHome(room);
    }

    /// <summary>A little door in the west wall's skirting, with its sign: the way back up to the attic.</summary>
    private static void WayHome(Room room)
    {
        var door = room.West.Place(HubModels.LittleDoor(Teal), at: (Arrival.Z, 0, 0));
        door.Place("Way up", (0, 8, -3), new BoxCollider(new(16, 16, 4)) { IsTrigger = true }, new LevelExit());
        room.Floor.Place(Hub.Signpost("The Attic Village"), at: (-106, 0, -32), facing: 120);
    }

    private static void Daylight(Room room)
    {
        var sun = new Sun { Color = Color.Hex(0xFFF1DA), Shade = Color.Hex(0x9FB5B8), ShadowArea = room.Bounds };
        room.Floor.Place(new Node("Sun").With(sun), facing: 200, tilt: (44, 0, 0));
        room.Floor.Place("Air", default, new Atmosphere { FogColor = Color.Hex(0xE9EBDD), FogDensity = 0.0007f });
    }

    /// <summary>The desk and its chair, with what Quill works with on top.</summary>
    private static void Desk(Room room)
    {
        var top = OfficeModels.DeskHeight;
        var desk = room.Floor.Place(OfficeModels.Desk().Build(), at: DeskAt, facing: 0);
        room.Floor.Place(OfficeModels.Chair().Loose(12), at: DeskAt + new Vector3(44, 0, -34), facing: 230);
        desk.Place(OfficeModels.Monitor().Build(), at: (10, top, 10));
        desk.Place(OfficeModels.Keyboard().Loose(1), at: (10, top + 1.2f, -6));
        desk.Place(OfficeModels.PencilCup().Loose(0.6f), at: (-40, top, 12));
        desk.Place(OfficeModels.InkPot().Loose(0.5f), at: (-32, top, 2));
    }

    /// <summary>What stands and hangs along the walls: the filing cabinet, bookcases, shelves and radio.</summary>
    private static void Walls(Room room)
    {
        room.Floor.Place(OfficeModels.FilingCabinet().Build(), at: (128, 0, 80), facing: 90);
        room.South.Place(OfficeModels.Bookcase(56), at: (60, 0, -12));
        room.South.Place(OfficeModels.Bookcase(56), at: (0, 0, -12));
        room.West.Place(Furniture.Shelf(60), at: (30, 70, 0));
        room.West.Place(Furniture.Shelf(60), at: (30, 94, 0));
        room.West.Place(KitchenModels.WallShelf(40, 22), at: (-23, RadioShelfHeight, 0));
        Radios.Place(room.West, at: (-24, RadioShelfHeight, -5), socketAt: (-36, RadioShelfHeight - 14, 0), Honey);
        room.North.Place(Fittings.Picture(26, 20, Patterns.Wallpaper(Cream, Teal, Honey).In(Color.White)),
            at: (-70, 80, 0));
        room.Floor.Place(Crockery.PottedPlant(6, Honey), at: (-122, 0, 82));
    }

    /// <summary>Quill stands on the desk; Pip comes in by the door home.</summary>
    private static void People(Room room)
    {
        var pip = room.Floor.Place(SpiderTemplate.Player(), at: Arrival, facing: 90);
        Workshop.PlayerCameras(room, pip, facing: 90);
        room.Floor.Place(Quill.Template(() => Character.HasNews(OfficeTasks.All)), at: QuillStands, facing: 180);
    }

    private static void Wiring(Room room) => LevelWiring.Wire(room, OfficeTasks.All, LevelMusic.Office);
}
