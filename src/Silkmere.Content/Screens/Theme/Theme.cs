namespace Silkmere.Content.Screens;

/// <summary>
/// The colours and sizes of every menu. On a screen's node, it also supplies the styles that texts use.
/// </summary>
public sealed class Theme : Component
{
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
        Host.UI.Styles.Define("accent", "<color=#FFC247>", "</color>");
        Host.UI.Styles.Define("quiet", "<color=#D3B5D6>", "</color>");
    }
}
