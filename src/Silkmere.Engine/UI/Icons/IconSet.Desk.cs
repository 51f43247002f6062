/*
 * Draws the mouse and keyboard icons of the set, reached through Draw when Find has nothing stored
 * under a name. Mouse icons are built from fixed paths alone, while a key is sized around its
 * label. Write and Spell turn a word into glyph outlines through the shared fonts, and the
 * lettered pad icons go through them too.
 */
using SkiaSharp;

namespace Silkmere.Engine.UI;

public sealed partial class IconSet
{
    private const string MouseBody = "M4.5 9A7.5 7.5 0 0 1 19.5 9V15A7.5 7.5 0 0 1 4.5 15Z";

    private static Icon? Mouse(string control) => control switch
    {
        "left" => Mouse("M12 1.5A7.5 7.5 0 0 0 4.5 9V12H12Z", Light),
        "right" => Mouse("M12 1.5A7.5 7.5 0 0 1 19.5 9V12H12Z", Light),
        "middle" => Mouse("", Gold),
        "wheel" => Mouse("", Gold).Stroke("M9.8 16L12 14L14.2 16M9.8 18.4L12 20.4L14.2 18.4", 1.3f, Dark),
        "move" => Mouse("", Light).Stroke("M2.4 9.5L0.6 12L2.4 14.5M21.6 9.5L23.4 12L21.6 14.5", 1.5f, Gold),
        _ => null,
    };

    private static Icon Mouse(string litButton, Color wheel)
    {
        var icon = new Icon().Fill(MouseBody, Light);
        // The lit button goes in between the body and the lines, because shapes are painted in the
        // order they were added.
        if (litButton != "")
            icon.Fill(litButton, Gold.Mix(DarkGold, 0.25f));
        // Gold means that the wheel itself is the control shown, so it also gets the bigger
        // roller.
        var roller = wheel == Gold ? Icon.Box(9.4f, 3.2f, 5.2f, 8, 2.6f) : Icon.Box(10.6f, 4.6f, 2.8f, 4.6f, 1.4f);
        return icon.Stroke(MouseBody + "M4.5 12H19.5M12 1.5V12", 1.4f, Dark).Inked(roller, wheel, Dark);
    }

    private Icon Key(string label)
    {
        var size = label.Length > 1 ? 11.5f : 14;
        // Two letters whose advances sum to 2 need 2 * 11.5 + 12 = 35; a narrow label stays at 24.
        var width = Math.Max(Icon.Height, Spell(label).Sum(glyph => glyph.Advance) * size + 12);
        var cap = Icon.Box(1.5f, 1.5f, width - 3, 21, 5);
        var icon = new Icon(width).Fill(cap, Shade).Fill(Icon.Box(1.5f, 1.5f, width - 3, 17.6f, 5), Light);
        return Write(icon.Stroke(cap, 1.4f, Dark), label, new(width / 2, 10.6f), size);
    }

    /// <summary>Adds the outlines of a word, with the middle of its capitals at a point.</summary>
    private Icon Write(Icon icon, string word, Vector2 center, float size)
    {
        var glyphs = Spell(word);
        // Advances are in font sizes, hence the scaling. With y down, 0.35 puts the baseline below
        // the centre.
        var pen = center + new Vector2(-glyphs.Sum(glyph => glyph.Advance) / 2, 0.35f) * size;
        using var builder = new SKPathBuilder();
        foreach (var glyph in glyphs)
        {
            using var outline = glyph.Face!.At(size, bold: true).GetGlyphPath(glyph.Id);
            if (outline is not null)
                builder.AddPath(outline, pen.X, pen.Y);
            pen.X += glyph.Advance * size;
        }

        return icon.Add(builder.Detach(), Dark);
    }

    private List<Glyph> Spell(string word)
    {
        List<Letter> letters = [.. word.EnumerateRunes().Select(rune => new Letter(rune.Value))];
        List<Glyph> glyphs = [];
        fonts.Shape(letters, 0, letters.Count, glyphs);
        return glyphs;
    }
}
