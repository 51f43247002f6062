/*
 * Stacks items with spacing between them, taking each height at the width that the item will
 * really get, so that measuring and arranging agree.
 */
namespace Silkmere.Engine.UI;

/// <summary>Items from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    protected override float MeasureWidth(List<Element> items)
    {
        var width = 0f;
        foreach (var item in items)
            width = Math.Max(width, item.WantedWidth);
        return width;
    }

    protected override float MeasureHeight(List<Element> items, float width)
    {
        var height = Gaps(items);
        foreach (var item in items)
            height += item.WantedHeight(WidthOf(item, width));
        return height;
    }

    protected override void Arrange(List<Element> items, Vector2 room)
    {
        var (perGrow, left) = Divide(items, room.Y - MeasureHeight(items, room.X));
        // An Alignment.Y of 1 means the top: with 40 left over, 1 starts the items at 0 and 0
        // starts them at 40.
        var y = left * (1 - Alignment.Y);
        foreach (var item in items)
        {
            var width = WidthOf(item, room.X);
            // When the room is too low the share is negative and shrinks the growing items, though
            // not below zero.
            var height = Math.Max(0, item.WantedHeight(width) + item.Grow * perGrow);
            Place(item, new((room.X - width) * Alignment.X, y), new(width, height));
            y += height + Spacing;
        }
    }

    private float WidthOf(Element item, float room) => Stretches ? room : Math.Min(room, item.WantedWidth);
}
