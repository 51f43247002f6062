using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>The potting shed's own things, each standing on its origin with its front toward -z.</summary>
public static class ShedModels
{
    /// <summary>How high the water stands in the trough.</summary>
    public const float TroughWater = 10;

    /// <summary>A big clay pot turned upside down: a stepping stone 12 high and 16 across at the top.</summary>
    public static Model UpturnedPot() => new("Upturned pot")
    {
        { Lathe(0.4f, (10.6f, 0), (11, 1.8f), (10.2f, 2.2f), (8.1f, 12), (0, 12)), Terracotta },
        { Ring(10.4f, 0.7f).At(0, 1.4f, 0).Trim(), Terracotta.Darker(0.15f) },
        { Ring(2, 0.5f).At(0, 12, 0).Trim(), Soil },
    };

    /// <summary>A long zinc trough of rain water from wall to wall, whose inside can be climbed out of.</summary>
    public static Model Trough(float length, float width) => new("Trough")
    {
        { Box(width, 1.4f, length, 0.4f).At(0, 0.7f, 0), Paint.Glossy(Steel.Darker(0.2f)) },
        { Box(1.4f, 12, length, 0.5f).At(width / 2, 6, 0).BothSides(), Patterns.Panelling.In(Steel, 0.5f) },
        { Box(2.4f, 1.2f, length + 1, 0.5f).At(width / 2, 12, 0).BothSides().Trim(), Paint.Glossy(Brass) },
        { Box(width + 2, 0.8f, 1.2f, 0.3f).At(0, 6, 0).Repeated(5, (0, 0, length / 5)).At(0, 0, -length * 0.4f)
            .Trim(), Paint.Glossy(Iron) },
    };

    public static Model TroughWaterSurface(float length, float width) => new Model("Water") { CastsShadow = false }
        .With(Box(width - 1.6f, 0.4f, length, 0.1f), Paint.Glass(Color.Hex(0x6CC0D8), 0.6f));

    /// <summary>A mat that warms seed trays, glowing too hot for a spider.</summary>
    public static Model HeatMat(float width, float depth) => new("Heat mat")
    {
        { Box(width, 0.8f, depth, 0.3f).At(0, 0.4f, 0), Iron },
        { Box(1, 0.3f, depth - 4, 0.1f).At(-width / 2 + 4, 0.9f, 0).Repeated((int)(width / 6), (6, 0, 0)).Trim(),
            Paint.Glowing(Color.Hex(0xFF7A3A)) },
    };

    /// <summary>A heat lamp on a chain, its bulb burning orange.</summary>
    public static Model HeatLamp(float drop) => new Model("Heat lamp") { CastsShadow = false }
        .With(Tube(0.3f, (0, 0, 0), (0, 6 - drop, 0)), Iron)
        .With(Lathe(3, (8, 0), (7, 5), (1.5f, 7)).At(0, -drop, 0), Paint.Glossy(Tomato))
        .With(Ball(3.2f).At(0, 0.5f - drop, 0), Paint.Glowing(Color.Hex(0xFFB347)));

    /// <summary>
    /// A wide plate on a spring, low enough to be walked over and pulled onto: 0.5 thick, about its middle.
    /// </summary>
    public static Model WeightPlate() => new("Weight plate")
    {
        { Cylinder(8, 0.5f, 0.2f), Paint.Glossy(Tomato) },
        { Ring(7, 0.3f).At(0, 0.25f, 0).Trim(), Cream },
    };

    /// <summary>The ring and the springs under a weight plate, for the eye only: the plate rides its spring.</summary>
    public static Model PlateRim() => new("Plate rim")
    {
        { Ring(9, 0.6f).At(0, 0.3f, 0).Trim(), Paint.Glossy(Iron) },
        { Tube(0.3f, (4, 0.1f, 0), (4, 0.6f, 0)).Around(6).Trim(), Paint.Glossy(Steel) },
    };

    /// <summary>A lever arm that turns about its foot, with a knob on top.</summary>
    public static Model LeverArm(Color knob) => new("Lever arm")
    {
        { Box(1.6f, 14, 1.6f, 0.5f).At(0, 7, 0), Walnut },
        { Ball(2.2f).At(0, 14.5f, 0), Paint.Glossy(knob) },
    };

    /// <summary>The height of a lever's axle over its base, clear of the base as the arm leans.</summary>
    public const float LeverPivot = 2.4f;

