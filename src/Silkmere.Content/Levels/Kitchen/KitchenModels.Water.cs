using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The sink under the window, the dishwasher beside it, and what gets wet or washed in the kitchen.
public static partial class KitchenModels
{
    /// <summary>The basin's inside, from its middle on the worktop's top: wide along x, long along z.</summary>
    public const float BasinWidth = 28, BasinLength = 18, BasinDeep = 12;

    /// <summary>The sink's cupboard reaches this far west of the basin's middle, and this far east.</summary>
    public const float SinkWest = 30, SinkEast = 16;

    /// <summary>The dishwasher's outer width, and its inside: the tub's floor, the height of its door.</summary>
    public const float DishwasherWidth = 44, TubFloor = 1.2f, DoorFoot = 1.2f, WasherDoorHeight = 33.8f;

    /// <summary>How thick the dishwasher's door is: open, it lies on the floor as high as the tub's floor.</summary>
    public const float DoorThickness = 1.2f;

    /// <summary>Heights of the racks in the tub: the lower one's wires stand over its floor; the upper one.</summary>
    public const float LowerRack = 2.2f, UpperRack = 20;

    private static readonly Color Stainless = Color.Hex(0xCFD9DE);
    private static readonly Color Ketchup = Color.Hex(0xC8442F);

    private static readonly Material WaterMaterial =
        new Material(new Shader("water")) { Blend = Blend.SeeThrough, TwoSided = true };

    private static readonly Material CausticsMaterial = new(new Shader("caustics")) { Blend = Blend.Glow };

    private static readonly Material Stain = new(Shader.Toon) { Blend = Blend.SeeThrough };

    private static float BasinFloor => CounterHeight - BasinDeep;

