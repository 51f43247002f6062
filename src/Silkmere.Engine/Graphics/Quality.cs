namespace Silkmere.Engine.Graphics;

/// <summary>One step of the trade between speed and looks. Even the lowest keeps shadows and outlines.</summary>
/// <param name="ShadowSize">The side of the shadow map, in texels.</param>
/// <param name="SoftShadows">Whether a shadow's edge is sampled four times instead of once.</param>
/// <param name="DetailError">How many pixels a simpler mesh may be off by and still be used.</param>
/// <param name="MaxLamps">How many of the nearest lamps give light.</param>
/// <param name="Anisotropy">How sharp a texture stays when it is seen at a slant; 1 is no extra care.</param>
public sealed record Quality(
    string Name, int ShadowSize, bool SoftShadows, float DetailError, int MaxLamps, int Anisotropy)
{
    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new("Low", ShadowSize: 2048, SoftShadows: false, DetailError: 0.8f, MaxLamps: 2, Anisotropy: 1),
        new("Medium", ShadowSize: 2048, SoftShadows: true, DetailError: 0.6f, MaxLamps: 4, Anisotropy: 1),
        new("High", ShadowSize: 4096, SoftShadows: true, DetailError: 0.4f, MaxLamps: 6, Anisotropy: 4),
        new("Ultra", ShadowSize: 4096, SoftShadows: true, DetailError: 0, MaxLamps: 8, Anisotropy: 16),
    ];
}
