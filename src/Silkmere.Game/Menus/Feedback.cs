using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>
/// One of the menus' transition effects: a part of a page flies in from a place beside where it rests, or out to
/// there, in real time, so that it plays while the game is paused. The part must be pinned, not laid out.
/// </summary>
public sealed class Feedback : Component
{
    private Element? element;
    private Vector2 rest;
    private Tween? running;

    /// <summary>Where it flies from, or to, in canvas units from where it rests.</summary>
    public required Vector2 offset { get; init; }

    /// <summary>Whether it flies out to the offset, rather than in from it.</summary>
    public bool leaves { get; init; }

    public float duration { get; init; } = 0.45f;

    public float delay { get; init; }

    public Ease ease { get; init; } = Ease.OutBack;

    /// <summary>Whether it is flying now.</summary>
    public bool IsPlaying => running is { IsOver: false };

    public void Play(Action? then = null)
    {
        // A page is played as it begins to show, which may be before its parts were first woken.
        var element = Element();
        running?.Kill();
        var (from, to) = leaves ? (rest, rest + offset) : (rest + offset, rest);
        element.AnchoredPosition = from;
        running = Tween.Over(this, duration, share => element.AnchoredPosition = Vector2.Lerp(from, to, share))
            .Eased(ease).Delayed(delay).Unscaled();
        if (then is not null)
            running.Then(then);
    }

    // A part that left is back in its place when its page is next shown, unless it flies in again.
    protected override void OnDisabled()
    {
        running?.Kill();
        Element().AnchoredPosition = rest;
    }

    private Element Element()
    {
        if (element is null)
            (element, rest) = (Node.Get<Element>(), Node.Get<Element>().AnchoredPosition);
        return element;
    }
}