    /// <summary>
    /// The sink's cupboard, with its basin sunk into the worktop, and the worktop on to the dishwasher's east side.
    /// Its origin is under the basin's middle; the cupboard's doors are separate bodies.
    /// </summary>
    public static Model SinkUnit(float worktopEast)
    {
        var (w, l) = (BasinWidth / 2, BasinLength / 2);
        var cupboardMiddle = (SinkEast - SinkWest) / 2;
        var cupboard = SinkEast + SinkWest;
        var east = worktopEast - w;
        var wood = WorktopWood;
        return new Model("Sink unit")
        {
            // The worktop round the hole.
            { Box(SinkWest - w, 3, CounterDepth + 1, 0.8f).At(-(SinkWest + w) / 2, CounterHeight - 1.5f, 0)
                + Box(east, 3, CounterDepth + 1, 0.8f).At(w + east / 2, CounterHeight - 1.5f, 0)
                + Box(BasinWidth, 3, CounterDepth / 2 - l + 0.5f, 0.8f)
                    .At(0, CounterHeight - 1.5f, -(CounterDepth / 2 + l + 0.5f) / 2).BothEnds(), wood },

            // The cupboard: a floor, a back, two sides and a board under the basin; open at the front.
            { Box(cupboard, 4, CounterDepth - 2, 0.3f).At(cupboardMiddle, 2, 1)
                + Box(cupboard, BasinFloor - 5, 1, 0.3f)
                    .At(cupboardMiddle, (BasinFloor - 5) / 2 + 4, CounterDepth / 2 - 1)
                + Box(1.2f, BasinFloor - 4, CounterDepth - 2, 0.3f).At(-SinkWest + 0.6f, BasinFloor / 2 + 1, 1)
                + Box(1.2f, BasinFloor - 4, CounterDepth - 2, 0.3f).At(SinkEast - 0.6f, BasinFloor / 2 + 1, 1)
                + Box(cupboard, 1.2f, CounterDepth - 2, 0.3f).At(cupboardMiddle, BasinFloor - 1.4f, 1), Cream },
            { Box(cupboard - 2, 1.2f, CounterDepth - 4, 0.2f).At(cupboardMiddle, 4.1f, 1).Trim(),
                Patterns.Tiles.In(Mint.Mix(Cream, 0.5f)) },
            { Box(cupboard - 2, 4, 1, 0.3f).At(cupboardMiddle, 2, -CounterDepth / 2 + 1.5f).Trim(), Walnut },

            // Round the basin, under the worktop: the front above the doors, the back, the sides.
            { Box(cupboard, BasinDeep - 2, CounterDepth / 2 - l, 0.4f)
                    .At(cupboardMiddle, BasinFloor - 1 + BasinDeep / 2 - 0.5f, -(CounterDepth / 2 + l) / 2)
                + Box(cupboard, BasinDeep - 2, CounterDepth / 2 - l - 1, 0.4f)
                    .At(cupboardMiddle, BasinFloor - 1 + BasinDeep / 2 - 0.5f, (CounterDepth / 2 + l - 1) / 2)
                + Box(SinkWest - w, BasinDeep - 2, BasinLength, 0.4f)
                    .At(-(SinkWest + w) / 2, BasinFloor - 1 + BasinDeep / 2 - 0.5f, 0)
                + Box(SinkEast - w, BasinDeep - 2, BasinLength, 0.2f)
                    .At((SinkEast + w) / 2, BasinFloor - 1 + BasinDeep / 2 - 0.5f, 0), Cream },

            // The basin: a steel floor and walls, a rim on the worktop, the plug hole and the overflow hole.
            { Box(BasinWidth, 1, BasinLength, 0.3f).At(0, BasinFloor - 0.5f, 0)
                + Box(0.8f, BasinDeep, BasinLength, 0.2f).At(w - 0.4f, BasinFloor + BasinDeep / 2, 0).BothSides()
                + Box(BasinWidth, BasinDeep, 0.8f, 0.2f).At(0, BasinFloor + BasinDeep / 2, l - 0.4f).BothEnds(),
                Paint.Glossy(Stainless) },
            { (Box(BasinWidth + 3, 0.5f, 1.5f, 0.2f).At(0, CounterHeight + 0.2f, l + 0.75f).BothEnds()
                + Box(1.5f, 0.5f, BasinLength + 3, 0.2f).At(w + 0.75f, CounterHeight + 0.2f, 0).BothSides()).Trim(),
                Paint.Glossy(Stainless) },
            { Ring(1.6f, 0.5f).At(0, BasinFloor + 0.1f, 0).Trim(), Paint.Glossy(Iron) },
            { Cylinder(1.3f, 0.1f, 0).At(0, BasinFloor + 0.02f, 0).Trim(), Iron.Darker(0.5f) },
            { Ring(1.4f, 0.4f).Turned(x: 90).At(0, CounterHeight - 3, l - 0.9f).Trim(), Paint.Glossy(Iron) },
            { Cylinder(1.1f, 0.1f, 0).Turned(x: 90).At(0, CounterHeight - 3, l - 0.75f).Trim(), Iron.Darker(0.5f) },

            // The trap under the plug hole, in the cupboard.
            { Tube(1.1f, (0, BasinFloor - 1, 0), (0, BasinFloor - 6, 0), (2, BasinFloor - 9, 0), (5, BasinFloor - 7, 0),
                (5, BasinFloor - 5, 8), (5, BasinFloor - 5, CounterDepth / 2 - 1)).Trim(), Paint.Glossy(Steel) },
        };
    }

    /// <summary>A door of the sink's cupboard, 21 wide; its origin is the foot of its hinged edge.</summary>
    public static Model SinkDoor(Color paint, bool mirrored)
    {
        var (width, height) = (21.6f, BasinFloor - 7.5f);
        var side = mirrored ? -1 : 1;
        return new Model("Sink cupboard door")
        {
            { Box(width, height, 1.2f, 0.5f).At(side * width / 2, height / 2, 0), Paint.Glossy(paint) },
            { Box(width - 6, height - 7, 0.6f, 0.4f).At(side * width / 2, height / 2, -0.7f).Trim(),
                Paint.Glossy(paint.Lighter(0.25f)) },
            { Tube(0.6f, (side * (width - 3), height / 2 - 4, -0.8f), (side * (width - 3), height / 2 + 4, -0.8f))
                .Trim(), Paint.Glossy(Brass) },
        };
    }

