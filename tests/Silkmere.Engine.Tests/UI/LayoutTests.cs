/*
 * Checks where elements land after anchoring, scaling and automatic layout. AssertAt compares an
 * element's ScreenRect, in display pixels with y down, while anchored and local positions have y
 * up. Layouts are mostly checked straight after a change without running a frame, so reading a
 * rectangle has to bring the layout up to date first.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Engine.Tests.UI;

public sealed class LayoutTests : CanvasRig
{
    [Fact]
    public void Anchors_pivots_and_positions_have_y_up_and_the_node_follows_both_ways()
    {
        var element = new Element { Size = new(100, 50) };
        // The bottom right corner lies 10 left of and 20 above the screen's corner, at (1270,
        // 700); less the size of 100 by 50 that puts the top left at (1170, 650).
        element.Pin(Anchor.BottomRight, new(-10, 20));
        var node = Add(element);
        var inner = Add(node, Element.Filling(5));
        AssertAt(node, 1170, 650, 100, 50);
        AssertAt(inner, 1175, 655, 90, 40);

        node.LocalPosition += new Vector3(-100, 30, 0);
        node.LocalScale = new(2);
        Assert.Equal(new(-110, 50), element.AnchoredPosition);
        AssertAt(node, 970, 570, 200, 100);

        // The turn is about the pivot, now at (1170, 670), so the 200 that reached left now reach
        // down and the 100 that reached up reach left.
        node.LocalRotation = Quaternion.Euler(0, 0, 90);
        AssertAt(node, 1070, 670, 100, 200);
    }

    [Fact]
    public void A_node_that_is_placed_before_its_first_layout_stays_where_it_was_put()
    {
        var node = Add(Box(300, 300, 10, 10));
        node.LocalPosition = new(0, 60, 0);

        Assert.Equal(new(0, 60, 0), node.LocalPosition);
        // Local positions count from the canvas's centre, (640, 360), so 60 up is y 300 on the
        // screen.
        AssertAt(node, 640, 300, 10, 10);
    }

    [Theory]
    [InlineData(2560, 720, null, 2560, 720)]
    [InlineData(640, 480, null, 1280, 960)]
    [InlineData(640, 480, 1f, 960, 720)]
    [InlineData(2560, 720, 0f, 1280, 360)]
    public void A_screen_canvas_scales_with_the_display(int width, int height, float? match, float across, float down)
    {
        // Without a match the smaller ratio wins: 640 by 480 gives 0.5 and 0.667, so the canvas is
        // 1280 by 960 units. A match of 1 follows the height and 0 the width.
        Screen.Match = match;
        Frames();
        Host.Display.Resize(new(width, height));

        Near.Equal(new Vector2(across, down), Screen.Rect.Size, 0.01f);
        AssertAt(Screen.Node, 0, 0, width, height);
    }

    [Fact]
    public void The_safe_area_follows_the_display()
    {
        var safe = Add(Element.Filling(), new SafeArea());
        // The safe area is given by its corners, so its size is 1280 - 80 by 680 - 10.
        Host.Display.Resize(new(1280, 720), (new(80, 10), new(1280, 680)));

        AssertAt(safe, 80, 10, 1200, 670);
    }

    [Fact]
    public void A_column_hugs_its_items_as_they_come_go_and_change_places()
    {
        var element = Box(0, 0, 0, 0);
        element.Hugs = Extents.Both;
        var column = Add(element, new ColumnLayout { Padding = 10, Spacing = 5, Alignment = Anchor.TopRight });
        var (wide, narrow) = (Add(column, new() { Size = new(100, 20) }), Add(column, new() { Size = new(40, 30) }));
        Add(column, new() { Size = new(500), IgnoresLayout = true });
        // Width is the widest item plus padding, 100 + 20; height is 20 + 5 + 30 + 20. The item
        // that ignores layout adds nothing.
        AssertAt(column, 0, 0, 120, 75);
        AssertAt(narrow, 70, 35, 40, 30);

        var resizes = 0;
        element.Resized.Add(() => resizes++);
        narrow.SiblingIndex = 0;
        AssertAt(wide, 10, 45, 100, 20);

        wide.Active = false;
        AssertAt(column, 0, 0, 60, 50);
        narrow.SetParent(Screen.Node);
        AssertAt(column, 0, 0, 20, 20);
        // Swapping the items keeps the column's size, so hiding one and moving the other away
        // account for the two resizes.
        Assert.Equal(2, resizes);
    }

    [Fact]
    public void A_text_that_grows_in_a_row_wraps_to_what_is_left_and_makes_the_row_higher()
    {
        var element = Box(0, 0, 300, 0);
        element.Hugs = Extents.Height;
        var row = Add(element, new RowLayout { Spacing = 10, Alignment = Anchor.Top });
        Add(row, new() { Size = new(190, 10) });
        var text = Add(
            row, new() { Hugs = Extents.Both, Grow = 1 }, new Label("spider spider spider") { FontSize = 20 });

        // The first item and the spacing leave 300 - 190 - 10 = 100. The text's height depends on
        // that width, and the row's height on the text, so widths must be settled first.
        AssertAt(text, 200, 0, 100, 78);
        AssertAt(row, 0, 0, 300, 78);
    }

    [Fact]
    public void A_grid_fills_as_many_columns_as_fit()
    {
        var element = Box(0, 0, 170, 0);
        element.Hugs = Extents.Height;
        // Three columns fit exactly, as 3 * 50 + 2 * 10 = 170. The fifth cell is therefore the
        // second of the second row, and two rows make 40 + 10 + 40 = 90.
        var grid = Add(element, new GridLayout { CellSize = new(50, 40), Spacing = new(10) });
        var cells = Enumerable.Range(0, 5).Select(_ => Add(grid, new())).ToList();

        AssertAt(cells[4], 60, 50, 50, 40);
        AssertAt(grid, 0, 0, 170, 90);
    }
}
