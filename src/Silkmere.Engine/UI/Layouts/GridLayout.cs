namespace Silkmere.Engine.UI;

/// <summary>
/// Items in cells of one size, row by row from the top left, with as many to a row as there is room for.
/// </summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => SetLayout(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => SetLayout(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    protected override float MeasureWidth(List<Element> items) => Math.Max(0, items.Count * Pitch.X - Spacing.X);

    protected override float MeasureHeight(List<Element> items, float width) =>
        Math.Max(0, MathF.Ceiling(items.Count / (float)ColumnsIn(width)) * Pitch.Y - Spacing.Y);

    protected override void Arrange(List<Element> items, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        for (var i = 0; i < items.Count; i++)
            Place(items[i], new Vector2(i % columns, i / columns) * Pitch, CellSize);
    }

    private int ColumnsIn(float width) => Math.Max(1, (int)((width + Spacing.X + 0.01f) / Pitch.X));
}
