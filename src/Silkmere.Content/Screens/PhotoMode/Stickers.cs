/*
 * Draws the stickers as vector paths and registers them as icons. When the level is created,
 * Definitions calls Define, which goes through the drawings of All, has each cut out by
 * StickerDrawing and stores it under "sticker:" and its name. Gallery lists those full names in
 * the order the player browses them, so a new sticker needs an entry in both places. The drawings
 * share a grid with its middle at (12, 12) and y growing downward. Later parts of a drawing cover
 * earlier ones, so the order of the calls matters.
 */
using System.Globalization;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Content.Screens;

/// <summary>The photo mode's stickers, drawn in the house's own colours, and named "sticker:" and a word.</summary>
public static class StickerPictures
{
    private static readonly Color Tomato = Color.Hex(0xE5533D);
    private static readonly Color Brick = Color.Hex(0xB13A2B);
    private static readonly Color Honey = Theme.Honey;
    private static readonly Color Amber = Theme.Amber;
    private static readonly Color Mint = Color.Hex(0x8FD9B6);
    private static readonly Color Leaf = Color.Hex(0x6DBE5E);
    private static readonly Color Moss = Color.Hex(0x2F6B3A);
    private static readonly Color Fur = Color.Hex(0x6B4A8E);
    private static readonly Color Pink = Color.Hex(0xF49AC1);
    private static readonly Color Rose = Color.Hex(0xC0608F);
    private static readonly Color Sky = Color.Hex(0xD9F1FF);
    private static readonly Color White = Color.Hex(0xFFFFFF);
    private static readonly Color Night = Theme.Night;

    /// <summary>The gallery in its order, with the spider first.</summary>
    public static IReadOnlyList<string> Gallery { get; } =
    [
        "sticker:pip", "sticker:heart", "sticker:star", "sticker:lantern",
        "sticker:leaf", "sticker:mushroom", "sticker:teacup", "sticker:flower", "sticker:sun", "sticker:cloud",
        "sticker:bee", "sticker:web",
    ];

    /// <summary>Makes every sticker known to the icons; for a player who fears spiders, Pip is wool.</summary>
    public static void Define(IconSet icons, bool arachnophobia)
    {
        // All yields 13 drawings and Gallery lists 12: wool gets an icon of its own but is not
        // offered in the gallery.
        foreach (var (name, drawing) in All())
            icons.Define($"sticker:{name}", drawing.Cut());
        // The wool is stored again under Pip's name, so the gallery needs no second list. This has
        // to follow the loop and relies on the later definition replacing the earlier one; before
        // the loop, the spider would win.
        if (arachnophobia)
            icons.Define("sticker:pip", Wool().Cut());
    }

    /// <summary>Defines the stickers as the level is created, by the setting in force.</summary>
    public sealed class Definitions : Component
    {
        protected override int Order => RunOrder.Engine;

        /// <summary>
        /// A missing settings controller counts as the setting being off, because null == true is
        /// false. The setting is read once, here, so a later change does not reach these icons
        /// through this component.
        /// </summary>
        protected override void OnCreated() =>
            Define(Host.UI.Icons, SettingsController.Instance?.ArachnophobiaMode == true);
    }

