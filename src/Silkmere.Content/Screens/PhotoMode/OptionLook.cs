using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>Rings an option slider while it is selected.</summary>
public sealed class OptionLook(Image ring) : Component
{
    private Widget widget = null!;

    protected override void OnCreated() => widget = Node.Get<Widget>();

    protected override void OnAfterFrame() =>
        ring.Color = ring.Color with { A = widget.IsSelected ? 1 : widget.IsHovered ? 0.4f : 0 };
}
