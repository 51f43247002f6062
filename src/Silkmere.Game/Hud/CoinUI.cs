using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Hud;

/// <summary>The purse in a corner, which shows itself with a bounce when coins come in, and fades away after.</summary>
public sealed class CoinUI : Component
{
    public required Label coinAmountText { get; init; }

    public required Group group { get; init; }

    protected override void OnStarted()
    {
        group.Alpha = 0;
        CoinController.Instance?.OnCoinAmountChanged += CoinController_OnCoinAmountChanged;
    }

    protected override void OnDestroyed() =>
        CoinController.Instance?.OnCoinAmountChanged -= CoinController_OnCoinAmountChanged;

    private void CoinController_OnCoinAmountChanged(object? sender, CoinController.OnCoinAmountChangedEventArgs e)
    {
        coinAmountText.Text = e.coinAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        (group.Alpha, Node.LocalScale) = (1, Vector3.One);
        group.KillTweens();
        Node.KillTweens();
        Node.PunchScale(new(0.2f), 0.5f).Unscaled();
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, 0, 0.5f).Delayed(1).Unscaled();
    }
}
