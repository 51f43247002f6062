namespace Silkmere.Engine.UI;

/// <summary>
/// The game's two typefaces, opened when first needed. Each character is set in the first that has it.
/// </summary>
internal sealed class Fonts : IDisposable
{
    private Typeface? rounded;
    private Typeface? chinese;

    private Typeface Rounded => rounded ??= new("Nunito-Bold.ttf");

    private Typeface Chinese => chinese ??= new("NotoSansSC-Bold.otf");

    public Typeface? For(int codePoint) => Rounded.Has(codePoint) ? Rounded : Chinese.Has(codePoint) ? Chinese : null;

    /// <summary>Adds the glyphs for some of the letters. One that no typeface has becomes an empty box.</summary>
    public void Shape(List<Letter> letters, int start, int end, List<Glyph> glyphs)
    {
        while (start < end)
        {
            var face = FaceOf(start);
            var next = start + 1;
            while (next < end && FaceOf(next) == face)
                next++;
            face.Shape(letters, start, next, glyphs);
            start = next;
        }

        Typeface FaceOf(int index) => For(letters[index].CodePoint) ?? Rounded;
    }

    public void Dispose()
    {
        rounded?.Dispose();
        chinese?.Dispose();
    }
}
