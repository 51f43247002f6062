using Silkmere.Engine.UI;

namespace Silkmere.Game.Core;

/// <summary>Shows in its node's label the seconds since it started, pauses included.</summary>
public sealed class TestTimer : Component
{
    private double startedAt;
    private double? shown;

    protected override void OnStarted() => startedAt = Time.UnscaledNow;

    protected override void OnFrame()
    {
        if (Math.Round(Time.UnscaledNow - startedAt, 1) is var tenths && tenths != shown)
            Node.Get<Label>().Text = FormattableString.Invariant($"{shown = tenths:0.0}");
    }
}
