namespace Silkmere.Engine.UI;

/// <summary>What an element inherits from all above it. The clip is in pixels.</summary>
internal readonly record struct Setting(Matrix3x2 ToPixels, Rect Clip, float Alpha, bool TakesPointers)
{
    // Shadows, rings and outlines reach a little beyond their element's rectangle.
    private const float Overhang = 32;

    public Setting Inside(Element element)
    {
        var inside = this with { ToPixels = element.ToParent * ToPixels };
        return element.Node.Find<Group>() is { IsRunning: true } group
            ? inside with { Alpha = Alpha * group.Alpha, TakesPointers = TakesPointers && group.TakesPointers }
            : inside;
    }

    public bool Admits(Visual visual) => visual.Element.Rect.Grown(Overhang).Transformed(ToPixels).Overlaps(Clip);
}

/// <summary>A visual as it lies on its canvas.</summary>
internal readonly record struct Placed(Visual Visual, Setting Setting)
{
    public bool Shows => Setting.Alpha * Visual.Color.A > 0.002f && !Visual.IsBlank;

    public bool Catches(Vector2 position) => Visual.CatchesPointers && Setting.TakesPointers
        && Setting.Clip.Contains(position) && Visual.Element.Contains(position);
}
