using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

// The bow that some of the other spiders wear, above one eye.
public static partial class SpiderLook
{
    private static readonly Model Bow = new("Bow")
    {
        {
            (Ball(0.07f) + Extrusion(0.07f, 0.03f, (-0.02f, 0), (0.2f, -0.13f), (0.22f, 0.12f)).BothSides())
                .Turned(x: -30, z: 18).At(-0.34f, 0.3f, 0.3f),
            Paint.Glossy(Rose)
        },
    };
}
