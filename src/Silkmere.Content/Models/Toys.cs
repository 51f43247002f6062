/*
 * Builds toy models from primitive shapes: each method returns a new Model that lists shapes with
 * the colour or paint each wears. The toys stand on y = 0, so a part's height is measured from the
 * floor. Raised details lie slightly proud of the body beneath them, and so a change to a body's
 * size has to be carried into the offsets of its details.
 */
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>Things to play with.</summary>
public static class Toys
{
    public const float BlockSize = 5;

    /// <summary>A building block with a star or a spot on each side.</summary>
    public static Model Block(Color paint)
    {
        const float half = BlockSize / 2;
        var spot = Cylinder(1.3f, 0.3f, 0.1f);
        // Around(2) puts a star on the front and the back, BothSides puts a spot on the left and
        // the right, and one more spot lies on top; the underside stays bare.
        var marks = Star(1.9f, 0.3f).At(0, half, half).Around(2)
            + spot.Turned(z: 90).At(half, half, 0).BothSides()
            + spot.At(0, BlockSize - 0.08f, 0);
        return new("Block")
        {
            { Box(BlockSize, BlockSize, BlockSize, 0.5f).At(0, half, 0), paint },
            { marks.Trim(), Cream },
        };
    }

    public static Model StripedBall(float radius, Color paint, Color stripe)
    {
        // The profile runs through -16, -8, 0, 8 and 16 degrees, 1.2% wider than the ball so that
        // the stripe is not buried in it. With a radius of 5 it is 5.06 wide at the middle and
        // about 4.86 at its edges, 1.38 above and below.
        var band = Enumerable.Range(-2, 5)
            .Select(i => (Scalar.Cos(i * 8) * radius * 1.012f, Scalar.Sin(i * 8) * radius));
        var star = Star(radius * 0.36f, radius * 0.12f).Turned(x: 90).At(0, radius * 0.95f, 0);
        // The stripe and star are tilted together about the ball's centre while that is still the
        // origin; lifting them first would swing them off the ball.
        return new("Ball")
        {
            { Ball(radius).At(0, radius, 0), Paint.Glossy(paint) },
            { (Lathe(Smooth, [.. band]) + star).Turned(x: -35, z: 25).At(0, radius, 0).Trim(), Paint.Glossy(stripe) },
        };
    }

    /// <summary>
    /// The upper slope falls from 4.6 at the axis to 3.6 at the rim, so at 2.2 from the axis it is
    /// about 4 high, which is where the five studs sit.
    /// </summary>
    public static Model SpinningTop() => new("Spinning top")
    {
        { Lathe(0.5f, (0, 0), (0.5f, 0.6f), (3.6f, 2.8f), (3.6f, 3.6f), (0, 4.6f)), Paint.Glossy(Tomato) },
        { Ball(0.55f).Stretched(y: 0.4f).At(0, 4, 2.2f).Around(5).Trim(), Paint.Glossy(Cream) },
        { Ring(3.55f, 0.7f).At(0, 3.2f, 0).Trim(), Paint.Glossy(Honey) },
        { Tube(0.35f, (0, 4, 0), (0, 6.6f, 0)) + Ball(0.7f).At(0, 6.8f, 0), Pine },
    };

    /// <summary>A wind-up engine that drives toward +z; the top of its funnel is at (0, 9, 3.4).</summary>
    public static Model Engine()
    {
        // The wheels stand at z = -3.6, 0 and 3.6, and BothSides later makes them six. The hubs
        // below repeat the same start and step, so change both together.
        var wheels = Cylinder(1.7f, 0.8f, 0.3f).Turned(z: 90).At(2.9f, 1.7f, -3.6f).Repeated(3, (0, 0, 3.6f));
        var key = Tube(0.3f, (0, 0, 0), (0, 2.2f, 0)) + Ring(0.8f, 0.45f).Turned(x: 90).At(0.9f, 2.3f, 0).BothSides();
        return new("Toy engine")
        {
            { Box(5, 1.4f, 12.5f, 0.4f).At(0, 2.1f, 0), Paint.Glossy(Tomato) },
            { Box(6, 0.9f, 5.6f, 0.4f).At(0, 8.7f, -3.6f), Paint.Glossy(Tomato) },
            { Cylinder(2.1f, 7, 0.6f).Turned(x: 90).At(0, 4.7f, 2), Paint.Glossy(Teal) },
            { Box(4.8f, 6, 4.2f).At(0, 5.4f, -3.6f), Paint.Glossy(Teal) },
            { Box(5, 2, 2.4f, 0.5f).At(0, 6.6f, -3.6f).Trim(), Cream },
            { Lathe(0.3f, (0.7f, 6.4f), (0.7f, 7.4f), (1.3f, 8.6f), (1, 9), (0, 9)).At(0, 0, 3.4f), Iron },
            { (Ball(0.8f).At(0, 6.9f, 0.4f) + key.Turned(x: -90).At(0, 5.4f, -5.6f)).Trim(), Paint.Glossy(Brass) },
            { Cylinder(1.1f, 0.9f).Turned(x: 90).At(0, 4.7f, 5.6f).Trim(), Paint.Glossy(Brass) },
            { Ball(0.85f).Stretched(z: 0.4f).At(0, 4.7f, 6.05f).Trim(), Paint.Glowing(Cream) },
            { Ball(0.85f).Stretched(z: 0.3f).At(1.4f, 7.2f, -1.5f).BothSides().Trim(), Cream },
            { Ball(0.42f).Stretched(z: 0.4f).At(1.4f, 7.15f, -1.25f).BothSides().Trim(), Paint.Glossy(Soil) },
            { wheels.BothSides(), Honey },
            { Ball(0.6f).At(3.2f, 1.7f, -3.6f).Repeated(3, (0, 0, 3.6f)).BothSides().Trim(), Paint.Glossy(Tomato) },
        };
    }
}
