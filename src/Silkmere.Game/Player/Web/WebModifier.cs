namespace Silkmere.Game.Player;

/// <summary>Tints or thickens the threads that are built onto a thing, or hushes their sound.</summary>
public sealed class WebModifier : Component
{
    public bool modifyColor { get; init; }

    public Color color { get; init; } = Color.White;

    public bool modifyThickness { get; init; }

    public float thickness { get; init; } = 0.66666f;

    public bool suppressAttachSound { get; init; }

    public bool HasColorModification(out Color value)
    {
        value = color;
        return modifyColor;
    }

    public bool HasThicknessModification(out float value)
    {
        value = thickness;
        return modifyThickness;
    }

    public bool SuppressAttachSound() => suppressAttachSound;
}
