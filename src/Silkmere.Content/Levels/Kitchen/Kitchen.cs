using Silkmere.Content.Models;
using Silkmere.Game.Core;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

/// <summary>
/// Chef Sorrel's kitchen, where everything works: a worktop along the north wall under the window, with the toaster by
/// the wall socket; the rest of the room is laid out round a table in the middle.
/// </summary>
public static partial class Kitchen
{
    public const string Scene = "EA_Level_Kitchen";

    /// <summary>Where Pip comes in through the window: on the worktop, looking west to Sorrel.</summary>
    public static readonly Vector3 Arrival = new(-20, KitchenModels.CounterHeight, 102);

    private static readonly Color Tiles = Color.Hex(0xF4EBD6);
    private static readonly Color Sage = Color.Hex(0x9FC2A8);

    public static ScenePlan Plan { get; } = Room.Plan(
        Scene,
        size: (320, 130, 240),
        Shell, Daylight, Worktop, Toast, Egg, Ovens, BlenderCorner, Water, Dressing, People, LooseProps.Knock, Wiring);

    private static void Shell(Room room)
    {
        var walls = Patterns.Wallpaper(Color.Hex(0xE9D9B4), Sage, Rose).In(Color.White);
        var dado = Patterns.Tiles.In(Tiles);
        var window = new Opening(10, 66, 80, 44);

        room.LayFloor(Patterns.Tiles.In(Color.Hex(0xD98C6A).Mix(Cream, 0.35f)));
        room.LayCeiling(Patterns.Planks.In(Cream), beams: Patterns.Wood.In(Oak), beamCount: 4);
        room.Raise(room.North, walls, dado, Cream, window);
        room.Raise(room.East, walls, dado, Cream);
        room.Raise(room.South, walls, dado, Cream);
        room.Raise(room.West, walls, dado, Cream);

        room.North.Place(Fittings.Window(window, Tomato), at: (window.X, window.Sill, 0));
        room.South.Place(Fittings.Clock(Tomato), at: (40, 90, 0));
        WayUp(room);
        room.Floor.Place(Furniture.Table(Sage), at: (20, 0, -10), facing: 8);
        room.Floor.Place(Furniture.Stool(Tomato), at: (-26, 0, -6));
        room.Floor.Place(Furniture.Stool(Honey), at: (66, 0, -20));
        room.Floor.Place(Furniture.Rug(34, Tomato, Cream, Sage), at: (20, 0, -14));

        LevelCoins.Place(room, 0, new(20, Furniture.TableHeight + 4, -10));
        LevelCoins.Place(room, 1, new(-110, KitchenModels.CounterHeight + 4, 100));
        LevelCoins.Place(room, 2, new(60, KitchenModels.CounterHeight + 4, 100));
        LevelCoins.Place(room, 3, new(-146, 4, -104));
        LevelCoins.Place(room, 4, new(140, KitchenModels.CounterHeight + 4, 40));
    }

    /// <summary>A mouse hole in the south wall's skirting, with its sign: the way back up to the attic.</summary>
    private static void WayUp(Room room)
    {
        var hole = room.South.Place(HubModels.MouseHole(), at: (110, 0, 0));
        hole.Place("Way up", (0, 5, -3), new BoxCollider(new(14, 10, 4)) { IsTrigger = true }, new LevelExit());
        room.Floor.Place(Hub.Signpost("The Attic Village"), at: (-96, 0, -104), facing: 170);
    }

    private static void Daylight(Room room)
    {
        var sun = new Sun { Color = Color.Hex(0xFFF4DE), Shade = Color.Hex(0xA8B9CC), ShadowArea = room.Bounds };
        room.Floor.Place(new Node("Sun").With(sun), facing: 160, tilt: (48, 0, 0));
        room.Floor.Place("Air", default, new Atmosphere { FogColor = Color.Hex(0xF6E9D0), FogDensity = 0.0006f });
    }

    /// <summary>
    /// The worktop under the window, from the west wall to the stove's corner: its top east and west of the sink, over
    /// the dressing's cupboards and drawers; the sink's own stretch with the dishwasher is <see cref="Water"/>'s.
    /// </summary>
    private static void Worktop(Room room)
    {
        var worktop = room.North.Add(new Node("Counter")
        {
            LocalPosition = new(SinkAt.X - 30, 0, -KitchenModels.CounterDepth / 2),
        });
        worktop.Place(KitchenModels.Worktop(110), at: (-55, 0, 0));
        worktop.Place(KitchenModels.Worktop(20), at: (100, 0, 0));
        worktop.Place(Crockery.Jar(Tomato, Honey).Loose(1.5f), at: (60, KitchenModels.CounterHeight, 4));
        worktop.Place(Crockery.Teapot(Cornflower).Loose(4), at: (80, KitchenModels.CounterHeight, 2), facing: 200);
        worktop.Place(Crockery.Mug(Rose).Loose(1), at: (-80, KitchenModels.CounterHeight, 6), facing: 40);
    }

    private static void People(Room room)
    {
        var pip = room.Floor.Place(SpiderTemplate.Player(), at: Arrival, facing: 265);
        Workshop.PlayerCameras(room, pip, facing: 265);
        room.Floor.Place(ChefSorrel.Template(() => Character.HasNews(KitchenTasks.All)), at: SorrelStands,
            facing: 90);
    }

    private static void Wiring(Room room) => LevelWiring.Wire(room, KitchenTasks.All, LevelMusic.Kitchen, Hints());
}
