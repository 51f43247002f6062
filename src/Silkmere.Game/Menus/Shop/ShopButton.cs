using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>One thing for sale: its picture, and a coin on it until it is bought.</summary>
public sealed class ShopButton : Component
{
    public required Image cosmeticItemImage { get; init; }

    public required Button button { get; init; }

    /// <summary>Shown while the item is still for sale.</summary>
    public required Node coinImage { get; init; }

    public ShopSelector? shopSelector { get; private set; }

    public CosmeticItemSo? cosmeticItemSo { get; private set; }

    public void Setup(ShopSelector selector, CosmeticItemSo item, CosmeticItemType cosmeticItemType)
    {
        (shopSelector, cosmeticItemSo) = (selector, item);
        var isWorn = cosmeticItemType is CosmeticItemType.Hat or CosmeticItemType.Accessory or CosmeticItemType.Shoe;
        if (isWorn && item is WornItemSo worn)
            cosmeticItemImage.Texture = worn.hatSo.hatSprite.Value;

        button.Clicked.Add(SelectButton);
        button.Selected.Add(SelectButton);
        SetPurchased();
    }

    /// <summary>Hides the coin once the item is the player's.</summary>
    public void SetPurchased()
    {
        if (cosmeticItemSo is { } item)
            coinImage.Active = !CosmeticItemsController.Required.IsItemUnlocked(item);
    }

    public void SelectButton()
    {
        if (cosmeticItemSo is { } item)
            shopSelector?.CosmeticItemSelected(item, cosmeticItemImage, this);
    }

    public Button GetButton() => button;
}
