namespace Silkmere.Engine.Graphics;

/// <summary>A component that is drawn while it runs.</summary>
public abstract class Renderer : Component
{
    private int slot;

    /// <summary>A box in the world around all that it draws this frame.</summary>
    public abstract Bounds Bounds { get; }

    protected internal override int Order => RunOrder.Engine;

    internal abstract void Submit(DrawList list);

    protected override void OnEnabled()
    {
        slot = Host.Graphics.Renderers.Count;
        Host.Graphics.Renderers.Add(this);
    }

    protected override void OnDisabled()
    {
        var renderers = Host.Graphics.Renderers;
        renderers[slot] = renderers[^1];
        renderers[slot].slot = slot;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
