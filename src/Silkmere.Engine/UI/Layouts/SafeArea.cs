namespace Silkmere.Engine.UI;

/// <summary>Keeps an element, whose parent covers the screen, on the part of the screen that nothing hides.</summary>
public sealed class SafeArea : CanvasPart
{
    protected override void OnCreated()
    {
        Host.Display.Resized.Add(Fit);
        Fit();
    }

    private void Fit()
    {
        var (topLeft, bottomRight) = Host.Display.SafeArea;
        var (from, to) = (topLeft / Host.Display.Size, bottomRight / Host.Display.Size);
        (Element.AnchorMin, Element.AnchorMax) = (new(from.X, 1 - to.Y), new(to.X, 1 - from.Y));
    }
}
