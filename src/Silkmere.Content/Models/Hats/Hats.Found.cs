using Silkmere.Content.Catalogue;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

// Hats that were something else first.
public static partial class Hats
{
    public static HatModel AcornCap { get; } = new(nameof(AcornCap))
    {
        {
            Dome(0.8f, 0.45f) + Scales(12, tilt: 8).At(0, 0, 0) + Scales(10, tilt: 32) + Scales(7, tilt: 56)
                + Tube(0.09f, (0, 0.4f, 0), (0, 0.75f, 0), (-0.22f, 0.92f, 0)),
            Dye.Walnut
        },
        { OakLeaf().Turned(z: -58).At(0.02f, 0.6f, 0.05f), Dye.Leaf },
        { Band(0.85f, -0.36f, -0.18f), Oak },
    };

    public static HatModel Toadstool { get; } = new(nameof(Toadstool))
    {
        { Lathe(0.12f, (1, 0.06f), (1.15f, 0.1f), (1.1f, 0.3f)) + Cap(), Dye.Tomato },
        {
            Spot(0.24f, 52, 5) + Spot(0.17f, 72, 65) + Spot(0.19f, 70, -50) + Spot(0.22f, 18, 90)
                + Spot(0.22f, 55, 120) + Spot(0.24f, 58, 190) + Spot(0.2f, 42, 265),
            Dye.Cream
        },
        { Lathe(0.1f, (0.62f, -0.26f), (0.5f, -0.02f), (1.02f, 0.08f)), Pine },
    };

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

    public static HatModel FriedEgg { get; } = new(nameof(FriedEgg))
    {
        {
            Lathe(0.2f, (0, -0.3f), (0.85f, -0.26f), (0.7f, 0.02f), (0, 0.1f))
                + Together(new[] { 10, 75, 150, 215, 295 }.Select((way, i) => Ball(0.5f - i % 2 * 0.08f)
                    .Stretched(y: 0.2f).Turned(x: 22).At(0, -0.14f, 0.68f + i % 3 * 0.04f).Turned(y: way))),
            Dye.Cream
        },
        { Lathe(0.3f, (0.46f, 0), (0.42f, 0.42f), (0, 0.44f)).At(0.05f, 0, 0.05f), Dye.Honey },
        { Ball(0.09f).Stretched(y: 0.4f).Turned(x: 25, z: 25).At(-0.1f, 0.39f, 0.2f), Color.White },
        { Blade(0.24f, 0.14f).Turned(x: 70).Around(3).Turned(x: 20).At(0.45f, -0.02f, 0.6f), Leaf },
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

    /// <summary>A row of an acorn's scales, some degrees up its cup.</summary>
    private static Shape Scales(int count, float tilt) =>
        Extrusion(0.08f, 0.02f, (-0.2f, 0.18f), (-0.2f, -0.04f), (0, -0.2f), (0.2f, -0.04f), (0.2f, 0.18f))
            .Turned(x: -tilt - 14).At(0, -0.14f + 0.66f * Scalar.Sin(tilt), 0.8f * Scalar.Cos(tilt)).Around(count);

    private static Shape OakLeaf() => Extrusion(
        0.05f, 0.07f, (0, 0), (0.2f, 0.2f), (0.1f, 0.3f), (0.27f, 0.5f), (0.11f, 0.58f), (0, 0.88f), (-0.11f, 0.58f),
        (-0.27f, 0.5f), (-0.1f, 0.3f), (-0.2f, 0.2f));

    /// <summary>The top of a ball of radius 1.15 that is centred 0.1 below the origin.</summary>
    private static Shape Cap() => Lathe(0, [.. Enumerable.Range(0, 7)
        .Select(i => (1.15f * Scalar.Cos(12 + i * 13), 1.15f * Scalar.Sin(12 + i * 13) - 0.1f))]);

    private static Shape Spot(float radius, float fromTop, float way) =>
        Lathe(0.02f, (radius, 1.12f), (radius * 0.8f, 1.17f), (0, 1.19f)).Turned(x: fromTop, y: way).At(0, -0.1f, 0);
}
