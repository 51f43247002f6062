namespace Silkmere.Engine.UI;

public sealed partial class Label : IContent
{
    private const float ShrinkStep = 0.96f;

    private (ShapedText? Glyphs, string Text, int Styles) shaped;

    /// <summary>The text without its tags and icons.</summary>
    public string PlainText => string.Concat(
        Shaped.Letters.Where(letter => letter.Icon is null).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>The characters and icons in the text; tags do not count.</summary>
    public int CharacterCount => Shaped.Letters.Count;

    /// <summary>The characters that no font has, and the icons and styles that nobody has defined.</summary>
    public IReadOnlyList<string> Missing => Shaped.Missing;

    /// <summary>
    /// Whether the text, shrunk as far as it may, reaches out of its rectangle or has a word cut in two.
    /// </summary>
    public bool Overflows => !Fit(Element.Rect.Size).Fits;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Fit(Element.Rect.Size).FontSize;

    float IContent.NaturalWidth => Shaped.Wrap(float.PositiveInfinity).Size.X * FontSize;

    private ShapedText Shaped
    {
        get
        {
            if (shaped.Glyphs is null || (shaped.Text, shaped.Styles) != (Text, Host.UI.Styles.Version))
                shaped = (Host.UI.Typesetter.Shape(Text), Text, Host.UI.Styles.Version);
            return shaped.Glyphs;
        }
    }

    float IContent.HeightAt(float width) => Wrap(width, FontSize).Size.Y * FontSize;

    private (Vector2 Size, bool CutsWord) Wrap(float width, float fontSize) =>
        Shaped.Wrap(Wraps ? width / fontSize : float.PositiveInfinity);

    /// <summary>Leaves the text wrapped for the biggest font size that fits, or for the smallest allowed.</summary>
    private (float FontSize, bool Fits) Fit(Vector2 room)
    {
        var smallest = Math.Max(1, MinFontSize ?? FontSize);
        for (var fontSize = FontSize; ; fontSize = Math.Max(smallest, fontSize * ShrinkStep))
        {
            var (size, cutsWord) = Wrap(room.X, fontSize);
            var fits = !cutsWord && size * fontSize - room is { X: < 1, Y: < 1 };
            if (fits || fontSize <= smallest)
                return (fontSize, fits);
        }
    }
}