    private static IEnumerable<(string Name, StickerDrawing Drawing)> All()
    {
        yield return ("pip", Pip());
        yield return ("wool", Wool());
        // The outline starts at the bottom tip and is mirrored about x = 12: a point at 7.7 on the
        // left answers one at 16.3 on the right.
        yield return ("heart", new StickerDrawing()
            .Shape("M12 20.5C6 16.4 3 13 3 9.1C3 6.3 5.1 4.2 7.7 4.2C9.6 4.2 11.1 5.3 12 6.9C12.9 5.3 14.4 4.2 "
                + "16.3 4.2C18.9 4.2 21 6.3 21 9.1C21 13 18 16.4 12 20.5Z", Tomato)
            .Line("M6.2 9Q6.4 7 8.4 6.5", 1.3f, White));
        // The ten corners alternate between tips and notches, clockwise from the top tip.
        yield return ("star", new StickerDrawing()
            .Shape("M12 2.6L15.2 8.2L21.6 9.6L17.2 14.4L17.9 20.8L12 18.2L6.1 20.8L6.8 14.4L2.4 9.6L8.8 8.2Z", Honey)
            .Patch(Icon.Circle(8.4f, 14.2f, 1.1f), Pink).Patch(Icon.Circle(15.6f, 14.2f, 1.1f), Pink)
            .Patch(Icon.Circle(10.1f, 12, 0.85f), Night).Patch(Icon.Circle(13.9f, 12, 0.85f), Night)
            .Line("M10.6 14.6Q12 15.9 13.4 14.6", 0.9f));
        // The cord goes in first and ends at 3.6, just under the cap, which starts at 3.4 and
        // hides its end. The lower cap spans 19.2 to 21.1, where the tassel begins. The glow is
        // partly transparent and lets the red show through.
        yield return ("lantern", new StickerDrawing()
            .Line("M12 1.3V3.6", 1)
            .Shape("M12 5.5C17.5 5.5 19.2 9 19.2 12.5C19.2 16 17.5 19.5 12 19.5C6.5 19.5 4.8 16 4.8 12.5C4.8 9 "
                + "6.5 5.5 12 5.5Z", Tomato)
            .Patch("M12 8.3C14.6 8.3 15.6 10.4 15.6 12.5C15.6 14.6 14.6 16.7 12 16.7C9.4 16.7 8.4 14.6 8.4 12.5C8.4 "
                + "10.4 9.4 8.3 12 8.3Z", Honey with { A = 0.7f })
            .Line("M12 5.8V19.2M8.6 6.4Q6.4 12.5 8.6 18.6M15.4 6.4Q17.6 12.5 15.4 18.6", 0.8f, Brick)
            .Shape(Icon.Box(8.6f, 3.4f, 6.8f, 2.4f, 0.8f), Amber)
            .Shape(Icon.Box(9.6f, 19.2f, 4.8f, 1.9f, 0.6f), Amber)
            .Line("M12 21.1V23", 1, Amber));
        // The long vein runs along x + y = 24, and the two side veins start on it, at (9.6, 14.4)
        // and (12.6, 11.4).
        yield return ("leaf", new StickerDrawing()
            .Shape("M4 20C4 10.5 10.2 4 20 4C20 13.8 13.5 20 4 20Z", Leaf)
            .Line("M5.6 18.4L16.4 7.6M9.6 14.4L9.6 10.4M12.6 11.4L16.6 11.4", 1, Moss)
            .Line("M8.4 8.6Q10.4 6.6 13.4 6.2", 1.1f, White with { A = 0.8f }));
        // The stem reaches up to 13.8 and the cap down to 14, so the cap, drawn later, covers the
        // joint.
        yield return ("mushroom", new StickerDrawing()
            .Shape("M8.8 13.8H15.2L15.8 19.2C15.9 20.2 15.1 21 14.1 21H9.9C8.9 21 8.1 20.2 8.2 19.2Z", Theme.Cream)
            .Shape("M3 12.5C3 7.2 7 3.8 12 3.8C17 3.8 21 7.2 21 12.5C21 13.4 20.3 14 19.4 14H4.6C3.7 14 3 13.4 3 "
                + "12.5Z", Tomato)
            .Patch(Icon.Circle(8, 8.6f, 1.6f), White).Patch(Icon.Circle(14.6f, 7.2f, 1.3f), White)
            .Patch(Icon.Circle(17, 11.2f, 1.1f), White).Patch(Icon.Circle(11.2f, 11.6f, 1), White));
        // The handle comes before the bowl, which covers the places where its ends meet the side.
        // The saucer's top and the bowl's foot meet at 19.4.
        yield return ("teacup", new StickerDrawing()
            .Line("M8.5 7Q7.4 5.6 8.5 4.3Q9.6 3 8.5 1.7M12.5 7Q11.4 5.6 12.5 4.3Q13.6 3 12.5 1.7", 1, Theme.Heather)
            .Line("M16.8 10.8C20.6 10.3 21.2 15.4 16.4 15.6", 1.7f)
            .Shape("M2.5 19.4H18.5Q17.5 21.4 15 21.4H6Q3.5 21.4 2.5 19.4Z", Theme.Cream)
            .Shape("M4 9.2H17V12.8C17 16.8 14.4 19.4 10.5 19.4C6.6 19.4 4 16.8 4 12.8Z", Mint)
            .Line("M4.3 12.3H16.7", 1.2f, White)
            .Patch(Icon.Circle(10.5f, 15.4f, 1.2f), Pink));
        yield return ("flower", Flower());
        yield return ("sun", Sun());
        yield return ("cloud", new StickerDrawing()
            .Shape("M6.5 18.5C3.9 18.5 2.2 16.7 2.2 14.5C2.2 12.4 3.9 10.7 6 10.6C6.6 7.6 9.1 5.5 12.1 5.5C15.3 5.5 "
                + "17.9 7.9 18.2 11C20.3 11.3 21.8 13 21.8 15C21.8 17 20.2 18.5 18 18.5Z", White)
            .Line("M9 13.6Q9.8 12.8 10.6 13.6M13.4 13.6Q14.2 12.8 15 13.6", 0.9f)
            .Patch(Icon.Circle(8, 15.4f, 1), Pink).Patch(Icon.Circle(16, 15.4f, 1), Pink)
            .Line("M11 15.6Q12 16.4 13 15.6", 0.8f));
        // The wings, the feeler and the sting come before the body so that it covers their inner
        // ends.
        yield return ("bee", new StickerDrawing()
            .Shape(Icon.Circle(9.6f, 6.6f, 3), Sky).Shape(Icon.Circle(14.8f, 6.2f, 3), Sky)
            .Line("M6.2 10.6Q4.8 8.2 3.2 8.6", 0.9f)
            .Line("M18.8 13.6L21.6 13.6", 1.2f)
            .Shape("M5 13.6C5 10.3 8 8.1 12 8.1C16 8.1 19 10.3 19 13.6C19 16.9 16 19.1 12 19.1C8 19.1 5 16.9 5 13.6Z",
                Honey)
            .Line("M10.4 8.6V18.6M14.4 9V18.2", 1.8f)
            .Patch(Icon.Circle(7.4f, 12.6f, 0.9f), Night)
            .Line("M6.6 15.4Q7.6 16.2 8.6 15.6", 0.8f));
        yield return ("web", Web());
    }

