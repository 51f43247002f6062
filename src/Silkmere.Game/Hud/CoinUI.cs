using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Hud;

/// <summary>
/// The purse in a corner, which shows itself with a bounce when coins come in and fades away after; coins that are
/// spent leave it where it is.
/// </summary>
public sealed class CoinUI : Component
{
    private Sequence? sequence;

    /// <summary>The counter itself, with its group, which is switched off while it is hidden.</summary>
    public required Node coinDisplayTransform { get; init; }

    public required Label coinAmountText { get; init; }

    /// <summary>How far the bounce throws the scale, on each axis.</summary>
    public float punchScaleSize { get; init; } = 1.2f;

    public float punchScaleDuration { get; init; } = 0.5f;

    public int punchScaleVibrato { get; init; } = 5;

    public float punchScaleElasticity { get; init; } = 1;

    /// <summary>How long it stays after the bounce, in seconds, before it fades.</summary>
    public float displayDuration { get; init; } = 0.5f;

    public float fadeDuration { get; init; } = 0.5f;

    /// <summary>Whether it is on the screen at all.</summary>
    public bool IsShown => Counter.Active && coinDisplayCanvasGroup.Alpha > 0;

    private Group coinDisplayCanvasGroup { get; set; } = null!;

    private Node Counter => coinDisplayTransform;

    protected override void OnCreated()
    {
        coinDisplayCanvasGroup = Counter.Get<Group>();
        Hide();
    }

    protected override void OnStarted()
    {
        if (CoinController.Instance is not { } wallet)
            return;

        wallet.OnCoinAmountChanged += CoinController_OnCoinAmountChanged;
        coinAmountText.Text = Amount(wallet.CurrentCoinAmount);
    }

    protected override void OnDestroyed() =>
        CoinController.Instance?.OnCoinAmountChanged -= CoinController_OnCoinAmountChanged;

    private static string Amount(int coins) => coins.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void CoinController_OnCoinAmountChanged(object? sender, CoinController.OnCoinAmountChangedEventArgs e)
    {
        if (!e.coinsAdded)
            return;

        coinAmountText.Text = Amount(e.coinAmount);
        var (counter, group) = (Counter, coinDisplayCanvasGroup);
        (counter.Active, group.Alpha, counter.LocalScale) = (true, 1, Vector3.One);
        sequence?.Kill();
        sequence = new Sequence(this);
        sequence.Append(counter.PunchScale(
            new(punchScaleSize), punchScaleDuration, punchScaleVibrato, punchScaleElasticity));
        sequence.AppendPause(displayDuration);
        sequence.Append(Tween.To(group, () => group.Alpha, value => group.Alpha = value, 0, fadeDuration));
        sequence.AppendCall(Hide);
    }

    private void Hide()
    {
        coinDisplayCanvasGroup.Alpha = 0;
        Counter.Active = false;
    }
}
