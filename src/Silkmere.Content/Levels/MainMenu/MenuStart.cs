using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>Plays the main menu's music, and hands the controls to the menus.</summary>
public sealed class MenuStart : Component
{
    protected override void OnStarted()
    {
        MusicController.Required.BusList.Sound.Muted = true;
        MusicController.Required.StartMusic(LevelMusic.Menu);
        Controls.SwitchTo(Controls.UI.Map);
    }
}
