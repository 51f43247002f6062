namespace Silkmere.Content.Kit;

/// <summary>
/// What a shape is covered with. A plain colour is a paint, and all plain colours are drawn together.
/// </summary>
public sealed record Paint(Color Color, Material Material)
{
    private static readonly Material Gloss = new Material(Shader.Toon).With("_Gloss", 0.45f);
    private static readonly Material Shine = new Material(Shader.Toon).With("_Emission", 1).With("_Ink", 0.3f);
    private static readonly Material Pane = new Material(Shader.Toon) { Blend = Blend.SeeThrough }.With("_Gloss", 0.7f);

    /// <summary>
    /// The size that one copy of the material's texture covers; null fits it once over the shape's front.
    /// </summary>
    public Vector2? Tile { get; init; }

    public static implicit operator Paint(Color color) => new(color, Material.Plain);

    /// <summary>With a highlight: glaze, lacquer, metal.</summary>
    public static Paint Glossy(Color color) => new(color, Gloss);

    /// <summary>As bright in the shade as in the light: a bulb, a flame.</summary>
    public static Paint Glowing(Color color) => new(color, Shine);

    public static Paint Glass(Color color, float opacity = 0.35f) => new(color with { A = opacity }, Pane);

    /// <summary>A picture, fitted once over the side of the shape that faces back along z.</summary>
    public static Paint Picture(Texture picture) => new(Color.White, new Material(Shader.Toon) { Texture = picture });

    /// <summary>Adds a piece in this paint to a mesh.</summary>
    internal void Cover(Piece piece, float tolerance, MeshBuilder builder)
    {
        var mesh = piece.Form.Tessellate(tolerance / Vector3.Abs(piece.Stretch).Largest);
        if (Material.Texture is not null)
            mesh = Tile is { } tile ? Projection.Tiled(mesh, piece.Matrix, tile) : Projection.Fitted(mesh);

        builder.Append(mesh, mesh.Sections[0], piece.Matrix, Color);
    }
}
