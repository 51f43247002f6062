using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Hud;
using Silkmere.Game.Quests;

namespace Silkmere.Content.Hud;

/// <summary>What a level shows over the game: the control hints, the task list, the pop-ups and the purse.</summary>
public static partial class LevelHud
{
    /// <summary>Above the game and its subtitles, below the menus.</summary>
    private const int SortOrder = 20;

    /// <summary>A dormant node with the level's screens.</summary>
    /// <param name="christmasTasks">Added to the task list while it is Christmas in the house.</param>
    public static Node Build(IReadOnlyList<TaskDataSo> tasks, IReadOnlyList<TaskDataSo>? christmasTasks = null)
    {
        var hud = new Node("HUD");
        var list = TaskList(tasks, christmasTasks ?? []);
        foreach (var screen in new[] { CrossHairs(), Hints(), list, PopUps(), Purse() })
            hud.Add(screen);
        return hud;
    }

    /// <summary>A ring in the middle of the screen, honey while there is something to web there.</summary>
    private static Node CrossHairs()
    {
        var screen = ScreenKit.Screen("Cross-hairs", SortOrder);
        // Wide enough that the web's own marker, where the aim meets a surface, sits inside it.
        var aim = screen.Part("Aim", new() { Size = new(58) });
        var ring = aim.Add(
            new Image { CornerRadius = Image.Round, Border = 3.5f, Lip = (Theme.Night with { A = 0.4f }, 2) });
        return screen.With(new GameplayUI
        {
            crossHairs = aim,
            crossHairsImage = ring,
            webTargetActiveColor = Theme.Honey,
            noWebTargetActiveColor = Theme.Cream with { A = 0.45f },
        });
    }

    private static Node Purse()
    {
        var screen = ScreenKit.Screen("Purse", SortOrder);
        var card = screen.SafeArea().Part(
                "Card", new() { Hugs = Extents.Both },
                new RowLayout { Padding = new(30, 14), Spacing = 14 },
                new Group(),
                new Image { Color = Theme.Plum, CornerRadius = Image.Round, Lip = (Theme.Night, 6) })
            .Pinned(Anchor.TopRight, -36, -36);
        card.Icon("coin", size: 54).Color = Theme.Honey;
        var amount = card.Label("0", size: 44);
        amount.Color = Theme.Cream;
        screen.Add(new CoinUI { coinDisplayTransform = card, coinAmountText = amount });
        return screen;
    }

    /// <summary>A box, and the tick in it, whose fill is how far it is ticked.</summary>
    private static Image Checkbox(Node row, float size) => row
        .Part("Box", new() { Size = new(size) }, new Image { Color = Theme.Plum, CornerRadius = size / 4, Border = 4 })
        .Part("Tick", Element.Filling(-size / 6))
        .Add(new Image { Icon = "tick", Color = Theme.Amber, Fill = 0 });
}
