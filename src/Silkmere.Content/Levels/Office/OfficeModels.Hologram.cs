using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The hologram's projector and the tiles of light that it is built of.
public static partial class OfficeModels
{
    /// <summary>The top of the projector's plinth, where the hologram stands.</summary>
    public const float HologramFloor = 3.2f;

    /// <summary>
    /// A round glass plinth with a projector ring, a lens and a faint beam widening upward: a hologram is built on it.
    /// </summary>
    public static Model HologramBase() => new("Hologram base")
    {
        { Cylinder(10, 3, 1).At(0, 1.5f, 0), Paint.Glossy(Ink) },
        { Ring(8, 0.6f).At(0, 3.2f, 0).Trim(), Paint.Glowing(Teal) },
        { Cylinder(7, 0.4f, 0.1f).At(0, 3.2f, 0).Trim(), Paint.Glass(Mint, 0.5f) },
        { Cylinder(1.2f, 0.8f, 0.2f).At(0, 3.4f, 0).Trim(), Paint.Glowing(Mint) },
        { Box(2, 1.2f, 0.4f, 0.2f).At(0, 1.6f, -10).Around(4).Trim(), Paint.Glowing(Honey) },
        { Lathe(0.2f, (1, 3.6f), (7.5f, 13), (0, 13)).Trim(), Paint.Glass(Mint.Lighter(0.3f), 0.3f) },
    };

    /// <summary>A tile still to be placed: the faint outline of a slab of light.</summary>
    public static Model HologramGhost() => new("Hologram ghost")
    {
        { Box(3.2f, 0.6f, 3.2f, 0.2f).Trim(), Paint.Glass(Mint, 0.25f) },
    };

    /// <summary>A placed tile: a glowing slab of teal light with a bright rim.</summary>
    public static Model HologramTile() => new("Hologram tile")
    {
        { Box(3.2f, 0.6f, 3.2f, 0.2f), Paint.Glass(Teal, 0.7f) },
        { Box(3.4f, 0.2f, 3.4f, 0.1f).At(0, 0.35f, 0).Trim(), Paint.Glowing(Mint) },
    };
}
