namespace Silkmere.Engine.Graphics;

/// <summary>Something that shines while it runs.</summary>
public abstract class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    protected internal override int Order => RunOrder.Engine;
}
