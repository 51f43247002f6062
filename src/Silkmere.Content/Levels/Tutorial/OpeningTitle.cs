using Silkmere.Game.Core;
using Silkmere.Game.Hud;

namespace Silkmere.Content.Levels;

/// <summary>Keeps the game's name over the opening of the tutorial, until the player first sets off.</summary>
internal sealed class OpeningTitle : Component
{
    protected override void OnFrame()
    {
        if (Controls.Spider.Move.Value == Vector2.Zero || HUDController.Instance is not { } hud)
            return;

        hud.TutorialStart();
        Enabled = false;
    }
}
