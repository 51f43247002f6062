using Silkmere.Content.Models;
using Silkmere.Game.Core;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.KidsRoomModels;

namespace Silkmere.Content.Levels;

/// <summary>
/// The kids' room, soft and cluttered: the cot under the window in the north wall, Bobbin's toy box against the east
/// wall, the chest of drawers and the shelves along the south, the play table on the rug, and the little door home in
/// the west wall.
/// </summary>
public static partial class KidsRoom
{
    public const string Scene = "EA_Level_KidsRoom";

    /// <summary>Where Pip comes in by the little door in the west wall, looking east into the room.</summary>
    public static readonly Vector3 Arrival = new(-100, 0, 40);

    /// <summary>Where the cot stands, on the floor under the window; and Bobbin's toy box by the east wall.</summary>
    public static readonly Vector3 CotAt = new(40, 0, 66), ToyBoxAt = new(96, 0, -20);

    /// <summary>Where along the south wall, from its east end, the shelves and the night light are.</summary>
    private const float HighShelfAt = -50, LowShelfAt = 20, NightLightAt = -90;

    public static ScenePlan Plan { get; } = Room.Plan(
        Scene,
        size: (240, 125, 200),
        Shell, Daylight, Furniture, Clutter, Coins, People, LooseProps.Knock, Wiring);

    private static void Shell(Room room)
    {
        var walls = Patterns.Wallpaper(Sky, Butter, Blush).In(Color.White);
        var dado = Patterns.Panelling.In(Pistachio, 0.8f);
        var window = new Opening(CotAt.X, 56, 80, 46);

        room.LayFloor(Patterns.Planks.In(Pine));
        room.LayCeiling(Patterns.Planks.In(Cream), beams: Patterns.Wood.In(Pine), beamCount: 3);
        room.Raise(room.North, walls, dado, Cream, window);
        room.Raise(room.East, walls, dado, Cream);
        room.Raise(room.South, walls, dado, Cream);
        room.Raise(room.West, walls, dado, Cream);

        room.North.Place(Fittings.Window(window, Blush), at: (window.X, window.Sill, 0));
        room.Ceiling.Place(Fittings.PendantLamp(26, Butter), at: (-20, 0, -10));
        room.Floor.Place(Models.Furniture.Rug(44, Sky, Butter, Blush, Pistachio, Cream), at: (-20, 0, -10));
        room.West.Place(Fittings.Picture(24, 18, Patterns.Wallpaper(Butter, Sky, Tomato).In(Color.White)),
            at: (-40, 76, 0));
        room.East.Place(Fittings.Bunting((70, 0, 0), 10, Tomato, Butter, Cornflower, Leaf, Blush),
            at: (-35, 104, -1));
        WayHome(room);
    }

    /// <summary>A little door in the west wall's skirting, with its sign: the way back up to the attic.</summary>
    private static void WayHome(Room room)
    {
        var door = room.West.Place(HubModels.LittleDoor(Tomato), at: (Arrival.Z, 0, 0));
        door.Place("Way up", (0, 8, -3), new BoxCollider(new(16, 16, 4)) { IsTrigger = true }, new LevelExit());
        room.Floor.Place(Hub.Signpost("The Attic Village"), at: (-110, 0, 62), facing: 120);
    }

    private static void Daylight(Room room)
    {
        var sun = new Sun { Color = Color.Hex(0xFFF0DC), Shade = Color.Hex(0xA9B3D6), ShadowArea = room.Bounds };
        room.Floor.Place(new Node("Sun").With(sun), facing: 160, tilt: (46, 0, 0));
        room.Floor.Place("Air", default, new Atmosphere { FogColor = Color.Hex(0xF1E9EE), FogDensity = 0.0007f });
    }

    /// <summary>The cot, the toy box, the chest of drawers, the play table and its chairs, the shelves.</summary>
    private static void Furniture(Room room)
    {
        var floor = room.Floor;
        floor.Place(Cot().Build(), at: CotAt);
        floor.Place(ToyBox().Build(), at: ToyBoxAt, facing: 270);
        floor.Place(ChestOfDrawers().Build(), at: (-88, 0, -85));
        floor.Place(PlayTable().Build(), at: (-20, 0, -10), facing: 10);
        floor.Place(LittleChair(Tomato).Loose(4), at: (-20, 0, -34), facing: 10);
        floor.Place(LittleChair(Cornflower).Loose(4), at: (-46, 0, -6), facing: 100);
        room.South.Place(Models.Furniture.Shelf(60), at: (HighShelfAt, 70, 0));
        room.South.Place(Models.Furniture.Shelf(60), at: (LowShelfAt, 50, 0));
        room.South.Place(NightLight().Build(), at: (NightLightAt, 12, -1));
        floor.Place(Crockery.PottedPlant(6, Blush), at: (-92, 0, 72));
    }

    /// <summary>Bobbin waits in front of the toy box; Pip comes in by the door home.</summary>
    private static void People(Room room)
    {
        var pip = room.Floor.Place(SpiderTemplate.Player(), at: Arrival, facing: 90);
        Workshop.PlayerCameras(room, pip, facing: 90);
        room.Floor.Place(Bobbin.Template(() => Character.HasNews(KidsRoomTasks.All)),
            at: ToyBoxAt + new Vector3(-BoxDepth / 2 - 12, 0, 6), facing: 270);
    }

    private static void Wiring(Room room) => LevelWiring.Wire(room, KidsRoomTasks.All, LevelMusic.KidsRoom);
}