    /// <summary>
    /// The legs come first, and their inner ends lie within the body's radius of 7.6, so the body
    /// hides them. Most pairs are mirrored about x = 12, but both pupils sit 0.4 right of and below
    /// the middle of their eyes, and both glints shift the same way, so that Pip looks in one
    /// direction.
    /// </summary>
    private static StickerDrawing Pip() => new StickerDrawing()
        .Line("M5.6 11.6L2 8.8L1.2 6.4M5 14.4L1.4 14.2L0.8 11.8M5.6 17L2.6 19.6L2.8 22", 1.2f)
        .Line("M18.4 11.6L22 8.8L22.8 6.4M19 14.4L22.6 14.2L23.2 11.8M18.4 17L21.4 19.6L21.2 22", 1.2f)
        .Shape(Icon.Circle(12, 13.6f, 7.6f), Fur)
        .Line("M7.4 9.4L6.6 8.4M9.6 7.2L9.4 6.2M14.4 7.2L14.6 6.2M16.6 9.4L17.4 8.4", 0.9f, Fur)
        .Shape(Icon.Circle(10.7f, 9.1f, 0.9f), White).Shape(Icon.Circle(13.3f, 9.1f, 0.9f), White)
        .Shape(Icon.Circle(9.2f, 12.8f, 2.5f), White).Shape(Icon.Circle(14.8f, 12.8f, 2.5f), White)
        .Patch(Icon.Circle(9.6f, 13.2f, 1.4f), Night).Patch(Icon.Circle(15.2f, 13.2f, 1.4f), Night)
        .Patch(Icon.Circle(9f, 12.5f, 0.55f), White).Patch(Icon.Circle(14.6f, 12.5f, 0.55f), White)
        .Patch(Icon.Circle(7.6f, 16.4f, 1), Pink).Patch(Icon.Circle(16.4f, 16.4f, 1), Pink)
        .Line("M10.8 16.8Q12 17.8 13.2 16.8", 0.9f);

    /// <summary>
    /// The loose end starts just inside the ball's edge and is drawn first, so the ball covers
    /// where it begins.
    /// </summary>
    private static StickerDrawing Wool() => new StickerDrawing()
        .Line("M17.6 17.8Q21 20 19.4 22.4Q18 23.6 15.6 22.8", 1.1f, Pink)
        .Shape(Icon.Circle(12, 11.6f, 8.4f), Pink)
        .Line("M5 8.6Q12 6.6 18.6 10.8M4.2 12.6Q11.6 10 19.8 14.6M5.8 16.8Q12 13.8 17.2 18.4", 0.9f, Rose)
        .Line("M9 3.8Q6.6 11.6 10.2 19.8M14.6 3.6Q11.8 11 15.6 19", 0.9f, Rose)
        .Line("M7.4 6.4Q9 5 11 4.6", 1.1f, White with { A = 0.8f });

