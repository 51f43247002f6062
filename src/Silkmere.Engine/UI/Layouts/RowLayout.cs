/*
 * Lines items up by their wanted widths and lets the growing ones share the slack, which is
 * negative and shrinks them when the room is too narrow.
 */
namespace Silkmere.Engine.UI;

/// <summary>Items from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    protected override float MeasureWidth(List<Element> items)
    {
        var width = Gaps(items);
        foreach (var item in items)
            width += item.WantedWidth;
        return width;
    }

    protected override float MeasureHeight(List<Element> items, float width)
    {
        // The slack is divided before anything is measured, because the height of a wrapping text
        // depends on its final width.
        var (perGrow, _) = Divide(items, width - MeasureWidth(items));
        var height = 0f;
        foreach (var item in items)
            height = Math.Max(height, item.WantedHeight(WidthOf(item, perGrow)));
        return height;
    }

    protected override void Arrange(List<Element> items, Vector2 room)
    {
        var (perGrow, left) = Divide(items, room.X - MeasureWidth(items));
        var x = left * Alignment.X;
        foreach (var item in items)
        {
            var width = WidthOf(item, perGrow);
            var height = Stretches ? room.Y : item.WantedHeight(width);
            // An Alignment.Y of 1 means the top: with 30 to spare, 1 gives an offset of 0 and 0
            // gives 30.
            Place(item, new(x, (room.Y - height) * (1 - Alignment.Y)), new(width, height));
            x += width + Spacing;
        }
    }

    private static float WidthOf(Element item, float perGrow) => Math.Max(0, item.WantedWidth + item.Grow * perGrow);
}
