namespace Silkmere.Engine.UI;

/// <summary>What rows and columns share: items one after the other, of which some grow to take up the slack.</summary>
public abstract class LineLayout : Layout
{
    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Where the items go when they do not fill the room.</summary>
    public Vector2 Alignment { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>Makes every item as wide as the column, or as high as the row.</summary>
    public bool Stretches { get; set => SetLayout(ref field, value); }

    private protected float Gaps(List<Element> items) => Spacing * Math.Max(0, items.Count - 1);

    /// <summary>
    /// Divides the slack into what each unit of growth takes, and what is left because nothing grows.
    /// </summary>
    private protected static (float PerGrow, float Left) Divide(List<Element> items, float slack)
    {
        var growth = 0f;
        foreach (var item in items)
            growth += item.Grow;
        return growth > 0 ? (slack / growth, 0) : (0, slack);
    }
}
