/*
 * Shapes the hats that are plainly hats, and the bare head. Each is a static HatModel filled by
 * pairs of shape and colour, where a Dye can be changed by the player and a Paint cannot. The dyed
 * pairs come first, since the Hat that Build adds knows them by their place in the mesh. Trims are
 * laid a hair outside the surface beneath, so a change to a crown or brim means moving its trims
 * too.
 */
using Silkmere.Content.Catalogue;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>What a spider can wear on its head.</summary>
public static partial class Hats
{
    /// <summary>
    /// With no shapes, Build makes a bare node instead of a mesh; it still gets a Hat, with no
    /// renderers and no colours.
    /// </summary>
    public static HatModel NoHat { get; } = new(nameof(NoHat));

    /// <summary>
    /// The band, the bobble and the ribs are summed into one shape because they share the second
    /// dye; a third pair with a dye would be a third colour, which Build does not pass on.
    /// </summary>
    public static HatModel BobbleHat { get; } = new(nameof(BobbleHat))
    {
        { Lathe(0.5f, (0.7f, -0.2f), (0.76f, 0.4f), (0.4f, 0.85f), (0, 0.88f)), Dye.Teal },
        {
            Band(0.8f, -0.32f, 0.08f) + Ball(0.22f).At(0, 1.2f, 0)
                + Ball(0.19f).At(0, 1.04f, 0.15f).Around(4)
                + Tube(0.05f, (0, -0.22f, 0.79f), (0, -0.02f, 0.79f)).Around(9),
            Dye.Cream
        },
        { Diamond(0.13f).Turned(x: -17).At(0, 0.36f, 0.68f).Around(8), Honey },
    };

    /// <summary>
    /// The woven rings lie just over the brim: at radius 1.12 its top is at about -0.16 and the
    /// ring at -0.155. The flower and its heart are turned by the same -25 degrees at the end,
    /// which keeps them together.
    /// </summary>
    public static HatModel StrawHat { get; } = new(nameof(StrawHat))
    {
        {
            Lathe(0.2f, (0, -0.2f), (0.7f, -0.2f), (1.35f, -0.3f), (1.35f, -0.2f), (0.66f, -0.08f), (0.6f, 0.55f),
                (0, 0.6f)),
            Dye.Straw
        },
        { Lathe(0.02f, (0.72f, -0.1f), (0.68f, 0.16f), (0.6f, 0.16f)) + Bow(0.42f).At(0, 0.04f, -0.72f), Dye.Tomato },
        { Stripe((1.12f, -0.155f), (1.08f, -0.148f)) + Stripe((0.93f, -0.11f), (0.89f, -0.095f)), Walnut },
        { Petals(0.3f).Turned(x: 70).At(0, 0.16f, 0.76f).Turned(y: -25), Color.White },
        { Ball(0.11f).At(0, 0.18f, 0.8f).Turned(y: -25), Honey },
    };

    /// <summary>
    /// The crown widens upward, so the ribbon does too: at y 0.28 the crown's radius is 0.605 and
    /// the ribbon's 0.645. The ribbon's last point, at 0.55, tucks its top edge into the crown.
    /// </summary>
    public static HatModel TopHat { get; } = new(nameof(TopHat))
    {
        {
            Lathe(0.1f, (0, -0.2f), (0.8f, -0.2f), (1.05f, -0.06f), (1.02f, 0.02f), (0.78f, -0.08f), (0.56f, -0.08f),
                (0.72f, 1.2f), (0, 1.2f)),
            Dye.Midnight
        },
        { Lathe(0.02f, (0.6f, -0.08f), (0.645f, 0.28f), (0.55f, 0.28f)), Dye.Berry },
        { Buckle(0.17f).At(0, 0.1f, 0.64f), Paint.Glossy(Brass) },
        { Blade(0.95f, 0.3f).Turned(y: 25, z: -22).At(0.62f, 0.12f, 0.1f), Cream },
    };

