/*
 * Keeps a back-to-front list of the visuals under a canvas and rebuilds it only when it is read
 * after a change. Invalidate just sets flags; reading the list first brings the layout up to date,
 * then walks the tree with Gather. Painting goes through the same list. Subclasses supply the size
 * in pixels and in canvas units.
 */
using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>The top of a tree of elements. Switched off, it shows nothing while all below it goes on running.</summary>
public abstract class Canvas : Element
{
    private readonly List<Placed> placed = [];
    private readonly Queue<Element> resized = [];
    private bool isLayoutStale;
    private bool isLayingOut;

    /// <summary>Whether nothing on the canvas can be seen.</summary>
    internal bool IsBlank => !Placed.Exists(static entry => entry.Shows);

    /// <summary>The visuals that are at least partly on the canvas, from back to front.</summary>
    internal List<Placed> Placed
    {
        get
        {
            LayOutIfStale();
            if (IsPictureStale)
            {
                // Cleared before gathering, so that a change made meanwhile still asks for another
                // pass.
                IsPictureStale = false;
                placed.Clear();
                Gather(this, new(Matrix3x2.Identity, new(default, PixelSize), Alpha: 1, TakesPointers: true));
            }

            return placed;
        }
    }

    private protected bool IsPictureStale { get; private set; }

    private protected abstract Vector2 PixelSize { get; }

    private protected abstract Vector2 UnitSize { get; }

    /// <summary>
    /// Puts the top left corner at the origin and turns y downwards. With 1920x1080 units on
    /// 3840x2160 pixels and a central pivot, (0, 0) moves to (960, -540) and scales by (2, -2) to
    /// (1920, 1080).
    /// </summary>
    internal override Matrix3x2 ToParent => Matrix3x2.CreateTranslation(-Rect.At(Anchor.TopLeft))
        * Matrix3x2.CreateScale(PixelSize / Vector2.Max(Rect.Size, Vector2.One) * new Vector2(1, -1));

    internal void Invalidate(bool layout)
    {
        IsPictureStale = true;
        // Changes that the layout itself makes must not mark it stale again, or it would never
        // settle.
        isLayoutStale |= layout && !isLayingOut;
    }

    internal void LayOutIfStale()
    {
        if (!isLayoutStale)
            return;

        (isLayoutStale, isLayingOut) = (false, true);
        LayOut(UnitSize, resized);
        // Reset before the handlers run, so that what they change does call for a new layout.
        isLayingOut = false;
        while (resized.TryDequeue(out var element))
            element.Resized.Invoke();
    }

    internal void Paint(SKCanvas target)
    {
        var entries = Placed;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Shows)
                Host.UI.Painter.Paint(target, entries[i]);
        }
    }

    protected override void OnCreated() => Host.UI.Styles.Changed.Add(this, () => Invalidate(layout: true));

    private void Gather(Element element, Setting setting)
    {
        var node = element.Node;
        setting = setting.Inside(element);
        if (setting.ToPixels.GetDeterminant() == 0)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual && setting.Admits(visual))
                placed.Add(new(visual, setting));
        }

        // Narrowed only after the node's own visuals were added, so a mask cuts what is below it
        // but not its own node.
        if (node.Find<Mask>() is { IsRunning: true })
            setting = setting with { Clip = element.Rect.Transformed(setting.ToPixels).Within(setting.Clip) };
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Of(node.Children[i]) is { } child)
                Gather(child, setting);
        }
    }
}
