/*
 * Puts a row of buttons along the bottom of a screen, wired to small developer components, and
 * shows it while the game is paused. Screen builds the row, adds the components and hands their
 * methods to the buttons as click handlers. The component then compares the game state with Paused
 * on every frame.
 */
using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>The developer components that need a click. They show in a pause, when the pointer is free.</summary>
internal sealed class TrialButtons(Node buttons) : Component
{
    public static Node Screen()
    {
        var screen = ScreenKit.Screen("Trial buttons", sortOrder: 50);
        var row = screen.SafeArea().Row().Pinned(Anchor.Bottom, y: 24);
        row.Get<Element>().Hugs = Extents.Both;

        var link = row.Add(new URL { url = "https://example.com/silkmere" });
        var log = row.Add(new DebugLogMessage());
        row.Button("Open a link", link.OpenURL);
        row.Button("Say hello", () => log.Write("Hello from the Workshop."));
        row.Button("Who am I?", row.Add(new CopyPasteTest()).PerBuildExecute);

        var dice = row.Button("Roll");
        // This QuitButton lends its RandomNumber alone. The one that quits is a second instance,
        // added to the row below.
        dice.Clicked.Add(dice.Node.Add(new QuitButton()).RandomNumber);
        row.Button("Quit at once", row.Add(new QuitButton()).QuitGame);
        // The component sits on the screen and switches the row beneath it, so hiding the buttons
        // leaves its own node active.
        return screen.With(new TrialButtons(row));
    }

    protected override void OnFrame() =>
        buttons.Active = GameController.Instance?.State == GameController.GameState.Paused;
}
