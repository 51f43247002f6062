using SkiaSharp;

namespace Silkmere.Tests;

/// <summary>The rough look of a picture: a grid of its colours.</summary>
public sealed class Glance
{
    private const int Columns = 64;
    private const int Rows = 36;

    private readonly Color[] colors;

    /// <summary>Looks at a picture, and disposes of it.</summary>
    public Glance(SKBitmap picture)
    {
        using (picture)
        {
            colors = [.. Enumerable.Range(0, Columns * Rows).Select(i => Color.Hex((uint)picture.GetPixel(
                (2 * (i % Columns) + 1) * picture.Width / Columns / 2,
                (2 * (i / Columns) + 1) * picture.Height / Rows / 2)))];
        }
    }

    /// <summary>Whether it could be a furnished room: mostly bright, and in many colours.</summary>
    public bool IsColourful =>
        ShareOf(color => color.ToHsv().Value > 0.3f) > 0.6f
        && colors.Select(color => Vector4.Round(color.ToVector() * 6)).Distinct().Count() > 20;

    public float ShareOf(Func<Color, bool> test) => (float)colors.Count(test) / colors.Length;

    public float ShareOf(Color wanted) => ShareOf(color => AreAlike(color, wanted));

    /// <summary>The share of the grid in which the two differ.</summary>
    public float DifferenceFrom(Glance other) =>
        (float)colors.Zip(other.colors).Count(pair => !AreAlike(pair.First, pair.Second)) / colors.Length;

    private static bool AreAlike(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.08f;
}
