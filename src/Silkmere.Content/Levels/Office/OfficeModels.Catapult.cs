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

    /// <summary>A little desk fan in a round cage on a stand.</summary>
    public static Model DeskFan() => new("Desk fan")
    {
        { Cylinder(4, 1.4f, 0.6f).At(0, 0.7f, 0) + Cylinder(1, 9).At(0, 1, 0), Paint.Glossy(Cream) },
        { Ring(6, 0.35f).Turned(x: 90).At(0, 14, -1).Repeated(2, (0, 0, 2)).Trim(), Paint.Glossy(Steel) },
        { Box(2.2f, 10, 0.3f, 0.3f).At(0, 14, 0).Around(3).Turned(x: 90).At(0, 0, 0).Trim(), Paint.Glossy(Rose) },
        { Cylinder(1.6f, 3).Turned(x: 90).At(0, 14, 2.5f), Paint.Glossy(Cream) },
    };
}
