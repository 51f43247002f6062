/*
 * Shapes a handful of hats from simple solids, each held in a static property as a HatModel that
 * can be built into nodes many times. The pairs in braces go to HatModel.Add in the order written:
 * one with a Dye takes a colour that the player may change, one with a Paint keeps its own. The
 * dyes are matched to mesh sections by position, so the dyed pairs must stay first. The helpers at
 * the end draw shapes and outlines that the hats put together.
 */
using Silkmere.Content.Catalogue;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

// Hats that were something else first.
public static partial class Hats
{
    /// <summary>
    /// The middle row of scales, at latitude 34, is painted Oak and keeps that colour, while the
    /// rows above and below take the first dye with the dome. The scales sit 0.81 from the dome's
    /// middle, just outside its 0.8, and share its drop of 0.3, so the sizes must change together.
    /// </summary>
    public static HatModel AcornCap { get; } = new(nameof(AcornCap))
    {
        {
            Dome(0.8f, 0.78f).At(0, -0.3f, 0) + Scales(6, latitude: 58) + Scales(11, latitude: 10)
                + Tube(0.09f, (0, 0.4f, 0), (0, 0.78f, 0), (-0.22f, 0.95f, 0)),
            Dye.Walnut
        },
        { OakLeaf().Turned(z: -52).At(0.02f, 0.6f, 0.05f), Dye.Leaf },
        { Scales(10, latitude: 34), Oak },
    };

    /// <summary>
    /// The cap is an arc of radius 1.16, and its spots share both its middle and its drop of 0.1.
    /// </summary>
    public static HatModel Toadstool { get; } = new(nameof(Toadstool))
    {
        { Lathe(Smooth, [(0.9f, 0.16f), .. Arc(1.16f, 1.16f, 10, 26, 46, 66, 84, 90)]).At(0, -0.1f, 0), Dye.Tomato },
        {
            Spot(0.25f, 56, 0) + Spot(0.2f, 58, 58) + Spot(0.19f, 60, -52) + Spot(0.2f, 24, 40)
                + Spot(0.22f, 55, 120) + Spot(0.24f, 58, 190) + Spot(0.2f, 42, 265),
            Dye.Cream
        },
        { Lathe(0.1f, (0.62f, -0.26f), (0.5f, -0.02f), (1.02f, 0.08f)), Pine },
    };

    /// <summary>
    /// The soil reaches out to 0.56, past the pot's inner wall at 0.55, so no gap shows round it.
    /// The stem starts at 0.5, under the soil's 0.58.
    /// </summary>
    public static HatModel FlowerPot { get; } = new(nameof(FlowerPot))
    {
        {
            Lathe(0.03f, (0.44f, -0.14f), (0.58f, 0.4f), (0.67f, 0.4f), (0.68f, 0.62f), (0.55f, 0.62f), (0.55f, 0.5f)),
            Dye.Tangerine
        },
        { Petals(0.48f).Turned(x: 68).At(0.06f, 1.4f, 0.1f), Dye.Rose },
        { Stripe((0.56f, 0.53f), (0, 0.58f)), Soil },
        { Ball(0.17f).At(0.06f, 1.42f, 0.14f), Honey },
        {
            Tube(0.045f, (0, 0.5f, 0), (-0.08f, 1, 0), (0.06f, 1.38f, 0.04f))
                + Blade(0.5f, 0.26f).Turned(z: -58).At(0, 0.62f, 0).BothSides(),
            Leaf
        },
    };

    /// <summary>
    /// Each part goes through Rakish, which turns it 16 degrees about the head's middle, 1 below
    /// the origin; a part left out would stay level and come away from the rest.
    /// </summary>
    public static HatModel FriedEgg { get; } = new(nameof(FriedEgg))
    {
        { Rakish(Extrusion(0.16f, Smooth, [.. Puddle()]).Turned(x: 90)), Dye.Cream },
        { Rakish(Dome(0.5f, 0.42f).At(0.05f, 0.06f, 0)), Dye.Honey },
        { Rakish(Ball(0.11f).Stretched(y: 0.35f).Turned(x: -15, z: -28).At(0.24f, 0.43f, -0.1f)), Color.White },
        { Rakish(Blade(0.26f, 0.16f).Turned(x: 70).Around(3).At(-0.3f, 0.11f, 0.66f)), Leaf },
        { Rakish(Ball(0.035f).At(0.72f, 0.08f, 0.2f).Repeated(3, (-0.1f, 0, 0.16f))), Soil },
    };

