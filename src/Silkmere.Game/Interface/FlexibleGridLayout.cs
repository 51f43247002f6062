using Silkmere.Engine.UI;

namespace Silkmere.Game.Interface;

/// <summary>
/// A grid that works out its rows, its columns or both from how many items it holds, and sizes its cells to fill
/// its own rectangle on the axes that fit.
/// </summary>
public sealed class FlexibleGridLayout : Layout
{
    public enum FitType
    {
        Square,
        Width,
        Height,
        FixedRows,
        FixedColumns,
    }

    // Worked out again in every layout pass, which must not ask for another.
    private int rowCount;
    private int columnCount;
    private Vector2 cell;
    private bool fitsX;
    private bool fitsY;

    public FitType fitType { get; set => SetLayout(ref field, value); }

    public int rows { get => rowCount; set => SetLayout(ref rowCount, value); }

    public int columns { get => columnCount; set => SetLayout(ref columnCount, value); }

    public Vector2 spacing { get; set => SetLayout(ref field, value); }

    public bool fitX { get => fitsX; set => SetLayout(ref fitsX, value); }

    public bool fitY { get => fitsY; set => SetLayout(ref fitsY, value); }

    /// <summary>Worked out on the axes that fit; otherwise as set.</summary>
    public Vector2 cellSize { get => cell; set => SetLayout(ref cell, value); }

    /// <summary>Has the grid laid out again before it is next drawn.</summary>
    public void UpdateFlexibleGridLayout() => Relayout();

    protected override float MeasureWidth(List<Element> items)
    {
        Count(items.Count);
        return Math.Max(0, columnCount * (cell.X + spacing.X) - spacing.X);
    }

    protected override float MeasureHeight(List<Element> items, float width)
    {
        Count(items.Count);
        return Math.Max(0, rowCount * (cell.Y + spacing.Y) - spacing.Y);
    }

    protected override void Arrange(List<Element> items, Vector2 room)
    {
        Count(items.Count);

        // With no items, a grid that counts them has no cells, and keeps the size that they last had.
        if (rowCount == 0 || columnCount == 0)
            return;

        // The margins are shared out among the cells in whole units.
        var (left, right, top, bottom) = ((int)Padding.Left, (int)Padding.Right, (int)Padding.Top, (int)Padding.Bottom);
        var (width, height, across, down) = (room.X + left + right, room.Y + top + bottom, columnCount, rowCount);
        if (fitsX)
            cell.X = width / across - spacing.X / across * (across - 1) - left / across - right / across;
        if (fitsY)
            cell.Y = height / down - spacing.Y / down * (down - 1) - top / down - bottom / down;

        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = (i / columnCount, i % columnCount);
            Place(items[i], new Vector2(column * (cell.X + spacing.X), row * (cell.Y + spacing.Y)), cell);
        }
    }

    /// <summary>Rows and columns for so many items, by the kind of fit.</summary>
    private void Count(int items)
    {
        rowCount = Math.Max(1, rowCount);
        columnCount = Math.Max(1, columnCount);
        if (fitType is FitType.Square or FitType.Width or FitType.Height)
        {
            (fitsX, fitsY) = (true, true);
            rowCount = columnCount = (int)MathF.Ceiling(MathF.Sqrt(items));
        }

        if (fitType is FitType.Width or FitType.FixedColumns)
            rowCount = Math.Max(1, (int)MathF.Ceiling(items / (float)columnCount));
        if (fitType is FitType.Height or FitType.FixedRows)
            columnCount = Math.Max(1, (int)MathF.Ceiling(items / (float)rowCount));
    }
}
