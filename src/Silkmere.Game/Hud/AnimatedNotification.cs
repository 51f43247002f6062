using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using Silkmere.Game.Core;

namespace Silkmere.Game.Hud;

/// <summary>
/// A pop-up that its animation plays through, from the trigger "Play": the animation calls <see cref="PlaySound"/>
/// when it should be heard, and <see cref="OnAnimationFinished"/> at its end, which takes the pop-up away.
/// </summary>
public abstract class AnimatedNotification : Component, IQueueableNotification
{
    public event EventHandler? OnPopUpCompleted;

    public required Animator animator { get; init; }

    public SoundEvent? unlockSound { get; init; }

    public virtual void ShowMessage()
    {
        Node.Active = true;
        animator.Fire("Play");
    }

    public void PlaySound()
    {
        if (unlockSound is not null)
            MusicController.Instance?.PlaySound(unlockSound);
    }

    public void OnAnimationFinished()
    {
        OnPopUpCompleted?.Invoke(this, EventArgs.Empty);
        Node.Destroy();
    }
}
