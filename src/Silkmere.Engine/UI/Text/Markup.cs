/*
 * Turns marked-up text into letters that carry the ink in force where they stand. Read eats the
 * text from the front and hands each possible tag to Obey, which changes the ink, adds an icon or
 * refuses. A style sends its opening and closing markup through Read again, on the same stacks and
 * counters, so its tags act as if written in place. That state outlives a call to Read, so an
 * unclosed tag stays in force.
 */
using System.Text;

namespace Silkmere.Engine.UI;

/// <summary>Reads the tags out of a text. What is no tag that we know stays in it as it was written.</summary>
internal sealed class Markup(TextStyles styles, List<string> missing)
{
    private const int DeepestStyle = 8;

    private readonly Stack<Color> colors = [];
    private readonly Stack<string> closings = [];
    private int bold;
    private int struck;
    private int depth;

    public List<Letter> Letters { get; } = [];

    private Ink Ink => new(colors.Count > 0 ? colors.Peek() : null, bold > 0, struck > 0);

    public void Read(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            // For a b in angle brackets, end is 2 and Obey gets "b". If it refuses, the bracket is
            // read below as a plain letter.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && Obey(text[1..end].ToString()))
            {
                text = text[(end + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with a length of 1, so
            // the loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
                Letters.Add(new(StandIn(rune.Value), Ink));
        }
    }

    // Neither typeface has a tab or the narrow space that French puts before some marks.
    private static int StandIn(int codePoint) => codePoint switch
    {
        '\t' => ' ',
        '\u202F' => '\u00A0',
        _ => codePoint,
    };

    private bool Obey(string tag)
    {
        switch (tag.Split('=', 2))
        {
            case ["b" or "/b"]:
                // Stopping at zero keeps a stray closing tag from cancelling a later opening one.
                bold = Math.Max(0, bold + (tag == "b" ? 1 : -1));
                return true;
            case ["s" or "/s"]:
                struck = Math.Max(0, struck + (tag == "s" ? 1 : -1));
                return true;
            case ["color", var value] when Color.Parse(value) is { } color:
                colors.Push(color);
                return true;
            case ["/color"]:
                colors.TryPop(out _);
                return true;
            case ["style", var name]:
                Open(name.Trim('"'));
                return true;
            case ["/style"]:
                Expand(closings.TryPop(out var closing) ? closing : "");
                return true;
            case ["icon", var name]:
                Letters.Add(new('\uFFFC', Ink, name));
                return true;
            default:
                return false;
        }
    }

    private void Open(string name)
    {
        var style = styles.Find(name);
        if (style is null)
            missing.Add($"style {name}");
        Expand(style?.Opening);
        // Pushed for an unknown style too, so that its closing tag does not pop the markup of the
        // style around it.
        closings.Push(style?.Closing ?? "");
    }

    private void Expand(string? markup)
    {
        // Markup nested more than eight expansions deep is dropped, which ends a style that opens
        // itself.
        if (++depth <= DeepestStyle)
            Read(markup);
        depth--;
    }
}
