/*
 * Builds the hub scene by handing Room.Plan a list of methods, each of which adds its own share to
 * one Room: walls, light, houses, exits, characters, then screens and managers. The methods pass
 * nothing to one another; what they share is the room's node tree, chiefly room.Floor, and a later
 * step may search it for what an earlier one placed. Arrival ties the duct grate to the spot where
 * Pip starts. Quest state is read through Host.Current.Dialogue, and Signpost and Sign build the
 * lettered boards.
 */
using Silkmere.Content.Hud;
using Silkmere.Content.Models;
using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Interface;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

/// <summary>
/// The attic village under the rafters, where the house's spiders live in a teapot, a stack of books and an old
/// boot round a rug; the duct from the potting shed comes up by the west wall and the hatch leads down to the kitchen.
/// </summary>
public static partial class Hub
{
    /// <summary>Where Pip climbs out of the duct, on its grate, looking into the village.</summary>
    public static readonly Vector3 Arrival = new(-92, 2, -8);

    /// <summary>
    /// Key into the dialogue's quests, matched by its text: with another string here, HasNews would
    /// ask about a different quest.
    /// </summary>
    public const string Welcomed = "Hub/Welcome";

    /// <summary>
    /// Shared by wallpaper, floorboards, rug, bunting and several props, so a change here recolours
    /// them together.
    /// </summary>
    private static readonly Color Attic = Color.Hex(0xE9B865);
    private static readonly Color Damson = Color.Hex(0x6B3F78);

    /// <summary>
    /// The steps are passed as methods, not called here. People has to come before whatever builds
    /// the winter corner, because Winter finds Pip with First, which throws when no floor child is
    /// tagged Player, and hides the trail layer only from cameras already below the floor.
    /// </summary>
    public static ScenePlan Plan { get; } = Room.Plan(
        SceneController.HubScene,
        size: (260, 140, 220),
        Shell, Lamplight, Houses, Ways, People, Shop, StandingMirror, Village, Nooks, Seasons, LooseProps.Knock,
        Wiring);

    private static void Shell(Room room)
    {
        var paper = Patterns.Wallpaper(Damson, Attic, Rose).In(Color.White);
        var dado = Patterns.Panelling.In(Walnut);
        // The same opening cuts the south wall and positions the round window, so the two move
        // together: sill 70 plus half of 44 puts the window's middle at 92.
        var gable = new Opening(0, 70, 44, 44);
        room.LayFloor(Patterns.Planks.In(Attic.Mix(Oak, 0.4f)));
        room.LayCeiling(Patterns.Planks.In(Oak), beams: Patterns.Wood.In(Walnut), beamCount: 6);
        room.Raise(room.North, paper, dado, Cream);
        room.Raise(room.East, paper, dado, Cream);
        room.Raise(room.South, paper, dado, Cream, gable);
        room.Raise(room.West, paper, dado, Cream);
        room.South.Place(HubModels.RoundWindow(), at: (gable.X, gable.Sill + gable.Height / 2, 0));

        // These two walls are 260 wide, so x of -130 and 130 at height 140 are their upper ends,
        // and together they reach all four corners of the room. The tilts differ by a quarter turn
        // to fit the web to a left or a right corner.
        foreach (var corner in new[] { room.North, room.South })
        {
            corner.Place(Cobwebs.InCorner(30), at: (-130, 140, 0), facing: 0, tilt: (0, 0, 180));
            corner.Place(Cobwebs.InCorner(26), at: (130, 140, 0), facing: 0, tilt: (0, 0, 90));
        }

        room.Floor.Place(Furniture.Rug(46, Damson, Attic, Rose, Cream), at: (0, 0, 0));
        // Things on the ceiling are placed in its own space, where down is negative y.
        room.Ceiling.Place(Fittings.Bunting((120, 0, 0), sag: 12, Tomato, Attic, Rose, Cornflower), at: (-60, -14, 60));
        room.Ceiling.Place(Fittings.Bunting((0, 0, -130), sag: 14, Attic, Rose, Cream), at: (90, -14, 70));
    }

    private static void Lamplight(Room room)
    {
        var sun = new Sun { Color = Color.Hex(0xFFE7C4), Shade = Color.Hex(0x8D6AA8), ShadowArea = room.Bounds };
        room.Floor.Place(new Node("Dusk").With(sun), facing: 200, tilt: (40, 0, 0));
        room.Floor.Place("Air", default, new Atmosphere { FogColor = Color.Hex(0xE8C9B0), FogDensity = 0.0009f });
        // The lamps hang diagonally opposite each other. Each light sits 44 below the 140 ceiling,
        // at 96, so a range of 140 reaches a circle of about 102 on the floor, and the two circles
        // overlap in the middle of the room.
        foreach (var (x, z) in new[] { (-70f, 40f), (70f, -40f) })
        {
            var lamp = room.Ceiling.Place(Fittings.PendantLamp(drop: 40, Damson), at: (x, 0, z));
            lamp.Place("Light", (0, -44, 0), new Lamp { Color = Color.Hex(0xFFC66E), Intensity = 0.35f, Range = 140 });
        }
    }

