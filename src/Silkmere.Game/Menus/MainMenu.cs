using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// The front end's flow: the splash on the first visit of a run, the arachnophobia choice, then the main menu, from
/// which every other page opens and to which going back returns.
/// </summary>
public sealed class MainMenu : Component
{
    private PanelManager panelManager = null!;

    public required Node splashPanel { get; init; }

    public required Node phobiaPanel { get; init; }

    public required Node mainMenuPanel { get; init; }

    public Node? trailerPanel { get; init; }

    public TrailerPlayer? trailerVideoPlayer { get; init; }

    /// <summary>Leaves the splash.</summary>
    public required ButtonAction continueMobileAction { get; init; }

    public required ButtonAction goBackInput { get; init; }

    public PanelManager Panels => panelManager;

    /// <summary>
    /// Whether the splash or the arachnophobia choice is up: the player has yet to say whether spiders may be shown.
    /// </summary>
    public static bool AsksAboutSpiders { get; private set; }

    public void ContinueExternal()
    {
        if (splashPanel.Active && !panelManager.IsAnimating)
            panelManager.OpenPanel(phobiaPanel);
    }

    public void PlayTrailer()
    {
        if (trailerPanel is not null && trailerVideoPlayer is not null)
            panelManager.OpenPanel(trailerPanel);
    }

    public void StopTrailer()
    {
        if (trailerVideoPlayer is not null && panelManager.PeekStack() == trailerPanel)
            panelManager.GoBack();
    }

    protected override void OnCreated() => panelManager = Node.Get<PanelManager>();

    protected override void OnStarted()
    {
        var music = MusicController.Required;
        music.BusList.Sound.Muted = true;
        music.StartMusic(LevelMusic.Menu);
        Controls.SwitchTo(Controls.UI.Map);
        panelManager.OpenPanel(SceneController.Required.LastScene.Length == 0 ? splashPanel : mainMenuPanel);
        AsksAboutSpiders = splashPanel.Active;
        SettingsController.Required.SetExhibitionMode(0);
    }

    protected override void OnDestroyed() => AsksAboutSpiders = false;

    protected override void OnFrame()
    {
        AsksAboutSpiders = splashPanel.Active || phobiaPanel.Active;
        if (panelManager.IsAnimating || Host.Input.IsRebinding)
            return;

        if (splashPanel.Active)
        {
            if (continueMobileAction.JustPressed)
                panelManager.OpenPanel(phobiaPanel);
        }
        else if (!mainMenuPanel.Active && goBackInput.JustPressed)
        {
            panelManager.GoBack();
        }
    }
}
