/*
 * Builds the models of workshop things, each as a list of pieces that pair a shape with the colour
 * or paint it wears. The methods keep no state and don't call one another, so every call makes a
 * new model, and callers pass in only what varies, such as a colour or a book's size. Pieces are
 * joined by overlapping, so moving or resizing one can open a gap beside its neighbour. Origins
 * differ: a spool or button stands up from y = 0, while a hammer reaches to both sides of it.
 */
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>What a workshop is full of. The flat ones lie in the x-y plane, as they hang on a wall.</summary>
public static class Tools
{
    /// <summary>
    /// The handle ends at y = 6, inside the head, which spans 5 to 7.2. The striking face reaches
    /// from x = -3.7 to -2.3, so it sinks 0.3 into the head.
    /// </summary>
    public static Model Hammer() => new("Hammer")
    {
        { Tube(0.65f, (0, -7, 0), (0, 6, 0)), Pine },
        { Tube(0.85f, (0, -7, 0), (0, -3, 0)), Tomato },
        { Extrusion(1.8f, 0.5f, (-2.6f, 5), (1.5f, 5), (4.6f, 3.8f), (2.2f, 7.2f), (-2.6f, 7.2f)), Paint.Glossy(Iron) },
        { Cylinder(1.4f, 1.4f, 0.35f).Turned(z: 90).At(-3, 6.1f, 0), Paint.Glossy(Steel) },
    };

    public static Model Saw()
    {
        // Odd points jut out by 0.8 while the edge slants inward: (2.4, 5), (3.11, 4.1), (2.22,
        // 3.2). The nineteenth, (0.78, -11.2), is level with the blade's lower corner, so count
        // and step must change together with that corner.
        var teeth = Enumerable.Range(0, 19).Select(i => (2.4f - i * 0.09f + i % 2 * 0.8f, 5 - i * 0.9f));
        // The box around y = 5 hides both the blade's top edge and the two ends of the grip.
        return new("Saw")
        {
            { Extrusion(0.3f, 0.08f, [(-2.6f, -11.2f), (-2.6f, 5), .. teeth]), Paint.Glossy(Steel) },
            { Pipe(0.8f, 1.6f, (-2, 5, 0), (-2.2f, 10.4f, 0), (2.4f, 9.4f, 0), (2.2f, 5, 0)), Terracotta },
            { Box(6, 2.6f, 1.5f, 0.6f).At(0, 5, 0), Terracotta },
            { Ball(0.4f).At(1.3f, 5, -0.7f).BothSides().Trim(), Paint.Glossy(Brass) },
        };
    }

    /// <summary>
    /// The head's outline dips to y = 5.6 between x = -0.8 and 0.8, which leaves the jaw open at
    /// the top.
    /// </summary>
    public static Model Spanner() => new("Spanner")
    {
        { Box(1.5f, 9, 0.6f), Paint.Glossy(Steel) },
        {
            Extrusion(
                0.8f, 0.7f, (0, 3.4f), (2.3f, 5), (1.9f, 7.6f), (0.8f, 7.8f), (0.8f, 5.6f),
                (-0.8f, 5.6f), (-0.8f, 7.8f), (-1.9f, 7.6f), (-2.3f, 5)),
            Paint.Glossy(Steel)
        },
        { Ring(1.2f, 0.8f).Turned(x: 90).At(0, -5.5f, 0), Paint.Glossy(Steel) },
    };

    /// <summary>
    /// The origin is where handle and shaft meet.
    /// </summary>
    public static Model Screwdriver(Color handle) => new("Screwdriver")
    {
        { Lathe(0.6f, (0, 0), (1, 0), (0.65f, 1.1f), (1.1f, 2), (1.1f, 5.4f), (0, 5.6f)), Paint.Glossy(handle) },
        { Tube(0.25f, (0, 0, 0), (0, -5.5f, 0)) + Box(0.8f, 1.4f, 0.2f, 0.1f).At(0, -6, 0), Paint.Glossy(Steel) },
    };

    /// <summary>Lies along x.</summary>
    public static Model Pencil(Color paint) => new("Pencil")
    {
        { Lying(Box(0.9f, 7.5f, 0.9f, 0.3f)), paint },
        { Lying(Lathe(0, (0.46f, 3.7f), (0.15f, 4.9f)).Trim()), Pine },
        { Lying(Lathe(0, (0.15f, 4.9f), (0, 5.5f)).Trim()), Iron },
        { Lying(Cylinder(0.5f, 0.7f, 0.05f).At(0, -3.8f, 0).Trim()), Steel },
        { Lying(Cylinder(0.45f, 1).At(0, -4.5f, 0).Trim()), Rose },
    };

    /// <summary>
    /// The thread runs from 0.65 to 4.05, 0.05 into either flange. The dark disc lies 0.03 above
    /// the top to stay visible.
    /// </summary>
    public static Model Spool(Color thread) => new("Spool")
    {
        { Cylinder(2.1f, 0.7f, 0.25f).At(0, 0.35f, 0).Repeated(2, (0, 4, 0)), Pine },
        { Cylinder(1.7f, 3.4f, 0.1f).At(0, 2.35f, 0), Patterns.Weave.In(thread, 0.3f) },
        { Lathe(0, (0.5f, 4.73f), (0, 4.73f)).Trim(), Soil },
    };

    /// <summary>
    /// The holes are dark discs just above the face, not openings.
    /// </summary>
    public static Model Button(Color color) => new("Button")
    {
        { Cylinder(1.8f, 0.5f).At(0, 0.25f, 0), Paint.Glossy(color) },
        { Ring(1.55f, 0.4f).At(0, 0.5f, 0).Trim(), Paint.Glossy(color) },
        { Lathe(0, (0.22f, 0.53f), (0, 0.53f)).At(0.4f, 0, 0.4f).Around(4).Trim(), Soil },
    };

    /// <summary>An iron weight that hangs from the origin by its ring.</summary>
    public static Model Weight() => new("Weight")
    {
        { Lathe(0.9f, (0, -10), (4.4f, -10), (3.2f, -3.2f), (0, -2.8f)), Paint.Glossy(Iron) },
        { Ring(1.5f, 0.7f).Turned(z: 90).At(0, -1.5f, 0), Paint.Glossy(Brass) },
        { Star(1.8f, 0.5f).Turned(x: 10).At(0, -6.7f, -3.75f).Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>Stands upright with its spine toward -z.</summary>
    public static Model Book(Color cover, float height, float thickness) => new("Book")
    {
        { Box(thickness - 0.5f, height - 0.6f, 8.4f, 0.1f).At(0, height / 2, 0), Cream },
        { Box(0.35f, height, 9, 0.15f).At(thickness / 2 - 0.18f, height / 2, 0).BothSides(), cover },
        { Box(thickness, height, 0.9f, 0.4f).At(0, height / 2, -4.3f), cover },
        { Box(thickness - 0.3f, 0.5f, 0.4f).At(0, 2, -4.62f).Repeated(2, (0, height - 4, 0)).Trim(), Honey },
        { Box(thickness - 0.9f, height * 0.3f, 0.3f, 0.1f).At(0, height * 0.58f, -4.66f).Trim(), Cream },
    };

    /// <summary>
    /// Turns before lifting, since a lift made first would be turned sideways. 0.45 is half the
    /// pencil's thickness, so it rests on y = 0.
    /// </summary>
    private static Shape Lying(Shape upright) => upright.Turned(z: 90).At(0, 0.45f, 0);
}
