using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests.Core;

public sealed class WorkshopPauseTests() : GameRig("Workshop")
{
    private static bool IsPaused => Game.State == GameController.GameState.Paused;

    [Fact]
    public void A_pad_works_the_card_in_every_language()
    {
        Tap(Pad.Start, Pad.DpadDown);
        for (var language = 1; language <= 9; language++)
        {
            Tap(Pad.DpadRight);
            Assert.Equal(language % 9, Settings.GetLanguage());
            AssertAllTextFits();
        }

        Tap(Pad.DpadDown, Pad.DpadLeft, Pad.DpadDown, Pad.DpadDown, Pad.DpadRight);
        Assert.Equal((3, 0.55f), (Settings.QualityIndex, Settings.Brightness));

        Tap(Pad.East);
        Assert.False(IsPaused);
    }

    [Fact]
    public void A_mouse_and_the_escape_key_lead_to_the_widgets_back_and_out()
    {
        Tap(Key.Escape);
        Click("Low");
        LabelSaying("Medium");
        Click(LabelSaying("Medium").Node.Parent!.Children[0]);
        LabelSaying("Low");

        Click("Widgets");
        LabelSaying("Nine languages");
        Tap(Key.Escape);
        Click("Continue");
        Assert.False(IsPaused);

        Tap(Key.Escape);
        Click("Leave");
        Until(() => SceneName == SceneController.MainMenuScene);
    }
}
