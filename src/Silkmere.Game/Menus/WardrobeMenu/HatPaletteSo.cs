using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>The hats that the older wardrobe offers, in its order.</summary>
public sealed class HatPaletteSo
{
    public required IReadOnlyList<CosmeticItemHatSo> hatList { get; init; }
}
