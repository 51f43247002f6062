/*
 * Walks Pip to the attic mirror, changes its hat with the keys and walks it away again, with no
 * shortcut past the controls. Opening the wardrobe pauses the game and wakes a separate dressed
 * figure; closing it must undo both.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Hub;

/// <summary>The tall mirror by the south wall dresses the spider, and play goes on where it stood.</summary>
public sealed class MirrorTests(ITestOutputHelper output) : Hands(SceneController.HubScene)
{
    [Fact]
    public void Pip_walks_up_to_the_attic_mirror_looks_in_and_walks_away_dressed_by_the_controls_alone()
    {
        var mirror = Content.Levels.Hub.AtticMirror;
        WalkTo(mirror + new Vector3(0, 0, 7), near: 2.5f, within: 30);
        output.WriteLine($"At the mirror {At}");
        Tap(Key.E);
        Until(() => Host.Stage.Find<WardrobeController>() is { IsRunning: true }, within: 3);
        Assert.Equal(GameController.GameState.Paused, Game.State);
        Assert.True(WardrobeIsland.Required.Customization!.Node.IsRunning);

        // A hat from the first row, by the keys, and out again.
        Seconds(0.7f);
        var hats = Host.Stage.Find<WardrobeController>()!.hatSelector!;
        // Taps Up until a hat button is selected, and gives up after 12 taps so that a broken menu
        // can't hang the test.
        for (var taps = 0; taps < 12 && !hats.buttons.Contains((Host.UI.Selected as Button)!); taps++)
            Tap(Key.Up);
        // The selection may land on the hat already worn; one step aside makes sure that the save
        // has to change.
        if (Host.UI.Selected == hats.lastActive)
            Tap(Key.Right);
        // A button's place in the row is also its hat's place in the list; the hat's index among
        // all items is what gets saved.
        var chosen = hats.buttons.IndexOf((Button)Host.UI.Selected!);
        var key = CosmeticItemsController.Required.GetItemIndex(hats.hatList[chosen]);
        Assert.NotEqual(SaveController.Load("Hat", 1, SaveData.Wardrobe), key);
        Tap(Key.Enter);
        var saved = SaveController.Load("Hat", 1, SaveData.Wardrobe);
        Assert.Equal((key, key), (saved, Pip.Customization!.defaultHatIndex));
        Tap(Key.Escape);
        Until(() => Game.State == GameController.GameState.Running, within: 3);
        Assert.False(WardrobeIsland.Required.Customization!.Node.IsRunning);
        // Walking off shows that the controls work again after the menu.
        WalkTo(mirror + new Vector3(0, 0, 30), near: 3);
    }
}
