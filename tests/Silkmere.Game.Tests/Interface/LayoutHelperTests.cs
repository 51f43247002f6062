/*
 * Spawns small interface scenes without any game level, lets frames pass so the components can do
 * their layout, and reads back the values they wrote. Grid tests share a helper that builds a 300
 * by 200 element with a given number of cells, and the expected sizes depend on that width. The
 * scaler and label tests resize the display before spawning anything, as their results follow from
 * its shape.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using Silkmere.Game.Interface;

namespace Silkmere.Game.Tests.Interface;

/// <summary>The grid that counts its own cells, the screen scaler and the labels that grow with distance.</summary>
public sealed class LayoutHelperTests : Rig
{
    /// <summary>
    /// Square takes the root of the count rounded up for both sides, so 5 gives 3 and 10 gives 4.
    /// With one side fixed the other is the count divided by it, rounded up: 7 over 3 columns makes
    /// 3 rows. No items still make one row, and -4 rows are raised to 1.
    /// </summary>
    [Theory]
    [InlineData(FlexibleGridLayout.FitType.Square, 0, 0, 5, 3, 3)]
    [InlineData(FlexibleGridLayout.FitType.Square, 0, 0, 9, 3, 3)]
    [InlineData(FlexibleGridLayout.FitType.Square, 0, 0, 10, 4, 4)]
    [InlineData(FlexibleGridLayout.FitType.FixedColumns, 0, 3, 7, 3, 3)]
    [InlineData(FlexibleGridLayout.FitType.FixedColumns, 0, 3, 0, 1, 3)]
    [InlineData(FlexibleGridLayout.FitType.FixedRows, 2, 0, 7, 2, 4)]
    [InlineData(FlexibleGridLayout.FitType.FixedRows, -4, 0, 3, 1, 3)]
    public void A_grid_counts_its_rows_and_columns_from_its_items(
        FlexibleGridLayout.FitType fit, int rows, int columns, int items, int expectedRows, int expectedColumns)
    {
        var grid = Grid(new FlexibleGridLayout { fitType = fit, rows = rows, columns = columns }, items);
        Frames();
        Assert.Equal((expectedRows, expectedColumns), (grid.rows, grid.columns));
    }

    [Fact]
    public void Cells_share_the_width_less_the_spacing_and_the_margins_in_whole_units_and_are_placed_row_by_row()
    {
        var grid = Grid(new FlexibleGridLayout
        {
            fitType = FlexibleGridLayout.FitType.FixedColumns,
            columns = 3,
            fitX = true,
            cellSize = new(40, 25),
            spacing = new(6, 4),
            Padding = new(10, 0, 10, 0),
        }, items: 4);
        Frames(2);

        // 300 / 3 - 6 / 3 * 2 - 10 / 3 - 10 / 3 with the margins in whole units: 100 - 4 - 3 - 3.
        Assert.Equal(new Vector2(90, 25), grid.cellSize);
        var cells = grid.Node.Children.Select(child => child.Get<Element>().ScreenRect).ToList();
        // Dividing the first cell's measured width by its 90 units gives the screen scale, so the
        // checks hold at any display size.
        var pixels = cells[0].Size.X / 90;
        // One column step is 90 + 6 = 96 units, so the third cell starts 192 from the first, and
        // the fourth wraps back to the first column. Its row lies 25 + 4 = 29 units away.
        Assert.Equal((2 * 96 * pixels, 0), (cells[2].Min.X - cells[0].Min.X, cells[3].Min.X - cells[0].Min.X), Near);
        Assert.Equal(29 * pixels, MathF.Abs(cells[3].Min.Y - cells[0].Min.Y), 0.05f);
    }

    [Fact]
    public void An_empty_square_grid_places_nothing_and_keeps_its_cell_size()
    {
        var grid = Grid(new FlexibleGridLayout { cellSize = new(33, 44) }, items: 0);
        Frames();
        Assert.Equal(new Vector2(33, 44), grid.cellSize);
    }

    /// <summary>
    /// The dividing line is 1920 / 1080, about 1.78, and that ratio itself counts as wide. 1600 /
    /// 1200 is 1.33 and gives 0; 2400 / 1080 is 2.22 and gives 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1600, 1200, 0)]
    [InlineData(2400, 1080, 1)]
    [InlineData(1080, 1920, 0)]
    public void The_scaler_matches_the_width_on_a_narrower_screen_and_the_height_on_a_wider_one(
        float width, float height, float match)
    {
        Host.Display.Resize(new(width, height));
        var canvas = new ScreenCanvas();
        Spawn(canvas, new CanvasScaleController());
        Frames();
        Assert.Equal((new Vector2(1920, 1080), match), (canvas.ReferenceSize, canvas.Match));
    }

    /// <summary>
    /// The last number is the factor for the screen's shape: 1080 / 1920 = 0.5625 in portrait, and
    /// 1 in landscape. At distance 30 the label's scale is thus 1.5 or about 0.84, and at 60 it
    /// doubles.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1080, 1920, 0.5625f)]
    public void A_label_in_the_world_grows_with_its_distance_from_the_camera(float width, float height, float screen)
    {
        Host.Display.Resize(new(width, height));
        Spawn(new Vector3(0, 0, -30), new Camera());
        var label = Spawn(new ScaleWithCameraDistance { scaleFactor = 0.05f });
        Frames();
        Assert.Equal(30 * 0.05f * screen, label.LocalScale.X, 0.01f);

        label.Position = new(0, 0, 30);
        Seconds(1);
        Assert.Equal(60 * 0.05f * screen, label.LocalScale.X, 0.05f);
    }

    /// <summary>
    /// The differences of both parts are added and must stay below 0.1 together. No hash function
    /// is given, so this comparer serves for equality checks only, not for hashed collections.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) =>
            MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 0.1f);

    private FlexibleGridLayout Grid(FlexibleGridLayout grid, int items)
    {
        var screen = Spawn(new ScreenCanvas());
        var node = screen.Add(new Node("Grid").With(new Element { Size = new(300, 200) }, grid));
        for (var i = 0; i < items; i++)
            node.Add(new Node($"Cell {i}").With(new Element()));
        return grid;
    }
}
