using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The village's small folk and what they live among: the bee and her window box, the fly, the ant, and the doors out.
public static partial class HubModels
{
    private static readonly Color Soot = Color.Hex(0x2B2230);
    private static readonly Color Pollen = Color.Hex(0xF6C33B);

    /// <summary>A bumblebee, facing +z: a fuzzy body in bands of gold and soot, a furry head with feelers.</summary>
    public static Model Bee() => new("Bee")
    {
        { Blob(2.6f, 0.12f, seed: 3).Stretched(0.95f, 0.9f, 1.25f).At(0, 0, -0.6f).Trim(), Pollen },
        {
            (Ring(2.1f, 0.75f).Turned(x: 90).At(0, 0, 0.2f) + Ring(2.2f, 0.8f).Turned(x: 90).At(0, 0, -1.7f)
                + Blob(1.2f, 0.15f, seed: 5).At(0, 0, -3.5f)).Trim(),
            Soot
        },
        { Ball(0.55f).At(0, 0, -4.6f).Stretched(z: 1.4f).Trim(), Soot },
        { Blob(1.55f, 0.15f, seed: 8).At(0, 0.2f, 2.5f).Trim(), Soot },
        { Blob(1.4f, 0.2f, seed: 11).Stretched(1.2f, 1, 0.8f).At(0, 1.2f, 1.3f).Trim(), Pollen },
        { Ball(0.55f).Stretched(0.8f, 1, 0.6f).At(0.95f, 0.5f, 3.4f).BothSides().Trim(), Paint.Glossy(Night) },
        { Ball(0.18f).At(1.05f, 0.7f, 3.75f).BothSides().Trim(), Paint.Glowing(Cream) },
        { Tube(0.12f, (0.4f, 1.3f, 3.4f), (0.9f, 2.6f, 4.2f), (1.4f, 3.0f, 5.2f)).BothSides().Trim(), Soot },
        { Ball(0.28f).At(1.45f, 3.0f, 5.3f).BothSides().Trim(), Soot },
        {
            Tube(0.14f, (1.2f, -1.2f, 1), (2.2f, -2.2f, 1.6f), (2.4f, -3.2f, 1.2f)).Repeated(3, (0, 0, -1.3f))
                .BothSides().Trim(),
            Soot
        },
    };

    /// <summary>One wing, from its root at the origin out along +x: a thin pane with a vein.</summary>
    public static Model BeeWing() => new Model("Bee wing") { CastsShadow = false }
        .With(Ball(1).Stretched(2.6f, 0.08f, 1.1f).At(2.4f, 0, -0.3f).Trim(), Paint.Glass(Color.Hex(0xDDF2FF), 0.45f))
        .With(Tube(0.06f, (0.2f, 0.05f, 0), (4.6f, 0.05f, -0.4f)).Trim(), Soot);

    /// <summary>A housefly, facing +z: a grey body, red eyes, glassy wings folded back.</summary>
    public static Model Fly() => new("Fly")
    {
        { Ball(1.1f).Stretched(0.9f, 0.8f, 1.5f).At(0, 0, -0.8f).Trim(), Iron.Lighter(0.3f) },
        { Ball(0.8f).At(0, 0.1f, 0.8f).Trim(), Soot },
        { Ball(0.5f).At(0.45f, 0.2f, 1.25f).BothSides().Trim(), Paint.Glossy(Tomato) },
        { Ball(1).Stretched(0.7f, 0.05f, 1.6f).Turned(y: 18).At(0.8f, 0.9f, -1.2f).BothSides().Trim(),
            Paint.Glass(Steel, 0.4f) },
        { Tube(0.08f, (0.5f, -0.5f, 0.4f), (1.3f, -1.3f, 0.6f)).Repeated(3, (0, 0, -0.6f)).BothSides().Trim(), Soot },
    };

