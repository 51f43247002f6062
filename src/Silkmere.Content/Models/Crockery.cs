/*
 * Models small household things as lists of shapes, each with its own paint, built anew on each
 * call. Lathe profiles are pairs of radius and height, spun round the y axis, and the vessels
 * stand with their foot at y = 0, so a caller can set them straight on a surface. The bands on the
 * mug and the tin lie a few hundredths outside the wall, as surfaces at the same depth would
 * flicker. The private helpers give the jar, the tin and the plant their repeated shapes.
 */
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>Things that hold other things.</summary>
public static class Crockery
{
    /// <summary>
    /// The wick runs from 5.8 to 6.5, so a flame whose foot is here hides its top 0.3. Candle uses
    /// plain numbers, so a change to its wax or wick needs a change here too.
    /// </summary>
    public const float CandleHeight = 6.2f;

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 5 and drops to an inner floor at 4, so
    /// the mug is solid below that, and the drink at 4.3 hides the floor.
    /// </summary>
    public static Model Mug(Color glaze) => new("Mug")
    {
        { Lathe(0.4f, (0, 0), (2.1f, 0), (2.4f, 5), (2, 5), (1.95f, 4), (0, 4)), Paint.Glossy(glaze) },
        { Tube(0.38f, (2.2f, 4, 0), (4.4f, 4.3f, 0), (4.2f, 1.3f, 0), (2.1f, 1.2f, 0)), Paint.Glossy(glaze) },
        { Lathe(0, (2.22f, 1.7f), (2.34f, 3.3f)).Trim(), Paint.Glossy(Cream) },
        { Lathe(0, (2, 4.3f), (0, 4.3f)).Trim(), Paint.Glossy(Walnut) },
    };

    /// <summary>The tip of its spout is at (-7.4, 7, 0).</summary>
    public static Model Teapot(Color glaze) => new("Teapot")
    {
        { Lathe(Smooth, (0, 0), (3, 0), (3.4f, 0), (6, 3), (4.2f, 7.2f), (0, 7.4f)), Paint.Glossy(glaze) },
        { Tube(0.8f, (-4, 2.6f, 0), (-6.6f, 2.8f, 0), (-6.2f, 6, 0), (-7.3f, 6.6f, 0)), Paint.Glossy(glaze) },
        { Tube(0.5f, (4, 5.6f, 0), (8.4f, 7, 0), (8, 2, 0), (4.5f, 2.2f, 0)), Paint.Glossy(Cream) },
        { Ball(2.7f).Stretched(y: 0.42f).At(0, 7.1f, 0) + Ball(0.85f).At(0, 8.7f, 0), Paint.Glossy(Cream) },
        { Ball(0.85f).Stretched(z: 0.3f).At(0, 3.4f, 5.2f).Around(8).Turned(y: 22.5f).Trim(), Paint.Glossy(Cream) },
    };

    /// <summary>A glass jar, two thirds full of round things.</summary>
    public static Model Jar(Color lid, Color contents) => new("Jar")
    {
        { Together(Enumerable.Range(0, 3).Select(Layer)).Trim(), contents },
        { Cylinder(2.7f, 1.4f, 0.4f).At(0, 8.3f, 0), Paint.Glossy(lid) },
        { Lathe(1, (0, 0), (3.2f, 0), (3.2f, 6.8f), (2.3f, 7.2f), (2.3f, 8)), Paint.Glass(Color.Hex(0xDDF6FF)) },
    };

    public static Model PaintTin(Color paint) => new("Paint tin")
    {
        { Cylinder(4.2f, 9, 0.3f).At(0, 4.5f, 0), Paint.Glossy(Steel) },
        { Ring(4.15f, 0.6f).At(0, 9, 0).Trim(), Paint.Glossy(Steel) },
        { Tube(0.16f, (-4.4f, 7, 0), (-5, 3, -6), (5, 3, -6), (4.4f, 7, 0)).Trim(), Paint.Glossy(Steel) },
        { Lathe(0, (4.27f, 1.2f), (4.27f, 7)).Trim(), Cream },
        { Cylinder(3.7f, 0.3f, 0.1f).At(0, 9.05f, 0).Trim(), Paint.Glossy(paint) },
        { Lathe(0, (4.33f, 2.4f), (4.33f, 4.4f)).Trim(), Paint.Glossy(paint) },
        { (Drip(3, 10) + Drip(1.6f, 30) + Drip(2.2f, 200)).Trim(), Paint.Glossy(paint) },
    };

