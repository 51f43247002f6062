namespace Silkmere.Engine.UI;

/// <summary>A canvas that covers the screen.</summary>
public sealed class ScreenCanvas : Canvas
{
    /// <summary>The screen size at which a canvas unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; set => SetLayout(ref field, value); } = new(1920, 1080);

    /// <summary>
    /// Whether the canvas keeps the reference's width (0), its height (1) or a blend. Without a value it keeps
    /// whichever lets all of the reference fit.
    /// </summary>
    public float? Match { get; set => SetLayout(ref field, value); }

    /// <summary>A canvas with a higher order is in front; among equals, the one that was enabled last.</summary>
    public int SortOrder
    {
        get;
        set
        {
            if (SetLook(ref field, value) && IsRunning && Host.UI.Screens.Remove(this))
                Enlist();
        }
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = PixelSize / ReferenceSize;
            return Match is { } match ? ratio.X * MathF.Pow(ratio.Y / ratio.X, match) : Math.Min(ratio.X, ratio.Y);
        }
    }

    private protected override Vector2 PixelSize => Host.Display.Size;

    private protected override Vector2 UnitSize => PixelSize / Scale;

    protected override void OnCreated()
    {
        base.OnCreated();
        Host.Display.Resized.Add(this, () => Invalidate(layout: true));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Enlist();
    }

    protected override void OnDisabled() => Host.UI.Screens.Remove(this);

    private void Enlist() => Host.UI.Screens.InsertBy(this, static screen => screen.SortOrder);
}
