/*
 * Defines two scene plans for the same room, each a size and a list of steps that take the Room
 * and add to it. The steps here build the walls and windows, set the light and air, and give loose
 * props their knocking sounds; the others belong to the rest of the class. Steps share nothing but
 * the room and the class's constants. Knocks works on what already stands on the floor, so it
 * depends on the steps that place props.
 */
using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

/// <summary>The developers' room: shapes to walk on and to web, and one of everything that the engine can do.</summary>
public static partial class Workshop
{
    /// <summary>
    /// Knocks is listed last because it equips only the bodies that it finds when it runs. The size
    /// is not read by the other steps: the garden path and the bunting repeat its halves, 110 and
    /// 90, in their own numbers and must be changed with it.
    /// </summary>
    public static ScenePlan Plan { get; } = Room.Plan(
        "Workshop",
        size: (220, 125, 180),
        Shell, Daylight, TableOnTheRug, BenchCorner, CupboardCorner, Hazards, DressingTable, Entrance, DeveloperToys,
        Village, Garden, FallenClock, LostMarbles, WaterTheCactus, Wardrobe, Knocks);

    /// <summary>The Workshop with a swaying hammock of a thousand threads across it, and Pip on it.</summary>
    public static ScenePlan Web1000 { get; } = Room.Plan(
        "Web1000",
        size: (220, 125, 180),
        Shell, Daylight, TableOnTheRug, BenchCorner, CupboardCorner, Hazards, Entrance, DeveloperToys, Knocks,
        room => room.Floor.Place("Net", default, new Net()));

    private static void Shell(Room room)
    {
        var paper = Patterns.Wallpaper(Mint, Teal, Cream).In(Color.White);
        var dado = Patterns.Panelling.In(Teal.Mix(Mint, 0.25f));
        // One Opening serves both the wall that is raised with it and the window placed in it, so
        // hole and frame stay in line.
        var (overBench, inEastWall) = (new Opening(40, 52, 56, 50), new Opening(10, 42, 50, 58));

        room.LayFloor(Patterns.Planks.In(Oak));
        room.LayCeiling(Patterns.Planks.In(Cream), beams: Patterns.Wood.In(Oak), beamCount: 4);
        room.Raise(room.North, paper, dado, Cream, overBench);
        room.Raise(room.East, paper, dado, Cream, inEastWall);
        room.Raise(room.South, paper, dado, Cream);
        room.Raise(room.West, paper, dado, Cream);

        // The plant, spool and cobweb are children of the window, so their places are measured
        // from the opening's sill and move with it.
        var northSill = room.North.Place(Fittings.Window(overBench, Tomato), at: (overBench.X, overBench.Sill, 0));
        northSill.Place(Crockery.PottedPlant(0.8f, Rose), at: (14, 0, -3));
        northSill.Place(Tools.Spool(Cornflower).Loose(0.5f), at: (-12, 0.1f, -3));
        northSill.Place(Cobwebs.InCorner(15), at: (-26, overBench.Height - 2.2f, 1));

        var eastSill = room.East.Place(Fittings.Window(inEastWall, Tomato), at: (inEastWall.X, inEastWall.Sill, 0));
        eastSill.Place(Crockery.PottedPlant(0.9f, Honey), at: (-12, 0, -3));
        eastSill.Place(Crockery.Jar(Tomato, Honey).Loose(2), at: (9, 0.1f, -3));

        // Starting at -106 and -86 and spanning 212 by 172, the bunting ends at 106 and 86, which
        // leaves 4 units to each wall.
        room.Ceiling.Place(Fittings.Bunting((212, 0, 172), 20, Tomato, Honey, Cornflower, Cream), at: (-106, -12, -86));
    }

    private static void Daylight(Room room)
    {
        var sun = new Sun { Color = Color.Hex(0xFFF8EA), Shade = Color.Hex(0xB8ABCC), ShadowArea = room.Bounds };
        room.Floor.Place(new Node("Sun").With(sun), facing: 34, tilt: (54, 0, 0));
        room.Floor.Place("Air", default, new Atmosphere { FogColor = Color.Hex(0xFFE9CF), FogDensity = 0.0007f });
        room.Floor.Place("Dust", (0, 45, 0), Effects.Dust(area: (190, 85, 150)));

        var lamp = room.Ceiling.Place(Fittings.PendantLamp(drop: 34, Honey));
        // The light hangs 38 below the lamp's origin, 4 further than the drop, so a change to the
        // drop needs one here.
        lamp.Place("Light", (0, -38, 0), new Lamp { Color = Color.Hex(0xFFC56E), Intensity = 0.3f, Range = 95 });
    }

    /// <summary>Every loose prop can be pushed, stood on and webbed, and knocks when it hits something.</summary>
    private static void Knocks(Room room)
    {
        // Kinematic bodies are passed over, and so are spiders, whose bodies are moved by
        // BodyMovement and are not props.
        foreach (var body in room.Floor.AllBelow<RigidBody>().Where(body => !body.IsKinematic && !IsSpider(body)))
        {
            // The emitter goes on the prop's own node and is then handed to MovableObject as its
            // collision sound. Trigger colliders are left out of the list below, since they are
            // not part of the solid shape.
            var knock = body.Node.Add(new SoundEmitter(ImpactSounds.WoodKnock));
            body.Node.Add(new MovableObject
            {
                colliders = [.. body.Node.AllBelow<Collider>().Where(collider => !collider.IsTrigger)],
                collisionSound = knock,
                minSpeedForCollisionSound = 4,
                maxSpeedForCollisionSound = 35,
                collisionCooldownDuration = 0.15f,
            });
        }

        static bool IsSpider(RigidBody body) => body.Node.Find<BodyMovement>() is not null;
    }
}
