/*
 * Holds the shared palette as read-only colours, each from a hex number with red first, so a
 * change here recolours everything that uses the name.
 */
namespace Silkmere.Content.Kit;

/// <summary>The paint box that the house is coloured from. Each room takes five or six of these.</summary>
public static class Colors
{
    /// <summary>
    /// The paints. The holly on the task list takes Leaf for its leaves, Moss for their lips and
    /// Tomato for its berries.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF3DA);
    public static readonly Color Honey = Color.Hex(0xF7BE45);
    public static readonly Color Tomato = Color.Hex(0xEA5A47);
    public static readonly Color Rose = Color.Hex(0xF5A3A0);
    public static readonly Color Plum = Color.Hex(0x7A4578);
    public static readonly Color Cornflower = Color.Hex(0x5B8FD9);
    public static readonly Color Teal = Color.Hex(0x3AA39C);
    public static readonly Color Mint = Color.Hex(0xA5D8C0);
    public static readonly Color Leaf = Color.Hex(0x62B257);
    public static readonly Color Moss = Color.Hex(0x4A8A55);
    public static readonly Color Terracotta = Color.Hex(0xD9794C);

    /// <summary>
    /// Woods, from pale to dark, and earth.
    /// </summary>
    public static readonly Color Pine = Color.Hex(0xF5CE93);
    public static readonly Color Oak = Color.Hex(0xE2A866);
    public static readonly Color Walnut = Color.Hex(0x9C6243);
    public static readonly Color Soil = Color.Hex(0x5A3A33);

    /// <summary>
    /// Metals. Iron is also what a Coil is drawn in when it is given no colour.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xC2CEDC);
    public static readonly Color Iron = Color.Hex(0x565670);
    public static readonly Color Brass = Color.Hex(0xE9B650);
}
