namespace Silkmere.Engine.UI;

public partial class Element
{
    private Rect rect;

    /// <summary>In these extents the element is as big as its text or its layout needs.</summary>
    public Extents Hugs { get; set => SetLayout(ref field, value); }

    /// <summary>Hugging stops at this width, and text wraps.</summary>
    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>The element's share of the room that is spare, or lacking, along a row or a column.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Keeps to its own anchors even though its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => SetLayout(ref field, value); }

    /// <summary>The rectangle around the pivot. It is always up to date while the element runs.</summary>
    public Rect Rect
    {
        get
        {
            LayOutNow();
            return Node.IsRunning ? rect : Around(SizeIn(Parent?.Rect ?? default));
        }
    }

    /// <summary>After a layout that gave the rectangle another size.</summary>
    public EventList Resized { get; } = [];

    internal float WantedWidth => WidthFrom(Size.X);

    /// <summary>The size that the parent's layout gave the element.</summary>
    internal Vector2 GivenSize { get; set; }

    /// <summary>Brings every position and size on the canvas up to date, without waiting for the frame's end.</summary>
    public void LayOutNow() => Canvas?.LayOutIfStale();

    /// <summary>A node's running element, unless that begins a canvas of its own.</summary>
    internal static Element? Of(Node node) =>
        node.Find<Element>() is { IsRunning: true } element and not UI.Canvas ? element : null;

    internal float WantedHeight(float width) => HeightFrom(Size.Y, width);

    private protected Vector2 SizeIn(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        var width = WidthFrom(size.X);
        return Vector2.Max(default, new(width, HeightFrom(size.Y, width)));
    }

    /// <summary>Takes a size, then sizes and places all that is below.</summary>
    private protected void LayOut(Vector2 size, Queue<Element> resized)
    {
        if (Vector2.Distance(size, rect.Size) > 0.01f)
            resized.Enqueue(this);

        rect = Around(size);
        var layout = Node.Find<Layout>() is { IsRunning: true } running ? running : null;
        layout?.Apply(size);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Of(Node.Children[i]) is not { } child)
                continue;

            child.MoveNodeTo(new(child.AnchorIn(rect) + child.AnchoredPosition, 0));
            child.LayOut(layout is null || child.IgnoresLayout ? child.SizeIn(rect) : child.GivenSize, resized);
        }
    }

    private Vector2 AnchorIn(Rect parent) => parent.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private Rect Around(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    private float WidthFrom(float least) =>
        ContentOn(Extents.Width) is { } content ? Math.Max(least, Math.Min(content.NaturalWidth, MaxWidth)) : least;

    private float HeightFrom(float least, float width) =>
        ContentOn(Extents.Height) is { } content ? Math.Max(least, content.HeightAt(width)) : least;

    private IContent? ContentOn(Extents extent) => (Hugs & extent) != 0 && IsRunning ? Node.Find<IContent>() : null;
}
