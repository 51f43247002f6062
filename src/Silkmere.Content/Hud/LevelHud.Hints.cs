using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Hud;

namespace Silkmere.Content.Hud;

// The control hints: one row for each thing that the player has been taught, with the control of the device in hand.
public static partial class LevelHud
{
    private static Node Hints()
    {
        var screen = ScreenKit.Screen("Control hints", SortOrder);
        var safe = screen.SafeArea();
        var panel = safe.Part(
                "Hints", new() { Hugs = Extents.Both },
                new ColumnLayout { Padding = new(30, 22), Spacing = 6, Alignment = Anchor.Right },
                new Image { Color = Theme.Night with { A = 0.55f }, CornerRadius = 26 })
            .Pinned(Anchor.BottomRight, -30, 30);
        var folded = Hint(safe, "Spider/ToggleHUD", "Show controls").Pinned(Anchor.BottomRight, -36, 36);
        Hint(panel, "Spider/Move", "Walk");

        screen.Add(new HUDController
        {
            overlay = Title(safe),
            controlsHUD = panel,
            showControls = folded,
            jumpControls = [Hint(panel, "Spider/Jump", "Jump")],
            zoomControls = [Hint(panel, "Spider/Zoom", "Zoom")],
            interactControls = [Hint(panel, "Spider/Interact", "Talk")],
            shootWebControls = [Hint(panel, "Spider/ShootWeb", "Shoot web (hold)")],
            movingAnchorControls = [Hint(panel, "Spider/MovingAnchor", "Start a thread")],
            quickBuildControls = [Hint(panel, "Spider/QuickBuild", "Quick thread")],
            deleteWebControls = [Hint(panel, "Spider/DeleteWeb", "Cut a thread")],
            taskListControls = [Hint(panel, "Spider/TaskList", "Task list")],
            emoteControls = [Hint(panel, "Spider/Wheel1", "Emotes (hold)")],
        });
        return screen;
    }

    /// <summary>
    /// The game's name in a corner, for whoever walks past a fair's stand, and over the opening of the tutorial
    /// until the player sets off.
    /// </summary>
    private static Node Title(Node safe)
    {
        var title = Logo.Make(safe, 80).Pinned(Anchor.BottomLeft, 50, 40);
        title.Name = "Title";
        return title;
    }

    /// <summary>A row with what a control does, translated, and the control of the device in hand.</summary>
    private static Node Hint(Node parent, string action, string doing)
    {
        var row = parent.Row(spacing: 14);
        row.Name = doing;
        row.Label(doing, size: 28).Localized().Color = Theme.Cream;
        row.Label($"<style={action}></style>", size: 34);
        return row;
    }
}
