/*
 * Pays into and spends from the wallet directly, then reads the purse on screen to pin down when
 * it shows and what it says.
 */
using Silkmere.Game.Core;
using Silkmere.Game.Hud;

namespace Silkmere.Game.Tests.Hud;

public sealed class CoinUITests() : GameRig(SceneController.HubScene, story: true)
{
    private static CoinController Wallet => CoinController.Required;

    private CoinUI Purse => Host.Stage.Find<CoinUI>()!;

    [Fact]
    public void The_purse_shows_what_is_earned_for_a_second_and_a_half_a_new_gain_starts_it_again_and_spending_not()
    {
        Assert.False(Purse.IsShown);
        Wallet.AddCoinsFromQuestReward(5);
        Seconds(1);
        Assert.Equal((true, "5"), (Purse.IsShown, Purse.coinAmountText.Text));
        Wallet.AddCoinsFromQuestReward(2);
        // The second gain comes 1 second in, so 2.4 seconds have passed since the first: only a
        // restarted timer keeps the purse up. Another 0.2 makes 1.6 since the second gain, past
        // its end.
        Seconds(1.4f);
        Assert.Equal((true, "7"), (Purse.IsShown, Purse.coinAmountText.Text));
        Seconds(0.2f);
        Assert.False(Purse.IsShown);

        Wallet.UseCoins(4);
        Frames();
        // The wallet holds 7 - 4 = 3 by now, yet the hidden label keeps its last shown amount.
        Assert.Equal((false, "7"), (Purse.IsShown, Purse.coinAmountText.Text));
    }
}
