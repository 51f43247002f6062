namespace Silkmere.Engine.UI;

/// <summary>Sizes and places the children of its node, which then hang on its top left corner.</summary>
public abstract class Layout : CanvasPart, IContent
{
    private readonly List<Element> items = [];

    public Insets Padding { get; set => SetLayout(ref field, value); }

    float IContent.NaturalWidth => MeasureWidth(Items()) + Padding.Total.X;

    float IContent.HeightAt(float width) => MeasureHeight(Items(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Apply(Vector2 size) =>
        Guarded.Call(this, static (layout, room) => layout.Arrange(layout.Items(), room), this, size - Padding.Total);

    /// <summary>The width that the items would like, without the padding.</summary>
    protected virtual float MeasureWidth(List<Element> items) => 0;

    protected virtual float MeasureHeight(List<Element> items, float width) => 0;

    /// <summary>Calls <see cref="Place"/> for each item, given the room inside the padding.</summary>
    protected abstract void Arrange(List<Element> items, Vector2 room);

    /// <summary>Puts an item's top left corner so far to the right of, and below, that of the room.</summary>
    protected void Place(Element item, Vector2 offset, Vector2 size)
    {
        item.GivenSize = Vector2.Max(default, size);
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.AnchoredPosition = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y)
            + (item.Pivot - Anchor.TopLeft) * item.GivenSize;
    }

    private List<Element> Items()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Element.Of(Node.Children[i]) is { IgnoresLayout: false } item)
                items.Add(item);
        }

        return items;
    }
}
