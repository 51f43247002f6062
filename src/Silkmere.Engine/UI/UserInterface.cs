using Silkmere.Engine.Input;
using SkiaSharp;

namespace Silkmere.Engine.UI;

/// <summary>Everything that is shown on canvases, and the pointers and the selection that work it.</summary>
public sealed partial class UserInterface
{
    internal UserInterface(InputHub input)
    {
        pointers = new(this, input);
        Styles = new(input.Prompts);
        Icons = new(Fonts);
        Typesetter = new(Fonts, Icons, Styles);
    }

    public IconSet Icons { get; }

    public TextStyles Styles { get; }

    /// <summary>Whether <see cref="Draw"/> would draw nothing.</summary>
    public bool IsEmpty => Screens.TrueForAll(static screen => screen.IsBlank);

    /// <summary>What <see cref="Draw"/> would draw, from back to front.</summary>
    public IEnumerable<Visual> VisibleOnScreen =>
        Screens.SelectMany(screen => screen.Placed).Where(entry => entry.Shows).Select(entry => entry.Visual);

    /// <summary>The running screen canvases, from back to front.</summary>
    internal List<ScreenCanvas> Screens { get; } = [];

    internal List<WorldCanvas> Signs { get; } = [];

    internal Typesetter Typesetter { get; }

    internal Painter Painter { get; } = new();

    private Fonts Fonts { get; } = new();

    /// <summary>Draws the screen canvases over what is on a surface of the display's size.</summary>
    public void Draw(SKCanvas target)
    {
        foreach (var screen in Screens)
            screen.Paint(target);
    }

    /// <summary>
    /// Lays out what changed in this frame, and repaints the world canvases that look different for it.
    /// </summary>
    internal void Refresh()
    {
        for (var i = 0; i < Screens.Count; i++)
            Screens[i].LayOutNow();
        for (var i = 0; i < Signs.Count; i++)
            Signs[i].RefreshTexture();
    }

    internal void Close()
    {
        Painter.Dispose();
        Fonts.Dispose();
    }
}