    /// <summary>A swan-necked tap standing at the back of the basin; its mouth is 9 to the front and 15 up.</summary>
    public static Model Tap() => new("Tap")
    {
        { Cylinder(2.6f, 1.2f, 0.4f), Paint.Glossy(Stainless) },
        { Tube(1, (0, 0.5f, 0), (0, 15, 0), (0, 19, -3), (0, 18, -7), (0, 15.5f, -9)), Paint.Glossy(Stainless) },
        { Ring(1.1f, 0.4f).At(0, 15.2f, -9).Trim(), Paint.Glossy(Steel) },
        { (Cylinder(1.5f, 4.5f, 0.4f) + Cylinder(2.2f, 1, 0.3f)).At(8, 0, 0).BothSides(), Paint.Glossy(Stainless) },
        { Tube(0.5f, (2.4f, 1, 0), (7, 1, 0)).BothSides().Trim(), Paint.Glossy(Stainless) },
    };

    /// <summary>A lever that turns about its up, pointing along +x; its cap says hot or cold.</summary>
    public static Model TapHandle(Color cap) => new("Tap handle")
    {
        { Cylinder(1.6f, 2.2f, 0.5f), Paint.Glossy(Stainless) },
        { Box(6.5f, 1.1f, 1.5f, 0.5f).At(4, 1.4f, 0) + Ball(1.2f).At(7.4f, 1.4f, 0), Paint.Glossy(Stainless) },
        { Cylinder(1.2f, 0.5f, 0.2f).At(0, 2.2f, 0).Trim(), Paint.Glossy(cap) },
    };

    /// <summary>A rubber plug for the plug hole, its ring up; it fits by its underside.</summary>
    public static Model DrainPlug() => new("Drain plug")
    {
        { Lathe(0.3f, (0, 0), (1.3f, 0), (1.9f, 1.2f), (0, 1.2f)), Paint.Glossy(Iron.Darker(0.3f)) },
        { Ring(0.8f, 0.25f).Turned(x: 90).At(0, 2, 0).Trim(), Paint.Glossy(Steel) },
    };

    /// <summary>A drain let into the floor: a steel rim round a dark hole, with a grate of bars across it.</summary>
    public static Model FloorDrain() => new("Floor drain")
    {
        { Lathe(0.2f, (3.4f, 0), (5.4f, 0), (5.2f, 0.4f), (3.6f, 0.4f)), Paint.Glossy(Steel) },
        { Cylinder(3.5f, 0.05f, bevel: 0).At(0, 0.02f, 0), Iron.Darker(0.6f) },
        {
            Box(7, 0.3f, 0.6f, 0.1f).At(0, 0.2f, -1.6f) + Box(7, 0.3f, 0.6f, 0.1f).At(0, 0.2f, 1.6f)
                + Box(0.6f, 0.3f, 7, 0.1f).At(-1.6f, 0.2f, 0) + Box(0.6f, 0.3f, 7, 0.1f).At(1.6f, 0.2f, 0),
            Paint.Glossy(Steel.Darker(0.2f))
        },
    };

    /// <summary>The floor drain's stopper: a fat rubber plug with a ring on top to pull it out by.</summary>
    public static Model FloorPlug() => new("Floor plug")
    {
        { Lathe(0.4f, (0, 0), (3.2f, 0), (3.8f, 1.8f), (0, 1.8f)), Tomato.Darker(0.35f) },
        { Ring(1.3f, 0.35f).Turned(x: 90).At(0, 3, 0).Trim(), Paint.Glossy(Steel) },
    };

    /// <summary>A cork for the overflow hole, lying along z; it fits by its narrow end at +z.</summary>
    public static Model Cork() => new("Cork")
    {
        { Lathe(0.3f, (0, -1.6f), (1.7f, -1.6f), (1.2f, 1.6f), (0, 1.6f)).Turned(x: 90).At(0, 1.7f, 0),
            Patterns.Wood.In(Pine.Mix(Oak, 0.4f)) },
    };

