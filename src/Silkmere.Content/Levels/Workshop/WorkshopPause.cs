/*
 * Shows and hides the pause card and a second screen of widgets as the game pauses and continues.
 * The constructor builds both screens hidden, Template hangs them under one node, and OnCreated
 * then subscribes to the game's events. Buttons that continue the game only ask the
 * GameController; the card goes away when its event comes back and calls Show. After building,
 * Show is the one place that switches screens, so at most one of the two is active.
 */
using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>The Workshop's pause card. It keeps to one side, so that a setting can be seen doing its work.</summary>
public sealed partial class WorkshopPause : Component
{
    private const int SortOrder = 100;

    private readonly Node card = ScreenKit.Screen("Pause card", SortOrder);
    private readonly Node widgets = WidgetPanel.Screen();
    private readonly Button continueButton;
    private readonly Button backButton;

    /// <summary>
    /// Private because the screens are not yet attached to anything here: Template does that.
    /// </summary>
    private WorkshopPause()
    {
        var sheet = card.SafeArea().Card(width: 900, title: "Paused").Pinned(Anchor.Left, x: 40, y: 30);
        sheet.FindBelow<Label>()!.Localized();
        var ways = sheet.Row();
        continueButton = Way(ways, "Continue", () => GameController.Required.ContinueGame());
        Way(ways, "Restart", () => SceneController.Required.RestartScene());
        Way(ways, "Leave", () => SceneController.Required.ExitLevel());
        ListSettings(sheet.ScrollList(height: 520));
        // Way lets a button grow to share a row evenly; this one stands alone under the list, so
        // its growth is taken back.
        Way(sheet, "Widgets", () => Show(widgets)).Element.Grow = 0;

        backButton = Way(widgets.SafeArea(), "Back", () => Show(card));
        backButton.Node.Pinned(Anchor.TopLeft, x: 24, y: -24);
        widgets.Get<ScreenCanvas>().SortOrder = SortOrder;
        card.Active = widgets.Active = false;
    }

    public static Node Template()
    {
        var pause = new WorkshopPause();
        var node = new Node("Pause").With(pause);
        // Both screens must be below this node, since OnCreated searches there for the widgets and
        // buttons that get sounds.
        node.Add(pause.card);
        node.Add(pause.widgets);
        return node;
    }

    // The controller goes with the scene, so there is nothing to undo.
    protected override void OnCreated()
    {
        GameController.Required.OnPauseGame += (_, _) => Show(card);
        // Null matches neither screen, so both are hidden and the selection is cleared.
        GameController.Required.OnContinueGame += (_, _) => Show(null);
        Controls.UI.Back.Pressed.Add(Back_OnPressed);
        foreach (var widget in Node.AllBelow<Widget>())
            widget.Selected.Add(MusicController.Required.SelectSound);
        foreach (var button in Node.AllBelow<Button>())
            button.Clicked.Add(MusicController.Required.ClickSound);
    }

    private static Button Way(Node parent, string text, Action clicked)
    {
        var button = parent.Button(text, clicked);
        button.Node.FindBelow<Label>()!.Localized();
        button.Element.Grow = 1;
        return button;
    }

    // Only while it is shown: a menu of the room's own, such as the older wardrobe, goes back by itself.
    private void Back_OnPressed()
    {
        // The else matters: Show(card) makes the card active, so a separate second test would
        // continue the game on the same press.
        if (widgets.Active)
            Show(card);
        else if (card.Active)
            GameController.Required.ContinueGame();
    }

    private void Show(Node? screen)
    {
        (card.Active, widgets.Active) = (screen == card, screen == widgets);
        // Each screen opens with a fixed button selected, so keys or a gamepad have a place to
        // start.
        Host.UI.Select(screen == card ? continueButton : screen == widgets ? backButton : null);
    }
}
