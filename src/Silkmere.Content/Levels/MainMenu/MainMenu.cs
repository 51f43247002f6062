/*
 * Lays out the main menu's scene as a plan of steps that each fill the same room. Sill raises the
 * north wall, dresses the window sill and sets the camera; Dusk adds light, sky and fireflies;
 * Lake adds the view. Menus and StartUp then add the screen and the managers. What stands on the
 * sill is placed relative to the sill's node, so it moves with it.
 */
using Silkmere.Content.Models;
using Silkmere.Content.Screens;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

/// <summary>Where the game starts: a window sill at dusk, and the lake beyond it.</summary>
public static partial class MainMenu
{
    /// <summary>
    /// Shared by the hole in the wall, the window fitted into it and the height of the sill. The
    /// board repeats the x of -19 as its own number, so change both together.
    /// </summary>
    private static readonly Opening Window = new(X: -19, Sill: 40, Width: 74, Height: 34);

    public static ScenePlan Plan { get; } = Room.Plan(
        "EA_MainMenu", size: (140, 110, 80), Sill, Dusk, Lake, Menus, StartUp);

    private static void StartUp(Room room) => room.Floor.Add(Managers.ForTheRun())
        .With(new Volume(PictureProfiles.MainMenu) { Priority = 1 });

    private static void Sill(Room room)
    {
        var paper = Patterns.Wallpaper(Plum, Rose, Honey).In(Color.White);
        room.Raise(room.North, paper, Patterns.Panelling.In(Plum), Cream, Window);
        room.North.Place(Fittings.Window(Window, Tomato), at: (Window.X, Window.Sill, 0));

        var sill = room.North.Add("Sill", new(0, Window.Sill + 0.3f, 0));
        // The board is 2 thick and centred at y -1, so its top is the sill's zero height and props
        // at y 0 stand on it. It spans x from -62 to 24.
        sill.Place(new Model("Board") { { Shape.Box(86, 2, 20).At(-19, -1, -1), Patterns.Wood.In(Oak, 0.6f) } });
        sill.Place(Cobwebs.InCorner(14, thickness: 0.09f), at: (16, 19.6f, 4.6f), facing: 180);
        sill.Place(Crockery.PottedPlant(0.62f, Rose), at: (-18, 0, -1), facing: -10);
        sill.Place(Tools.Button(Teal), at: (-11.4f, 0, -4.6f));
        sill.Place(Tools.Spool(Tomato), at: (14.4f, 0, -4.6f));

        var candle = sill.Place(Crockery.Candle(), at: (-3.6f, 0, -1));
        candle.Place(Crockery.Flame().BuildLook(), at: (0, Crockery.CandleHeight, 0))
            .With(new Lamp { Color = Color.Hex(0xFFA64D), Intensity = 0.4f, Range = 20 }, new Flicker());

        var cushion = sill.Place(Sleepers.Cushion(Teal), at: (6.2f, 0, -2), facing: 14);
        var spider = cushion.Place(Sleepers.Spider(), at: (0, 1.7f, 0));
        // The inner Add runs first and returns the abdomen's node. The component itself sits on
        // the spider, not on the node it switches on and off.
        spider.Add(new SleeperAbdomen(spider.Add(Sleepers.Abdomen().BuildLook())));
        var wool = cushion.Place(Sleepers.BallOfWool().BuildLook(), at: (0, 1.7f, 0));
        // Spider and wool share one spot, and their common parent holds the component that is
        // given both.
        cushion.Add(new SpiderOrStandIn(spider, wool));

        var moss = sill.Place(Sleepers.MossSaucer(), at: (11.4f, 0, -7.6f), facing: 30);
        moss.LocalScale = new(0.62f);
        var blades = moss.Add(new Grass
        {
            shellMesh = MossMesh(),
            shellShader = SpiderLook.Fur,
            shellCount = 10,
            shellLength = 0.6f,
            density = 22,
            thickness = 1.2f,
            curvature = 2,
            displacementStrength = 0.05f,
            noiseMin = 0.3f,
        });
        blades.UpdateColors(Leaf, Moss.Darker(0.3f));
        moss.Add(new GrassController { grassList = [blades] });

        var camera = new Camera { FieldOfView = 40 };
        sill.Place(new Node("Camera").With(camera), at: (-0.8f, 8.6f, -33), tilt: (0.4f, 0, 0));
    }

    /// <summary>
    /// Grass needs a bare mesh, so the mound is built as a model of one shape and the mesh of its
    /// first detail level is taken; the built look is never placed in the room.
    /// </summary>
    private static Mesh MossMesh() =>
        new Model("Moss") { { Sleepers.MossMound, Moss } }.BuildLook().Get<DetailGroup>().Levels[0].Mesh;

    private static void Dusk(Room room)
    {
        var sky = Skies.Sky(Color.Hex(0x2A2470), Color.Hex(0xFFA679), Color.Clear, Color.Hex(0x5B3F80), height: 0.3f,
            stars: 1);
        // Shadows are given a box around the sill instead of the whole room.
        var sill = Bounds.Around(new(0, 48, 38), new(50, 24, 24));
        var glow = new Sun { Color = Color.Hex(0xF5D8CC), Shade = Color.Hex(0x8A74B4), ShadowArea = sill };
        room.Floor.Place(new Node("Afterglow").With(glow), facing: 42, tilt: (34, 0, 0));
        room.Floor.Place("Air", default, new Atmosphere { Sky = sky });
        room.North.Place("Fireflies", (0, 48, 30), Effects.Fireflies(area: (70, 22, 36)));
    }

    private static void Menus(Room room) => room.Floor.Add(FrontEnd.Screen());
}
