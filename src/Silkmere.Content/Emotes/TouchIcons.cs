/*
 * Draws the touch icons as vector shapes and registers them by name in the host's UI when the
 * component is created. Images elsewhere refer to an icon only by its string constant, so the
 * constants are the link between the drawing and its use. Both the touch screen and the wheel
 * screen carry this component, so either has its icons without the other, and the same names can
 * be defined more than once.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Content.Emotes;

/// <summary>
/// The pictures on the touch buttons and the wheels, drawn on the icons' grid of 24. Each is named "touch:" and what
/// it does; a screen with this component makes them known.
/// </summary>
public sealed class TouchIcons : Component
{
    /// <summary>
    /// The text after the colon need not match the constant, as QuickBuild is "touch:quick". Refer
    /// to icons through these constants, so that a name and its definition cannot drift apart.
    /// </summary>
    public const string Jump = "touch:jump";
    public const string Shoot = "touch:shoot";
    public const string Build = "touch:build";
    public const string Toggle = "touch:toggle";
    public const string QuickBuild = "touch:quick";
    public const string Delete = "touch:delete";
    public const string Cancel = "touch:cancel";
    public const string Interact = "touch:interact";
    public const string Pause = "touch:pause";
    public const string Emote = "touch:emote";
    public const string Tasks = "touch:tasks";
    public const string Chain = "touch:chain";
    public const string Fan = "touch:fan";
    public const string Colours = "touch:colours";
    public const string Switch = "touch:switch";
    public const string Lock = "touch:lock";

    /// <summary>The felt patch that every touch button is sewn onto: a round with a scalloped edge.</summary>
    public const string Patch = "touch:patch";

    // A web of three spokes and two rings, which several icons share.
    private const string Web = "M12 3V21M4.2 7.5L19.8 16.5M4.2 16.5L19.8 7.5";

    protected override int Order => RunOrder.Engine;

    protected override void OnCreated()
    {
        var icons = Host.UI.Icons;
        icons.Define(Jump, new Icon().Stroke("M12 20V6M6 11.5L12 5.5L18 11.5", 3).Stroke("M6 21H18", 2.2f));
        // Web holds just the spokes, each reaching about 9 from the middle at (12, 12). The two
        // rings, of radius 4.2 and 8, and the solid hub are added here.
        icons.Define(Shoot, new Icon().Stroke(Web, 1.4f).Stroke(Icon.Circle(12, 12, 4.2f), 1.4f)
            .Stroke(Icon.Circle(12, 12, 8), 1.4f).Fill(Icon.Circle(12, 12, 2.2f)));
        icons.Define(Build, new Icon().Stroke("M3.5 20.5L12 4L20.5 20.5ZM7.8 12.3H16.2M12 4V20.5", 1.8f)
            .Fill(Icon.Circle(12, 4, 2)).Fill(Icon.Circle(3.5f, 20.5f, 2)).Fill(Icon.Circle(20.5f, 20.5f, 2)));
        icons.Define(Toggle, new Icon().Stroke("M12 2.5V13", 1.6f).Stroke("M5 9.5C5 15 8 19.5 12 19.5", 2)
            .Stroke("M19 9.5C19 15 16 19.5 12 19.5", 2).Fill(Icon.Circle(12, 15, 3.2f)));
        // The discs sit on the two ends of the zigzag line, (3, 19) and (21, 9), so they have to
        // move with it.
        icons.Define(QuickBuild, new Icon().Stroke("M3 19L10.5 11.5L14.5 15.5L21 9", 1.8f)
            .Fill(Icon.Circle(3, 19, 2)).Fill(Icon.Circle(21, 9, 2))
            .Fill("M14 2L9.5 9.5H13L11 15.5L16.5 7.5H13Z"));
        icons.Define(Delete, new Icon().Stroke("M5 7H19M9.5 7V4.5H14.5V7M7 7L8 20.5H16L17 7", 2)
            .Stroke("M10.5 10.5V17M13.5 10.5V17", 1.5f));
        icons.Define(Cancel, new Icon().Stroke("M6 6L18 18M18 6L6 18", 3));
        icons.Define(Interact, new Icon().Fill(Icon.Circle(12, 14.5f, 5.5f)).Fill(Icon.Circle(6, 7.5f, 2.2f))
            .Fill(Icon.Circle(10, 4.6f, 2.2f)).Fill(Icon.Circle(14, 4.6f, 2.2f)).Fill(Icon.Circle(18, 7.5f, 2.2f)));
        icons.Define(Pause, new Icon().Fill(Icon.Box(6, 4.5f, 4, 15, 1.5f)).Fill(Icon.Box(14, 4.5f, 4, 15, 1.5f)));
        icons.Define(Emote, new Icon().Stroke(Icon.Circle(12, 12, 9), 2).Fill(Icon.Circle(8.8f, 10, 1.5f))
            .Fill(Icon.Circle(15.2f, 10, 1.5f)).Stroke("M7.8 14.2C10 17.6 14 17.6 16.2 14.2", 2));
        icons.Define(Tasks, new Icon().Stroke("M9.5 6.5H19.5M9.5 12H19.5M9.5 17.5H19.5", 2.2f)
            .Stroke("M3.6 6.4L5 7.8L7.2 5M3.6 11.9L5 13.3L7.2 10.5", 1.6f).Fill(Icon.Circle(5.2f, 17.5f, 1.4f)));
        icons.Define(Chain, new Icon().Stroke("M3 20L8 12L14 15L21 4", 1.8f).Fill(Icon.Circle(3, 20, 2.2f))
            .Fill(Icon.Circle(8, 12, 2.2f)).Fill(Icon.Circle(14, 15, 2.2f)).Fill(Icon.Circle(21, 4, 2.2f)));
        // All four lines start from (4, 20), which is why that point has the largest disc. The
        // others mark where the lines end.
        icons.Define(Fan, new Icon().Stroke("M4 20L4 4M4 20L14 4M4 20L21 11M4 20L20 20", 1.8f)
            .Fill(Icon.Circle(4, 20, 2.6f)).Fill(Icon.Circle(4, 4, 1.8f)).Fill(Icon.Circle(14, 4, 1.8f))
            .Fill(Icon.Circle(21, 11, 1.8f)).Fill(Icon.Circle(20, 20, 1.8f)));
        // The big disc has to come first, or it would cover the five spots of paint.
        icons.Define(Colours, new Icon().Fill(Icon.Circle(12, 12, 9.5f))
            .Fill(Icon.Circle(8, 9, 2.1f), Color.Hex(0xFF5F52))
            .Fill(Icon.Circle(12.5f, 6.8f, 2.1f), Color.Hex(0xFFD23F))
            .Fill(Icon.Circle(16.6f, 10, 2.1f), Color.Hex(0x62CBFF)).Fill(Icon.Circle(9.4f, 14.6f, 2.1f),
                Color.Hex(0x8BEA6A)).Fill(Icon.Circle(15, 15.6f, 2.6f), Color.Hex(0x5A3363)));
        // The second arc and arrowhead are the first ones turned half round the middle: (x, y)
        // becomes (24 - x, 24 - y), as (5, 9) becomes (19, 15).
        icons.Define(Switch, new Icon().Stroke("M5 9A7.5 7.5 0 0 1 18.5 7.5M19 15A7.5 7.5 0 0 1 5.5 16.5", 2.2f)
            .Fill("M20.5 3.5V9.5H14.5Z").Fill("M3.5 20.5V14.5H9.5Z"));
        // The shackle's legs run down to 11 while the body starts at 10.5, so the overlap leaves
        // no gap between them.
        icons.Define(Lock, new Icon().Stroke("M8 11V8A4 4 0 0 1 16 8V11", 2.4f)
            .Fill(Icon.Box(5, 10.5f, 14, 10.5f, 2.5f))
            .Fill(Icon.Circle(12, 15, 1.6f), Color.Hex(0x2E1A36)));
        icons.Define(Patch, new Icon().Fill(Scallops()));
    }

    /// <summary>
    /// Sixteen bumps stand 22.5 degrees apart on a circle of radius 10.5, over a disc of radius
    /// 10.6. With their own radius of 1.5 they reach 12 from the middle, exactly the edge of the
    /// grid: the first is centred at (22.5, 12) and touches 24. Larger bumps would leave the grid.
    /// </summary>
    private static string Scallops() => string.Join(' ', [
        Icon.Circle(12, 12, 10.6f),
        .. Enumerable.Range(0, 16).Select(i => Icon.Circle(
            12 + 10.5f * Scalar.Cos(22.5f * i), 12 + 10.5f * Scalar.Sin(22.5f * i), 1.5f)),
    ]);
}
