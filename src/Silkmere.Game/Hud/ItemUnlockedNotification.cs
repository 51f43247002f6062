using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Hud;

/// <summary>
/// The pop-up of a hat or a colour of web that has just been won. Its animation plays it through: it calls
/// <see cref="PlaySound"/> as the prize comes into view, and <see cref="OnAnimationFinished"/> at its end.
/// </summary>
public sealed class ItemUnlockedNotification : Component, IQueueableNotification
{
    /// <summary>What was won.</summary>
    public enum UnlockType
    {
        Hat,
        WebColor,
    }

    public event EventHandler? OnPopUpCompleted;

    /// <summary>Plays the pop-up on the trigger "Play".</summary>
    public required Animator animator { get; init; }

    /// <summary>A blob of silk, tinted with the web's colour.</summary>
    public required Image iconColor { get; init; }

    public required Image hatSprite { get; init; }

    public required Label messageText { get; init; }

    public required Label titleText { get; init; }

    /// <summary>How to use what was won, which the animation shows for a colour of web.</summary>
    public required Node hint { get; init; }

    public required Label hintText { get; init; }

    public SoundEvent? unlockSound { get; init; }

    public UnlockType unlockType { get; private set; }

    public void SetMessageText(string text) => messageText.Text = text;

    public void SetTitleText(string text) => titleText.Text = text;

    public void SetHintText(string text) => hintText.Text = text;

    public void SetIconColor(Color color)
    {
        iconColor.Color = color;
        (iconColor.Node.Active, hatSprite.Node.Active) = (true, false);
    }

    public void SetHatSprite(PaintedTexture? sprite)
    {
        (hatSprite.Texture, hatSprite.Color) = (sprite, Color.White);
        (iconColor.Node.Active, hatSprite.Node.Active) = (false, true);
    }

    public void SetUnlockType(UnlockType type) => unlockType = type;

    public void ShowMessage()
    {
        hint.Active = false;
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
