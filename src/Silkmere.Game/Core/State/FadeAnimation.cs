using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Core;

/// <summary>Hides the whole screen and shows it again. Its motions say when they have ended.</summary>
public sealed class FadeAnimation : Component
{
    public required Animator animator { get; init; }

    public required Label label { get; init; }

    /// <summary>The screen is hidden.</summary>
    public EventList onFadeOutFinished { get; } = [];

    /// <summary>The screen is back.</summary>
    public EventList onFadeInFinished { get; } = [];

    public void StartFadeOutAnimation() => animator.Fire("FadeOut");

    public void StartFadeInAnimation() => animator.Fire("FadeIn");

    public void FadeOutFinished() => onFadeOutFinished.Invoke();

    public void FadeInFinished() => onFadeInFinished.Invoke();

    public void SetLabel(string text) => label.Text = text;
}