    /// <summary>A stub in a brass holder, for a <see cref="Flame"/> at <see cref="CandleHeight"/>.</summary>
    public static Model Candle() => new("Candle")
    {
        { Lathe(0.3f, (0, 0), (2.2f, 0), (3, 0.8f), (1, 0.5f), (1.4f, 1.9f), (0, 1.9f)), Paint.Glossy(Brass) },
        { Ring(0.9f, 0.35f).Turned(x: 90).At(-3.5f, 1.3f, 0), Paint.Glossy(Brass) },
        { Cylinder(1, 4.2f, 0.3f).At(0, 3.8f, 0), Paint.Glossy(Cream) },
        { Tube(0.24f, (0, 5.6f, -0.9f), (0, 4.4f, -0.9f)).Turned(y: 25).Trim(), Cream },
        { Tube(0.08f, (0, 5.8f, 0), (0, 6.5f, 0)).Trim(), Soil },
    };

    /// <summary>
    /// With is chained because C# does not let one initializer both set a property and list
    /// elements. The cream core reaches z = -0.87, beyond the outer flame at that height, so it
    /// shows from the -z side.
    /// </summary>
    public static Model Flame() => new Model("Flame") { CastsShadow = false }
        .With(Lathe(Smooth, (0, 0), (0.9f, 0.3f), (0.4f, 1.4f), (0, 2.3f)), Paint.Glowing(Honey))
        .With(Ball(0.32f).Stretched(y: 1.6f).At(0, 0.7f, -0.55f), Paint.Glowing(Cream));

    /// <summary>A leafy plant in a clay pot; at size 1 the pot is 7 high.</summary>
    public static Model PottedPlant(float size, Color? flowers = null)
    {
        var pot = Lathe(0.3f, (0, 0), (2.8f, 0), (3.7f, 5.4f), (4.2f, 5.4f), (4.3f, 7), (3.6f, 7), (3.5f, 6), (0, 6));
        var plant = new Model("Potted plant")
        {
            { pot.Stretched(size, size, size), Terracotta },
            { Lathe(0, (3.6f * size, 6.3f * size), (0, 6.5f * size)).Trim(), Soil },
        };
        for (var i = 0; i < 9; i++)
        {
            // At size 1 the first leaf reaches 5 out and 8.5 up, and the last, with i = 8, 1.64
            // out and 15.7 up, so low leaves spread and high ones crowd the middle.
            var (reach, rise) = ((5 - i * 0.42f) * size, (8.5f + i * 0.9f) * size);
            var stalk = Tube(0.14f * size, (0, 6 * size, 0), (0, rise - size, reach * 0.2f), (0, rise, reach * 0.7f));
            var leaf = LeafBlade().Stretched(size, size).Turned(x: 105 - i * 8).At(0, rise, reach * 0.65f);
            // 137.5 degrees is the golden angle, which keeps later leaves from lining up above
            // earlier ones.
            plant.Add((stalk + leaf).Turned(y: i * 137.5f).Trim(), Moss.Mix(Leaf, i / 6f));
        }

        if (flowers is { } petals)
        {
            plant.Add(Tube(0.16f * size, (0, 6 * size, 0), (0.5f, 14 * size, 0), (0, 20 * size, -size)).Trim(), Moss);
            plant.Add(Star(3 * size, 0.5f, 7, 0.45f).Turned(x: 25).At(0, 20 * size, -1.2f * size).Trim(), petals);
            plant.Add(Ball(0.9f * size).At(0, 20.1f * size, -1.4f * size).Trim(), Honey);
        }

        return plant;
    }

    private static Shape LeafBlade() =>
        Extrusion(0.25f, Smooth, (0, -0.6f), (2.2f, 1.4f), (0.3f, 4.6f), (0, 5.4f), (-0.3f, 4.6f), (-2.2f, 1.4f));

    /// <summary>
    /// Levels 0, 1 and 2 sit at heights 1.4, 3.2 and 5. Each is turned 45 degrees from the last, so
    /// its four balls rest over the gaps between those below.
    /// </summary>
    private static Shape Layer(int level) =>
        Ball(1.2f).At(0, 1.4f + level * 1.8f, 1.6f).Around(4).Turned(y: level * 45);

    private static Shape Drip(float length, float angle) =>
        Tube(0.4f, (0, 8.8f, -4.15f), (0, 8.8f - length, -4.1f)).Turned(y: angle);
}
