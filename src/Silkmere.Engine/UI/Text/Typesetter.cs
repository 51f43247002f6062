/*
 * Reads the markup into letters, cuts them at icons and line breaks, and has the fonts shape each
 * stretch between as a whole. Characters and icons that cannot be found are listed in the result
 * and do not stop the work.
 */
namespace Silkmere.Engine.UI;

/// <summary>Turns a text with tags into glyphs.</summary>
internal sealed class Typesetter(Fonts fonts, IconSet icons, TextStyles styles)
{
    public ShapedText Shape(string text)
    {
        List<string> missing = [];
        var markup = new Markup(styles, missing);
        markup.Read(text);

        var (letters, glyphs) = (markup.Letters, new List<Glyph>());
        var start = 0;
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Icon is null && letter.CodePoint != '\n')
            {
                if (fonts.For(letter.CodePoint) is null)
                    missing.Add($"character {char.ConvertFromUtf32(letter.CodePoint)}");
                continue;
            }

            // For "ab", a break and "c", this shapes letters 0 and 1, and the call after the loop
            // shapes letter 3.
            fonts.Shape(letters, start, i, glyphs);
            start = i + 1;
            var icon = letter.Icon is null ? null : icons.Find(letter.Icon);
            if (letter.Icon is not null && icon is null)
                missing.Add($"icon {letter.Icon}");
            // A break or an unknown icon still gets a glyph, with no width.
            glyphs.Add(new(letter, i, icon?.Aspect * ShapedText.IconHeight ?? 0) { Icon = icon });
        }

        fonts.Shape(letters, start, letters.Count, glyphs);
        return new(letters, glyphs, missing);
    }
}
