using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Quests;

namespace Silkmere.Content.Hud;

// The task list: a sheet of notepaper that slides up from the foot of the screen.
public static partial class LevelHud
{
    private static Node TaskList(IReadOnlyList<TaskDataSo> tasks)
    {
        var screen = ScreenKit.Screen("Task list", SortOrder);
        var sheet = screen.SafeArea().Part(
                "Sheet", new() { Size = new(640, 0), Hugs = Extents.Height },
                new ColumnLayout { Padding = new(56, 40, 48, 48), Spacing = 14, Stretches = true },
                new Group(),
                new Image { Color = Theme.Cream, CornerRadius = 18, Lip = (Theme.Biscuit, 10) },
                new Stitches { Color = Theme.Lilac, Inset = 14, CornerRadius = 10, Length = 10 })
            .Pinned(Anchor.Left, 40, 0);
        var title = sheet.Label("Tasks", Theme.HeadingSize).Localized();
        title.Color = Theme.Plum;

        return screen.With(new TaskListUI
        {
            taskListParent = screen,
            taskListGfx = sheet.Get<Element>(),
            taskList = tasks,
            taskEntryTemplate = () => Row(sheet),
        });
    }

    private static TaskEntry Row(Node sheet)
    {
        var row = sheet.Row(spacing: 18);
        var tick = Checkbox(row, size: 40);
        var words = row.Label("", size: 30);
        (words.Color, words.Element.Grow) = (Theme.Night, 1);
        return row.Add(new TaskEntry { label = words, checkboxChecked = tick });
    }
}
