using System.Globalization;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// The shop's page: rows of things for sale, and the one selected large, with its name and its price. Holding the
/// purchase control for <see cref="requiredHoldTime"/> seconds of real time buys it, also while the game is paused.
/// </summary>
public sealed class ShopController : Component
{
    public required IReadOnlyList<ShopSelector> shopSelectors { get; init; }

    /// <summary>The picture of the item selected.</summary>
    public required Image activeCosmeticImage { get; init; }

    /// <summary>What that picture shows while nothing is selected.</summary>
    public PaintedTexture? defaultSprite { get; init; }

    public required Label itemPrice { get; init; }

    public required Label itemName { get; init; }

    public required ButtonAction purchaseItemInputAction { get; init; }

    public float requiredHoldTime { get; init; } = 3;

    /// <summary>Fills as the control is held.</summary>
    public required Image progressBar { get; init; }

    public Color canBuyColor { get; init; } = Color.White;

    public Color cannotBuyColor { get; init; } = Color.Hex(0xFF5F52);

    public float holdTime { get; private set; }

    public CosmeticItemSo? selectedItem { get; private set; }

    public ShopButton? activeButton { get; private set; }

    public bool purchaseInProgress { get; private set; }

    private static CosmeticItemsController Catalogue => CosmeticItemsController.Required;

    public void SetActivePrice()
    {
        if (selectedItem is { } named)
        {
            itemName.Text = named.name;
            Log.Info(named.name);
        }

        if (selectedItem is not { } item || Catalogue.IsItemUnlocked(item))
        {
            (itemPrice.Text, itemPrice.Color) = (Host.Dialogue.Texts["Owned"], canBuyColor);
            return;
        }

        var coins = CoinController.Required.GetCoins();
        itemPrice.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", coins, item.price);
        itemPrice.Color = coins < item.price ? cannotBuyColor : canBuyColor;
    }

    public void ResetFill()
    {
        (purchaseInProgress, holdTime) = (false, 0);
        progressBar.Fill = 0;
    }

    public void SetDefaultSprite() => activeCosmeticImage.Texture = defaultSprite;

    public void ShopController_OnItemSelected(object? sender, ShopSelector.OnItemSelectedEventArgs e)
    {
        selectedItem = e.cosmeticItemSo;
        activeCosmeticImage.Texture = e.image.Texture;
        SetActivePrice();
        activeButton = e.shopButton;
        ResetFill();
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < shopSelectors.Count; i++)
            shopSelectors[i].InitializeAccessoryButton();
        ResetFill();
    }

    // Before the rows are shown, so that the first item of a row that opens with the page is shown at once.
    protected override void OnEnabled()
    {
        for (var i = 0; i < shopSelectors.Count; i++)
            shopSelectors[i].OnItemSelected += ShopController_OnItemSelected;
    }

    protected override void OnDisabled()
    {
        SetDefaultSprite();
        for (var i = 0; i < shopSelectors.Count; i++)
            shopSelectors[i].OnItemSelected -= ShopController_OnItemSelected;
    }

    protected override void OnFrame()
    {
        var item = selectedItem;
        if (purchaseItemInputAction.JustPressed && item is not null && !Catalogue.IsItemUnlocked(item))
            purchaseInProgress |= Catalogue.CanBuyItem(item);

        if (purchaseItemInputAction.JustReleased)
            ResetFill();

        if (!purchaseInProgress)
            return;

        holdTime += Time.UnscaledDelta;
        progressBar.Fill = Math.Clamp(holdTime / requiredHoldTime, 0, 1);
        if (holdTime >= requiredHoldTime && selectedItem is { } bought)
            Purchase(bought);
    }

    private void Purchase(CosmeticItemSo item)
    {
        Catalogue.BuyItem(item);

        // Quietly: a thing bought needs no pop-up to say that it was won.
        Catalogue.UnlockItem(item);
        activeButton?.SetPurchased();
        itemPrice.Text = Host.Dialogue.Texts["Purchased!"];
        Log.Info(item.name + " purchased!");
        ResetFill();
    }
}
