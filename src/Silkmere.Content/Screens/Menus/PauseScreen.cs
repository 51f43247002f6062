using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>
/// The menu of a paused level: a card in the middle of the dimmed level, with the settings and the wardrobe behind.
/// </summary>
public static class PauseScreen
{
    public const int SortOrder = 100;

    public static Node Template()
    {
        var screen = ScreenKit.Screen("Pause menu", SortOrder);
        var panels = screen.Add(new PanelManager());
        var dim = screen.Part("Dim", Element.Filling(), new Image { Color = Theme.Night with { A = 0.55f } });
        var area = screen.Panel("Paused", out var pause);

        var card = area.Card(720, "Paused").Pinned(Anchor.Center);
        card.FindBelow<Label>()!.Localized();
        var go = card.Choice("Continue");
        var start = card.Choice("Back to the start");
        var settings = card.Choice("Settings");
        var dress = card.Choice("Wardrobe");
        var leave = card.Choice("Main menu");
        pause.Get<SelectionManager>().initialSelection = go;
        Transitions(screen, panels, pause, card, start);

        var touch = TouchLayoutScreen.Build(screen);
        var settingsPanel = SettingsScreen.Build(screen, () => touch);
        var wardrobe = WardrobeScreen.Build(screen);
        var menu = screen.Add(new PauseMenu
        {
            pauseCanvas = pause,
            wardrobeCanvas = wardrobe,
            menuBackground = dim,
            goBackInput = Controls.UI.Back,
        });
        go.Clicked.Add(menu.ContinueGame);
        start.Clicked.Add(menu.ResetPlayer);
        settings.Clicked.Add(() => panels.OpenPanel(settingsPanel));
        dress.Clicked.Add(() => panels.OpenPanel(wardrobe));

        // The wardrobe looks at its island, which the dimming would hide.
        panels.PanelChanged.Add(panel => dim.Active = panel != wardrobe);
        leave.Clicked.Add(() => SceneController.Required.LoadSceneAsync(SceneController.MainMenuScene));
        screen.Add(new MenuSoundController());
        SelectOnHover.Everywhere(screen);
        return screen;
    }

    // The card rises when the game pauses and a little when it comes back from the settings, and sinks as play goes
    // on, the same way or, after going back to the start, straight down.
    private static void Transitions(Node screen, PanelManager panels, Node pause, Node card, Button start)
    {
        var effects = screen.Part("Transitions", new()).Add(new FeedbackManager
        {
            pauseFlyUp = FrontEnd.Fly(card, new(0, -700)),
            pauseReload = FrontEnd.Fly(card, new(0, -120), duration: 0.3f),
            pauseFlyDown = FrontEnd.Leave(card, new(0, -900)),
            pauseFlyDownResetPlayer = FrontEnd.Leave(card, new(0, -900), duration: 0.2f),
        });

        var (resetting, fromSettings) = (false, false);
        start.Clicked.Add(() => resetting = true);
        panels.PanelHiding.Add(panel =>
        {
            fromSettings = panel != pause;
            if (panel == pause && !panels.Holds(pause))
                (resetting ? effects.pauseFlyDownResetPlayer : effects.pauseFlyDown)!.Play();
            resetting = false;
        });
        panels.PanelChanged.Add(panel =>
        {
            if (panel == pause)
                (fromSettings ? effects.pauseReload : effects.pauseFlyUp)!.Play();
            fromSettings = false;
        });
    }
}
