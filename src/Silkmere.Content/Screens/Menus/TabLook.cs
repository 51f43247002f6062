using Silkmere.Engine.UI;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>A tab is honey while its page shows, plum otherwise, and ringed while it is selected.</summary>
public sealed class TabLook(Image face, Image ring, Label caption) : Component
{
    private TabButton tab = null!;

    protected override void OnCreated() => tab = Node.Get<TabButton>();

    protected override void OnAfterFrame()
    {
        var lit = tab.Button.IsSelected || tab.Button.IsHovered;
        face.Color = tab.IsActive ? Theme.Honey : lit ? Theme.Heather : Theme.DeepPlum;
        caption.Color = tab.IsActive ? Theme.Night : Theme.Cream;
        ring.Color = ring.Color with { A = tab.Button.IsSelected ? 1 : 0 };
    }
}
