using Silkmere.Engine.Input;

namespace Silkmere.Engine.UI;

/// <summary>
/// Slides its content behind a mask by wheel, by drag and after the selection. The content hangs by its top edge, so
/// that its anchored y is how far it has scrolled; or, to scroll sideways, by its left edge.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 110;
    private const float RevealMargin = 16;

    /// <summary>The seconds in which a glide covers two thirds of its way.</summary>
    private const float GlideTime = 0.09f;

    private const float ThrowTime = 0.2f;

    private float toGlide;
    private float dragged;
    private float speed;
    private Widget? followed;

    public ScrollView(Element content)
    {
        Content = content;
        Pressed.Add(_ => (toGlide, dragged, speed) = (0, 0, 0));
        Dragged.Add(Follow);
        Released.Add(_ => toGlide = speed * ThrowTime);
    }

    public Element Content { get; }

    public bool Sideways { get; init; }

    /// <summary>Whether a widget that is selected by keys, pad or code is brought into view.</summary>
    public bool FollowsSelection { get; set; } = true;

    /// <summary>An element that is stretched over the share of its parent that stands for what is in view.</summary>
    public Element? Thumb { get; set; }

    /// <summary>How far the content has scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set => Content.AnchoredPosition = Sideways
            ? Content.AnchoredPosition with { X = -Math.Clamp(value, 0, Range) }
            : Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>The greatest offset.</summary>
    public float Range => Math.Max(0, Extent(Content) - Extent(Element));

    /// <summary>Glides just far enough to show an element of the content.</summary>
    public void Reveal(Element item)
    {
        var area = item.ScreenRect;
        var (from, to) = (Along(Element.FromScreen(area.Min)), Along(Element.FromScreen(area.Max)));
        var (start, end) = (Along(Element.Rect.At(Anchor.TopLeft)), Along(Element.Rect.At(Anchor.BottomRight)));
        toGlide = Math.Min(start - from - RevealMargin, Math.Max(0, end - to + RevealMargin));
    }

    /// <summary>The nearest view at or above a node that can scroll along one of these extents.</summary>
    internal static ScrollView? Around(Node? node, Extents extents) =>
        node?.FindAbove<ScrollView>() is not { } view ? null
        : view.IsRunning && view.Range > 0 && (extents & (view.Sideways ? Extents.Width : Extents.Height)) != 0 ? view
        : Around(view.Node.Parent, extents);

    internal bool Shows(Element item) => Element.ScreenRect.Overlaps(item.ScreenRect);

    internal void Turn(float notches) => toGlide -= notches * UnitsPerNotch;

    protected internal override void OnAfterFrame()
    {
        FollowSelection();
        var share = 1 - MathF.Exp(-Time.UnscaledDelta / GlideTime);
        if (Time.UnscaledDelta > 0)
            (speed, dragged) = (float.Lerp(speed, dragged / Time.UnscaledDelta, share), 0);

        toGlide = Math.Clamp(Offset + toGlide, 0, Range) - Math.Clamp(Offset, 0, Range);
        var step = Math.Abs(toGlide) < 0.5f ? toGlide : toGlide * share;
        Offset += step;
        toGlide -= step;
        PlaceThumb();
    }

    private void Follow(PointerEvent pointer)
    {
        var way = Along(Element.FromScreen(pointer.Position) - Element.FromScreen(pointer.Position - pointer.Delta));
        Offset += way;
        dragged += way;
    }

    private void FollowSelection()
    {
        var selected = Host.UI.Selected;
        if (selected != followed && FollowsSelection && selected is { IsHovered: false, IsRunning: true }
            && selected.Node.IsWithin(Content.Node))
        {
            Reveal(selected.Element);
        }

        followed = selected;
    }

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;

        var whole = Math.Max(1, Extent(Content));
        var (from, to) = (Offset / whole, Math.Min(1, (Offset + Extent(Element)) / whole));
        Thumb.AnchorMin = Sideways ? new(from, 0) : new(0, 1 - to);
        Thumb.AnchorMax = Sideways ? new(to, 1) : new(1, 1 - from);
        Thumb.Node.Active = Range > 0;
    }

    /// <summary>The part of a vector that goes the way in which the content moves when it scrolls on.</summary>
    private float Along(Vector2 vector) => Sideways ? -vector.X : vector.Y;

    private float Extent(Element element) => element.Rect.Size[Sideways ? 0 : 1];
}
