/*
 * Turns each dye into a toon material and keeps them all in one shared palette, Look, which Mix
 * builds once, when the class is first used. A dye's number is also its index in Look.materials,
 * and PaintOf relies on that to find the material. Enum, list and the cases of ColorOf therefore
 * have to change together.
 */
using Silkmere.Game.Core;

namespace Silkmere.Content.Catalogue;

/// <summary>A position in the palette. Save files hold these numbers, so their order never changes.</summary>
public enum Dye
{
    /// <summary>
    /// Numbers run from Cream at 0 to Silver at 19 without gaps, so a new dye can only go after
    /// Silver.
    /// </summary>
    Cream, Tomato, Tangerine, Walnut, Honey, Leaf, Teal, Cornflower, Violet, Rose,
    Midnight, Berry, Peach, Straw, Lemon, Moss, Mint, Sky, Lilac, Silver,
}

/// <summary>The twenty colours of spiders and their hats.</summary>
public static class Palette
{
    public static ColorPaletteSO Look { get; } = Mix();

    /// <summary>White under the dye's own material, so that another dye can take its place.</summary>
    public static Paint PaintOf(Dye dye) => new(Color.White, Look.materials[(int)dye]);

    private static ColorPaletteSO Mix()
    {
        // Enum.GetValues sorts by number, which puts Tomato, 1, at materials[1], where PaintOf
        // looks for it.
        var palette = new ColorPaletteSO
        {
            displayName = "Silkmere",
            materials = [.. Enum.GetValues<Dye>().Select(ColorOf).Select(MaterialIn)],
        };
        palette.UpdateColors();
        return palette;
    }

    private static Material MaterialIn(Color color) =>
        new Material(Shader.Toon) { Color = color }.With("_ColorLight", color);

    /// <summary>
    /// A dye without a case throws while Look is being built, which makes the whole class unusable,
    /// not just that dye.
    /// </summary>
    private static Color ColorOf(Dye dye) => dye switch
    {
        Dye.Cream => Colors.Cream,
        Dye.Tomato => Colors.Tomato,
        Dye.Tangerine => Color.Hex(0xF58E42),
        Dye.Walnut => Colors.Walnut,
        Dye.Honey => Color.Hex(0xFBC655),
        Dye.Leaf => Color.Hex(0x7CC45E),
        Dye.Teal => Colors.Teal,
        Dye.Cornflower => Colors.Cornflower,
        Dye.Violet => Color.Hex(0xA070C8),
        Dye.Rose => Color.Hex(0xF79BB2),
        Dye.Midnight => Color.Hex(0x4B4468),
        Dye.Berry => Color.Hex(0xB83D6B),
        Dye.Peach => Color.Hex(0xFFC4A0),
        Dye.Straw => Color.Hex(0xEDCB88),
        Dye.Lemon => Color.Hex(0xFBEB7C),
        Dye.Moss => Colors.Moss,
        Dye.Mint => Color.Hex(0xA2E3C6),
        Dye.Sky => Color.Hex(0xA3D5F5),
        Dye.Lilac => Color.Hex(0xD5BAF0),
        Dye.Silver => Colors.Steel,
        _ => throw new ArgumentOutOfRangeException(nameof(dye)),
    };
}
