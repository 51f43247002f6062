namespace Silkmere.Game.Core;

/// <summary>The kinds of things that the catalogue holds.</summary>
public enum CosmeticItemType
{
    Hat,
    Accessory,
    Shoe,
    Web,
}