    /// <summary>A bar of soap, with a bubble or two pressed in.</summary>
    public static Model SoapBar() => new("Soap")
    {
        { Box(5.5f, 2, 3.6f, 0.9f).At(0, 1, 0), Paint.Glossy(Rose.Mix(Cream, 0.35f)) },
        { Ring(0.6f, 0.25f).At(-0.8f, 2, 0).Trim() + Ring(0.4f, 0.2f).At(1.2f, 2, 0.6f).Trim(),
            Paint.Glossy(Cream) },
    };

    /// <summary>A dinner plate: cream, with a mint band round its rim.</summary>
    public static Model Plate() => new("Plate")
    {
        { Lathe(0.3f, (0, 0), (3.6f, 0), (3.8f, 0.5f), (6, 1.3f), (6.2f, 1.6f), (3.8f, 1), (0, 1)),
            Paint.Glossy(Cream) },
        { Ring(5.3f, 0.22f).At(0, 1.3f, 0).Trim(), Paint.Glossy(Teal) },
    };

    /// <summary>Something spilt on the floor, 10 across: ketchup and its drops.</summary>
    public static Model Splat(int seed) => new Model("Splat") { CastsShadow = false }
        .With((Blob(4.6f, 0.35f, seed).Stretched(y: 0.03f).At(0, 0.12f, 0)
            + Ball(0.9f).Stretched(y: 0.1f).At(5.6f, 0.1f, 1.5f)
            + Ball(0.6f).Stretched(y: 0.1f).At(-2.5f, 0.1f, 5.4f)
            + Ball(0.7f).Stretched(y: 0.1f).At(-5, 0.1f, -2.8f)).Trim(), new Paint(Ketchup, Stain));

    /// <summary>A dishwasher under the worktop, open at its front for its door; its racks are open grids.</summary>
    public static Model Dishwasher()
    {
        var (w, d) = (DishwasherWidth / 2, CounterDepth / 2);
        var inner = DishwasherWidth - 4;
        return new Model("Dishwasher")
        {
            { Box(DishwasherWidth, TubFloor, CounterDepth - 2, 0.3f).At(0, TubFloor / 2, 1)
                + Box(2, CounterHeight - 3 - TubFloor, CounterDepth - 2, 0.3f)
                    .At(w - 1, (CounterHeight - 3 + TubFloor) / 2, 1).BothSides()
                + Box(inner, CounterHeight - 3 - TubFloor, 1.5f, 0.3f)
                    .At(0, (CounterHeight - 3 + TubFloor) / 2, d - 0.75f)
                + Box(inner, 1.5f, CounterDepth - 2, 0.3f).At(0, CounterHeight - 3.75f, 1), Paint.Glossy(Stainless) },

            // The strip of controls over the door.
            { Box(DishwasherWidth, CounterHeight - 3 - WasherDoorHeight - DoorFoot, 2, 0.5f)
                .At(0, (CounterHeight - 3 + WasherDoorHeight + DoorFoot) / 2, -d + 1), Paint.Glossy(Cream) },
            { Box(10, 2, 0.4f, 0.3f).At(-12, CounterHeight - 6, -d - 0.1f).Trim(), Paint.Glass(Teal, 0.9f) },
            { Ball(0.5f).At(-4, CounterHeight - 6, -d).Repeated(3, (2, 0, 0)).Trim(), Paint.Glowing(Leaf) },
            { Cylinder(1, 2.2f, 0.3f).Turned(x: -90).At(14, CounterHeight - 6.3f, -d).Trim(), Paint.Glossy(Stainless) },
            { Box(DishwasherWidth - 2, DoorFoot - 0.2f, 1, 0.3f).At(0, DoorFoot / 2 - 0.1f, -d + 2.5f).Trim(), Walnut },

            // Two racks of steel wire, with pegs on the lower one for plates to stand between.
            { Rack(inner - 1, CounterDepth - 5).At(0, LowerRack, 0.5f)
                + Rack(inner - 1, CounterDepth - 5).At(0, UpperRack, 0.5f), Paint.Glossy(Steel) },
            { Tube(0.2f, (0, 0, 0), (0, 3.2f, 0)).Repeated(8, (4, 0, 0)).Repeated(2, (0, 0, 6))
                .At(-14, LowerRack, -2).Trim(), Paint.Glossy(Steel) },
            { Box(inner - 1, 0.3f, CounterDepth - 5).At(0, UpperRack - 0.15f, 0.5f).Unseen(), Steel },
        };
    }

