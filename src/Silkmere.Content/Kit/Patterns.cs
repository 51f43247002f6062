/*
 * Holds painting routines for repeating textures, each working in the units of its own tile.
 * Pattern runs a routine only when In first asks for its material, and later calls share that
 * material. The fixed patterns are painted in pale tones for In to colour, while Wallpaper makes a
 * new pattern on each call. Later strokes cover earlier ones, so each routine goes from ground to
 * detail.
 */
namespace Silkmere.Content.Kit;

/// <summary>The surfaces of the house. They are there so that speed and distance can be read on any wall.</summary>
public static class Patterns
{
    /// <summary>Floorboards 8 wide, running along x.</summary>
    public static readonly Pattern Planks = new(new(96, 48), 1024, brush =>
    {
        // About (0.62, 0.55, 0.52), which stays visible as dark joints in the 0.3 gaps that Board
        // leaves.
        brush.Fill(Tone(0.62f));
        for (var row = 0; row < 6; row++)
        {
            // Two boards of 48 fill each row of 96, shifted by 29 per row so that the joints are
            // staggered. Row 3 starts boards at 87 and 135, which wraps to 39; the one at 87 runs
            // over the right edge.
            for (var x = row * 29f; x < row * 29 + 96; x += 48)
                Board(brush, x % 96, row * 8, 48, 8);
        }
    });

    /// <summary>Planed wood with its grain along x.</summary>
    public static readonly Pattern Wood = new(new(48, 24), 512, brush =>
    {
        brush.Fill(Color.White);
        for (var y = 0f; y < 24; y += 1.5f)
            Grain(brush, Tone(0.93f), brush.Luck.Range(0, 48), y, brush.Luck.Range(14, 34));
        Knot(brush, 0.95f, 13, 7);
        Knot(brush, 0.95f, 38, 19);
    });

    /// <summary>Upright tongue-and-groove boards, 6 wide.</summary>
    public static readonly Pattern Panelling = new(new(24, 24), 256, brush =>
    {
        brush.Fill(Tone(0.8f));
        for (var x = 0; x < 24; x += 6)
        {
            // Starts 1 above the tile and ends 1 below it, so that no board end shows where copies
            // meet.
            brush.Box(Tone(brush.Luck.Range(0.96f, 1)), x + 0.2f, -1, 5.6f, 26);
            brush.Box(Tone(0.92f), x + 0.6f, -1, 0.2f, 26);
        }
    });

    /// <summary>
    /// Threads lie and stand by turns, as on a chessboard. Four cells a side, an even number, keep
    /// the alternation going across the tile's edges.
    /// </summary>
    public static readonly Pattern Weave = new(new(4, 4), 128, brush =>
    {
        brush.Fill(Tone(0.91f));
        for (var cell = 0; cell < 16; cell++)
        {
            var (row, column) = Math.DivRem(cell, 4);
            var lies = (row + column) % 2 == 0;
            brush.Oval(Tone(lies ? 1 : 0.975f), column + 0.5f, row + 0.5f, 0.62f, 0.38f, lies ? 0 : 90);
        }
    });

    /// <summary>Square glazed tiles, 8 across, with pale grout; each a little unlike the next.</summary>
    public static readonly Pattern Tiles = new(new(32, 32), 512, brush =>
    {
        brush.Fill(Tone(0.86f));
        for (var cell = 0; cell < 16; cell++)
        {
            // Cell 6 is row 1, column 2, so its tile starts at (16.35, 8.35); a width of 7.3
            // leaves 0.7 of grout.
            var (row, column) = Math.DivRem(cell, 4);
            brush.Box(Tone(brush.Luck.Range(0.95f, 1)), column * 8 + 0.35f, row * 8 + 0.35f, 7.3f, 7.3f, 0.6f);
            brush.Box(Tone(1.04f), column * 8 + 1.2f, row * 8 + 5.6f, 2.4f, 0.8f, 0.4f);
        }
    });

