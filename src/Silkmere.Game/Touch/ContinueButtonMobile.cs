using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Touch;

/// <summary>Makes a conversation's continue button the one that the interact button and the look area press.</summary>
public sealed class ContinueButtonMobile : Component
{
    private Button? button;

    protected override void OnCreated() => button = Node.Find<Button>();

    protected override void OnEnabled()
    {
        if (GameController.Instance is { } game && button is not null)
            game.SetCurrentContinueButton(button);
    }
}
