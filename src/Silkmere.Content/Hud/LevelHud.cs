using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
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
    public static Node Build(IReadOnlyList<TaskDataSo> tasks)
    {
        var hud = new Node("HUD");
        foreach (var screen in new[] { Hints(), TaskList(tasks), PopUps(), Purse() })
            hud.Add(screen);
        return hud;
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
        card.Add(new CoinUI { coinAmountText = amount, group = card.Get<Group>() });
        return screen;
    }

    private static Node PopUps()
    {
        var screen = ScreenKit.Screen("Pop-ups", SortOrder + 1);
        var container = screen.SafeArea().With(new Group());
        return screen.With(new PopUpController
        {
            popUpContainer = container.Get<Group>(),
            taskPopUpTemplate = task => TaskPopUp(container, task),
        });
    }

    private static TaskCompleteNotification TaskPopUp(Node container, TaskDataSo task)
    {
        var strip = container.Part(
                "Task done", new() { Size = new(760, 0), Hugs = Extents.Height },
                new RowLayout { Padding = new(40, 26), Spacing = 22 },
                new Image { Color = Theme.Cream, CornerRadius = 22, Lip = (Theme.Biscuit, 8) },
                new Stitches { Color = Theme.Honey, Inset = 10, CornerRadius = 14, Length = 10 })
            .Pinned(Anchor.Top);
        var tick = Checkbox(strip, size: 52);
        var words = strip.Label(task.text, size: 36);
        (words.Color, words.Element.Grow) = (Theme.Night, 1);
        var popUp = strip.Add(new TaskCompleteNotification
        {
            popUpRectTransform = strip.Get<Element>(),
            messageText = words,
            checkMark = tick,
            taskCompleteSound = QuestSounds.Complete,
        });
        popUp.SetMessageText(task.text);
        strip.Active = false;
        return popUp;
    }

    /// <summary>A box, and the tick in it, whose fill is how far it is ticked.</summary>
    private static Image Checkbox(Node row, float size) => row
        .Part("Box", new() { Size = new(size) }, new Image { Color = Theme.Plum, CornerRadius = size / 4, Border = 4 })
        .Part("Tick", Element.Filling(-size / 6))
        .Add(new Image { Icon = "tick", Color = Theme.Amber, Fill = 0 });
}