    public static HatModel PaperBoat { get; } = new(nameof(PaperBoat))
    {
        {
            Extrusion(0.05f, 0.02f, (-0.72f, 0), (0.72f, 0), (1.25f, 0.62f), (0, 0.42f), (-1.25f, 0.62f))
                .Turned(x: 8).At(0, -0.2f, 0.17f).BothEnds()
                + Extrusion(0.36f, 0.02f, (-0.7f, -0.18f), (0.7f, -0.18f), (1.2f, 0.38f), (0, 0), (-1.2f, 0.38f)),
            Dye.Sky
        },
        { Extrusion(0.2f, 0.03f, (-0.66f, 0.05f), (0.66f, 0.05f), (0, 1.05f)), Dye.Cream },
        { Tube(0.025f, (0, 1, 0), (0, 1.42f, 0)), Walnut },
        { Extrusion(0.04f, 0.02f, (0, 1.14f), (0.45f, 1.28f), (0, 1.42f)), Tomato },
        { Cylinder(0.085f, 0.5f, 0.01f).Turned(x: 90).At(-0.4f, 0.02f, 0).Repeated(3, (0.4f, 0, 0)), Cream },
    };

    /// <summary>A row of an acorn's scales, whose tips stand off from the row below.</summary>
    private static Shape Scales(int count, float latitude) =>
        Extrusion(0.06f, 0.02f, (0, 0.3f), (-0.23f, -0.02f), (0, -0.24f), (0.23f, -0.02f))
            .Turned(x: -12).At(0, 0, 0.81f).Turned(x: -latitude).At(0, -0.3f, 0).Around(count);

    /// <summary>Slid a little toward the brow.</summary>
    private static Shape Rakish(Shape hat) => hat.At(0, 1.02f, 0).Turned(x: 16).At(0, -1, 0);

    /// <summary>
    /// Twenty points, 18 degrees apart, give each of the five lobes four samples, which land on its
    /// crest and its trough. At 18 degrees the reach is 1.02 + 0.13 + 0.057, about 1.21, so the
    /// point is near (1.15, 0.37).
    /// </summary>
    private static IEnumerable<(float X, float Y)> Puddle() =>
        from angle in Enumerable.Range(0, 20).Select(i => i * 18)
        let reach = 1.02f + 0.13f * Scalar.Sin(5 * angle) + 0.07f * Scalar.Cos(2 * angle)
        select (reach * Scalar.Cos(angle), reach * Scalar.Sin(angle));

    /// <summary>
    /// The outline climbs the right side from stalk to tip and comes down the left, so each point
    /// has a twin with x negated; move both or the leaf goes lopsided.
    /// </summary>
    private static Shape OakLeaf() => Extrusion(
        0.03f, 0.08f, (0, -0.05f), (0.24f, 0.26f), (0.08f, 0.3f), (0.33f, 0.6f), (0.1f, 0.6f), (0.14f, 0.92f),
        (0, 1.02f), (-0.14f, 0.92f), (-0.1f, 0.6f), (-0.33f, 0.6f), (-0.08f, 0.3f), (-0.24f, 0.26f));

    /// <summary>
    /// The rim is sunk and the middle stands proud of a cap of radius 1.16: for radius 0.25 the
    /// edge is about 1.148 from the cap's middle and the top is 1.19.
    /// </summary>
    private static Shape Spot(float radius, float fromTop, float way) =>
        Lathe(0.02f, (radius, 1.12f), (radius * 0.8f, 1.17f), (0, 1.19f)).Turned(x: fromTop, y: way).At(0, -0.1f, 0);
}
