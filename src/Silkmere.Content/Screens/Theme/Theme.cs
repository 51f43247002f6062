/*
 * Holds the palette and sizes that the screen builders share, and registers text styles and icons
 * by name when its component is created. ScreenKit.Screen puts one on each canvas, and the
 * definitions go to Host.UI, so several screens repeat the same names with the same values.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>
/// The colours and sizes of every menu. On a screen's node, it also supplies the styles that texts use.
/// </summary>
public sealed class Theme : Component
{
    /// <summary>
    /// These are constants because ScreenKit uses some of them as default arguments.
    /// </summary>
    public const float TitleSize = 50;
    public const float HeadingSize = 36;
    public const float TextSize = 32;
    public const float Gap = 28;

    public static readonly Color Night = Color.Hex(0x2E1A36);
    public static readonly Color DeepPlum = Color.Hex(0x3F2349);
    public static readonly Color Plum = Color.Hex(0x5A3363);
    public static readonly Color Heather = Color.Hex(0x8B6293);
    public static readonly Color Lilac = Color.Hex(0xD3B5D6);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Biscuit = Color.Hex(0xCDAE8C);
    public static readonly Color Honey = Color.Hex(0xFFC247);
    public static readonly Color Amber = Color.Hex(0xD08623);

    protected override int Order => RunOrder.Engine;

    protected override void OnCreated()
    {
        // The tags spell out Honey and Lilac as text, so a change to either colour must be made
        // here too.
        Host.UI.Styles.Define("accent", "<color=#FFC247>", "</color>");
        Host.UI.Styles.Define("quiet", "<color=#D3B5D6>", "</color>");
        Host.UI.Icons.Define("waves", new Icon()
            .Stroke("M2 8Q4.5 4.5 7 8T12 8T17 8T22 8", 3, Color.Hex(0x7FB8E6))
            .Stroke("M2 16Q4.5 12.5 7 16T12 16T17 16T22 16", 3, Color.Hex(0x3F7CB8)));
        Host.UI.Icons.Define("link", new Icon()
            .Stroke("M10.5 13.5L13.5 10.5M9 11L6.5 13.5A3.2 3.2 0 0 0 10.5 17.5L13 15"
                + "M11 9L13.5 6.5A3.2 3.2 0 0 1 17.5 10.5L15 13", 2.6f, Plum));
    }
}
