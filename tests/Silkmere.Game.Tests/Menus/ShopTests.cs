/*
 * Tests buying in the attic's shop by holding a button on a tile. The constructor prepares purse
 * and catalogue before it opens the window. The theory walks to a tile by keys, holds Enter for a
 * given time, and compares ownership, coins, price text, colour and bar. The other test checks
 * which rows show, where the selection starts and what closing leaves behind.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Hud;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

/// <summary>The hat shop of the attic, opened with 40 coins to spend and the straw hat already bought.</summary>
public sealed class ShopTests : GameRig
{
    private const int Coins = 40;

    public ShopTests() : base(SceneController.HubScene, story: true)
    {
        // The coins go into the save and are then loaded into the wallet, which has to happen
        // before the window opens and shows them.
        SaveController.Save("CurrentCoinAmount", Coins, SaveData.Game);
        Wallet.LoadCoinData();
        Catalogue.UnlockItem(Cosmetics.StrawHat);
        Window.Open();
        Seconds(0.5f);
    }

    /// <summary>The keys to a tile, which tile that is, how long the button is held, and what follows.</summary>
    public static TheoryData<Key[], int, float, bool, string> Holds => new()
    {
        { [], 0, 3.1f, false, "Owned" },
        { [Key.Down], 4, 3.1f, false, "40 / 50" },
        { [Key.Right, Key.Right], 2, 2.9f, false, "40 / 25" },
        { [Key.Right, Key.Right], 2, 3.1f, true, "Purchased!" },
    };

    private static CosmeticItemsController Catalogue => CosmeticItemsController.Required;

    private static CoinController Wallet => CoinController.Required;

    private MenuWindow Window => Host.Stage.Find<MenuWindow>()!;

    private ShopController Shop => Window.canvas.Get<ShopController>();

    private IReadOnlyList<ShopSelector> Rows => Shop.shopSelectors;

    /// <summary>The straw hat is owned, the googly frog costs more than there is, and the top hat 25.</summary>
    [Theory]
    [MemberData(nameof(Holds))]
    public void Holding_the_button_buys_only_an_affordable_new_item_and_only_after_three_seconds(
        Key[] way, int tile, float seconds, bool bought, string price)
    {
        foreach (var key in way)
        {
            Tap(key);
            // Gives the selection a few frames to arrive before the next key, and before the
            // shop's selected item is compared.
            Frames(3);
        }
        var item = Rows[0].Buttons[tile].cosmeticItemSo!;
        Assert.Same(item, Shop.selectedItem);
        // Read before the hold, because a purchase changes it and the checks below need to know
        // how things stood at first.
        var owned = Catalogue.IsItemUnlocked(item);

        Press(Key.Enter);
        Seconds(seconds);
        // Has to be read while Enter is still down, since letting go empties the bar to 0.
        var filled = Shop.progressBar.Fill;
        Release(Key.Enter);
        Frames();

        var left = bought ? Coins - item.price : Coins;
        Assert.Equal((bought || owned, left), (Catalogue.IsItemUnlocked(item), Wallet.GetCoins()));
        Assert.Equal(price, Shop.itemPrice.Text);
        // Compares with the coins held at the start. After the top hat 15 are left, less than its
        // price of 25, and its price still has to keep the colour of something that can be bought.
        var colour = item.price > Coins && !owned ? Shop.cannotBuyColor : Shop.canBuyColor;
        Assert.Equal((0, colour), (Shop.progressBar.Fill, Shop.itemPrice.Color));
        // Only the hold that stops short shows a nearly full bar: 2.9 of 3 seconds is about 0.97.
        // A finished purchase has already emptied it, and an owned or too dear hat never fills it
        // that far.
        Assert.Equal(!owned && item.price <= Coins && !bought, filled > 0.9f);
        Assert.Equal(!(bought || owned), Rows[0].Buttons[tile].coinImage.Active);
        Assert.Equal(GameController.GameState.Paused, Game.State);
        Assert.False(Host.Stage.Find<CoinUI>()!.IsShown, "Spending pops the purse up.");

        // Coming back to it after another tells that it is owned now.
        Tap(Key.Right);
        Frames(3);
        Tap(Key.Left);
        Assert.Same(item, Shop.selectedItem);
        Assert.Equal(bought || owned ? "Owned" : price, Shop.itemPrice.Text);
    }

    [Fact]
    public void Only_rows_with_something_for_sale_show_and_the_shop_opens_on_the_first_hat_in_catalogue_order()
    {
        Assert.Equal(
            Catalogue.GetVisibleShopItems(CosmeticItemType.Hat),
            Rows[0].Buttons.Select(button => button.cosmeticItemSo!));
        // Rows after the first have nothing to sell, so they hold no buttons and are hidden.
        Assert.All(Rows.Skip(1), row => Assert.Equal((0, false), (row.Buttons.Count, row.row!.Active)));
        Assert.Same(Rows[0].Buttons[0].GetButton(), Host.UI.Selected);
        Assert.Equal(("Straw Hat", "Owned"), (Shop.itemName.Text, Shop.itemPrice.Text));
        Assert.Same(Cosmetics.StrawHat.hatSo.hatSprite.Value, Shop.activeCosmeticImage.Texture);

        Tap(Key.Escape);
        Seconds(0.5f);
        // Closing also lets go of the picture, so the shop keeps no texture while it is shut.
        Assert.Equal((false, null), (Window.IsOpen, Shop.activeCosmeticImage.Texture));
        Assert.Equal(GameController.GameState.Running, Game.State);
    }
}
