namespace Silkmere.Engine.UI;

/// <summary>The glyphs of a text, which serve at any size and width. Lengths are in font sizes.</summary>
internal sealed class ShapedText(List<Letter> letters, List<Glyph> glyphs, List<string> missing)
{
    public const float LineHeight = 1.3f;
    public const float IconHeight = 1.2f;

    private const string NeverFirst = ".,:;!?%)]»…、。，．：；！？）】》〉」』”’～· ";
    private const string NeverLast = "([«¿¡（【《〈「『“‘";

    // Lets a text fit the very width that it asked for, despite rounding.
    private const float Slack = 0.01f;

    public List<Letter> Letters => letters;

    public List<Glyph> Glyphs => glyphs;

    public List<string> Missing => missing;

    /// <summary>The outcome of the last <see cref="Wrap"/>: ranges of glyphs.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>Breaks the text into lines.</summary>
    /// <returns>Their size, and whether a word that is longer than a line had to be cut.</returns>
    public (Vector2 Size, bool CutsWord) Wrap(float width)
    {
        Lines.Clear();
        var (widest, cutsWord) = (0f, false);
        for (var start = 0; start < glyphs.Count;)
        {
            var end = EndOfLine(start, width + Slack, ref cutsWord);
            Lines.Add((start, end, WidthOf(start, end)));
            widest = Math.Max(widest, Lines[^1].Width);
            start = end;
        }

        return (new(widest, Lines.Count * LineHeight), cutsWord);
    }

    private static bool IsChinese(int codePoint) => codePoint is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private int EndOfLine(int start, float width, ref bool cutsWord)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Letter.CodePoint == '\n')
                return i + 1;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;

            x += glyphs[i].Advance;
            if (x > width && i > start && !glyphs[i].Letter.IsSpace)
            {
                cutsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return glyphs.Count;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (glyphs[index - 1].Letter.CodePoint, glyphs[index].Letter.CodePoint);
        return (before is ' ' or '-' or '—' || IsChinese(before) || IsChinese(after))
            && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before);
    }

    private float WidthOf(int start, int end)
    {
        while (end > start && glyphs[end - 1].Letter.IsSpace)
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        return width;
    }
}
