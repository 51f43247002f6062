/*
 * Keeps one bit per layer index, so sets are joined, reduced and tested by bit arithmetic.
 */
namespace Silkmere.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// The shift binds before the mask: with Bits 10, layer 3 gives 1.
    /// </summary>
    public bool Has(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public LayerMask Except(LayerMask other) => new(Bits & ~other.Bits);
}
