using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>The kitchen's own things, each standing on its origin with its front toward -z.</summary>
public static partial class KitchenModels
{
    /// <summary>The height of the worktops.</summary>
    public const float CounterHeight = 44;

    public const float CounterDepth = 30;

    /// <summary>The toaster's outer size; its slots run along x, its lever is on its +x side.</summary>
    public const float ToasterWidth = 20, ToasterHeight = 13, ToasterDepth = 12;

    /// <summary>How far a slot is from the middle, along z, and how long and wide it is.</summary>
    public const float SlotOffset = 2.6f, SlotLength = 11, SlotWidth = 2.6f;

    private static readonly Color Enamel = Color.Hex(0x8FCFC4);
    private static readonly Color Crust = Color.Hex(0xC7823F);
    private static readonly Color Crumb = Color.Hex(0xF6DFAE);

    /// <summary>
    /// A run of cupboards under a wooden worktop, its back to the wall; a door every 24 or so. Without its top it
    /// stands under a longer <see cref="Worktop"/>.
    /// </summary>
    public static Model Counter(float length, Color doors, bool top = true)
    {
        var count = (int)MathF.Max(1, MathF.Round(length / 24));
        var pitch = length / count;
        var first = -length / 2 + pitch / 2;
        var counter = new Model("Counter")
        {
            { Box(length, CounterHeight - 4, CounterDepth - 2, 0.6f).At(0, (CounterHeight - 4) / 2, 1), Cream },
            { Box(length - 2, 4, 1, 0.3f).At(0, 2, -CounterDepth / 2 + 2).Trim(), Walnut },
            { Box(pitch - 2, CounterHeight - 12, 1.2f, 0.6f).Repeated(count, (pitch, 0, 0))
                .At(first, CounterHeight / 2 - 0.5f, -CounterDepth / 2), Paint.Glossy(doors) },
            { Models.Furniture.Knob().Repeated(count, (pitch, 0, 0))
                .At(first + pitch * 0.3f, CounterHeight - 10, -CounterDepth / 2 - 0.8f).Trim(), Paint.Glossy(Brass) },
        };
        if (!top)
            return counter;

        foreach (var (shape, paint) in Worktop(length))
            counter.Add(shape, paint);
        return counter;
    }

    /// <summary>A round-shouldered toaster with two slots on top; the lever and the knob are separate bodies.</summary>
    public static Model Toaster() => new("Toaster")
    {
        // Four walls round two slots, so that bread can stand in them.
        { Box(ToasterWidth, ToasterHeight - 1, 1.6f, 0.8f).At(0, ToasterHeight / 2, ToasterDepth / 2 - 0.8f)
            .BothEnds(), Paint.Glossy(Enamel) },
        { Box(1.6f, ToasterHeight - 1, ToasterDepth - 2, 0.8f).At(ToasterWidth / 2 - 0.8f, ToasterHeight / 2, 0)
            .BothSides(), Paint.Glossy(Enamel) },
        { Box(ToasterWidth - 3, 1.4f, 2 * SlotOffset - SlotWidth, 0.3f).At(0, ToasterHeight - 1, 0)
            + Box(ToasterWidth - 3, 1.4f, 0.6f, 0.2f).At(0, ToasterHeight - 1, SlotOffset + SlotWidth / 2 + 0.3f)
                .BothEnds()
            + Box((ToasterWidth - 3 - SlotLength) / 2, 1.4f, ToasterDepth - 3, 0.3f)
                .At((SlotLength + ToasterWidth - 3) / 4, ToasterHeight - 1, 0).BothSides(), Paint.Glossy(Steel) },
        { Box(ToasterWidth - 3, 1, ToasterDepth - 3).At(0, 0.5f, 0), Iron },
        { Box(SlotLength, ToasterHeight - 4, 0.2f).At(0, ToasterHeight / 2, SlotOffset + SlotWidth / 2).BothEnds()
            .Trim(), Color.Hex(0x9A5A3A) },
        { Box(1.4f, ToasterHeight - 5, 1).At(ToasterWidth / 2 + 0.2f, ToasterHeight / 2, 0).Trim(), Iron },
        { Ball(1.1f).At(ToasterWidth / 2 - 3, 0.4f, ToasterDepth / 2 - 2).BothSides().BothEnds().Trim(), Iron },
    };

