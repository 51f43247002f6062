/*
 * Checks how coins are earned, spent and saved. Enter() loads a level with the story on or off and
 * starts listening to that level's wallet, and the tests then compare the recorded changes with
 * the purse and the saves. Flags of collected coins belong to a level, while the purse is shared
 * by all.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests.Core;

public class CoinTests : GameRig
{
    /// <summary>
    /// The purse after each change, and whether the change was an earning.
    /// </summary>
    private readonly List<(int Left, bool Earned)> changes = [];

    public CoinTests() => Enter("Attic");

    private static CoinController Wallet => CoinController.Required;

    [Fact]
    public void Each_level_remembers_its_own_coins_and_all_share_the_purse()
    {
        Wallet.AddCollectibleCoin(5, 2);
        Enter("Cellar");
        Assert.False(Wallet.CoinAlreadyCollected(5));
        Wallet.AddCollectibleCoin(99, 1);
        // A reward of nothing raises no event, which is why only 2, 3 and 6 are recorded.
        Wallet.AddCoinsFromQuestReward(0);
        Wallet.AddCoinsFromQuestReward(3);

        Relaunch();
        Enter("Attic");

        Assert.Equal([(2, true), (3, true), (6, true)], changes);
        Assert.Equal(6, Wallet.GetCoins());
        Assert.Equal((true, false), (Wallet.CoinAlreadyCollected(5), Wallet.CoinAlreadyCollected(99)));
    }

    /// <summary>
    /// Coin numbers run from 0 to 99, so -1 and 100 lie just outside.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "Coin already collected on this profile.")]
    [InlineData(6, 0, "Adding zero or negative coins is not allowed.")]
    [InlineData(-1, 1, "no coin #-1")]
    [InlineData(100, 1, "no coin #100")]
    public void A_faulty_coin_is_an_error_and_changes_nothing(int id, int amount, string error)
    {
        // Makes the first case a repeat. The saves are noted only afterwards, so they must stay as
        // this coin left them.
        Wallet.AddCollectibleCoin(5, 1);
        var before = SavedFiles;

        Wallet.AddCollectibleCoin(id, amount);

        ExpectError(error);
        Assert.Equal([(1, true)], changes);
        Assert.Equal(before, SavedFiles);
        Assert.False(Wallet.CoinAlreadyCollected(6));
    }

    [Fact]
    public void Outside_the_story_nothing_is_earned_but_a_hat_can_be_bought()
    {
        var shop = CosmeticItemsController.Required;
        Wallet.AddCoinsFromQuestReward(Cosmetics.TopHat.price);
        Enter("Attic", story: false);
        // Drops the earning made in the story, so that only what happens outside it is compared.
        changes.Clear();

        Wallet.AddCollectibleCoin(1, 1);
        Wallet.AddCoinsFromQuestReward(5);
        Assert.True(shop.CanBuyItem(Cosmetics.TopHat));
        shop.BuyItem(Cosmetics.TopHat);

        Assert.Equal([(0, false)], changes);
        Assert.False(shop.CanBuyItem(Cosmetics.StrawHat));
        // The purse in play is empty, but the saved one still holds the price: spending outside
        // the story is not written.
        Assert.Equal(Cosmetics.TopHat.price, SaveController.Load("TotalCoinAmount", 0, SaveData.Game));
    }

    [Fact]
    public void Saved_flags_that_were_cut_short_still_count()
    {
        SaveController.Save("Cellar_CollectedCoinsArray", new[] { false, true }, SaveData.Game);

        Enter("Cellar");

        // Coin 99 lies beyond the two saved flags and must read as not collected instead of
        // failing.
        Assert.Equal((true, false), (Wallet.CoinAlreadyCollected(1), Wallet.CoinAlreadyCollected(99)));
    }

    /// <summary>
    /// Passes through the menu so that even the same level is loaded afresh. Listening has to come
    /// after the load, since the wallet is then the new level's.
    /// </summary>
    private void Enter(string level, bool story = true)
    {
        SkipTo(SceneController.MainMenuScene);
        SkipTo(BareLevel(level), story);
        Wallet.OnCoinAmountChanged += (_, change) => changes.Add((change.coinAmount, change.coinsAdded));
    }
}
