/*
 * Models the dozing spider and the things around it. Spider is the one that moves: it builds the
 * mesh from Curled, then adds a looping breath and the snores. Curled draws one side of the legs
 * and face and mirrors it, with Knee, Foot and Spread placing the legs' points. The other methods
 * give still models, which stand on or near y 0.
 */
using Silkmere.Engine.Animation;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>Who dozes on the window sill, and what on.</summary>
public static class Sleepers
{
    private static readonly Color Fur = Color.Hex(0x9B6FD0);

    /// <summary>
    /// The box is raised by half its height to stand on the origin, and the flattened ball bulges
    /// above its top, from 1.7 up to 2.4. One corner ball is mirrored both ways to make four.
    /// </summary>
    public static Model Cushion(Color cloth) => new("Cushion")
    {
        { Box(9.6f, 1.7f, 7.4f, 0.85f).At(0, 0.85f, 0), Patterns.Weave.In(cloth, 0.5f) },
        { Ball(1).Stretched(5.2f, 1.3f, 4).At(0, 1.1f, 0), Patterns.Weave.In(cloth, 0.5f) },
        { Ball(0.6f).At(4.8f, 0.7f, 3.7f).BothSides().BothEnds().Trim(), Honey },
    };

    /// <summary>Pip in a nightcap, breathing slowly.</summary>
    public static Node Spider()
    {
        var spider = Curled().BuildLook();
        spider.Layer = Layer.Named("Spider");
        var swell = new Vector3(0.007f, 0.027f, 0.007f);
        // One breath is a whole turn of the sine, 4 × 90 = 360 degrees, so the loop closes without
        // a jump; change both numbers together. The height swings between 0.973 and 1.027 of its
        // own.
        var breath = new Motion(4).Scale(spider, time => Vector3.One + swell * Scalar.Sin(time * 90));
        spider.Add(new Animator()).Add("Asleep", breath, loops: true);
        spider.Place("Snores", (-2.2f, 5, -1), Effects.Snores());
        return spider;
    }

    /// <summary>The round back that the dozer shows when the profile wears an abdomen.</summary>
    public static Model Abdomen() => new("Abdomen")
    {
        { Ball(2.2f).Stretched(1.1f, 0.86f, 1.1f).At(2.9f, 1.9f, 2.4f), Fur },
        { Blob(0.9f, 0.05f).Stretched(1.3f, 1, 0.5f).At(3.6f, 3.1f, 1.2f), Honey },
        { Ball(0.4f).At(4.6f, 2.2f, 1.1f).Trim(), Rose },
    };

    /// <summary>A saucer of moss, grown from cuttings; the moss can have blades of grass.</summary>
    public static Model MossSaucer() => new("Saucer of moss")
    {
        { Lathe(0.3f, (0, 0), (2.4f, 0), (3.9f, 0.9f), (3.6f, 1.1f), (0, 0.7f)), Paint.Glossy(Cornflower) },
        { MossMound, Kit.Colors.Moss },
        { Ball(0.5f).At(1.4f, 1.6f, -1.2f) + Ball(0.35f).At(-1.5f, 1.3f, 0.9f), Rose },
    };

    /// <summary>The moss of the saucer, which the grass grows from.</summary>
    public static Shape MossMound { get; } = Ball(1).Stretched(3, 1.2f, 3).At(0, 0.8f, 0);

    /// <summary>
    /// A core ball wound with three bands of five rings, each band a little wider, paler and turned
    /// another way, so that the later ones cross over the earlier.
    /// </summary>
    public static Model BallOfWool()
    {
        var wool = new Model("Ball of wool") { { Ball(2.8f).At(0, 2.9f, 0), Fur.Darker(0.15f) } };
        for (var band = 0; band < 3; band++)
        {
            var radius = 2.85f + band * 0.14f;
            // The rings shrink by the cosine as they leave the middle, which keeps them on a ball:
            // 9 degrees round one of radius 2.85 is 0.446 up, close to the step of 0.44.
            var turns = Together(
                Enumerable.Range(-2, 5).Select(i => Ring(radius * Scalar.Cos(i * 9), 0.46f).At(0, i * 0.44f, 0)));
            // Turned while still centred on the origin and lifted afterwards; the other way round,
            // the band would swing off the core.
            wool.Add(turns.Turned(x: 70 - band * 55, z: band * 62 - 70).At(0, 2.9f, 0), Fur.Lighter(band * 0.1f));
        }

        // The loose end finishes at y -1.4, below the ball's foot, so it needs an edge to hang
        // over.
        return wool.With(Tube(0.22f, (1, 0.7f, -1.4f), (3.4f, 0.7f, -3), (0, 0.7f, -4.2f), (-2, -1.4f, -4.6f)), Fur);
    }

