/*
 * Runs one long shopping trip against the hub scene, with a constructor that prepares two profiles
 * before the single test. The test moves in strict order: coins, conversation, held purchase,
 * wardrobe, restart, and each stage relies on the state the one before it left. Price and purse
 * are matched, so the three coins collected are spent to exactly zero. A snapshot of the second
 * profile's save files, taken before play, is compared at the end to show that nothing done in the
 * first profile reached it.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Engine.Input;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Hud;
using Silkmere.Game.Level;
using Silkmere.Game.Menus;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Hub;

/// <summary>
/// Pip earns coins by Button's hat shop, buys a hat there by holding the button, wears it, and still has it on after a
/// restart, while the second profile keeps what it had.
/// </summary>
public sealed class ShopTests : Hands
{
    private readonly ITestOutputHelper output;
    private readonly SortedDictionary<string, string> secondProfile;

    // Profile 2 has played before: it has coins, a hat of its own and a web colour of its own.
    public ShopTests(ITestOutputHelper output) : base(SceneController.HubScene)
    {
        this.output = output;
        // Order matters here: the coins, crown and worn hat are saved while profile 2 is loaded,
        // then profile 1 is loaded again for the play itself. The snapshot has to follow those
        // saves, or the final comparison would report them as changes.
        Profiles.LoadProfile(2);
        SaveController.Save("CurrentCoinAmount", 9, SaveData.Game);
        CosmeticItemsController.Required.UnlockItem(Cosmetics.Crown);
        SaveController.Save("Hat", CosmeticItemsController.Required.GetItemIndex(Cosmetics.Crown), SaveData.Wardrobe);
        Profiles.LoadProfile(1);
        secondProfile = SecondProfile();
        SkipTo(SceneController.HubScene, story: true);
    }

    /// <summary>
    /// Looked up again on each access, so checks made after the relaunch read the catalogue current
    /// then and not an instance kept from before it.
    /// </summary>
    private static CosmeticItemsController Catalogue => CosmeticItemsController.Required;

    private static CoinController Wallet => CoinController.Required;

    private MenuWindow Window => Host.Stage.Find<MenuWindow>()!;

    private ShopController Shop => Window.canvas.Get<ShopController>();

    [Fact]
    public void Pip_earns_coins_buys_a_hat_by_holding_the_button_wears_it_and_still_does_after_a_restart()
    {
        var purse = Host.Stage.Find<CoinUI>()!;
        Assert.False(purse.IsShown);
        // Ids run from 0 to 14 in this scene, so the filter leaves 12, 13 and 14: three coins,
        // just the hat's price of 3. ToList fixes the set before coins start disappearing during
        // the walk.
        var coins = Host.Stage.All<InteractableCoin>().Where(coin => coin.coinId >= 12).ToList();
        foreach (var coin in coins)
        {
            // Along the shop's front, clear of the counter.
            var (there, front) = (coin.Node.Position, coin.Node.Position with { X = -90, Y = 0 });
            // Both walks also stop once the coin is gone, because Pip may pick it up on the way to
            // the point in front of it.
            WalkToward(front, () => !coin.Node.IsAlive || At.DistanceTo(front) < 3, within: 25);
            WalkToward(there, () => !coin.Node.IsAlive, within: 25);
            Assert.True(purse.IsShown, "The purse stays hidden as a coin comes in.");
        }

        Assert.Equal(3, Wallet.GetCoins());

        var button = Host.Stage.All<Speaker>().Single(talker => talker.conversation == "Hub/Button").Node.Position;
        WalkTo(button + new Vector3(8, 0, 0), near: 2.5f);
        TalkItThrough();
        Until(() => Window.IsOpen && Shop.selectedItem is not null, within: 2);
        Assert.Equal(GameController.GameState.Paused, Game.State);
        Assert.Same(Cosmetics.StrawHat, Shop.selectedItem);
        Assert.Equal(("Straw Hat", "3 / 3"), (Shop.itemName.Text, Shop.itemPrice.Text));

        // The world stands still while the button is held, and the shop counts real time.
        Press(Key.Enter);
        // Brackets the length of the hold: at 2.9 seconds the hat is still locked with the bar at
        // least nine tenths full, and at 3.1 seconds it is bought. Releasing the key before that
        // second wait would leave the purchase unproved.
        Seconds(2.9f);
        Assert.False(Catalogue.IsItemUnlocked(Cosmetics.StrawHat));
        Assert.InRange(Shop.progressBar.Fill, 0.9f, 1);
        Seconds(0.2f);
        Release(Key.Enter);
        Assert.True(Catalogue.IsItemUnlocked(Cosmetics.StrawHat));
        Assert.Equal((0, "Purchased!"), (Wallet.GetCoins(), Shop.itemPrice.Text));
        Assert.False(purse.IsShown, "Spending pops the purse up.");
        Assert.False(Shop.activeButton!.coinImage.Active);

        Tap(Key.Escape);
        Seconds(1);
        Assert.Equal(GameController.GameState.Running, Game.State);
        Assert.False(Shop.Node.Active);

        // Worn from the wardrobe of the pause menu, with a click on its button.
        var strawHat = CosmeticItemsController.Required.GetItemIndex(Cosmetics.StrawHat);
        Tap(Key.Escape);
        Seconds(0.7f);
        Click("Wardrobe");
        Seconds(0.7f);
        var hats = Host.Stage.Find<WardrobeController>()!.hatSelector!;
        // The button is found by the hat's place in the selector's own list, while the worn hat is
        // checked against its catalogue index; the two numbers need not agree.
        Click(hats.buttons[hats.hatList.IndexOf(Cosmetics.StrawHat)].Node);
        Frames(2);
        Assert.Equal(strawHat, Pip.Customization!.defaultHatIndex);
        Tap(Key.Escape);
        Seconds(0.7f);
        Tap(Key.Escape);
        Seconds(0.7f);
        Assert.Equal(GameController.GameState.Running, Game.State);

        Relaunch();
        SkipTo(SceneController.HubScene, story: true);
        Assert.True(Catalogue.IsItemUnlocked(Cosmetics.StrawHat));
        Assert.Equal((0, strawHat), (Wallet.GetCoins(), Pip.Customization!.defaultHatIndex));
        Assert.All(Host.Stage.All<InteractableCoin>().Where(coin => coin.coinId >= 12),
            coin => Assert.False(coin.Node.Active, $"Coin {coin.coinId} is there to be found again."));
        Assert.Equal(secondProfile, SecondProfile());
        output.WriteLine($"Profile 2 kept {string.Join(", ", secondProfile.Keys)} as they were.");
    }

    /// <summary>
    /// Copies the matching files into a new dictionary, so later saves cannot alter an earlier
    /// snapshot. Ordinal sorting gives both snapshots the same key order whatever the culture.
    /// </summary>
    private SortedDictionary<string, string> SecondProfile() =>
        new(SavedFiles.Where(file => file.Key.StartsWith("Profile2", StringComparison.Ordinal))
            .ToDictionary(file => file.Key, file => file.Value), StringComparer.Ordinal);
}
