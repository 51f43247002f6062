/*
 * Checks that the main menu's buttons start well below their resting place, rise to it once the
 * question is answered, and are there again after a visit to the settings.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

public sealed class TransitionTests : MenuRig
{
    [Fact]
    public void The_main_menus_buttons_rise_into_place_after_the_question_and_a_little_on_coming_back()
    {
        Settle();
        Choose(Hands.Keys, "Start");
        var ways = The<FeedbackManager>().mainFlyUp!.Node.Get<Element>();
        var rest = ways.AnchoredPosition;

        Tap(Key.Enter);
        Seconds(0.35f);
        // The sample must fall while the rise is still under way: a much quicker animation would
        // already be within 100 units of rest.
        Assert.True(ways.AnchoredPosition.Y < rest.Y - 100, $"The buttons are at {ways.AnchoredPosition}.");
        Settle();
        Assert.Equal(rest, ways.AnchoredPosition);

        Choose(Hands.Mouse, "Settings");
        Back(Hands.Keys);
        Assert.Equal(rest, ways.AnchoredPosition);
    }
}
