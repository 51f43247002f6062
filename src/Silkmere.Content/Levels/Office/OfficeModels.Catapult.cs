using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The paper-ball catapult and the bin that it aims at.
public static partial class OfficeModels
{
    /// <summary>Where the catapult's arm turns, above its block: toward its front, which faces -x.</summary>
    public static readonly Vector3 CatapultPivot = new(-3, 7, 0);

    /// <summary>How far the cup is from the pivot, along the arm.</summary>
    public const float CatapultReach = 13;

    /// <summary>
    /// The block of a spoon catapult, long along x and throwing toward -x: two cheeks that carry the arm's axle, a
    /// padded bar that stops the arm, and a pair of rubber bands.
    /// </summary>
    public static Model CatapultBase() => new("Catapult")
    {
        { Box(22, 3, 10, 0.8f).At(0, 1.5f, 0), Patterns.Wood.In(Pine) },
        { Box(4, 12, 1.2f, 0.5f).At(CatapultPivot.X, 8.5f, 4.2f).BothEnds(), Patterns.Wood.In(Walnut) },
        { Cylinder(0.5f, 9.6f).Turned(x: 90).At(CatapultPivot.X, CatapultPivot.Y, -4.8f).Trim(),
            Paint.Glossy(Brass) },

        // The arm rests against the padded bar across the top of the cheeks.
        { Box(1.8f, 1.8f, 9.6f, 0.8f).At(-2.4f, 14, 0), Paint.Glossy(Tomato) },
        { Tube(0.25f, (CatapultPivot.X + 1, CatapultPivot.Y - 1, 2.4f), (7, 3, 2.4f)).BothEnds().Trim(),
            Paint.Glossy(Tomato.Darker(0.2f)) },
        { Box(3, 1.6f, 1.6f, 0.5f).At(8.5f, 0.8f, 4).BothEnds().Trim(), Iron },
    };

    /// <summary>The catapult's arm, which turns about its origin: a wooden spoon along +x.</summary>
    public static Model CatapultArm() => new("Catapult arm")
    {
        { Box(CatapultReach, 0.8f, 1.8f, 0.3f).At(CatapultReach / 2 - 1, 0, 0), Patterns.Wood.In(Oak) },
        { Cylinder(1.2f, 2.6f, 0.3f).Turned(x: 90).At(0, 0, -1.3f), Paint.Glossy(Brass) },
        { Lathe(0.2f, (0, 0), (2.6f, 0.4f), (3.2f, 1.8f), (2.9f, 1.9f), (2.3f, 0.7f), (0, 0.5f))
            .At(CatapultReach, 0.2f, 0).Trim(), Paint.Glossy(Teal) },
    };

    /// <summary>A wicker waste bin, open at the top, with a few balls of paper already in it.</summary>
    public static Model Bin() => new("Bin")
    {
        { Lathe(0.3f, (7, 0), (9, 18), (8.4f, 18), (6.4f, 0.8f), (0, 0.8f)).Hollow(), Patterns.Weave.In(Oak) },
        { Ring(9, 0.8f).At(0, 18, 0).Trim(), Patterns.Wood.In(Walnut) },
        { Ball(2.6f).At(1.5f, 3, 1) + Ball(2.2f).At(-2, 2.8f, -1.4f), Paper },
    };

    /// <summary>How high the desk fan's head turns on its stand, and the middle of its cage above that.</summary>
    public const float FanNeck = 9, FanMiddle = 6, FanRadius = 6;

    /// <summary>The desk fan's stand: a round foot with a cord out of the back, and a neck.</summary>
    public static Model DeskFanStand() => new("Desk fan")
    {
        { Cylinder(5, 1.6f, 0.7f).At(0, 0.8f, 0), Paint.Glossy(Cream) },
        { Cylinder(1, FanNeck).At(0, FanNeck / 2, 0), Paint.Glossy(Steel) },
        { Cylinder(1.6f, 1, 0.3f).At(0, FanNeck - 1, 0), Paint.Glossy(Cream.Darker(0.1f)) },
        { Box(3, 0.6f, 0.3f, 0.1f).At(0, 1.65f, -4).Trim(), Paint.Glossy(Teal) },
    };

    /// <summary>
    /// The fan's head, turning on its stand about its origin: the motor at the back, and a round cage of rings and
    /// spokes in front, toward -z. Its collider is one plain disc, so that the web and the spider find the cage.
    /// </summary>
    public static Model DeskFanHead() => new("Desk fan head")
    {
        { Cylinder(FanRadius + 0.3f, 3.6f).Turned(x: 90).At(0, FanMiddle, 0).Unseen(), Cream },
        { Box(1.6f, FanMiddle, 1.6f, 0.6f).At(0, FanMiddle / 2, 3), Paint.Glossy(Cream.Darker(0.1f)) },
        { Cylinder(2.6f, 5, 1).Turned(x: 90).At(0, FanMiddle, 6), Paint.Glossy(Cream) },
        { Ring(FanRadius, 0.45f).Turned(x: 90).At(0, FanMiddle, -1.6f).Repeated(2, (0, 0, 3.2f)).Trim(),
            Paint.Glossy(Steel) },
        { Ring(FanRadius * 0.55f, 0.3f).Turned(x: 90).At(0, FanMiddle, -1.8f).Trim(), Paint.Glossy(Steel) },
        { Box(FanRadius * 2, 0.3f, 0.3f, 0.1f).At(0, FanMiddle, -1.8f).Trim()
            + Box(0.3f, FanRadius * 2, 0.3f, 0.1f).At(0, FanMiddle, -1.8f).Trim(), Paint.Glossy(Steel) },
        { Cylinder(1.1f, 0.8f, 0.3f).Turned(x: 90).At(0, FanMiddle, -2).Trim(), Paint.Glossy(Teal) },
    };

    /// <summary>The fan's blade, turning about its own z: three rose petals on a hub.</summary>
    public static Model DeskFanBlade()
    {
        var petal = Box(3, FanRadius - 1.6f, 0.3f, 0.3f).Turned(y: 20).At(0, FanRadius / 2 + 0.2f, 0);
        return new("Desk fan blade")
        {
            { (petal + petal.Turned(z: 120) + petal.Turned(z: 240)).Trim(), Paint.Glossy(Rose) },
            { Cylinder(1.3f, 1.2f, 0.4f).Turned(x: 90).At(0, 0, 0.6f).Trim(), Paint.Glossy(Cream) },
        };
    }

    /// <summary>The fan's switch: a low round housing on its cord, for a button that a spider stands on.</summary>
    public static Model FanSwitchBox() => new("Fan switch")
    {
        { Cylinder(4.8f, 0.3f, 0.1f).At(0, 0.15f, 0), Paint.Glossy(Cream) },
        { Ring(4.3f, 0.8f).At(0, 0.6f, 0).Trim(), Paint.Glossy(Cream.Darker(0.1f)) },
    };

    /// <summary>The fan's push button, 0.8 high, its middle on its origin.</summary>
    public static Model FanButton() => new("Fan button")
    {
        { Cylinder(3.6f, 0.8f, 0.35f), Paint.Glossy(Tomato) },
        { Box(2.4f, 0.1f, 0.5f, 0.02f).At(0, 0.42f, 0).Trim(), Paint.Glossy(Cream) },
    };
}
