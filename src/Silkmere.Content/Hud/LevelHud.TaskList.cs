/*
 * Builds the task list's screen: a sheet with a heading, an empty column for the entries and a
 * hidden sprig of holly. TaskListUI receives these parts with both lists of tasks, and Row as the
 * template for its entries, so no row is made here.
 */
using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Quests;

namespace Silkmere.Content.Hud;

// The task list: a sheet of notepaper that slides up from the foot of the screen.
public static partial class LevelHud
{
    /// <summary>
    /// Build passes an empty list when there are no Christmas tasks, so neither list is null here.
    /// </summary>
    private static Node TaskList(IReadOnlyList<TaskDataSo> tasks, IReadOnlyList<TaskDataSo> christmasTasks)
    {
        var screen = ScreenKit.Screen("Task list", SortOrder);
        // The width is fixed and the height follows the contents, so the sheet grows as rows are
        // added.
        var sheet = screen.SafeArea().Part(
                "Sheet", new() { Size = new(640, 0), Hugs = Extents.Height },
                new ColumnLayout { Padding = new(56, 40, 48, 48), Spacing = 14, Stretches = true },
                new Group(),
                new Image { Color = Theme.Cream, CornerRadius = 18, Lip = (Theme.Biscuit, 10) },
                new Stitches { Color = Theme.Lilac, Inset = 14, CornerRadius = 10, Length = 10 })
            .Pinned(Anchor.Left, 40, 0);
        var title = sheet.Label("Tasks", Theme.HeadingSize).Localized();
        title.Color = Theme.Plum;
        // A column of its own keeps the entries below the heading and apart from the holly.
        var rows = sheet.Column(spacing: 14);

        return screen.With(new TaskListUI
        {
            taskListParent = screen,
            taskListGfx = sheet.Get<Element>(),
            taskEntryContainer = rows,
            taskList = tasks,
            taskEntryTemplate = Row,
            christmasOverlay = Holly(sheet),
            christmasTaskList = christmasTasks,
        });
    }

    /// <summary>A sprig of holly pinned to the sheet's corner, hidden until Christmas comes to the house.</summary>
    private static Node Holly(Node sheet)
    {
        // Left out of the layout, or the sheet's column would give it a place among the rows. The
        // positive offsets push it out past the corner, up and to the right.
        var sprig = sheet.Part("Holly", new() { Size = new(150, 110), IgnoresLayout = true })
            .Pinned(Anchor.TopRight, 26, 34);
        // Each leaf has its distance from the left, its distance down and its turn in degrees.
        foreach (var (x, y, turn) in new[] { (8f, 20f, -35f), (62f, 10f, 30f), (34f, 44f, 80f) })
        {
            // Offsets count upward, so y is negated: the first leaf hangs 8 to the right and 20
            // down.
            var leaf = sprig.Part("Leaf", new() { Size = new(76, 34) },
                    new Image { Color = Colors.Leaf, CornerRadius = Image.Round, Lip = (Colors.Moss, 4) })
                .Pinned(Anchor.TopLeft, x, -y);
            leaf.LocalRotation = Quaternion.Euler(0, 0, turn);
        }

        // The berries are added after the leaves, to lie on top where these meet.
        foreach (var (x, y) in new[] { (58f, 36f), (76f, 46f), (62f, 58f) })
        {
            sprig.Part("Berry", new() { Size = new(24) },
                    new Image { Color = Colors.Tomato, CornerRadius = Image.Round, Lip = (Theme.Plum, 3) })
                .Pinned(Anchor.TopLeft, x, -y);
        }

        sprig.Active = false;
        return sprig;
    }

    /// <summary>
    /// Makes a blank entry, with no words and an empty tick; TaskEntry holds both so that they can
    /// be set later.
    /// </summary>
    private static TaskEntry Row(Node rows)
    {
        var row = rows.Row(spacing: 18);
        var tick = Checkbox(row, size: 40);
        var words = row.Label("", size: 30);
        (words.Color, words.Element.Grow) = (Theme.Night, 1);
        return row.Add(new TaskEntry { label = words, checkboxChecked = tick });
    }
}
