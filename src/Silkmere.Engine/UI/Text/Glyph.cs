namespace Silkmere.Engine.UI;

/// <summary>What the tags around a letter say. Without a colour it has its label's.</summary>
internal readonly record struct Ink(Color? Color, bool Bold, bool Struck);

/// <summary>One character of a text without its tags, or one icon.</summary>
internal readonly record struct Letter(int CodePoint, Ink Ink = default, string? Icon = null)
{
    public bool IsSpace => CodePoint is ' ' or '\n';
}

/// <summary>A shape of a typeface, or an icon, for the letter at an index. Lengths are in font sizes.</summary>
internal readonly record struct Glyph(Letter Letter, int Index, float Advance)
{
    public Typeface? Face { get; init; }
    public ushort Id { get; init; }
    public Vector2 Offset { get; init; }
    public Icon? Icon { get; init; }
}
