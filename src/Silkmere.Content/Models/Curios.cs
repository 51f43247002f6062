/*
 * Models toys and ornaments, with a moving piece split from its body so that a caller can put it
 * on a node of its own and turn or shift it there. Sails go with Windmill, Record with
 * RecordPlayer, CatEar and CatLeg with Cat, and Jack with JacksBox. Such a piece has its origin at
 * the point it moves about, which is why the shapes in it are not centred on themselves. Faces and
 * fronts look toward -z, except on the beetle, which walks toward +z.
 */
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>Toys that move, in the pieces that they move by.</summary>
public static class Curios
{
    /// <summary>Rolls as a ball round its origin, and walks toward +z.</summary>
    public static Model Beetle() => new("Wind-up beetle")
    {
        { Ball(2.2f).Unseen(), Iron },
        { Lathe(1.6f, (0, -1.3f), (2.3f, -1.3f), (2, 1), (0, 1)).Trim(), Paint.Glossy(Tomato) },
        { Ball(0.5f).At(0, 0.05f, 1.45f).Around(6).Trim() + Ball(1.1f).At(0, -0.8f, 2).Trim(), Iron },
        {
            Tube(0.16f, (1.2f, -1.2f, -1), (2.5f, -1, -1), (2.7f, -2.1f, -1)).Repeated(3, (0, 0, 1)).BothSides().Trim(),
            Iron
        },
        { Ball(0.36f).At(0.5f, -0.4f, 2.8f).BothSides().Trim(), Cream },
        {
            Tube(0.16f, (0, 0.8f, 0), (0, 2, 0)).Trim()
                + Ring(0.5f, 0.26f).Turned(x: 90).At(0.55f, 2.1f, 0).BothSides().Trim(),
            Brass
        },
    };

    /// <summary>Closed on every side.</summary>
    public static Model GlassCase() => new("Glass case")
    {
        { Box(28, 2, 18, 0.5f).At(0, 1, 0), Walnut },
        { Box(25, 0.3f, 15, 0.1f).At(0, 2, 0).Trim(), Leaf },
        { Pipe(0.4f, 0.8f, (13, 2, -8), (13, 15, -8), (13, 15, 8), (13, 2, 8)).BothSides().Trim(), Brass },
        { Tube(0.4f, (-13, 15, 8), (13, 15, 8)).BothEnds().Trim(), Brass },
        { (Box(27, 14, 1, 0).At(0, 8, 8).BothEnds() + Box(1, 14, 17, 0).At(13, 8, 0).BothSides()).Unseen(), Steel },
        { Box(27, 1, 17, 0).At(0, 15, 0).Unseen(), Steel },
        { Box(26, 13, 16, 0).At(0, 8.5f, 0).Trim(), Paint.Glass(Mint, 0.16f) },
    };

    /// <summary>
    /// The profile runs out along the underside and back over the top, which leaves the flat middle
    /// at y = 0.7: the height for whatever is served on it.
    /// </summary>
    public static Model Plate() => new("Plate")
    {
        { Lathe(0.3f, (0, 0), (4, 0), (6.4f, 1), (6.2f, 1.3f), (4, 0.7f), (0, 0.7f)), Paint.Glossy(Cream) },
    };

    /// <summary>Small, to be shown under a node that is scaled up.</summary>
    public static Model Jelly() => new("Jelly")
    {
        {
            Tube(0.5f, (0, 0.3f, 1.1f), (0, 1.7f, 0.8f)).Around(8) + Cylinder(0.9f, 2).At(0, 1.1f, 0),
            Paint.Glossy(Leaf)
        },
        { Lathe(0.2f, (0.8f, 2.1f), (0.7f, 2.45f), (0, 2.7f)), Cream },
        { Ball(0.33f).At(0, 2.85f, 0), Paint.Glossy(Tomato) },
    };

