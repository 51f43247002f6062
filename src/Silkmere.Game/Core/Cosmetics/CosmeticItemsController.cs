using Silkmere.Game.Shared;

namespace Silkmere.Game.Core;

/// <summary>Answers for the catalogue, and for what the current profile has of it.</summary>
public sealed partial class CosmeticItemsController : Singleton<CosmeticItemsController>
{
    public required CosmeticItemsSo cosmeticItemsSo { get; init; }

    public required CosmeticItemHatSo defaultHatSo { get; init; }

    public required CosmeticItemWebSo defaultWebSo { get; init; }

    public IReadOnlyList<CosmeticItemSo> excludedItemsFromShop { get; init; } = [];

    protected override int Order => StartOrder.Catalogue;

    private IEnumerable<CosmeticItemSo> Items => cosmeticItemsSo.dictionary.Values.OfType<CosmeticItemSo>();

    /// <summary>The item's key; 0 for one that is not in the catalogue.</summary>
    public int GetItemIndex(CosmeticItemSo item) => Utils.GetKeyFromValue(cosmeticItemsSo.dictionary, item);

    public CosmeticItemSo? GetCosmeticItem(int key) => cosmeticItemsSo.dictionary.GetValueOrDefault(key);

    public bool DoesItemExists(CosmeticItemSo item) => cosmeticItemsSo.dictionary.ContainsValue(item);

    public bool IsWebItem(int key) => GetCosmeticItem(key) is CosmeticItemWebSo;

    /// <summary>The key itself if it is a hat's, or else the default hat's.</summary>
    public int GetValidHatIndex(int key) =>
        key != 0 && GetCosmeticItem(key) is CosmeticItemHatSo ? key : GetDefaultHatIndex();

    public int GetDefaultHatIndex() => GetItemIndex(defaultHatSo);

    public int GetDefaultWebIndex() => GetItemIndex(defaultWebSo);

    public List<CosmeticItemHatSo> GetAllHatItems() => [.. Items.OfType<CosmeticItemHatSo>()];

    /// <summary>The hats that the wardrobe lists, in its order.</summary>
    public List<CosmeticItemHatSo> GetVisibleHatItemsInDemo() =>
        [.. GetAllHatItems().Where(hat => hat.visibleInDemo).OrderBy(hat => hat.positionInWardrobe)];

    /// <summary>The colours of web that the wardrobe lists, in its order.</summary>
    public List<CosmeticItemWebSo> GetVisibleWebItemsInDemo() =>
        [.. Items.OfType<CosmeticItemWebSo>().Where(web => web.visibleInDemo).OrderBy(web => web.positionInWardrobe)];

    /// <summary>What the shop lists of one kind, bought or not. It never sells colours of web.</summary>
    public List<CosmeticItemSo> GetVisibleShopItems(CosmeticItemType itemType) => itemType switch
    {
        CosmeticItemType.Web => [],
        CosmeticItemType.Hat or CosmeticItemType.Accessory or CosmeticItemType.Shoe =>
        [
            .. Items.Except(excludedItemsFromShop)
                .Where(item => item.Type == itemType && IsItemVisible(item))
                .OrderBy(item => item.positionInWardrobe),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(itemType)),
    };

    public bool CanBuyItem(CosmeticItemSo item) => CoinController.Required.CheckIfEnoughCoins(item.price);

    /// <summary>Only pays. Ask <see cref="CanBuyItem"/> before, and call <see cref="UnlockItem"/> after.</summary>
    public void BuyItem(CosmeticItemSo item) => CoinController.Required.UseCoins(item.price);
}