    /// <summary>
    /// The face looks toward -z. Lids, cheeks and legs are drawn on the +x side and mirrored, while
    /// the smile spans the middle and is added after the mirroring.
    /// </summary>
    private static Model Curled()
    {
        var lid = Tube(
            0.1f, (0.5f, 2.55f, -2.45f), (0.7f, 2.15f, -2.42f), (1.3f, 2.15f, -2.2f), (1.55f, 2.6f, -2.05f));
        var smallLid = Tube(0.07f, (0.3f, 3.3f, -2.28f), (0.52f, 3.16f, -2.3f), (0.76f, 3.3f, -2.17f));
        var smile = Tube(0.07f, (-0.3f, 1.72f, -2.4f), (0, 1.5f, -2.4f), (0.3f, 1.72f, -2.4f));
        var cap = Lathe(Smooth, (1.75f, 0), (1.3f, 1.2f), (0.9f, 2), (0, 2.3f))
            + Tube(0.55f, (0, 1.4f, 0), (0.8f, 2.7f, 0), (2, 1.7f, -0.2f));
        return new("Dozing spider")
        {
            { Ball(2.5f).Stretched(1.08f, 0.92f).At(0, 2.4f, 0) + Tufts(), Fur },
            { Blob(2.7f, 0.06f).At(-1.6f, 2.9f, 2.8f), Honey },
            { Together(Enumerable.Range(0, 4).Select(Leg)).BothSides(), Fur.Darker(0.12f) },
            { Together(Enumerable.Range(0, 4).Select(Joints)).BothSides(), Honey },
            { (lid + smallLid).BothSides() + smile, Color.Hex(0x2E1A38) },
            { Ball(0.46f).Stretched(y: 0.7f, z: 0.3f).Turned(y: -38).At(1.62f, 1.8f, -1.9f).BothSides(), Rose },
            { OnHead(cap), Cornflower },
            { OnHead(Ring(1.72f, 0.7f) + Star(0.45f, 0.2f).Turned(x: 20).At(-0.3f, 1, -1.4f)), Cream },
            { OnHead(Star(0.85f, 0.4f).At(2.4f, 0.9f, -0.4f)), Honey },
        };

        // The cap, its trimmings and the star at its tip share this tilt and place, so they stay
        // together when it changes.
        static Shape OnHead(Shape shape) => shape.Turned(z: -14).At(0.4f, 4.15f, 0);
    }

    /// <summary>
    /// Three tufts a side, at -5, 8 and 21 degrees, turned about the body's middle before being
    /// lifted to its height of 2.4.
    /// </summary>
    private static Shape Tufts() => Together(Enumerable.Range(-1, 3)
        .Select(i => Ball(0.36f).Stretched(x: 1.7f).At(2.45f, 0, 0).Turned(z: i * 13 + 8)))
        .At(0, 2.4f, -0.6f).BothSides();

    /// <summary>
    /// Index 0 is the front leg and 3 the hindmost. Knee and Foot are shared with Joints, so the
    /// balls stay on the bends.
    /// </summary>
    private static Shape Leg(int index) =>
        Pipe(0.24f, 0.2f, Spread(index, 1.9f, 1.1f), Knee(index), Foot(index));

    private static Shape Joints(int index) => Ball(0.42f).At(Knee(index)) + Ball(0.4f).At(Foot(index));

    private static Vector3 Knee(int index) => Spread(index, 3.5f, index == 0 ? 1.1f : 2);

    /// <summary>
    /// The front foot is set by hand, tucked in before the face, and so its knee is lower than the
    /// others; the rest fan out with Spread.
    /// </summary>
    private static Vector3 Foot(int index) => index == 0 ? new(0.7f, 0.8f, -3.1f) : Spread(index, 4.3f, 0.75f);

    /// <summary>
    /// Turns a point out to the side by 50, 26, 2 or -22 degrees, where a positive angle is toward
    /// the face. For index 1, a reach of 4.3 gives about x 3.86, z -1.89.
    /// </summary>
    private static Vector3 Spread(int index, float reach, float height) =>
        Quaternion.Euler(0, 50 - index * 24, 0) * new Vector3(reach, height, 0);
}