    public static readonly Pattern Pegboard = new(new(4, 4), 64, brush =>
    {
        brush.Fill(Color.White);
        brush.Dot(Tone(0.55f), 2, 2, 0.42f);
    });

    /// <summary>Stripes and sprigs, in its own colours: use it in white.</summary>
    public static Pattern Wallpaper(Color ground, Color leaves, Color petals) => new(new(24, 24), 384, brush =>
    {
        brush.Fill(ground);
        brush.Box(ground.Lighter(0.16f), 0, -1, 12, 26);
        // The line at 0 straddles the tile's edge, half of it on either side.
        foreach (var x in new[] { 0, 12 })
            brush.Box(ground.Lighter(0.45f), x - 0.2f, -1, 0.4f, 26);
        Sprig(6, 5);
        Sprig(18, 17);
        brush.Dot(petals, 6, 18, 0.5f);
        brush.Dot(petals, 18, 6, 0.5f);

        void Sprig(float x, float y)
        {
            brush.Line(leaves, 0.3f, (x, y), (x + 0.5f, y + 2.5f), (x - 0.2f, y + 5));
            brush.Oval(leaves, x - 1.1f, y + 3, 1.3f, 0.55f, 35);
            brush.Oval(leaves, x + 1.4f, y + 2.6f, 1.3f, 0.55f, -35);
            // Five petals, 72 degrees apart. The cosine is subtracted because y counts downward,
            // which puts the first petal on top.
            for (var angle = 0; angle < 360; angle += 72)
                brush.Dot(petals, x + Scalar.Sin(angle), y - Scalar.Cos(angle), 0.72f);
            brush.Dot(Colors.Honey, x, y, 0.55f);
        }
    });

    /// <summary>White, darkened toward a warm brown, so that no colour it multiplies turns grey.</summary>
    private static Color Tone(float value) => new(value, MathF.Pow(value, 1.25f), MathF.Pow(value, 1.35f));

    /// <summary>
    /// The joints, grain and nails are measured from the board's corner. Nails follow the length,
    /// but their heights of 2 and 6 suit a width of 8.
    /// </summary>
    private static void Board(Brush brush, float x, float y, float length, float width)
    {
        var tone = brush.Luck.Range(0.89f, 1);
        brush.Box(Tone(tone), x + 0.15f, y + 0.15f, length - 0.3f, width - 0.3f, 0.4f);
        // A width of 8 gives six lines, from 1.2 to 6.7. Each begins at most 20 in and is at most
        // 26 long, so it ends within a board of 48.
        for (var line = 1.2f; line < width - 0.8f; line += 1.1f)
            Grain(brush, Tone(tone - 0.06f), x + brush.Luck.Range(2, 20), y + line, brush.Luck.Range(10, 26));
        if (brush.Luck.Chance(0.5f))
            Knot(brush, tone - 0.04f, x + brush.Luck.Range(8, 40), y + brush.Luck.Range(3, 5));
        foreach (var (across, down) in new[] { (1.6f, 2), (1.6f, 6), (length - 1.6f, 2), (length - 1.6f, 6) })
            brush.Dot(Tone(0.66f), x + across, y + down, 0.28f);
    }

    /// <summary>
    /// Five points at even quarters of the length, each up to 0.4 off the line, make it waver.
    /// </summary>
    private static void Grain(Brush brush, Color color, float x, float y, float length) => brush.Line(
        color, 0.16f, [.. Enumerable.Range(0, 5).Select(i => (x + length * i / 4, y + brush.Luck.Range(-0.4f, 0.4f)))]);

    /// <summary>
    /// Largest oval first, or it would hide the others. A tone of 0.95 gives a rim of 0.90, a paler
    /// 0.97 inside and a core of 0.83.
    /// </summary>
    private static void Knot(Brush brush, float tone, float x, float y)
    {
        brush.Oval(Tone(tone - 0.05f), x, y, 2.2f, 1);
        brush.Oval(Tone(tone + 0.02f), x, y, 1.7f, 0.75f);
        brush.Oval(Tone(tone - 0.12f), x, y, 0.8f, 0.4f);
    }
}
