using Silkmere.Engine.UI;

namespace Silkmere.Engine.Tests.UI;

/// <summary>A rig with a screen canvas whose units are the pixels of a 1280 by 720 display.</summary>
public abstract class CanvasRig : Rig
{
    protected CanvasRig() => Spawn(Screen);

    protected ScreenCanvas Screen { get; } = new() { ReferenceSize = new(1280, 720) };

    protected static Node Add(Node parent, Element element, params Component[] parts) =>
        parent.Add(new Node("Part").With(element).With(parts));

    /// <summary>An element placed as on the screen: from its parent's top left corner, y down.</summary>
    protected static Element Box(float x, float y, float width, float height)
    {
        var element = new Element { Size = new(width, height) };
        element.Pin(Anchor.TopLeft, new(x, -y));
        return element;
    }

    protected static void AssertAt(Node node, float x, float y, float width, float height)
    {
        var area = node.Get<Element>().ScreenRect;
        Near.Equal(new Vector2(x, y), area.Min, 0.01f);
        Near.Equal(new Vector2(width, height), area.Size, 0.01f);
    }

    protected Node Add(Element element, params Component[] parts) => Add(Screen.Node, element, parts);
}
