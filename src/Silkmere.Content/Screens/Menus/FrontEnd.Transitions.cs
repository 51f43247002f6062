using Silkmere.Engine.Animation;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

// The pages' parts fly in and out as the pages change: the logo drops in over the splash and flies off, the card of
// the question rises and sinks, the main menu's buttons rise, and sink when the story begins or the game ends.
public sealed partial class FrontEnd
{
    private static readonly Vector2 Above = new(0, 700);
    private static readonly Vector2 Below = new(0, -900);

    private void Transitions(Node splash, Node phobia, Node home)
    {
        var effects = screen.Part("Transitions", new()).Add(new FeedbackManager
        {
            logoFlyDown = Fly(SplashLogo, Above),
            logoFlyUp = Leave(SplashLogo, Above),
            phobiaFlyUp = Fly(PhobiaCard, Below),
            phobiaFlyUp2 = Fly(PhobiaCard.FindNamed("Title")!, new(0, -160), delay: 0.15f),
            phobiaDown = Leave(PhobiaCard, Below),
            mainFlyUp = Fly(HomeWays, Below),
            mainReload = Fly(HomeWays, new(0, -120), duration: 0.3f),
            mainFlyDown = Leave(HomeWays, Below),
            quitFlyDown = Leave(HomeWays, Below, duration: 0.4f),
        });

        Node? hidden = null;
        panels.PanelHiding.Add(panel =>
        {
            hidden = panel;
            (panel == splash ? effects.logoFlyUp : panel == phobia ? effects.phobiaDown : null)?.Play();
        });
        panels.PanelChanged.Add(panel =>
        {
            if (panel == splash)
            {
                effects.logoFlyDown!.Play();
            }
            else if (panel == phobia)
            {
                effects.phobiaFlyUp!.Play();
                effects.phobiaFlyUp2!.Play();
            }
            else if (panel == home)
            {
                (hidden is null || hidden == phobia ? effects.mainFlyUp : effects.mainReload)!.Play();
            }
        });
    }

    private static void Quit()
    {
        if (FeedbackManager.Instance?.quitFlyDown is not { } sinking)
            SceneController.Required.ExitGame();
        else if (!sinking.IsPlaying)
            sinking.Play(() => SceneController.Required.ExitGame());
    }

    /// <summary>Flies in from beside its place.</summary>
    public static Feedback Fly(Node part, Vector2 from, float delay = 0, float duration = 0.5f) =>
        part.Add(new Feedback { offset = from, delay = delay, duration = duration });

    /// <summary>Flies out from its place.</summary>
    public static Feedback Leave(Node part, Vector2 to, float duration = 0.25f) =>
        part.Add(new Feedback { offset = to, leaves = true, duration = duration, ease = Ease.InQuad });
}
