namespace Silkmere.Game.Shared;

/// <summary>The layer test, asked of the mask.</summary>
public static class LayerMaskExtensions
{
    public static bool Contains(this LayerMask mask, Layer layer) => mask.Has(layer);
}
