using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Hud;

/// <summary>The pop-up of a hat or a colour of web that has just been won, with its picture and its name.</summary>
public sealed class ItemUnlockedNotification : AnimatedNotification
{
    /// <summary>What was won.</summary>
    public enum UnlockType
    {
        Hat,
        WebColor,
    }

    /// <summary>A blob of silk, tinted with the web's colour.</summary>
    public required Image iconColor { get; init; }

    public required Image hatSprite { get; init; }

    public required Label messageText { get; init; }

    public required Label titleText { get; init; }

    /// <summary>How to use what was won, which the animation shows for a colour of web.</summary>
    public required Node hint { get; init; }

    public required Label hintText { get; init; }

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

    public override void ShowMessage()
    {
        hint.Active = false;
        base.ShowMessage();
    }
}