    /// <summary>A rack of wire: a rim and a grid, standing on its origin.</summary>
    private static Shape Rack(float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        var rim = Tube(0.3f, (-x, 0, -z), (x, 0, -z)).BothEnds() + Tube(0.3f, (x, 0, -z), (x, 0, z)).BothSides()
            + Tube(0.25f, (-x, 2, -z), (x, 2, -z)).BothEnds() + Tube(0.25f, (x, 2, -z), (x, 2, z)).BothSides();
        var across = Tube(0.15f, (-x, 0, 0), (x, 0, 0)).Repeated(6, (0, 0, depth / 6)).At(0, 0, -z + depth / 12);
        var along = Tube(0.15f, (0, 0, -z), (0, 0, z)).Repeated(10, (width / 10, 0, 0)).At(-x + width / 20, 0, 0);
        return (rim + across + along).Trim();
    }

    /// <summary>The dishwasher's door, hinged along its foot, which is its origin; it opens toward -z.</summary>
    public static Model DishwasherDoor() => new("Dishwasher door")
    {
        // Its inside is chamfered at the top, so that open it makes a ramp from the floor.
        { Extrusion(DishwasherWidth - 1, 0.4f, (0, 0), (DoorThickness, 0), (DoorThickness, WasherDoorHeight),
            (DoorThickness * 0.75f, WasherDoorHeight), (0, WasherDoorHeight - 4)).Turned(y: 90), Paint.Glossy(Mint) },
        {
            Box(DishwasherWidth - 9, WasherDoorHeight - 9, 0.6f, 0.4f)
                .At(0, WasherDoorHeight / 2 - 1, -DoorThickness - 0.1f).Trim(),
            Paint.Glossy(Mint.Lighter(0.2f))
        },
        { Box(DishwasherWidth - 4, WasherDoorHeight - 3, 0.4f, 0.2f).At(0, WasherDoorHeight / 2, 0.1f).Trim(),
            Paint.Glossy(Stainless) },
        {
            Tube(0.8f, (-12, WasherDoorHeight - 3, -DoorThickness - 0.2f),
                (-12, WasherDoorHeight - 3, -DoorThickness - 1.6f), (12, WasherDoorHeight - 3, -DoorThickness - 1.6f),
                (12, WasherDoorHeight - 3, -DoorThickness - 0.2f)).Trim(),
            Paint.Glossy(Tomato)
        },
    };

    /// <summary>A spray arm, spinning about its hub; water comes from the holes along it.</summary>
    public static Model SprayArm() => new("Spray arm")
    {
        { Cylinder(1.6f, 1.2f, 0.3f), Paint.Glossy(Iron) },
        { Box(30, 0.8f, 2, 0.35f).At(0, 0.6f, 0).Trim(), Paint.Glossy(Steel) },
        { Ball(0.3f).At(3, 1.05f, 0).Repeated(4, (3, 0, 0)).BothSides().Trim(), Iron },
    };

    /// <summary>A surface of water, one unit thick, of the size given, on its origin.</summary>
    public static Model WaterSurface(float width, float length) => new Model("Water") { CastsShadow = false }
        .With(Box(width, 0.2f, length, 0).At(0, -0.1f, 0).Trim(), new Paint(Color.White, WaterMaterial));

    /// <summary>The light that ripples throw on what lies under them, a hair above its origin.</summary>
    public static Model Caustics(float width, float length) => new Model("Caustics") { CastsShadow = false }
        .With(Box(width, 0.02f, length, 0).At(0, 0.08f, 0).Trim(), new Paint(Color.Hex(0xE6FFF6), CausticsMaterial));