    private static void Houses(Room room)
    {
        room.Floor.Place(HubModels.TeapotHouse(Cornflower), at: (-55, 0, 62), facing: 30);
        room.Floor.Place(HubModels.BookHouse(Tomato, Teal, Damson), at: (62, 0, 58), facing: 330);
        room.Floor.Place(HubModels.BootHouse(Color.Hex(0x9A5B3A)), at: (80, 0, -42), facing: 110);
        room.Floor.Place(Crockery.PottedPlant(1.6f, Rose), at: (-36, 0, 98));
        room.Floor.Place(Crockery.PottedPlant(1.2f, Attic), at: (-110, 0, 88));
        room.Floor.Place(Furniture.Crate(22), at: (112, 0, 82), facing: 10);
        // Stands on the crate before it: its y of 22 is that crate's size, so the two numbers
        // change together.
        room.Floor.Place(Furniture.Crate(16), at: (108, 22, 80), facing: 35);
        room.Floor.Place(Furniture.Crate(18), at: (-108, 0, -86), facing: -12);
        // Loose takes a weight, from 0.2 for a button to 4 for the ball.
        room.Floor.Place(Tools.Book(Teal, 14, 4).Loose(2), at: (-20, 0, -60), facing: 70, tilt: (0, 0, 90));
        room.Floor.Place(Tools.Spool(Damson).Loose(0.5f), at: (-30, 0, 26));
        room.Floor.Place(Tools.Spool(Tomato).Loose(0.5f), at: (24, 0, 30));
        room.Floor.Place(Tools.Button(Attic).Loose(0.2f), at: (30, 0, -30));
        room.Floor.Place(Tools.Button(Rose).Loose(0.2f), at: (38, 0, -24));
        room.Floor.Place(Crockery.Mug(Rose).Loose(1), at: (-46, 0, -34), facing: 30);
        room.Floor.Place(Crockery.Candle(), at: (-12, 0, 70));
        room.Floor.Place(Toys.StripedBall(8, Tomato, Attic).Loose(4), at: (40, 0, -70));
    }

    /// <summary>The way up from the shed and the way down to the kitchen, each with its sign.</summary>
    private static void Ways(Room room)
    {
        // Derived from Arrival, so moving the start moves the grate too: x of -92 less 12 gives
        // -104, with y dropped to the floor.
        room.Floor.Place(HubModels.DuctGrate(), at: Arrival with { X = Arrival.X - 12, Y = 0 });
        var hatch = room.Floor.Place(HubModels.Hatch(), at: (-30, 0, -70), facing: 180);
        // A child of the hatch, so it follows when the hatch is moved or turned. As a trigger it
        // reports Pip's entry instead of blocking the way.
        hatch.Place("Way down", (0, 2, 0), new BoxCollider(new(24, 4, 24)) { IsTrigger = true },
            new LevelExit { toScene = Kitchen.Scene });
        room.Floor.Place(Signpost("The Kitchen"), at: (-52, 0, -56), facing: 150);
    }

    private static void People(Room room)
    {
        // Pip is placed first because the cameras need the node, and both get the same facing so
        // that the view starts out along Pip's heading.
        var pip = room.Floor.Place(SpiderTemplate.Player(), at: Arrival, facing: 90);
        Workshop.PlayerCameras(room, pip, facing: 90);
        // HasNews is handed over as a method, so the answer can change during play as the quest
        // does.
        room.Floor.Place(MayorTansy.Template(HasNews), at: (-10, 0, 6), facing: 250);
    }

    /// <summary>Tansy has something to say until she has welcomed Pip.</summary>
    private static bool HasNews() => !Host.Current.Dialogue.Quests.IsDone(Welcomed);

    private static void Wiring(Room room)
    {
        // Added without a position, since none of these is a thing standing in the room.
        var floor = room.Floor;
        floor.Add(LevelHud.Build(HubTasks.All, HubTasks.Christmas));
        floor.Add(new Node("Story").With(new DialogueScriptFunctions()));
        floor.Add(SubtitleScreen.Build(prompt: "<style=Spider/ContinueDialogue></style>"));
        floor.Add(TrackerScreen.Build());
        floor.Add(Managers.ForLevel(LevelMusic.Hub));
    }

    /// <summary>A way's sign on top of a pole, free to turn to the camera.</summary>
    public static Node Signpost(string text)
    {
        var pole = Fittings.SignPole().Build();
        // Marks only the pole's renderer as still; the sign is a separate child and goes on
        // turning.
        pole.Get<MeshRenderer>().IsStill = true;
        pole.Place(Sign(text), at: (0, 12.6f, 0));
        return pole;
    }

    /// <summary>A board, in the player's language, that turns with the camera.</summary>
    public static Node Sign(string text)
    {
        var sign = new Node("Sign").With(
            new WorldCanvas { Size = new(520, 160), Hugs = Extents.Height, Pivot = Anchor.Bottom, Scale = 0.03f },
            new Theme(),
            new ColumnLayout { Padding = 40, Stretches = true },
            new Image { Color = Theme.Plum, CornerRadius = 36 },
            new Stitches { Color = Theme.Honey, Inset = 14, CornerRadius = 24 },
            new AlwaysFaceCamera { yAxisOnly = true },
            new ScaleWithCameraDistance { scaleFactor = 0.012f });
        sign.Label(text, Theme.TitleSize).Localized().Alignment = Anchor.Center;
        return sign;
    }
}
