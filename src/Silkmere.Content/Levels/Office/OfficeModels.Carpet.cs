using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The shell carpet in the middle of the room: its backing, the stripes that its pile grows from, its handle and the
// ball of yarn that feeds it.
public static partial class OfficeModels
{
    /// <summary>The carpet's size on the floor, and the height of its backing, which the pile grows from.</summary>
    public const float CarpetWidth = 100, CarpetDepth = 70, CarpetTop = 0.5f;

    /// <summary>The pile's stripes across the carpet, from its north edge to its south, with their widths.</summary>
    private static readonly (float Width, Color Color)[] CarpetStripes =
    [
        (6, Walnut), (3, Honey), (14, Teal), (4, Cream), (16, Teal.Darker(0.15f)), (4, Cream), (14, Teal), (3, Honey),
        (6, Walnut),
    ];

    /// <summary>The woven backing under the pile: what Pip walks on, with a fringe along both short ends.</summary>
    public static Model CarpetBacking() => new("Carpet backing")
    {
        { Box(CarpetWidth, CarpetTop, CarpetDepth, 0.2f).At(0, CarpetTop / 2, 0),
            Patterns.Weave.In(Walnut.Darker(0.2f)) },
        { Box(0.5f, 0.3f, 3, 0.1f).At(CarpetWidth / 2 + 1.4f, 0.15f, -CarpetDepth / 2 + 2).Repeated(23, (0, 0, 3))
            .BothSides().Trim(), Cream },
    };

    /// <summary>The pile's stripes as flat plates on the backing: the mesh that every shell copies.</summary>
    public static Model CarpetPile()
    {
        var pile = new Model("Carpet pile");
        var z = CarpetDepth / 2;
        foreach (var (width, color) in CarpetStripes)
        {
            pile.Add(Box(CarpetWidth, 0.02f, width, 0).At(0, CarpetTop, z - width / 2), color);
            z -= width;
        }

        return pile;
    }

    /// <summary>A wooden toggle on a loop of cord, pulled out from the carpet's edge along -z.</summary>
    public static Model CarpetHandle() => new("Carpet handle")
    {
        { Cylinder(1.1f, 9, 0.4f).Turned(z: 90).At(0, 1.1f, -2.4f), Paint.Glossy(Honey) },
        { Ball(1.3f).At(4.9f, 1.1f, -2.4f).BothSides().Trim(), Paint.Glossy(Tomato) },
        { Tube(0.35f, (-2.5f, 1.1f, -1.4f), (-1.2f, 0.8f, 0.6f), (1.2f, 0.8f, 0.6f), (2.5f, 1.1f, -1.4f)).Trim(),
            Cream },
    };

    /// <summary>A ball of teal yarn with its wraps showing, 4 across its radius, on its middle.</summary>
    public static Model YarnBall() => new("Ball of yarn")
    {
        { Ball(4), Teal.Lighter(0.1f) },
        { Ring(4, 0.3f).Turned(x: 90).Around(3).Trim(), Teal.Darker(0.15f) },
        { Ring(4, 0.3f).Turned(z: 60).Trim(), Teal.Lighter(0.25f) },
    };
}