    /// <summary>A falling stream of water, one unit long, hanging from its origin.</summary>
    public static Model WaterStream(float width, float thickness) => new Model("Stream") { CastsShadow = false }
        .With(Box(width, 1, thickness, 0).At(0, -0.5f, 0).Trim(), new Paint(Color.White, WaterMaterial));

    /// <summary>A toy boat with a sail, light enough to float; its deck is 3 up.</summary>
    public static Model ToyBoat() => new("Toy boat")
    {
        { Lathe(0.4f, (0, 0), (3, 0), (4.2f, 2.6f), (4.4f, 3), (0, 3)).Stretched(x: 0.7f, z: 1.6f),
            Paint.Glossy(Tomato) },
        { Ring(4.2f, 0.3f).Stretched(x: 0.7f, z: 1.6f).At(0, 3, 0).Trim(), Paint.Glossy(Cream) },
        { Cylinder(0.3f, 9).At(0, 3, -0.5f).Trim(), Walnut },
        { Extrusion(0.2f, 0, (0, 0), (0, 7.5f), (4.6f, 0)).Turned(y: 90).At(0, 4, -0.2f).Trim(),
            Paint.Glossy(Cream) },
    };

    /// <summary>A long chopping board, lying along z with its handle toward +z.</summary>
    public static Model ChoppingBoard(float length, float width) => new("Chopping board")
    {
        { Box(width, 1.2f, length, 0.5f).At(0, 0.6f, 0), Patterns.Wood.In(Pine) },
        { Ring(1.2f, 0.35f).At(0, 1.2f, length / 2 - 3).Trim(), Walnut },
        { Box(width + 0.2f, 1.3f, 1.2f, 0.3f).At(0, 0.6f, -length / 2 + 4).Trim(), Paint.Glossy(Tomato) },
    };

    /// <summary>A big pot for a plant that stands on the floor; it carries the plant 8 up.</summary>
    public static Model FloorPot() => new("Floor pot")
    {
        { Lathe(0.4f, (0, 0), (4, 0), (5.4f, 7), (5.8f, 7), (5.8f, 8.4f), (0, 8.4f)), Paint.Glossy(Mint) },
        { Ring(5.6f, 0.45f).At(0, 7.7f, 0).Trim(), Paint.Glossy(Tomato) },
    };
}

/// <summary>The kitchen's water, as particles.</summary>
public static class KitchenEffects
{
    private static readonly Material Droplets =
        new Material(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true }.With("_Softness", 0.6f);

    private static readonly (Color, Color) Water =
        (Color.Hex(0xBFEFF0) with { A = 0.8f }, Color.White with { A = 0.9f });

    /// <summary>The spray of the dishwasher's arms, thrown up all over its inside.</summary>
    public static ParticleSystem Spray() => new()
    {
        Material = Droplets,
        Area = new(30, 1, 18),
        Rate = 60,
        Lifetime = (0.5f, 0.9f),
        Spread = 20,
        Speed = (14, 22),
        Size = (0.4f, 0.8f),
        Acceleration = Vector3.Down * 30,
        Colors = Water,
    };

    /// <summary>Where the tap's stream meets the water: drops thrown up all round it, for as long as it runs.</summary>
    public static ParticleSystem StreamFoot() => new()
    {
        Material = Droplets,
        Area = new(1.2f, 0.2f, 1.2f),
        Rate = 30,
        Lifetime = (0.25f, 0.45f),
        Spread = 60,
        Speed = (4, 8),
        Size = (0.25f, 0.5f),
        Acceleration = Vector3.Down * 30,
        Colors = Water,
    };

    /// <summary>A ball of water bursting: a ring of drops, once.</summary>
    public static Node Splash() => new Node("Splash").With(new ParticleSystem
    {
        Material = Droplets,
        PlaysWhenEnabled = true,
        DestroysNodeWhenDone = true,
        Duration = 0.1f,
        Burst = 24,
        Lifetime = (0.4f, 0.7f),
        Spread = 70,
        Speed = (8, 14),
        Size = (0.5f, 1),
        Acceleration = Vector3.Down * 30,
        Colors = Water,
    }, new SoundEmitter(SpiderSounds.Splash) { PlaysWhenEnabled = true });
}
