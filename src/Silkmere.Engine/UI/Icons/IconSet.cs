namespace Silkmere.Engine.UI;

/// <summary>
/// Icons by name: "key:" with any label, "mouse:" and "pad:" with a control, "arrow:" with left, right, up or down,
/// "tick", "cross", "coin", "star", and whatever is added.
/// </summary>
public sealed partial class IconSet
{
    private static readonly Color Dark = Color.Hex(0x2E1A36);
    private static readonly Color Light = Color.Hex(0xFFF6E3);
    private static readonly Color Shade = Color.Hex(0xC9B196);
    private static readonly Color Gold = Color.Hex(0xFFC247);
    private static readonly Color DarkGold = Color.Hex(0xB8701C);

    private readonly Dictionary<string, Icon?> icons = [];
    private readonly Fonts fonts;

    internal IconSet(Fonts fonts) => this.fonts = fonts;

    /// <summary>Adds or replaces an icon. A text that is on show already keeps the one it found.</summary>
    public void Define(string name, Icon icon) => icons[name] = icon;

    public Icon? Find(string name) => icons.TryGetValue(name, out var icon) ? icon : icons[name] = Draw(name);

    private static Icon? Arrow(string direction) => direction switch
    {
        "left" => new Icon().Stroke("M19 12H5M11 6L5 12L11 18", 3),
        "right" => new Icon().Stroke("M5 12H19M13 6L19 12L13 18", 3),
        "up" => new Icon().Stroke("M12 19V5M6 11L12 5L18 11", 3),
        "down" => new Icon().Stroke("M12 5V19M6 13L12 19L18 13", 3),
        _ => null,
    };

    private static Icon Coin() => new Icon()
        .Inked(Icon.Circle(12, 12, 9.5f), Gold, DarkGold)
        .Stroke(Icon.Circle(12, 12, 6.4f), 1, DarkGold with { A = 0.55f })
        .Fill("M12 7.6Q12.7 11.3 16.4 12Q12.7 12.7 12 16.4Q11.3 12.7 7.6 12Q11.3 11.3 12 7.6Z", Light);

    private static Icon Star() => new Icon().Inked(
        "M12 2.6L15.2 8.2L21.6 9.6L17.2 14.4L17.9 20.8L12 18.2L6.1 20.8L6.8 14.4L2.4 9.6L8.8 8.2Z", Gold, DarkGold);

    private Icon? Draw(string name) => name.Split(':', 2) switch
    {
        ["key", var label] => Key(label),
        ["mouse", var control] => Mouse(control),
        ["pad", var control] => Pad(control),
        ["arrow", var direction] => Arrow(direction),
        ["tick"] => new Icon().Stroke("M4.5 13L9.5 18L19.5 6.5", 3.4f),
        ["cross"] => new Icon().Stroke("M6 6L18 18M18 6L6 18", 3.4f),
        ["coin"] => Coin(),
        ["star"] => Star(),
        _ => null,
    };
}