    /// <summary>An ant, facing +z, with a crumb held over its head.</summary>
    public static Model Ant() => new("Ant")
    {
        { Ball(1.1f).Stretched(1, 0.85f, 1.4f).At(0, 1.4f, -1.8f).Trim(), Paint.Glossy(Terracotta.Darker(0.45f)) },
        { Ball(0.55f).Stretched(1, 0.9f, 1.5f).At(0, 1.3f, 0).Trim(), Paint.Glossy(Terracotta.Darker(0.45f)) },
        { Ball(0.75f).At(0, 1.5f, 1.3f).Trim(), Paint.Glossy(Terracotta.Darker(0.45f)) },
        { Ball(0.22f).At(0.45f, 1.7f, 1.8f).BothSides().Trim(), Paint.Glossy(Night) },
        { Tube(0.08f, (0.25f, 2, 1.6f), (0.7f, 2.6f, 2), (0.9f, 2.5f, 2.8f)).BothSides().Trim(), Soot },
        {
            Tube(0.1f, (0.3f, 1.2f, 0.4f), (1.4f, 1.6f, 0.8f), (2, 0, 1.1f)).Repeated(3, (0, 0, -0.5f)).BothSides()
                .Trim(),
            Soot
        },
        { Blob(0.7f, 0.3f, seed: 2).At(0, 2.4f, 2.2f).Trim(), Pine },
    };

    /// <summary>A window box for the gable's sill, standing out toward -z, its top at y = 0, full of flowers.</summary>
    public static Model WindowBox() => new("Window box")
    {
        { Box(30, 8, 10, 0.8f).At(0, -4, -5), Patterns.Planks.In(Terracotta) },
        { Box(28, 1, 8, 0.3f).At(0, 0.1f, -5), Soil },
        { Tube(0.4f, (0, 0, 0), (0.6f, 5, 0), (0, 8, 0)).At(-10, 0, -5).Repeated(6, (4, 0, 0)).Trim(), Moss },
        { Blob(1.6f, 0.3f).At(-10, 8, -5).Repeated(6, (4, 0, 0)).Trim(), Rose },
        { Ball(0.7f).At(-10, 8.6f, -6.3f).Repeated(6, (4, 0, 0)).Trim(), Pollen },
        { Box(2, 6, 6, 0.4f).At(-11, -10, -3).BothSides(), Walnut },
    };

    /// <summary>A little door in the skirting, 20 wide and 30 high, with a lamp over it; its front faces -z.</summary>
    public static Model LittleDoor(Color paint) => new("Little door")
    {
        { Extrusion(0.4f, 0.3f, Arch(10, 30)).At(0, 0, -0.2f).Trim(), Night },
        { Extrusion(1.8f, 0.5f, [.. Arch(12.5f, 32.5f), .. Arch(10, 30).Reverse()]).At(0, 0, -0.9f), Oak },
        { Box(9, 28, 1.2f, 0.4f).At(-4.8f, 14, -0.8f).Turned(y: 25), paint },
        { Ball(0.6f).At(-1.5f, 14, -2.2f).Trim(), Paint.Glossy(Brass) },
        { Ball(1.8f).At(0, 37, -2).Trim(), Paint.Glowing(Lamplight) },
        { Box(4, 0.8f, 3, 0.3f).At(0, 35, -1.5f), Brass },
    };

    /// <summary>A boarded round window: the island beyond it is shut for now.</summary>
    public static Model Boards() => new("Boards")
    {
        { Box(50, 7, 1.6f, 0.6f).Turned(z: 18).At(0, 6, -2.6f), Patterns.Planks.In(Walnut) },
        { Box(50, 7, 1.6f, 0.6f).Turned(z: -14).At(0, -8, -2.8f), Patterns.Planks.In(Walnut) },
        { Ball(0.7f).At(19, 12, -3.6f).Trim() + Ball(0.7f).At(-19, 0, -3.6f).Trim(), Iron },
    };

    /// <summary>A party balloon on its string, the knot at the origin's top and the string hanging 30 below.</summary>
    public static Model Balloon(Color skin) => new Model("Balloon") { CastsShadow = false }
        .With(Ball(6).Stretched(y: 1.2f).At(0, 7.4f, 0).Trim(), Paint.Glossy(skin))
        .With(Cylinder(0.9f, 1.2f, 0.3f).At(0, 0.4f, 0).Trim(), Paint.Glossy(skin))
        .With(Tube(0.1f, (0, 0, 0), (0.8f, -10, 0), (-0.6f, -20, 0.4f), (0, -30, 0)).Trim(), Cream);

    /// <summary>A thimble, standing open end down.</summary>
    public static Model Thimble(Color metal) => new("Thimble")
    {
        { Lathe(0.4f, (0, 0), (3.2f, 0), (2.8f, 6), (1.4f, 7.2f), (0, 7.4f)), Paint.Glossy(metal) },
        { Ball(0.3f).At(0, 2, -3).Around(9).Trim(), metal.Darker(0.2f) },
    };
}
