using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>A picture tile shows its ring and grows a little while it is selected; it sinks while pressed.</summary>
public sealed class TileLook(Image ring, float swell = 0.04f) : Component
{
    private Widget widget = null!;
    private float shown;

    protected override void OnCreated() => widget = Node.FindAbove<Widget>()!;

    protected override void OnAfterFrame()
    {
        var lit = widget.IsSelected ? 1 : widget.IsHovered ? 0.5f : 0;
        shown = Scalar.MoveTowards(shown, lit, Time.UnscaledDelta / 0.09f);
        ring.Color = ring.Color with { A = shown };
        var scale = 1 + swell * shown - (widget.IsPressed ? 0.03f : 0);
        if (Math.Abs(Node.LocalScale.X - scale) > 1e-4f && !Node.IsTweening)
            Node.LocalScale = new(scale);
    }
}
