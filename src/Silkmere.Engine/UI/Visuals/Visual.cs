namespace Silkmere.Engine.UI;

/// <summary>
/// Something that is painted in an element's rectangle: after those before it on its node, before children.
/// </summary>
public abstract class Visual : CanvasPart
{
    /// <summary>Its alpha fades all that the visual paints.</summary>
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>
    /// Whether pointers stop at the rectangle, even where it is clear, and reach the target above it.
    /// </summary>
    public bool CatchesPointers { get; set; }

    internal virtual bool IsBlank => false;

    /// <summary>Paints from the top left corner of the rectangle, in canvas units with y down.</summary>
    protected internal abstract void Paint(Painter painter, Vector2 size);
}