    private static StickerDrawing Flower()
    {
        var drawing = new StickerDrawing();
        for (var petal = 0; petal < 5; petal++)
        {
            // Angles are in degrees, and with y growing downward -90 points up. Petal 0 is centred
            // on (12, 7) and the others follow clockwise, 72 apart; petal 1, at -18, lands near
            // (16.76, 10.45).
            var angle = -90 + petal * 72;
            drawing.Shape(Icon.Circle(12 + 5 * Scalar.Cos(angle), 12 + 5 * Scalar.Sin(angle), 4), Pink);
        }

        // The middle is added after the petals so that it covers the point where they overlap.
        return drawing.Shape(Icon.Circle(12, 12, 3.2f), Honey)
            .Patch(Icon.Circle(11, 11, 0.8f), White with { A = 0.8f });
    }

    private static StickerDrawing Sun()
    {
        // The eight rays become one path and so one part of the drawing. They can be joined
        // without a separator because each begins with its own M.
        var rays = string.Concat(Enumerable.Range(0, 8).Select(ray => Ray(ray * 45)));
        return new StickerDrawing()
            .Line(rays, 1.7f, Amber)
            .Shape(Icon.Circle(12, 12, 6.3f), Honey)
            .Patch(Icon.Circle(10, 11.2f, 0.8f), Night).Patch(Icon.Circle(14, 11.2f, 0.8f), Night)
            .Patch(Icon.Circle(8.6f, 13.6f, 0.9f), Pink).Patch(Icon.Circle(15.4f, 13.6f, 0.9f), Pink)
            .Line("M10.4 13.8Q12 15.2 13.6 13.8", 0.9f);

        // The invariant culture keeps the decimal point; a culture that writes 20,3 would change
        // how the path reads. Ray 0 gives "M20.3 12L22.8 12", from 8.3 to 10.8 out from the
        // middle, clear of the disc's radius of 6.3.
        static string Ray(float angle) => string.Create(
            CultureInfo.InvariantCulture,
            $"M{12 + 8.3f * Scalar.Cos(angle):0.##} {12 + 8.3f * Scalar.Sin(angle):0.##}"
            + $"L{12 + 10.8f * Scalar.Cos(angle):0.##} {12 + 10.8f * Scalar.Sin(angle):0.##}");
    }

    /// <summary>A cobweb on a plum badge.</summary>
    private static StickerDrawing Web()
    {
        // The half step of 22.5 keeps the spokes off the level, upright and diagonal directions,
        // which leaves the 45 degree line free for the small dark spot on its thread. Spokes end
        // at 9.4, beyond the outermost ring at 8.2 but within the badge's 10.2.
        var spokes = string.Concat(Enumerable.Range(0, 8).Select(spoke => Spoke(spoke * 45 + 22.5f)));
        var rings = string.Concat(new[] { 3.2f, 5.8f, 8.2f }.Select(Ring));
        return new StickerDrawing()
            .Shape(Icon.Circle(12, 12, 10.2f), Theme.Plum)
            .Line(spokes, 0.7f, Theme.Cream)
            .Line(rings, 0.7f, Theme.Cream)
            .Line("M12 12L15.4 15.4", 0.6f, Theme.Cream)
            .Patch(Icon.Circle(15.6f, 15.6f, 1.3f), Night);

        static string Spoke(float angle) => string.Create(
            CultureInfo.InvariantCulture,
            $"M12 12L{12 + 9.4f * Scalar.Cos(angle):0.##} {12 + 9.4f * Scalar.Sin(angle):0.##}");

        // Each thread between two spokes sags toward the middle.
        static string Ring(float radius) => string.Concat(Enumerable.Range(0, 8).Select(i =>
        {
            // These angles must match the spokes', or the threads would not end on them. For i = 0
            // and a radius of 5.8 the thread runs from 22.5 to 67.5, with its control point at 45
            // degrees and 0.8 of the radius: "M17.36 14.22Q15.28 15.28 14.22 17.36". The last
            // thread ends at 382.5, a full turn past 22.5, which closes the ring.
            var (from, to) = (i * 45 + 22.5f, i * 45 + 67.5f);
            var middle = (from + to) / 2;
            return string.Create(
                CultureInfo.InvariantCulture,
                $"M{12 + radius * Scalar.Cos(from):0.##} {12 + radius * Scalar.Sin(from):0.##}"
                + $"Q{12 + radius * 0.8f * Scalar.Cos(middle):0.##} {12 + radius * 0.8f * Scalar.Sin(middle):0.##} "
                + $"{12 + radius * Scalar.Cos(to):0.##} {12 + radius * Scalar.Sin(to):0.##}");
        }));
    }
}
