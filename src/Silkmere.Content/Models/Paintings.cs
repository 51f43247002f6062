/*
 * Paints pictures in code and hands each back as a Paint. A picture is a list of strokes given to
 * Painted, which runs them on a canvas 40 wide and 30 high, with y growing downward. Later strokes
 * cover earlier ones, so each picture is painted from back to front.
 */
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Models;

/// <summary>The pictures on the house's walls, each four wide to three high.</summary>
public static class Paintings
{
    public static Paint BoatOnTheLake() => Painted(brush =>
    {
        brush.Fill(Color.Hex(0xFFD9A8));
        brush.Dot(Cream, 30, 9, 4.5f);
        brush.Oval(Moss, 6, 19, 15, 8);
        brush.Oval(Leaf, 34, 20, 14, 5);
        // The lake, from y 18 to the bottom edge, hides the lower parts of the hills, so it must
        // follow them and come before the boat.
        brush.Box(Teal, 0, 18, 40, 12);
        brush.Polygon(Cream, 0.6f, (19, 7), (19, 20), (11, 20));
        brush.Polygon(Rose, 0.6f, (20, 9), (26, 20), (20, 20));
        brush.Polygon(Tomato, 1, (11, 21), (28, 21), (25, 25), (14, 25));
        foreach (var (x, y) in new[] { (3, 23), (30, 26), (8, 28), (33, 21) })
            brush.Line(Mint, 0.5f, (x, y), (x + 1.5f, y - 1.2f), (x + 3, y + 1), (x + 4.5f, y - 0.2f));
    });

    public static Paint Lanterns() => Painted(brush =>
    {
        brush.Fill(Color.Hex(0x4B3A78));
        for (var i = 0; i < 24; i++)
            brush.Dot(Cream, brush.Luck.Range(0, 40), brush.Luck.Range(0, 30), 0.25f);
        brush.Line(Cream, 0.3f, (0, 4), (20, 14), (40, 4));
        foreach (var (x, y, color) in new[] { (8, 12.4f, Tomato), (20, 14.2f, Honey), (32, 12.4f, Rose) })
        {
            // The faint glow goes under its own lantern but over the stars and the cord.
            brush.Dot(color with { A = 0.25f }, x, y, 6.4f);
            brush.Box(Walnut, x - 1.6f, y - 5, 3.2f, 10, 0.5f);
            brush.Oval(color, x, y, 4.4f, 4);
            brush.Oval(color.Lighter(0.4f), x, y, 2, 3.9f);
        }

        brush.Oval(Color.Hex(0x2E2450), 14, 33, 30, 8);
    });

    private static Paint Painted(Action<Brush> strokes) => Paint.Picture(Brush.Paint(new(40, 30), 320, strokes));
}
