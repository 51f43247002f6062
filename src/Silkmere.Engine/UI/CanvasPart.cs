namespace Silkmere.Engine.UI;

/// <summary>
/// A component that belongs on a node with an <see cref="UI.Element"/>, and tells its canvas of changes.
/// </summary>
public abstract class CanvasPart : Component
{
    /// <summary>The rectangle of this part's node.</summary>
    public Element Element => field ??= Node.Get<Element>();

    protected internal override int Order => RunOrder.Engine;

    protected override void OnEnabled() => Element.Canvas?.Invalidate(layout: true);

    protected override void OnDisabled() => Element.Canvas?.Invalidate(layout: true);

    /// <summary>Has the canvas size and place everything again before it is next drawn.</summary>
    protected void Relayout() => Element.Canvas?.Invalidate(layout: true);

    /// <summary>Sets a value that shows, but moves nothing.</summary>
    /// <returns>Whether it changed.</returns>
    protected bool SetLook<T>(ref T field, T value) => Set(ref field, value, layout: false);

    /// <summary>Sets a value that sizes or places something.</summary>
    /// <returns>Whether it changed.</returns>
    protected bool SetLayout<T>(ref T field, T value) => Set(ref field, value, layout: true);

    private bool Set<T>(ref T field, T value, bool layout)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        if (IsRunning)
            Element.Canvas?.Invalidate(layout);
        return true;
    }
}
