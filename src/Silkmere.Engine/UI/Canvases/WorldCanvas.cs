using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.UI;

/// <summary>
/// A canvas that stands in the world at its node, to be read by someone who looks along the node's forward. It is
/// painted into a texture when it changes, and takes no pointers.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private const float LargestTexture = 2048;

    private readonly MeshRenderer quad = new(Mesh.Quad, new Material(Shader.Unlit) { Blend = Blend.SeeThrough })
    {
        CastsShadow = false,
        Enabled = false,
    };

    /// <summary>World units to a canvas unit, before the node's scale.</summary>
    public float Scale { get; set => SetLook(ref field, value); } = 0.02f;

    /// <summary>Pixels of the texture to a canvas unit.</summary>
    public float Sharpness { get; set => SetLook(ref field, value); } = 1;

    /// <summary>What was last painted.</summary>
    public PaintedTexture? Texture { get; private set; }

    /// <summary>The painting of the picture, made once rather than at every repaint.</summary>
    private Action<SkiaSharp.SKCanvas>? paint;

    private protected override Vector2 PixelSize =>
        Vector2.Clamp(Vector2.Round(Rect.Size * Sharpness), Vector2.One, new(LargestTexture));

    private protected override Vector2 UnitSize => SizeIn(default);

    internal void RefreshTexture()
    {
        quad.Node.Layer = Node.Layer;
        if (!IsPictureStale)
            return;

        quad.Enabled = !IsBlank;
        if (!quad.Enabled)
            return;

        var (width, height) = ((int)PixelSize.X, (int)PixelSize.Y);
        if (Texture?.Width == width && Texture.Height == height)
            Texture.Repaint(paint ??= Paint);
        else
            quad.Materials[0].Texture = Texture = new(width, height, Paint);
        quad.Node.LocalPosition = new(Rect.Center * Scale, 0);
        quad.Node.LocalScale = new(Rect.Size * Scale, 1);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Add("Picture").Add(quad);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Host.UI.Signs.Add(this);
    }

    protected override void OnDisabled()
    {
        quad.Enabled = false;
        Host.UI.Signs.Remove(this);
    }
}
