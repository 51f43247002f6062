using HarfBuzzSharp;
using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>One font file, ready for shaping and for drawing.</summary>
internal sealed class Typeface : IDisposable
{
    // Joined letters could not be typed out one by one, and would hide the dot that tells two Turkish letters apart.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly SKTypeface outlines;
    private readonly SKFont pen;
    private readonly Font shaper;
    private readonly float unitsPerEm;

    public Typeface(string file)
    {
        var path = Assets.PathOf($"fonts/{file}");
        outlines = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font cannot be read.", path);
        pen = new(outlines) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        shaper = new(face);
        unitsPerEm = face.UnitsPerEm;
    }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The font to draw with, good until the next call.</summary>
    public SKFont At(float size, bool bold = false)
    {
        (pen.Size, pen.Embolden) = (size, bold);
        return pen;
    }

    /// <summary>Adds the glyphs for some of the letters, which are all to be set in this typeface.</summary>
    public void Shape(List<Letter> letters, int start, int end, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer { ContentType = ContentType.Unicode };
        for (var i = start; i < end; i++)
            buffer.Add(letters[i].CodePoint, i);
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (index, place) = ((int)infos[i].Cluster, places[i]);
            var advance = place.XAdvance / unitsPerEm + (letters[index].Ink.Bold ? 0.02f : 0);
            glyphs.Add(new(letters[index], index, advance)
            {
                Face = this,
                Id = (ushort)infos[i].Codepoint,
                Offset = new Vector2(place.XOffset, -place.YOffset) / unitsPerEm,
            });
        }
    }

    public void Dispose()
    {
        shaper.Dispose();
        pen.Dispose();
        outlines.Dispose();
    }
}
