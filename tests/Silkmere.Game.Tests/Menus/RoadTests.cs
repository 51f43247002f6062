/*
 * Plays one whole round with a single kind of device: splash, new game, pause, settings, back to
 * play, main menu, and a relaunch that offers to continue. Each stage needs the one before it, as
 * Continue is only found at the end because the story was begun earlier. Pause hides how the
 * devices differ in stopping play.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests.Menus;

public sealed class RoadTests : MenuRig
{
    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    public void One_kind_of_device_leads_into_the_story_to_the_pause_menu_and_back_where_it_says_continue(Hands hands)
    {
        ThroughTheSplash(hands);
        Assert.True(Settings.ArachnophobiaMode);
        Choose(hands, "New Game");
        Arrive(SceneController.TutorialScene);

        Pause(hands);
        Assert.True(Shows("Paused"));
        // Keys and pad need a selected button to start from. The pattern covers mouse and touch
        // both, which may open the card with nothing selected.
        Assert.True(SelectedSays("Continue") || hands is Hands.Mouse or Hands.Touch);
        Find(hands, "Settings");
        Assert.True(Shows("Settings"));
        Back(hands);
        Assert.True(Shows("Paused"));
        Find(hands, "Continue");
        Assert.Equal(GameController.GameState.Running, Game.State);

        Pause(hands);
        Find(hands, "Main menu");
        Arrive(SceneController.MainMenuScene);
        Assert.True(Shows("Home"), "The second visit skips the splash.");
        Assert.Equal("Continue", LabelSaying("Continue").PlainText);

        Relaunch();
        ThroughTheSplash(hands);
        Choose(hands, "Continue");
        Arrive(SceneController.TutorialScene);
    }

    private void Pause(Hands hands)
    {
        switch (hands)
        {
            case Hands.Pad:
                Tap(Pad.Start);
                break;
            case Hands.Touch:
                Game.PauseGame(); // What the touch controls' pause button does.
                Frames();
                break;
            // Serves the keys and the mouse alike, so the mouse round also uses Escape to stop
            // play.
            default:
                Tap(Key.Escape);
                break;
        }

        Settle();
    }
}
