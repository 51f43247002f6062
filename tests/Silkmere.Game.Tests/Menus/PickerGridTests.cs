using Silkmere.Engine.UI;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

public sealed class PickerGridTests
{
    private const int Back = -1, Nearest = -2;

    /// <summary>
    /// In a grid of ten in rows of four: where a key leads from a button (the back button at -1), or that it is left
    /// to the nearest button that way (-2).
    /// </summary>
    [Theory]
    [InlineData(0, Heading.Up, Nearest)]
    [InlineData(0, Heading.Left, Nearest)]
    [InlineData(0, Heading.Down, 4)]
    [InlineData(3, Heading.Right, 4)]
    [InlineData(4, Heading.Left, 3)]
    [InlineData(5, Heading.Up, 1)]
    [InlineData(5, Heading.Down, 9)]
    [InlineData(6, Heading.Down, Back)]
    [InlineData(9, Heading.Down, Back)]
    [InlineData(9, Heading.Right, Nearest)]
    [InlineData(Back, Heading.Up, 6)]
    public void Keys_run_up_and_down_by_rows_on_across_them_and_down_to_the_back_button(
        int from, Heading heading, int to)
    {
        var (buttons, back) = Grid(10);
        var links = (from == Back ? back : buttons[from]).Links;

        Assert.Equal(to != Nearest, links.ContainsKey(heading));
        if (to != Nearest)
            Assert.Same(to == Back ? back : buttons[to], links[heading]);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void The_back_button_leads_up_to_the_last_row_also_of_a_grid_shorter_than_a_row(int count, int to)
    {
        var (buttons, back) = Grid(count);
        Assert.Same(buttons[to], back.Links[Heading.Up]);
    }

    private static (List<Button> Buttons, Button Back) Grid(int count)
    {
        var (buttons, back) = (Enumerable.Range(0, count).Select(_ => new Button()).ToList(), new Button());
        PickerGrid.Link(buttons, back, columns: 4);
        return (buttons, back);
    }
}