    public static Model LeverBase() => new("Lever base")
    {
        { Box(8, 1.4f, 5, 0.5f).At(0, 0.7f, 0) + Box(1, 2.4f, 3, 0.3f).At(2.6f, 2, 0).BothSides(), Paint.Glossy(Iron) },
        { Cylinder(0.6f, 6, 0.2f).Turned(z: 90).At(0, LeverPivot, 0).Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>A handle that slides in a slot, to be pushed along its rail.</summary>
    public static Model SlideHandle(Color knob) => new("Slide handle")
    {
        { Box(4, 5, 4, 0.8f).At(0, 2.5f, 0), Paint.Glossy(knob) },
        { Ball(1.2f).At(0, 6, 0).Trim(), Cream },
    };

    public static Model SlideRail(float length) => new("Slide rail")
    {
        { Box(6, 0.8f, length + 6, 0.3f).At(0, 0.4f, length / 2), Paint.Glossy(Iron) },
        { Box(0.6f, 0.3f, 1, 0.1f).At(-3.4f, 0.9f, 0).Repeated(5, (0, 0, length / 4)).Trim(), Cream },
    };

    /// <summary>A seed chest of planks with an opening in front, which a <see cref="ChestDoor"/> slides over.</summary>
    public static Model SeedChest(float width, float height, float depth, float opening) => new("Seed chest")
    {
        { Box(width, 2, depth, 0.5f).At(0, height - 1, 0) + Box(2, height, depth).At(width / 2 - 1, height / 2, 0)
            .BothSides() + Box(width, height, 2).At(0, height / 2, depth / 2 - 1), Patterns.Planks.In(Oak, 0.5f) },
        { Box((width - opening) / 2, height, 2).At((width + opening) / 4, height / 2, -depth / 2 + 1).BothSides()
            + Box(opening, height - opening, 2).At(0, opening + (height - opening) / 2, -depth / 2 + 1),
            Patterns.Planks.In(Oak, 0.5f) },
        { Box(width + 2, 2.5f, depth + 2, 0.8f).At(0, height + 0.4f, 0) + Box(width + 1, 2, depth + 1).At(0, 1, 0),
            Moss },
        { Box(width * 0.5f, 6, 0.5f, 0.3f).At(0, height * 0.8f, -depth / 2 - 0.1f).Trim(), Cream },
    };

    public static Model ChestDoor(float size) => new("Chest door")
    {
        { Box(size + 2, size + 2, 1.6f, 0.5f).At(0, size / 2 + 1, 0), Patterns.Wood.In(Terracotta) },
        { Box(size * 0.6f, 1.4f, 0.6f, 0.3f).At(0, size * 0.75f, -1).Trim(), Cream },
    };

    /// <summary>A partition of boards from floor to ceiling, with a gap at its foot for a gate.</summary>
    public static Model Partition(float length, float height, float gapFrom, float gapTo, float gapHeight) =>
        new Model("Partition") { CastsShadow = false }
            .With(Board(-length / 2, gapFrom, 0, height) + Board(gapTo, length / 2, 0, height)
                + Board(gapFrom, gapTo, gapHeight, height), Patterns.Planks.In(Walnut.Mix(Oak, 0.4f)))
            .With(Box(3, height, 4, 0.6f).At(gapFrom - 1.5f, height / 2, -1) + Box(3, height, 4, 0.6f)
                .At(gapTo + 1.5f, height / 2, -1), Moss);

    /// <summary>A partition of boards from floor to ceiling, without a way through.</summary>
    public static Model Partition(float length, float height) => new Model("Partition") { CastsShadow = false }
        .With(Board(-length / 2, length / 2, 0, height), Patterns.Planks.In(Walnut.Mix(Oak, 0.4f)))
        .With(Box(3, height, 4, 0.6f).At(-length / 2 + 1.5f, height / 2, -1), Moss);

    /// <summary>A gate of slats that rises in its frame.</summary>
    public static Model WoodenGate(float width, float height) => new("Wooden gate")
    {
        { Box(2.2f, height, 1.6f, 0.4f).At(-width / 2 + 2, height / 2, 0).Repeated(5, ((width - 4) / 4, 0, 0)),
            Patterns.Wood.In(Pine) },
        { Box(width, 2.4f, 2.2f, 0.5f).At(0, 3, 0).Repeated(2, (0, height - 6, 0)), Patterns.Wood.In(Oak) },
        { Ring(1.5f, 0.5f).Turned(x: 90).At(0, height + 1, 0).Trim(), Paint.Glossy(Brass) },
    };

    public static Model Pulley() => new("Pulley")
    {
        { Cylinder(2.4f, 1.4f, 0.3f).Turned(z: 90).At(0, 0, -3), Paint.Glossy(Brass) },
        { Box(1, 5, 4, 0.3f).At(0, 1.5f, -1.5f), Iron },
    };

    public static Model RopeHandle() => new("Rope handle")
    {
        { Cylinder(1.3f, 8, 0.5f).Turned(z: 90).At(0, 1.6f, 0), Paint.Glossy(Tomato) },
        { Box(2.6f, 3, 2.6f, 0.6f).At(0, 1.5f, 0), Walnut },
    };

    /// <summary>A tap on a pipe that comes out of the wall, with its spout over the origin.</summary>
    public static Model Tap() => new("Tap")
    {
        { Tube(1.2f, (0, 6, 8), (0, 6, 2), (0, 4, 0), (0, 2, 0)), Paint.Glossy(Brass) },
        { Cylinder(2.2f, 1, 0.3f).At(0, 8, 4) + Cylinder(0.5f, 2).At(0, 6.5f, 4), Paint.Glossy(Tomato) },
        { Box(6, 6, 1.5f, 0.5f).At(0, 6, 8.5f), Iron },
    };

    /// <summary>A grey box with a dial and a red lamp: what keeps the fan running.</summary>
    public static Model ControlUnit() => new("Fan control unit")
    {
        { Box(12, 14, 6, 1).At(0, 7, 0), Paint.Glossy(Steel.Darker(0.15f)) },
        { Cylinder(3, 1.2f, 0.3f).Turned(x: 90).At(0, 8, -3.4f), Cream },
        { Box(0.5f, 2.4f, 0.4f, 0.1f).Turned(z: 35).At(0.6f, 8.6f, -4.1f).Trim(), Tomato },
        { Ball(1.1f).At(-3.8f, 12, -3.1f).Trim(), Paint.Glowing(Tomato) },
        { Tube(0.6f, (6, 10, 0), (10, 10, 0), (10, 30, 2)).Trim(), Iron },
    };

    /// <summary>The square mouth of the air duct, 30 across inside, on a wall.</summary>
    public static Model DuctMouth(float size, float length) => new("Air duct")
    {
        { Box(size + 4, 2, length, 0.3f).At(0, -1, length / 2) + Box(size + 4, 2, length, 0.3f).At(0, size + 1,
            length / 2), Paint.Glossy(Steel) },
        { Box(2, size, length, 0.3f).At(size / 2 + 1, size / 2, length / 2).BothSides(), Paint.Glossy(Steel) },
        { Box(size + 8, 3, 2, 0.6f).At(0, -2.5f, -0.5f) + Box(size + 8, 3, 2, 0.6f).At(0, size + 2.5f, -0.5f),
            Paint.Glossy(Steel.Darker(0.2f)) },
    };

    public static Model DuctGrille(float size) => new("Duct grille")
    {
        { Box(1, size, 1, 0.3f).At(-size / 2 + 3, size / 2, 0).Repeated(6, ((size - 6) / 5, 0, 0)),
            Paint.Glossy(Iron) },
        { Box(size, 2, 1.5f, 0.4f).At(0, 1, 0) + Box(size, 2, 1.5f, 0.4f).At(0, size - 1, 0), Paint.Glossy(Iron) },
    };

    /// <summary>Four blades on a hub that turns about z.</summary>
    public static Model FanBlades(float radius) => new("Fan")
    {
        { Box(radius * 0.45f, radius, 0.4f, 0.3f).Turned(y: 20).At(0, radius / 2, 0).Around4Z(), Paint.Glossy(Honey) },
        { Cylinder(2.2f, 3, 0.6f).Turned(x: 90), Paint.Glossy(Iron) },
    };

    /// <summary>A seed tray with rows of seedlings, for the shelves.</summary>
    public static Model SeedTray(Color seedlings) => new("Seed tray")
    {
        { Box(20, 3, 12, 0.4f).At(0, 1.5f, 0), Patterns.Wood.In(Terracotta, 0.3f) },
        { Box(18, 0.4f, 10, 0.1f).At(0, 3, 0).Trim(), Soil },
        { (Tube(0.25f, (0, 3, 0), (0, 5.5f, 0.3f)) + Ball(0.8f).Stretched(1, 0.4f, 1.4f).At(0, 5.6f, 0.4f))
            .At(-7.5f, 0, -3).Repeated(6, (3, 0, 0)).Repeated(3, (0, 0, 3)).Trim(), seedlings },
    };

    /// <summary>A clay saucer that a drop of water sits still in, its hollow 1 deep.</summary>
    public static Model Saucer() => new("Saucer")
    {
        { Lathe(0.3f, (4.5f, 0), (6.5f, 1.6f), (6, 1.8f), (4.2f, 0.6f), (0, 0.6f)).Hollow(), Terracotta },
    };

    public static Model WateringCan(Color paint) => new("Watering can")
    {
        { Cylinder(5, 10, 1).At(0, 0, 0), Paint.Glossy(paint) },
        { Tube(0.8f, (4, 3, 0), (9, 8, 0), (12, 11, 0)), Paint.Glossy(paint) },
        { Cylinder(1.8f, 1.2f, 0.3f).Turned(z: -50).At(12.4f, 11.2f, 0).Trim(), Paint.Glossy(Brass) },
        { Tube(0.6f, (-4, 8, 0), (-6, 13, 0), (0, 14, 0), (3, 10, 0)).Trim(), Paint.Glossy(paint.Darker(0.2f)) },
    };

    public static Model Trowel() => new("Trowel")
    {
        { Box(4, 0.5f, 7, 0.25f).At(0, 0.25f, 3.5f), Paint.Glossy(Steel) },
        { Cylinder(0.9f, 7, 0.4f).Turned(x: 90).At(0, 0.9f, -3.5f), Paint.Glossy(Tomato) },
    };

    private static Shape Board(float from, float to, float bottom, float top) =>
        Box(to - from, top - bottom, 2, 0).At((from + to) / 2, (bottom + top) / 2, 0);

    extension(Shape shape)
    {
        /// <summary>Four copies at right angles about the z axis.</summary>
        private Shape Around4Z() => shape + shape.Turned(z: 90) + shape.Turned(z: 180) + shape.Turned(z: 270);
    }
}