    /// <summary>Its sails go at (0, 17, -5).</summary>
    public static Model Windmill() => new("Windmill")
    {
        { Lathe(0.3f, (0, 0), (5.4f, 0), (3.4f, 15), (0, 15)), Cream },
        { Lathe(1.2f, (0, 14.6f), (4.6f, 14.6f), (3.4f, 19), (0, 21)), Tomato },
        { Box(2.6f, 4.4f, 1, 0.5f).Turned(x: 7).At(0, 2.2f, -4.8f).Trim(), Plum },
        { Box(1.8f, 2, 1, 0.4f).Turned(x: 7).At(0, 9, -3.9f).Around(3).Trim(), Cornflower },
    };

    /// <summary>
    /// The origin is the hub, and the sails lie in the x-y plane, so they spin about z. The arms
    /// are 11 long, so with the hub 17 up on the windmill their tips pass 6 above its foot.
    /// </summary>
    public static Model Sails()
    {
        var sails = new Model("Sails") { { Ball(1), Honey } };
        for (var turn = 0; turn < 360; turn += 90)
        {
            // The arm is moved out before it is turned, so the turn swings it round the hub. The
            // other way about, each arm would spin on its own middle and all four would stay
            // centred at y = 5.5.
            sails.Add(Box(0.6f, 11, 0.6f, 0.2f).At(0, 5.5f, 0).Turned(z: turn), Walnut);
            // The cloth spans x from 0.1 to 3.1, to one side of its arm, and the turn keeps it on
            // the same side all the way round, as on a pinwheel. Turns of 0 and 180 are
            // Cornflower, 90 and 270 Honey.
            sails.Add(Box(3, 7.5f, 0.25f, 0.1f).At(1.6f, 7, 0).Turned(z: turn), turn % 180 == 0 ? Cornflower : Honey);
        }

        return sails;
    }

    /// <summary>Its record goes at (-1, 3.9, 0).</summary>
    public static Model RecordPlayer() => new("Record player")
    {
        { Box(18, 3.2f, 15, 0.7f).At(0, 1.6f, 0), Plum },
        { Pipe(0.5f, 3, (7, 3, 5.6f), (7, 10, 5.6f), (5, 12, 4)), Paint.Glossy(Brass) },
        {
            Lathe(1.5f, (0.5f, 0), (1.4f, 4), (4.6f, 6.5f), (1, 4), (0, 1)).Turned(x: -65, y: 30).At(5.4f, 11.6f, 4.4f),
            Paint.Glossy(Brass)
        },
        { Cylinder(0.7f, 1).Turned(x: 90).At(3.6f, 1.6f, -7.6f).Repeated(2, (2.6f, 0, 0)).Trim(), Cream },
    };

    /// <summary>
    /// The origin is the middle of the disc, so at the player's 3.9 its underside is at 3.5, clear
    /// of the box top at 3.2. The label is 0.1 thicker than the disc and so shows on both faces.
    /// </summary>
    public static Model Record() => new("Record")
    {
        { Cylinder(6.4f, 0.8f), Paint.Glossy(Iron) },
        { Cylinder(2.2f, 0.9f, 0.05f).Trim(), Honey },
    };

    /// <summary>Its face is at (0, 6, -1.9).</summary>
    public static Model Stopwatch() => new("Stopwatch")
    {
        { Cylinder(5.6f, 3.2f, 1).Turned(x: 90).At(0, 6, 0), Paint.Glossy(Tomato) },
        { Cylinder(4.5f, 3.5f, 0.1f).Turned(x: 90).At(0, 6, 0).Trim(), Cream },
        { Cylinder(0.9f, 2).At(0, 6.2f, 0).Turned(z: -38).At(0, 6, 0) + Cylinder(0.8f, 2).At(0, 12, 0), Steel },
        { Box(0.3f, 0.2f, 0.7f, 0).At(0, 1.8f, 3.9f).Around(12).Turned(x: -90).At(0, 6, 0).Trim(), Iron },
        { Ring(1.5f, 0.5f).Turned(x: 90).At(0, 14.2f, 0) + Box(7, 1, 5, 0.4f).At(0, 0.5f, 0), Steel },
    };