    /// <summary>The lever that is pressed down on the side of the toaster.</summary>
    public static Model ToasterLever() => new("Toaster lever")
    {
        { Box(8, 1.6f, 5, 0.7f).At(4, 0, 0), Paint.Glossy(Tomato) },
    };

    /// <summary>The browning knob, from pale to dark; its pointer shows where it stands.</summary>
    public static Model BrowningKnob() => new("Browning knob")
    {
        { Cylinder(1.8f, 1.4f, 0.4f).Turned(x: 90), Paint.Glossy(Cream) },
        { Box(0.5f, 1.6f, 0.4f).At(0, 0.8f, -1.5f).Trim(), Tomato },
    };

    /// <summary>A plate that bread rests on in a slot, carried by the lever.</summary>
    public static Model ToasterPlate() => new("Toaster plate")
    {
        { Box(SlotLength - 0.6f, 0.6f, SlotWidth - 0.6f, 0.2f), Iron },
    };

    /// <summary>A socket in a tiled wall, with a little switch.</summary>
    public static Model WallSocket() => new("Wall socket")
    {
        { Box(7, 7, 1, 0.5f).At(0, 0, -0.5f), Paint.Glossy(Cream) },
        { Cylinder(0.45f, 0.4f, 0.1f).Turned(x: 90).At(1.3f, 0.4f, -1.1f).BothSides().Trim(), Iron },
        { Box(1.2f, 1.8f, 0.5f).At(0, -2.3f, -1.1f).Trim(), Tomato },
    };

