using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using Silkmere.Game.Core;

namespace Silkmere.Game.Hud;

/// <summary>
/// A friendly word that the whole game is on its way, and can be wished for in the store. Its animation calls
/// <see cref="PlaySound"/> and, at its end, <see cref="OnAnimationFinished"/>.
/// </summary>
public sealed class WishlistNotification : Component, IQueueableNotification
{
    public event EventHandler? OnPopUpCompleted;

    /// <summary>Plays the pop-up on the trigger "Play".</summary>
    public required Animator animator { get; init; }

    public SoundEvent? unlockSound { get; init; }

    public void ShowMessage()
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