    /// <summary>Without ears or forelegs.</summary>
    public static Model Cat() => new("Cat")
    {
        {
            Ball(3.8f).Stretched(y: 1.2f).At(0, 4.2f, 0) + Ball(3.3f).Stretched(x: 1.15f).At(0, 10.4f, -0.8f),
            Terracotta
        },
        { Tube(0.7f, (2, 1, 2), (7, 1, 1), (5, 6, 1), (6.6f, 8, 1)), Terracotta },
        { Ball(0.9f).At(0.7f, 9.4f, -3.5f).BothSides().Trim(), Cream },
        { Ball(0.5f).At(1.5f, 11, -3.6f).BothSides().Trim(), Paint.Glossy(Soil) },
        { Ball(0.42f).At(0, 10, -4.2f).Trim(), Rose },
        { Tube(0.07f, (1.3f, 9.3f, -4), (4.6f, 9.3f, -3.8f)).Repeated(2, (0, 0.5f, 0)).BothSides().Trim(), Soil },
    };

    /// <summary>
    /// The origin is the middle of the base, so a turn tips the ear where it meets the head. The
    /// Rose part is thicker than the ear, or it would be buried inside.
    /// </summary>
    public static Model CatEar() => new("Ear")
    {
        { Extrusion(1, 0.5f, (-1.5f, 0), (1.5f, 0), (0, 3.2f)), Terracotta },
        { Extrusion(1.15f, 0.3f, (-0.8f, 0.5f), (0.8f, 0.5f), (0, 2.2f)), Rose },
    };

    /// <summary>
    /// The origin is the top of the leg, so a turn swings it from the shoulder. Hanging straight,
    /// the paw reaches down to y = -5.8.
    /// </summary>
    public static Model CatLeg() => new("Leg")
    {
        { Tube(0.9f, (0, 0, 0), (0, -4.4f, 0)), Terracotta },
        { Ball(1.1f).At(0, -4.7f, -0.3f), Cream },
    };

    /// <summary>
    /// The lid is part of this model and stands open: it is raised on its lower edge, leaned back
    /// 12 degrees, then moved to the box's rear top edge. The box is solid, and the Soil square
    /// just above its top passes for the opening.
    /// </summary>
    public static Model JacksBox() => new("Jack's box")
    {
        { Box(9, 8, 9, 0.6f).At(0, 4, 0) + Box(9, 9, 0.8f).At(0, 4.5f, 0).Turned(x: 12).At(0, 8, 4.5f), Cornflower },
        { Box(7.4f, 0.2f, 7.4f, 0.05f).At(0, 8, 0).Trim(), Soil },
        { Star(3, 0.4f).At(0, 4, 4.5f).Around(4).Trim(), Honey },
    };

    /// <summary>
    /// The origin is under the head, so the whole figure can be raised as one. The collar reaches
    /// 3.6 from the middle, just inside the 3.7 of the box's dark opening.
    /// </summary>
    public static Model Jack() => new("Jack")
    {
        { Ball(2.8f).At(0, 2.8f, 0), Pine },
        {
            Lathe(0.2f, (2.2f, 4.6f), (0, 9.5f)).Trim() + Star(3.6f, 0.6f, 8, 0.7f).Turned(x: 90).At(0, 0.3f, 0).Trim(),
            Teal
        },
        { (Ball(0.75f).At(0, 2.8f, -2.8f) + Ball(0.7f).At(0, 9.4f, 0)).Trim(), Paint.Glossy(Tomato) },
        { Ball(0.35f).At(1, 3.7f, -2.4f).BothSides().Trim(), Soil },
        { Tube(0.14f, (-1.3f, 2, -2.4f), (0, 0.9f, -2.7f), (1.3f, 2, -2.4f)).Trim(), Soil },
    };
}