    /// <summary>A plug on the end of the toaster's cord; its prongs point toward +z.</summary>
    public static Model Plug() => new("Plug")
    {
        { Box(3.6f, 3.6f, 3, 1).At(0, 0, -1.5f), Paint.Glossy(Iron) },
        { Cylinder(0.4f, 1.6f, 0.1f).Turned(x: 90).At(1.3f, 0.4f, 0.6f).BothSides().Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>A slice of bread standing on its edge: 8 square and 1.4 thick.</summary>
    public static Model BreadSlice() => new("Bread slice")
    {
        { Box(8, 8, 1.4f, 0.7f).At(0, 4, 0), Crumb },
        { Ring(4.2f, 0.5f).Turned(x: 90).At(0, 4, 0).Trim(), Crust },
    };

    /// <summary>A slice of toast: golden, with a darker crust.</summary>
    public static Model ToastSlice() => new("Toast slice")
    {
        { Box(8, 8, 1.4f, 0.7f).At(0, 4, 0), Color.Hex(0xE3A659) },
        { Ring(4.2f, 0.5f).Turned(x: 90).At(0, 4, 0).Trim(), Crust.Darker(0.25f) },
    };

    /// <summary>A bread board with a handle, to keep crumbs off the worktop.</summary>
    public static Model BreadBoard() => new("Bread board")
    {
        { Box(20, 1.4f, 14, 0.6f).At(0, 0.7f, 0), Patterns.Wood.In(Pine) },
        { Box(5, 1.4f, 4, 1.2f).At(12, 0.7f, 0), Patterns.Wood.In(Pine) },
    };

    /// <summary>The cooker's size: as high as the worktops, with four burners and a row of knobs on top.</summary>
    public const float StoveWidth = 44, StoveDepth = 30;

    /// <summary>Where the burners are, from the stove's middle on its top.</summary>
    /// <remarks>In the order of their knobs from left to right: back, front, front, back.</remarks>
    public static readonly Vector3[] Burners = [new(-11, 0, 8), new(-11, 0, -4), new(11, 0, -4), new(11, 0, 8)];

    /// <summary>A cooker in cream enamel, with an oven door under its burners.</summary>
    public static Model Stove() => new("Stove")
    {
        { Box(StoveWidth, CounterHeight - 1, StoveDepth, 1).At(0, (CounterHeight - 1) / 2, 0), Paint.Glossy(Cream) },
        { Box(StoveWidth - 2, 1.4f, StoveDepth - 2, 0.5f).At(0, CounterHeight - 0.3f, 0), Paint.Glossy(Iron) },
        { Box(StoveWidth - 8, 24, 1, 0.6f).At(0, 16, -StoveDepth / 2 - 0.3f), Paint.Glossy(Tomato) },
        { Box(StoveWidth - 16, 12, 0.4f, 0.3f).At(0, 18, -StoveDepth / 2 - 0.9f).Trim(), Paint.Glass(Iron, 0.7f) },
        { Tube(0.7f, (-12, 29.5f, -StoveDepth / 2 - 1.6f), (12, 29.5f, -StoveDepth / 2 - 1.6f)).Trim(),
            Paint.Glossy(Brass) },
        { Box(StoveWidth - 2, 0.6f, 5, 0.2f).At(0, CounterHeight + 0.6f, -StoveDepth / 2 + 3.5f), Paint.Glossy(Teal) },
    };

    /// <summary>A burner's cap and its grate, on the stove top.</summary>
    public static Model Burner() => new("Burner")
    {
        { Cylinder(4.2f, 0.8f, 0.3f), Paint.Glossy(Iron.Darker(0.3f)) },
        { Cylinder(2.2f, 1.4f, 0.3f), Paint.Glossy(Iron) },
        // The pan rests on the cap: what is pushed or pulled across the stove does not catch on the grate.
        { (Box(11, 0.8f, 1, 0.2f).At(0, 1.8f, 0) + Box(1, 0.8f, 11, 0.2f).At(0, 1.8f, 0)).Trim(), Iron },
    };

    /// <summary>The ring of blue flames of a lit burner.</summary>
    public static Model BurnerFlames() => new Model("Flames") { CastsShadow = false }
        .With(Lathe(Smooth, (0, 0), (0.5f, 0.2f), (0.2f, 1.2f), (0, 1.8f)).At(2.6f, 1.2f, 0).Around(10).Trim(),
            Paint.Glowing(Color.Hex(0x6FA8FF)));

    /// <summary>A knob that stands on the stove's top and turns about its up; its pointer points along +x.</summary>
    public static Model StoveKnob() => new("Stove knob")
    {
        { Cylinder(2.4f, 1.8f, 0.5f), Paint.Glossy(Cream) },
        { Box(3.6f, 1.2f, 1.2f, 0.4f).At(1.2f, 2.2f, 0), Paint.Glossy(Tomato) },
    };

    /// <summary>A frying pan with a long handle toward +x; its inside is 1.4 deep and 7 across.</summary>
    public static Model Pan() => new("Pan")
    {
        { Cylinder(7.5f, 0.6f, 0.2f).At(0, 0.3f, 0) + Ring(7.4f, 0.6f).At(0, 1.2f, 0), Paint.Glossy(Iron) },
        { Box(10, 1, 1.8f, 0.5f).At(12, 1.4f, 0), Walnut },
    };

    /// <summary>An egg, lying on its side.</summary>
    public static Model Egg() => new("Egg")
    {
        { Ball(1.8f).Stretched(x: 1.3f).At(0, 1.8f, 0), Color.Hex(0xF6E7CF) },
    };

    public static Model FriedEgg() => new("Fried egg")
    {
        { Blob(3.2f, 0.15f).Stretched(y: 0.12f).At(0, 0.4f, 0), Cream },
        { Ball(1.2f).Stretched(y: 0.5f).At(0.4f, 0.8f, 0.3f).Trim(), Honey },
    };
}