    /// <summary>
    /// The crooked tip is two cones with a ball over the bend. The first ends near (0.22, 1.35),
    /// the second sets off from (0.16, 1.27) and ends near (0.76, 1.22), and the star hangs just
    /// below that.
    /// </summary>
    public static HatModel WitchHat { get; } = new(nameof(WitchHat))
    {
        {
            Lathe(0.15f, (0, -0.18f), (1.3f, -0.2f), (1.3f, -0.12f), (0.66f, -0.06f), (0.3f, 0.95f), (0, 1.1f))
                + Cone(0.33f, 0.6f, top: 0.17f).Turned(z: -24).At(-0.02f, 0.8f, 0)
                + Cone(0.19f, 0.6f).Turned(z: -95).At(0.16f, 1.27f, 0) + Ball(0.2f).At(0.18f, 1.26f, 0),
            Dye.Midnight
        },
        { Lathe(0.02f, (0.72f, -0.08f), (0.59f, 0.24f), (0.5f, 0.24f)), Dye.Tangerine },
        { Buckle(0.17f).Turned(x: -20).At(0, 0.1f, 0.67f), Paint.Glossy(Brass) },
        { Star(0.2f, 0.07f).At(0.78f, 1.02f, 0), Honey },
    };

    /// <summary>
    /// The pleats' centres lie almost on the wall, about 0.006 inside it at the foot, so they show
    /// as raised lines.
    /// </summary>
    public static HatModel ChefHat { get; } = new(nameof(ChefHat))
    {
        {
            Lathe(0.03f, (0.62f, -0.24f), (0.6f, 0.55f), (0, 1.2f))
                + Ball(0.42f).At(0, 0.85f, 0.46f).Around(5) + Ball(0.42f).At(0, 1.05f, 0),
            Dye.Cream
        },
        { Band(0.67f, -0.26f, 0.02f), Dye.Tomato },
        { Tube(0.02f, (0, 0.1f, 0.605f), (0, 0.45f, 0.6f)).Around(10), Pine },
    };

    /// <summary>
    /// The two sets of three jewels are 60 degrees apart, so the colours alternate, one jewel below
    /// each of the six points. A point's tip comes to about (0, 0.77, 0.78), which is where its
    /// pearl sits.
    /// </summary>
    public static HatModel Crown { get; } = new(nameof(Crown))
    {
        {
            Lathe(0.02f, (0.62f, -0.15f), (0.7f, 0.3f), (0.62f, 0.3f))
                + Extrusion(0.08f, 0.02f, (-0.33f, 0), (0.33f, 0), (0, 0.6f)).Turned(x: 17).At(0, 0.2f, 0.6f).Around(6),
            Dye.Honey
        },
        { Lathe(0.4f, (0.6f, 0), (0.6f, 0.5f), (0, 0.62f)), Dye.Berry },
        { Band(0.74f, -0.28f, -0.04f) + Ball(0.09f).At(0, 0.8f, 0.78f).Around(6), Cream },
        { Diamond(0.13f).Turned(x: 10).At(0, 0.15f, 0.69f).Around(3), Paint.Glossy(Tomato) },
        { Diamond(0.13f).Turned(x: 10).At(0, 0.15f, 0.69f).Around(3).Turned(y: 60), Paint.Glossy(Teal) },
    };

    /// <summary>
    /// A horn is two cones joined by a ball: the first ends at about (1.03, 0.31), the ball's
    /// centre, and the ball's 0.195 covers its end of 0.19. The rib repeats the dome's radius,
    /// height and drop, and must change with them.
    /// </summary>
    public static HatModel VikingHelmet { get; } = new(nameof(VikingHelmet))
    {
        { Dome(0.76f, 0.92f).At(0, -0.28f, 0), Dye.Silver },
        {
            Band(0.8f, -0.32f, -0.06f) + Cone(0.13f, 0.3f).At(0, 0.6f, 0)
                + Rib(0.07f, 0.76f, 0.92f).At(0, -0.28f, 0),
            Dye.Walnut
        },
        {
            (Cone(0.25f, 0.63f, top: 0.19f).Turned(z: -72).At(0.43f, 0.115f, 0) + Ball(0.195f).At(1.03f, 0.31f, 0)
                + Cone(0.19f, 0.7f).Turned(z: -10).At(1.04f, 0.35f, 0)).BothSides(),
            Cream
        },
        { Ball(0.06f).At(0, -0.19f, 0.8f).Around(10), Paint.Glossy(Brass) },
    };
}
