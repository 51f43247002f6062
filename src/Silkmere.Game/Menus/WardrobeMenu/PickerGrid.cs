using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>
/// The buttons of a picker, row by row, and the ways between them: up and down a row's length, left and right on
/// across the rows, down from the last row to the back button and up from that to the start of the last row. Where
/// no way is given, keys go to the nearest button that way.
/// </summary>
public static class PickerGrid
{
    /// <summary>Builds a button for each entry, which previews on pointing or selection and saves on a click.</summary>
    public static List<Button> Build(
        Node container, Func<Node> template, int count, Action<int, bool> set, Action<Button, int> dress)
    {
        var buttons = new List<Button>(count);
        for (var i = 0; i < count; i++)
        {
            var button = container.Add(template()).Get<Button>();
            var at = i;
            dress(button, at);
            button.Clicked.Add(() => set(at, true));
            button.Selected.Add(() => set(at, false));
            button.Entered.Add(() => set(at, false));
            buttons.Add(button);
        }

        return buttons;
    }

    public static void Link(IReadOnlyList<Button> buttons, Button back, int columns)
    {
        var count = buttons.Count;
        for (var i = 0; i < count; i++)
        {
            var links = buttons[i].Links;
            links[Heading.Down] = i < count - columns ? buttons[i + columns] : back;
            if (i >= columns)
                links[Heading.Up] = buttons[i - columns];
            if (i > 0)
                links[Heading.Left] = buttons[i - 1];
            if (i < count - 1)
                links[Heading.Right] = buttons[i + 1];
        }

        // A grid shorter than a row leads up from the back button to its first button.
        back.Links[Heading.Up] = count == 0 ? null : buttons[Math.Max(0, count - columns)];
    }
}
