namespace Silkmere.Content.Kit;

/// <summary>A texture that repeats. Painted in whites and greys, it takes any colour.</summary>
/// <param name="size">The size of one copy, in units; the painting counts in the same units, from the top left.</param>
public sealed class Pattern(Vector2 size, int pixels, Action<Brush> paint)
{
    private readonly Lazy<Material> material = new(() =>
        new Material(Shader.Toon) { Texture = Brush.Paint(size, pixels, paint, repeats: true) });

    /// <param name="scale">Enlarges the pattern.</param>
    public Paint In(Color color, float scale = 1) => new(color, material.Value) { Tile = size * scale };
}
