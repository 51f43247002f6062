/*
 * Drives the pause menu over a tutorial scene by keys, mouse and direct calls, and checks that the
 * card on screen and the game's paused state agree. A test pauses, lets the card come to rest with
 * Settle, then looks up panels and labels by their words. Input goes through the inherited rig,
 * and IsPaused reads the controller's state afresh at each use.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

public sealed class PauseMenuTests() : MenuRig(SceneController.TutorialScene)
{
    private static bool IsPaused => GameController.Required.State == GameController.GameState.Paused;

    [Fact]
    public void The_pause_card_rises_when_play_stops_and_sinks_as_it_goes_on()
    {
        var card = The<FeedbackManager>().pauseFlyUp!.Node.Get<Element>();
        // Read before the first pause, so this is the place that the risen card has to come to
        // exactly.
        var rest = card.AnchoredPosition;

        Tap(Key.Escape);
        Seconds(0.05f);
        Assert.True(card.AnchoredPosition.Y < rest.Y - 100, $"The card is at {card.AnchoredPosition}.");
        Settle();
        Assert.Equal(rest, card.AnchoredPosition);

        Tap(Key.Escape);
        Seconds(0.2f);
        Assert.True(card.AnchoredPosition.Y < rest.Y - 100, $"The card is at {card.AnchoredPosition}.");
    }

    [Fact]
    public void A_mouse_left_where_play_put_it_takes_nothing_as_the_card_opens_and_selects_what_it_moves_over()
    {
        Tap(Key.Escape);
        Settle();
        var (restart, settings) = (LabelSaying("Back to the start").Node, LabelSaying("Settings").Node);
        // Measured while the card is at rest, since its labels move with it as it flies. The menu
        // is then closed, so that the next opening can meet a pointer that already lies over a
        // label.
        var (over, then) = (ScreenPositionOf(restart), ScreenPositionOf(settings));
        Back(Hands.Keys);

        Tap(Key.Escape);
        MoveMouseTo(over); // As the system puts the pointer that play lets go where it likes.
        Settle();
        Assert.True(SelectedSays("Continue"));
        MoveMouseTo(then);
        Frames();
        Assert.True(SelectedSays("Settings"));
    }

    [Fact]
    public void Back_continues_from_the_pause_card_and_returns_to_it_from_a_page_above()
    {
        Tap(Key.Escape);
        Settle();
        Assert.True(Shows("Paused"));
        Find(Hands.Keys, "Settings");
        Assert.True(Shows("Settings"));

        Back(Hands.Keys);
        Assert.True((Shows("Paused"), IsPaused) == (true, true));
        Back(Hands.Keys);
        Assert.False(IsPaused);
        Assert.False(Panel("Paused")!.Active);
    }

    [Fact]
    public void Play_that_goes_on_by_another_way_takes_the_menu_with_it_and_the_menus_keep_their_keys()
    {
        Tap(Key.Escape);
        Frames(3);
        // Goes on without the menu's own button and without letting the card settle, so the panel
        // has to follow the game's state by itself, within one frame.
        Game.ContinueGame();
        Frames();
        Assert.False(Panel("Paused")!.Active);
        Assert.All(Controls.UI.Map.Actions, action => Assert.True(action.Enabled, action.Name));

        Tap(Key.Escape);
        Settle();
        Assert.True(Shows("Paused"));
    }

    [Fact]
    public void Opening_the_wardrobe_directly_again_and_again_leaves_one_way_out_that_continues()
    {
        var (wardrobe, exit) = WardrobeFixture();
        var listeners = new List<int>();
        for (var time = 0; time < 3; time++)
        {
            Game.OpenWardrobe();
            Frames();
            Settle();
            Assert.True(wardrobe.Active && IsPaused);
            listeners.Add(exit.Clicked.Count);
            Click(exit.Node);
            Settle();
            Assert.False(IsPaused);
        }

        // Inside the pause menu the wardrobe's way out goes back, and continues nothing.
        Game.PauseGame();
        Settle();
        // Opened directly, the exit carries one listener more than inside the pause menu. With n
        // inside, the counts have to read n+1, n+1, n+1, n; a listener left behind by an earlier
        // opening would make them climb.
        listeners.Add(exit.Clicked.Count);
        var inside = listeners[^1];
        Assert.Equal([inside + 1, inside + 1, inside + 1, inside], listeners);
    }

    /// <summary>The level's own wardrobe and its way back.</summary>
    private (Node Wardrobe, Button Exit) WardrobeFixture()
    {
        var wardrobe = Panel("Wardrobe")!;
        return (wardrobe, wardrobe.FindBelow<ExitMenu>()!.Node.Get<Button>());
    }
}
