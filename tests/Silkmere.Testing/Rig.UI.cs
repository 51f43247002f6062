using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Testing;

// The player's eyes on the interface, and clicks that reach it the way a real mouse does.
public partial class Rig
{
    /// <summary>The labels that can be seen on the screen canvases, from back to front.</summary>
    public List<Label> LabelsOnScreen => [.. Host.UI.VisibleOnScreen.OfType<Label>()];

    /// <summary>The frontmost label on the screen with this text, tags and outer spaces aside.</summary>
    public Label LabelSaying(string text)
    {
        var label = LabelsOnScreen.FindLast(label => label.PlainText.Trim() == text);
        var others = string.Join(" | ", LabelsOnScreen.Select(other => other.Text));
        Assert.True(label is not null, $"No \"{text}\" among: {others}");
        return label;
    }

    /// <summary>The middle of a node's element on the screen.</summary>
    public static Vector2 ScreenPositionOf(Node node) => node.Get<Element>().ScreenRect.Center;

    /// <summary>Clicks whatever has this text on it.</summary>
    public void Click(string text) => Click(LabelSaying(text).Node);

    /// <summary>Clicks the middle of a node's element, and fails if the click would land on something else.</summary>
    public void Click(Node node)
    {
        var hit = Host.UI.NodeAt(ScreenPositionOf(node));
        var target = node.FindAbove<PointerTarget>()?.Node ?? node;
        Assert.True(hit?.IsWithin(target) == true, $"A click on {node} lands on {hit?.ToString() ?? "nothing"}.");
        Click(ScreenPositionOf(node));
    }

    /// <summary>
    /// Fails if a running label, scrolled into view or not, overflows or lacks a character, icon or style.
    /// </summary>
    public void AssertAllTextFits()
    {
        var faults = Host.Stage.All<Label>().Where(label => label.IsRunning).SelectMany(label => label.Missing
            .Select(what => $"lacks the {what}")
            .Concat(label.Overflows ? ["overflows"] : [])
            .Select(fault => $"{label.Node} {fault}: {label.Text}")).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A picture of the screen canvases over a plain colour, also written as a PNG if given a path.</summary>
    public SKBitmap PictureOfUI(Color backdrop = default, string? saveTo = null)
    {
        var picture = new PaintedTexture((int)Host.Display.Size.X, (int)Host.Display.Size.Y, canvas =>
        {
            canvas.Clear(backdrop.ToSkia());
            Host.UI.Draw(canvas);
        }).Pixels;

        if (saveTo is not null)
        {
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(saveTo, png.ToArray());
        }

        return picture;
    }
}
